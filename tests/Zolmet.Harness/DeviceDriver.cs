/*
 * Turns gestures of keyboard, mouse, touch and pad into posts to the static Devices, each followed
 * by a call of the step delegate so that a frame runs with the new state. Compound gestures are
 * built from the single ones, so press and release fall in separate frames. What is held stays
 * posted as down until the matching release.
 */
namespace Zolmet.Harness;

/// <summary>A scripted pair of hands; every gesture runs the frames that it takes.</summary>
/// <param name="step">Runs one frame, of the headless engine or of the real window.</param>
public sealed class DeviceDriver(Action step)
{
    private const int DragFrames = 4;

    public void Hold(params Key[] keys)
    {
        // All keys are posted before the one frame runs, so a chord goes down together; with no
        // keys the frame still runs.
        foreach (var key in keys)
            Devices.PostKey(key, isDown: true);
        step();
    }

    public void Release(params Key[] keys)
    {
        foreach (var key in keys)
            Devices.PostKey(key, isDown: false);
        step();
    }

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void MoveTo(Vector2 point)
    {
        // The delta is taken from the mouse's position before this move.
        Devices.PostMouseMove(point, point - Mouse.Position);
        step();
    }

    public void Hold(MouseKey button)
    {
        Devices.PostMouseKey(button, isDown: true);
        step();
    }

    public void Release(MouseKey button)
    {
        Devices.PostMouseKey(button, isDown: false);
        step();
    }

    public void Click(Vector2 point, MouseKey button = MouseKey.Left)
    {
        MoveTo(point);
        Hold(button);
        Release(button);
    }

    /// <summary>
    /// Takes six frames, three for each click.
    /// </summary>
    public void DoubleClick(Vector2 point)
    {
        Click(point);
        Click(point);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Hold(MouseKey.Left);
        // The float counter keeps the division fractional: from x 0 to 100 the mouse visits 25,
        // 50, 75 and 100, so the release comes exactly at the end point.
        for (var frame = 1f; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, to, frame / DragFrames));
        Release(MouseKey.Left);
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float notches)
    {
        Devices.PostWheel(new Vector2(0, notches));
        step();
    }

    /// <summary>Puts a finger down, or moves one that is down.</summary>
    public void Touch(Vector2 point, int finger = 0)
    {
        Devices.PostTouch(finger, point, isDown: true);
        step();
    }

    public void Lift(int finger = 0)
    {
        // The finger lifts where it last was; First throws if no touch has this id.
        var touch = Touchscreen.Touches.ToArray().First(touch => touch.Id == finger);
        Devices.PostTouch(finger, touch.Position, isDown: false);
        step();
    }

    public void Tap(Vector2 point, int finger = 0)
    {
        Touch(point, finger);
        Lift(finger);
    }

    public void ConnectPad(PadKind kind = PadKind.XInput)
    {
        Devices.PostPad(kind);
        step();
    }

    public void Hold(PadButton button)
    {
        Devices.PostPadButton(button, isDown: true);
        step();
    }

    public void Release(PadButton button)
    {
        Devices.PostPadButton(button, isDown: false);
        step();
    }

    public void Press(PadButton button)
    {
        Hold(button);
        Release(button);
    }

    public void Lean(PadStick stick, Vector2 axes)
    {
        Devices.PostPadStick(stick, axes);
        step();
    }

    public void SetFocus(bool hasFocus)
    {
        Devices.PostFocus(hasFocus);
        step();
    }
}
