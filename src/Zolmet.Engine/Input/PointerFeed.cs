/*
 * Turns the state of the devices into calls to PointerSystem. Devices.Update runs it after
 * Pointing.Update, which has by then settled the device and position that the mouse and pad steps
 * read. Those two test for different devices, so at most one is fed in a frame and the other is
 * removed.
 */
namespace Zolmet.Engine.Input;

/// <summary>Presents the mouse, the fingers and the gamepad to the interface as its pointers.</summary>
internal static class PointerFeed
{
    private const float PadNotchesPerSecond = 12;

    public static void Update()
    {
        FeedMouse();
        FeedPad();
        foreach (var touch in Touchscreen.Touches)
            FeedFinger(touch);
    }

    private static void FeedMouse()
    {
        // Removing the pointer, unlike releasing its buttons, makes a lost focus neither a click nor a drop.
        if (!App.HasFocus || Pointing.Device != PointingDevice.Mouse)
        {
            PointerSystem.Remove(PointerSystem.MouseId);
            return;
        }
        var held =
            Flag(Mouse.IsHeld(MouseKey.Left), PointerButtons.Left)
            | Flag(Mouse.IsHeld(MouseKey.Right), PointerButtons.Right)
            | Flag(Mouse.IsHeld(MouseKey.Middle), PointerButtons.Middle);
        PointerSystem.Feed(
            PointerSystem.MouseId,
            Mouse.Position,
            held,
            Mouse.Wheel / Mouse.WheelNotch,
            Mouse.LastPressTime
        );
    }

    private static void FeedPad()
    {
        if (!App.HasFocus || !Pointing.IsPadPointing)
        {
            PointerSystem.Remove(PointerSystem.GamepadId);
            return;
        }
        var held = Flag(Gamepad.IsHeld(PadButton.South), PointerButtons.Left);
        // The lean is a rate, so it is scaled by the frame's time: a full lean over 1/60 s scrolls
        // 12 / 60 = 0.2 notches.
        var scroll = Gamepad.RightStick * PadNotchesPerSecond * Time.UnscaledDelta;
        PointerSystem.Feed(PointerSystem.GamepadId, Pointing.Position, held, scroll);
    }

    private static void FeedFinger(Touch touch)
    {
        // The order matters for a lifting finger: it is fed once with no button, which reports the
        // release, and only then removed. Without focus it is removed with no release.
        if (App.HasFocus)
            PointerSystem.Feed(touch.Id, touch.Position, Flag(!touch.Ended, PointerButtons.Left));
        if (touch.Ended)
            PointerSystem.Remove(touch.Id);
    }

    private static PointerButtons Flag(bool isHeld, PointerButtons button) => isHeld ? button : PointerButtons.None;
}
