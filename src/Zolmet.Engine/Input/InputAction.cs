namespace Zolmet.Engine.Input;

/// <summary>A named intention of the player, driven by whichever of its bindings is pushed furthest.</summary>
/// <remarks>
/// An action is silent until enabled. A press raises started and performed, each new value performed, and the release
/// canceled, all before the frame's updates.
/// </remarks>
public sealed class InputAction(string name, params Binding[] bindings)
{
    private static readonly List<InputAction> enabled = [];
    private static readonly List<InputAction> updating = [];

    /// <summary>Raised for every phase.</summary>
    public event Action<InputContext>? Triggered;

    public string Name => name;
    public bool IsEnabled { get; private set; }
    public Vector2 Value { get; private set; }
    public float Axis => Value.X;
    public bool IsHeld => Value != Vector2.Zero;
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    public void Enable()
    {
        if (!IsEnabled)
            enabled.Add(this);
        IsEnabled = true;
    }

    /// <summary>Silences the action, cancelling it if it is held.</summary>
    public void Disable()
    {
        enabled.Remove(this);
        IsEnabled = false;
        Take(Vector2.Zero, isMovement: false);
        WasReleased = false;
    }

    internal static void UpdateAll()
    {
        // Listeners may enable and disable actions.
        updating.AddRange(enabled);
        foreach (var action in updating)
        {
            if (action.IsEnabled)
                action.Update();
        }
        updating.Clear();
    }

    private void Update()
    {
        var (strongest, isMovement) = (Vector2.Zero, false);
        foreach (var binding in bindings)
        {
            var value = binding.Read();
            if (value.LengthSquared() > strongest.LengthSquared())
                (strongest, isMovement) = (value, binding.IsMovement);
        }
        Take(strongest, isMovement);
    }

    private void Take(Vector2 value, bool isMovement)
    {
        var (wasHeld, isNew) = (IsHeld, isMovement || value != Value);
        Value = value;
        WasPressed = IsHeld && !wasHeld;
        WasReleased = wasHeld && !IsHeld;
        if (WasReleased)
            Raise(InputPhase.Canceled);
        if (WasPressed)
            Raise(InputPhase.Started);
        if (IsHeld && isNew)
            Raise(InputPhase.Performed);
    }

    private void Raise(InputPhase phase) => Triggered.RaiseEach(new InputContext(phase, Value));
}
