using Raylib_cs;

namespace Zolmet.Desktop.Controls;

/// <summary>Turns what the window has heard since the last frame into the engine's device events.</summary>
internal sealed class DeviceReader(bool mouseActsAsFinger)
{
    private readonly KeyboardReader keyboard = new();
    private readonly MouseReader mouse = new(mouseActsAsFinger);
    private readonly GamepadReader gamepad = new();
    private bool hadFocus = true;

    public void Read()
    {
        bool hasFocus = Raylib.IsWindowFocused();

        // In this order a modifier tapped round a click counts as held for it.
        keyboard.ReadPresses();
        mouse.Read();
        keyboard.ReadReleases();
        gamepad.Read(hasFocus);

        if (hasFocus != hadFocus)
            Devices.PostFocus(hadFocus = hasFocus);
    }
}
