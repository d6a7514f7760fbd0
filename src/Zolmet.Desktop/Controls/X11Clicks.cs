using System.Runtime.InteropServices;

namespace Zolmet.Desktop.Controls;

/// <summary>Notes every press and release of a mouse button as it arrives from an X server.</summary>
/// <remarks>
/// The window library keeps only the buttons' latest state, so it loses a click shorter than a frame, such as a tap on
/// a touch pad. Xlib lets us stand in its decoding of events, which shows us each one without taking it away.
/// </remarks>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    /// <summary>The clicks not yet read, at window pixels from the top-left corner.</summary>
    public static Queue<(MouseKey Button, bool IsDown, Vector2 Position)> Pending { get; } = new();

    /// <summary>Starts listening on the current window's connection; false where there is no X server.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (var display and not 0))
            return false;
        decode = XESetWireToEvent(display, ButtonPress, &Note);
        XESetWireToEvent(display, ButtonRelease, &Note);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* decoded, nint wire)
    {
        var isKept = decode(display, decoded, wire);
        MouseKey? key = decoded->Button switch
        {
            1 => MouseKey.Left,
            2 => MouseKey.Middle,
            3 => MouseKey.Right,
            _ => null,
        };
        if (key is { } button)
            Pending.Enqueue((button, decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        return isKept;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display,
        int eventType,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder
    );

    /// <summary>The fields that we read of a 64-bit XButtonEvent.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public uint Button;
    }
}
