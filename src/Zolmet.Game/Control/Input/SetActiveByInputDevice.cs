namespace Zolmet.Game.Control.Input;

/// <summary>Keeps its object active exactly while one family of input device is in use.</summary>
public sealed class SetActiveByInputDevice : Component
{
    public InputManager.InputDevices activeIfDeviceIs;

    protected override void WhenCreated()
    {
        InputManager.OnInputDeviceChanged += Refresh;
        Refresh();
    }

    protected override void WhenDestroyed() => InputManager.OnInputDeviceChanged -= Refresh;

    private void Refresh() => Entity.SetActive(InputManager.InputDevice == activeIfDeviceIs);
}
