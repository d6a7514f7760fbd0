namespace Zolmet.Engine.Input;

/// <summary>A set of actions that are looked up by name and switched together.</summary>
public sealed class InputActionMap(params InputAction[] actions)
{
    private readonly Dictionary<string, InputAction> byName = actions.ToDictionary(action => action.Name);

    public InputAction this[string name] => byName[name];

    public void Enable()
    {
        foreach (var action in actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in actions)
            action.Disable();
    }
}
