/*
 * Polls one gamepad slot and posts its kind, buttons and sticks to the engine. Read first reports
 * a pad that has come or gone, with its kind from KindOf, and then sends the full state, but only
 * while a pad is connected and the window has focus.
 */
using Raylib_cs;

namespace Zolmet.Desktop.Controls;

/// <summary>Reports the first real gamepad to the engine.</summary>
internal sealed class GamepadReader
{
    private const int Pad = 0;

    private static readonly string[] DualShockNames = ["dualshock", "dualsense", "ps3", "ps4", "ps5"];
    private static readonly string[] XInputNames = ["xinput", "xbox", "x-box"];
    private static readonly (PadButton Button, GamepadButton Native)[] Buttons =
    [
        (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.South, GamepadButton.RightFaceDown),
        (PadButton.West, GamepadButton.RightFaceLeft),
        (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.Up, GamepadButton.LeftFaceUp),
        (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft),
        (PadButton.Right, GamepadButton.LeftFaceRight),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1),
        (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.LeftTrigger, GamepadButton.LeftTrigger2),
        (PadButton.RightTrigger, GamepadButton.RightTrigger2),
        (PadButton.LeftStick, GamepadButton.LeftThumb),
        (PadButton.RightStick, GamepadButton.RightThumb),
        (PadButton.Select, GamepadButton.MiddleLeft),
        (PadButton.Start, GamepadButton.MiddleRight),
    ];

    private bool isConnected;

    public void Read(bool hasFocus)
    {
        // A difference means that the pad has come or gone, so flipping the flag brings it up to
        // date, and the kind is posted once per change. This happens without focus too.
        if (Raylib.IsGamepadAvailable(Pad) != isConnected)
        {
            isConnected = !isConnected;
            Devices.PostPad(isConnected ? KindOf(Raylib.GetGamepadName_(Pad)) : PadKind.None);
        }

        // Unlike the keyboard, a pad goes on reporting to a window in the background.
        if (!isConnected || !hasFocus)
            return;
        // Buttons are posted on every call, held or not, rather than only when they change.
        foreach (var (button, native) in Buttons)
            Devices.PostPadButton(button, Raylib.IsGamepadButtonDown(Pad, native));
        Devices.PostPadStick(PadStick.Left, Axes(GamepadAxis.LeftX, GamepadAxis.LeftY));
        Devices.PostPadStick(PadStick.Right, Axes(GamepadAxis.RightX, GamepadAxis.RightY));
    }

    /// <summary>
    /// Raylib counts a stick pushed down as positive; the minus sign makes up positive.
    /// </summary>
    private static Vector2 Axes(GamepadAxis x, GamepadAxis y) =>
        new(Raylib.GetGamepadAxisMovement(Pad, x), -Raylib.GetGamepadAxisMovement(Pad, y));

    /// <summary>
    /// The DualShock words are tried first and win if a name matches both lists; a name that
    /// matches neither is Generic.
    /// </summary>
    private static PadKind KindOf(string name)
    {
        if (DualShockNames.Any(Mentions))
            return PadKind.DualShock;
        return XInputNames.Any(Mentions) ? PadKind.XInput : PadKind.Generic;

        bool Mentions(string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
    }
}
