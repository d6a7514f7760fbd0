namespace Zolmet.Engine.Input;

/// <summary>The queue through which a host feeds the devices, and the input phase of the frame.</summary>
/// <remarks>
/// A frame takes events in order until one would hide an earlier one; the rest wait for the next frame. A tap shorter
/// than a frame is therefore held for exactly one, and readers need no queue of their own.
/// </remarks>
public static class Devices
{
    private static readonly Queue<Report> queue = new();

    /// <summary>Raised in every frame after the actions and before any update.</summary>
    public static event Action? Updated;

    private enum Source
    {
        Key,
        MouseKey,
        MouseMove,
        Wheel,
        PadKind,
        PadButton,
        PadStick,
        Touch,
        Focus,
    }

    public static void PostKey(Key key, bool isDown) => queue.Enqueue(new(Source.Key, (int)key, isDown));

    public static void PostMouseKey(MouseKey button, bool isDown) =>
        queue.Enqueue(new(Source.MouseKey, (int)button, isDown, Posted: Time.UnscaledNow));

    public static void PostMouseMove(Vector2 position, Vector2 delta) =>
        queue.Enqueue(new(Source.MouseMove, Value: position, Delta: delta));

    public static void PostWheel(Vector2 notches) => queue.Enqueue(new(Source.Wheel, Value: notches));

    public static void PostPad(PadKind kind) => queue.Enqueue(new(Source.PadKind, (int)kind));

    public static void PostPadButton(PadButton button, bool isDown) =>
        queue.Enqueue(new(Source.PadButton, (int)button, isDown));

    public static void PostPadStick(PadStick stick, Vector2 axes) =>
        queue.Enqueue(new(Source.PadStick, (int)stick, Value: axes));

    /// <summary>A finger lands or moves (down), or lifts.</summary>
    public static void PostTouch(int id, Vector2 position, bool isDown) =>
        queue.Enqueue(new(Source.Touch, id, isDown, position));

    /// <summary>Losing the focus releases everything, as the releases will go to another window.</summary>
    public static void PostFocus(bool hasFocus) => queue.Enqueue(new(Source.Focus, IsDown: hasFocus));

    internal static void Update()
    {
        Keyboard.Buttons.BeginFrame();
        Gamepad.Buttons.BeginFrame();
        Mouse.BeginFrame();
        Touchscreen.BeginFrame();
        while (queue.TryPeek(out var report) && TryApply(report))
            queue.Dequeue();
        Pointing.Update();
        PointerFeed.Update();
        InputAction.UpdateAll();
        Updated.RaiseEach();
    }

    private static bool TryApply(in Report report)
    {
        switch (report.Source)
        {
            case Source.Key:
                // A modifier let go right after a click must still be held in the frame of that click.
                return !Mouse.Buttons.AnyChanged && Keyboard.Buttons.TrySet(report.Id, report.IsDown);
            case Source.MouseKey:
                return Mouse.TrySet((MouseKey)report.Id, report.IsDown, report.Posted);
            case Source.MouseMove:
                return Mouse.TryMove(report.Value, report.Delta);
            case Source.PadButton:
                return Gamepad.Buttons.TrySet(report.Id, report.IsDown);
            case Source.Touch:
                return Touchscreen.TrySet(report.Id, report.Value, report.IsDown);
            case Source.Wheel:
                Mouse.Wheel += report.Value * Mouse.WheelNotch;
                break;
            case Source.PadKind:
                Gamepad.Connect((PadKind)report.Id);
                break;
            case Source.PadStick:
                Gamepad.Lean((PadStick)report.Id, report.Value);
                break;
            case Source.Focus:
                if (!report.IsDown)
                    ReleaseAll();
                App.HasFocus = report.IsDown;
                break;
        }
        return true;
    }

    private static void ReleaseAll()
    {
        Keyboard.Buttons.ReleaseAll();
        Mouse.Buttons.ReleaseAll();
        Gamepad.ReleaseAll();
        Touchscreen.ReleaseAll();
    }

    private readonly record struct Report(
        Source Source,
        int Id = 0,
        bool IsDown = false,
        Vector2 Value = default,
        Vector2 Delta = default,
        float Posted = 0
    );
}
