namespace Zolmet.Engine.Input;

/// <summary>The first connected gamepad as of this frame; without one, everything reads as idle.</summary>
public static class Gamepad
{
    private const float DeadZone = 0.2f;

    internal static ButtonBank Buttons;

    public static PadKind Kind { get; private set; }
    public static bool IsConnected => Kind != PadKind.None;
    public static bool AnyPressed => Buttons.AnyPressed;

    /// <summary>The stick's lean with y up: zero inside the dead zone, rising smoothly to length 1.</summary>
    public static Vector2 LeftStick { get; private set; }

    /// <inheritdoc cref="LeftStick"/>
    public static Vector2 RightStick { get; private set; }

    public static bool IsHeld(PadButton button) => Buttons.IsHeld((int)button);

    public static bool WasPressed(PadButton button) => Buttons.WasPressed((int)button);

    internal static void Connect(PadKind kind)
    {
        Kind = kind;
        if (!IsConnected)
            ReleaseAll();
    }

    internal static void Lean(PadStick stick, Vector2 axes)
    {
        var length = axes.Length();
        var lean =
            length <= DeadZone ? Vector2.Zero : axes / length * MathF.Min(1, (length - DeadZone) / (1 - DeadZone));
        if (stick == PadStick.Left)
            LeftStick = lean;
        else
            RightStick = lean;
    }

    internal static void ReleaseAll()
    {
        Buttons.ReleaseAll();
        LeftStick = RightStick = Vector2.Zero;
    }
}
