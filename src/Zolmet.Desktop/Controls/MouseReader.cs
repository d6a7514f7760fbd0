/*
 * Turns raylib's mouse state, and X11's queued clicks where listening succeeded, into mouse or
 * touch events. Read handles queued clicks, movement, polled buttons, wheel and cursor mode in
 * that order. MoveTo and SetButton choose between mouse and finger, and share position, which has
 * y up and stands still while the cursor is captured.
 */
using Raylib_cs;

namespace Zolmet.Desktop.Controls;

/// <summary>Reports the real mouse to the engine, and keeps the system's cursor as the game wants it.</summary>
/// <param name="actsAsFinger">Whether the left button touches the screen instead of clicking.</param>
internal sealed class MouseReader(bool actsAsFinger)
{
    private readonly bool hasClickQueue = X11Clicks.TryListen();
    private readonly HashSet<MouseKey> held = [];
    private CursorMode cursor;
    private Vector2? lastNative;
    private Vector2 position;
    private bool isTouching;

    public void Read()
    {
        if (hasClickQueue)
            ReadQueuedClicks();
        MoveTo(Raylib.GetMousePosition());
        // Polled buttons come after the move, so that a click lands where the cursor is now.
        if (!hasClickQueue)
            PollButtons();
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
            Devices.PostWheel(notches);
        ApplyCursor(App.HasFocus && !actsAsFinger ? App.Cursor : CursorMode.Visible);
    }

    private void ReadQueuedClicks()
    {
        while (X11Clicks.Pending.TryDequeue(out var click))
        {
            // While captured, movement is measured between raylib's positions alone, so a click's
            // own position must not enter the delta.
            if (cursor != CursorMode.Captured)
                MoveTo(click.Position);
            SetButton(click.Button, click.IsDown);
        }
    }

    private void PollButtons()
    {
        Poll(MouseKey.Left, MouseButton.Left);
        Poll(MouseKey.Right, MouseButton.Right);
        Poll(MouseKey.Middle, MouseButton.Middle);
    }

    private void Poll(MouseKey button, MouseButton native)
    {
        bool isDown = Raylib.IsMouseButtonDown(native);
        // Add and Remove return true only on a change, so a button held over many frames is posted
        // once.
        if (isDown ? held.Add(button) : held.Remove(button))
            SetButton(button, isDown);
    }

    private void MoveTo(Vector2 native)
    {
        if (native == lastNative)
            return;
        // The first call has no earlier point and gives a zero delta. Y is turned upwards: going
        // from (100, 100) to (110, 90) gives (10, 10).
        var delta = (native - (lastNative ?? native)) * new Vector2(1, -1);
        lastNative = native;
        if (cursor != CursorMode.Captured)
            position = Flip(native);

        if (!actsAsFinger)
            Devices.PostMouseMove(position, delta);
        else if (isTouching)
            Devices.PostTouch(0, position, isDown: true);
    }

    private void SetButton(MouseKey button, bool isDown)
    {
        if (!actsAsFinger)
            Devices.PostMouseKey(button, isDown);
        else if (button == MouseKey.Left)
            Devices.PostTouch(0, position, isTouching = isDown);
    }

    private void ApplyCursor(CursorMode wanted)
    {
        if (wanted == cursor)
            return;
        if (cursor == CursorMode.Captured)
            ReleaseCapture();
        cursor = wanted;
        if (wanted == CursorMode.Visible)
            Raylib.ShowCursor();
        else if (wanted == CursorMode.Hidden)
            Raylib.HideCursor();
        else
            Raylib.DisableCursor();

        // Capturing and releasing warp the cursor, which is no movement of the player's hand.
        lastNative = Raylib.GetMousePosition();
    }

    private void ReleaseCapture()
    {
        Raylib.EnableCursor();
        // The position has not changed since the capture, so the cursor returns to where it was
        // then. Flip undoes itself: at a height of 1080, 980 becomes 100 and 100 becomes 980.
        var native = Flip(position);
        Raylib.SetMousePosition((int)native.X, (int)native.Y);
    }

    private static Vector2 Flip(Vector2 point) => point with { Y = Display.Height - point.Y };
}
