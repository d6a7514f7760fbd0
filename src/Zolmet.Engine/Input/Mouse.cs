namespace Zolmet.Engine.Input;

/// <summary>The mouse as of this frame, in screen pixels from the bottom-left corner.</summary>
public static class Mouse
{
    /// <summary>What one notch of the wheel adds to <see cref="Wheel"/>.</summary>
    public const float WheelNotch = 120;

    internal static ButtonBank Buttons;

    public static Vector2 Position { get; private set; }

    /// <summary>The distance moved in this frame; it goes on counting while the cursor is captured.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>The wheel's turn in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; internal set; }

    public static bool IsHeld(MouseKey button) => Buttons.IsHeld((int)button);

    public static bool WasPressed(MouseKey button) => Buttons.WasPressed((int)button);

    /// <summary>
    /// When the last press reached the game, on the unscaled clock: a press that waited behind an earlier change of
    /// its button is taken in a later frame, but the hand made it when it came, and a double click is timed by the hand.
    /// </summary>
    public static float LastPressTime { get; private set; }

    internal static void BeginFrame()
    {
        Buttons.BeginFrame();
        Delta = Wheel = Vector2.Zero;
    }

    internal static bool TrySet(MouseKey button, bool isDown, float posted)
    {
        var wasHeld = Buttons.IsHeld((int)button);
        if (!Buttons.TrySet((int)button, isDown))
            return false;
        if (isDown && !wasHeld)
            LastPressTime = posted;
        return true;
    }

    /// <summary>Refuses to move on from where a button changed, so that a click lands where it was made.</summary>
    internal static bool TryMove(Vector2 position, Vector2 delta)
    {
        if (Buttons.AnyChanged)
            return false;
        Position = position;
        Delta += delta;
        return true;
    }
}
