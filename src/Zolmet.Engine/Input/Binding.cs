namespace Zolmet.Engine.Input;

/// <summary>A control that drives an action; keys and buttons convert to one by themselves.</summary>
/// <remarks>Every control reads as a vector: a button or an axis uses x alone.</remarks>
public sealed class Binding(Func<Vector2> read, bool isMovement = false)
{
    private const float HoldSeconds = 0.35f;

    public static Binding LeftStick => new(() => Gamepad.LeftStick);
    public static Binding RightStick => new(() => Gamepad.RightStick);
    public static Binding DPad => Directions(PadButton.Up, PadButton.Down, PadButton.Left, PadButton.Right);
    public static Binding Wasd => Directions(Key.W, Key.S, Key.A, Key.D);
    public static Binding Arrows => Directions(Key.Up, Key.Down, Key.Left, Key.Right);
    public static Binding MouseDelta => new(() => Mouse.Delta, isMovement: true);
    public static Binding Wheel => new(() => Mouse.Wheel, isMovement: true);

    /// <summary>The wheel as an axis, in notches.</summary>
    public static Binding WheelNotches => new(() => new(Mouse.Wheel.Y / Mouse.WheelNotch, 0), isMovement: true);

    /// <inheritdoc cref="Pointing"/>
    public static Binding Pointer => new(() => Pointing.Position);

    /// <summary>Whether the value is a distance per frame, so that the same value twice is two events.</summary>
    internal bool IsMovement => isMovement;

    public static implicit operator Binding(Key key) => When(() => Keyboard.IsHeld(key));

    public static implicit operator Binding(MouseKey button) => When(() => Mouse.IsHeld(button));

    public static implicit operator Binding(PadButton button) => When(() => Gamepad.IsHeld(button));

    /// <summary>A button that is down while the condition holds.</summary>
    public static Binding When(Func<bool> isDown) => new(() => isDown() ? Vector2.UnitX : Vector2.Zero);

    public static Binding Axis(Binding negative, Binding positive) => new(() => positive.Read() - negative.Read());

    /// <summary>Four buttons as a stick; a diagonal has length 1.</summary>
    public static Binding Directions(Binding up, Binding down, Binding left, Binding right) =>
        new(() =>
        {
            var sum = new Vector2(right.Read().X - left.Read().X, up.Read().X - down.Read().X);
            return sum / MathF.Max(1, sum.Length());
        });

    /// <summary>Down for one frame when the button is let go before it counts as held.</summary>
    public static Binding Tap(Binding button)
    {
        var pressedAt = (float?)null;
        return When(() =>
        {
            if (button.Read() != Vector2.Zero)
            {
                pressedAt ??= Time.UnscaledNow;
                return false;
            }
            var wasTap = Time.UnscaledNow - pressedAt < HoldSeconds;
            pressedAt = null;
            return wasTap;
        });
    }

    /// <summary>Down once the button has been held for longer than a tap.</summary>
    public static Binding Hold(Binding button)
    {
        var pressedAt = (float?)null;
        return When(() =>
        {
            pressedAt = button.Read() == Vector2.Zero ? null : pressedAt ?? Time.UnscaledNow;
            return Time.UnscaledNow - pressedAt >= HoldSeconds;
        });
    }

    internal Vector2 Read() => read();
}
