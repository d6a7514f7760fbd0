/*
 * Turns random choices into input from mouse, keyboard, pad and fingers. Gesture draws one by
 * weight, and Aim supplies the screen point for those that need a pointer, noting the gesture as
 * it does so. Keys held and sticks leaned carry over into later moves until LetGo or another
 * gesture changes them, so gestures overlap as they would in real hands.
 */
namespace Zolmet.Tests.Playthroughs.Chance;

internal sealed partial class Monkey
{
    /// <summary>
    /// Escape is listed twice, which gives it 2 chances in 6.
    /// </summary>
    private static readonly Key[] ScreenKeys = [Key.Escape, Key.Escape, Key.Tab, Key.M, Key.J, Key.P];

    private static readonly Key[] ActionKeys =
    [
        .. new[] { Key.F, Key.F, Key.E, Key.X, Key.R, Key.B, Key.Q, Key.H, Key.Space, Key.Enter, Key.Up, Key.Down },
        .. new[] { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6 },
    ];

    private static readonly Key[] KeysToHold = [Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.LeftCtrl, Key.LeftAlt];

    /// <summary>
    /// Without a touchscreen the weights add up to 103, so a left click comes up 40 times in 103. A
    /// weight of 0 can never be drawn, because subtracting it cannot take the roll below zero.
    /// </summary>
    private void Gesture() =>
        DoOneOf(
            (40, () => Input.Click(Aim("click"))),
            (4, () => Input.Click(Aim("right click"), MouseKey.Right)),
            (5, () => Input.DoubleClick(Aim("double click"))),
            (8, () => Input.Drag(Aim("drag"), Aim("drop"))),
            (3, PressLong),
            (2, PressKeyInMidDrag),
            (3, TurnWheel),
            (9, () => Press(Any(ScreenKeys))),
            (2, PressTwoKeysAtOnce),
            (12, () => Press(Any(ActionKeys))),
            (2, () => Press(Any(Enum.GetValues<Key>()))),
            (3, () => Input.Hold(Any(KeysToHold))),
            (4, LetGo),
            (5, UsePad),
            (Touchscreen.IsPresent ? 25 : 0, UseFingers),
            (1, SwitchWindows)
        );

    private void Press(Key key)
    {
        Note($"press {key}");
        Input.Press(key);
    }

    private void PressTwoKeysAtOnce()
    {
        // Both draws may give the same key, since the second list contains the first.
        Key[] keys = [Any(ScreenKeys), Any([.. ScreenKeys, .. ActionKeys])];
        Note($"press {keys[0]} and {keys[1]}");
        Input.Hold(keys);
        Input.Release(keys);
    }

    private void PressLong()
    {
        Input.MoveTo(Aim("hold"));
        Input.Hold(MouseKey.Left);
        game.Step(Any([20, 70, 200]));
        Input.Release(MouseKey.Left);
    }

    private void PressKeyInMidDrag()
    {
        Input.MoveTo(Aim("drag"));
        Input.Hold(MouseKey.Left);
        Input.MoveTo(Aim("hover over"));
        // The key goes down while the mouse button is still held, so it can close or change a
        // screen with a drag under way.
        Press(Any([.. ScreenKeys, .. ActionKeys]));
        Input.Release(MouseKey.Left);
    }

    private void TurnWheel()
    {
        Input.MoveTo(Aim("scroll"));
        Input.Scroll(Any([-5, -1, 1, 5]));
    }

    private void UsePad()
    {
        var button = Any(Enum.GetValues<PadButton>());
        Note($"press the pad's {button}");
        Input.ConnectPad();
        // Half the time the stick is centred; otherwise each axis runs from -1 to 1, a fraction of
        // 0.75 giving 0.5.
        Input.Lean(Any(Enum.GetValues<PadStick>()), OneIn(2) ? Vector2.Zero : AnyFraction() * 2 - Vector2.One);
        Input.Press(button);
    }

    private void UseFingers()
    {
        Input.Touch(Aim("touch"));
        if (OneIn(3))
            Input.Touch(Aim("swipe to"));
        if (OneIn(4))
            Input.Tap(Aim("tap with a second finger"), finger: 1);
        Input.Lift();
    }

    private void SwitchWindows()
    {
        Note("switch windows");
        Input.SetFocus(false);
        Input.SetFocus(true);
    }

    private void LetGo()
    {
        Input.Release(KeysToHold);
        Input.Lean(PadStick.Left, Vector2.Zero);
        Input.Lean(PadStick.Right, Vector2.Zero);
    }

    /// <summary>Mostly something that takes the pointer, and now and then anywhere.</summary>
    private Vector2 Aim(string gesture)
    {
        // The target is null one time in eight, and also when nothing is within reach; the point
        // is then anywhere on the display.
        var target = OneIn(8) ? null : AnyByKind(WayOut.WithinReach<Graphic>(), each => each.Entity.Name)?.Entity;
        Note($"{gesture} {(target is null ? "anywhere" : $"{target.Parent?.Name}/{target.Name}")}");
        return target?.Rect.ScreenBounds.Center ?? AnyFraction() * Display.Size;
    }

    private Vector2 AnyFraction() => new(random.NextSingle(), random.NextSingle());
}
