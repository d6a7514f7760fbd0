namespace Zolmet.Engine.Input;

/// <summary>Where the player points, with whichever device was used last.</summary>
/// <remarks>The gamepad's left stick moves the pointer while the cursor is visible, which is to say in menus.</remarks>
public static class Pointing
{
    private const float ScreenHeightsPerSecond = 1.1f;

    public static PointingDevice Device { get; private set; }

    /// <summary>In screen pixels from the bottom-left corner.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Whether the gamepad holds the pointer now, so that the host must draw it.</summary>
    public static bool IsPadPointing => Device == PointingDevice.Pad && App.Cursor == CursorMode.Visible;

    internal static void Update()
    {
        if (Touchscreen.Touches is [.., var newest])
            (Device, Position) = (PointingDevice.Finger, newest.Position);
        else if (Mouse.Delta != Vector2.Zero || Mouse.Wheel != Vector2.Zero || Mouse.Buttons.AnyPressed)
            Device = PointingDevice.Mouse;
        else if (Gamepad.LeftStick != Vector2.Zero)
            SteerWithPad(Gamepad.LeftStick);

        if (Device == PointingDevice.Mouse)
            Position = Mouse.Position;
    }

    private static void SteerWithPad(Vector2 lean)
    {
        if (Position == Vector2.Zero)
            Position = Display.Size / 2;
        Device = PointingDevice.Pad;
        if (!IsPadPointing)
            return;

        // Squaring the lean makes a small one slow enough to pick a single tile.
        var step = lean * lean.Length() * ScreenHeightsPerSecond * Display.Height * Time.UnscaledDelta;
        Position = Vector2.Clamp(Position + step, Vector2.One, Display.Size - Vector2.One);
    }
}
