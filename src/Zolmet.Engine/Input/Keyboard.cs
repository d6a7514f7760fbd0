/*
 * Answers key queries from a bank that Devices.Update first rolls over and then fills from its
 * queue; Ctrl, Alt and Shift accept the key of either side.
 */
namespace Zolmet.Engine.Input;

/// <summary>The keyboard as of this frame.</summary>
public static class Keyboard
{
    internal static ButtonBank Buttons;

    public static bool Ctrl => IsHeld(Key.LeftCtrl) || IsHeld(Key.RightCtrl);
    public static bool Alt => IsHeld(Key.LeftAlt) || IsHeld(Key.RightAlt);
    public static bool Shift => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    public static bool IsHeld(Key key) => Buttons.IsHeld((int)key);

    public static bool WasPressed(Key key) => Buttons.WasPressed((int)key);
}
