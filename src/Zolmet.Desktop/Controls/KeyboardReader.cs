/*
 * Turns raylib's keys into paired press and release events. ReadPresses notes in held each key
 * that it reports, and ReadReleases posts a release only for keys found there.
 */
using Raylib_cs;

namespace Zolmet.Desktop.Controls;

/// <summary>Reports the real keyboard to the engine.</summary>
internal sealed class KeyboardReader
{
    /// <summary>
    /// Two engine keys on one native key, or a key name that raylib lacks, would throw here.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>().ToDictionary(NativeKeyOf);

    private readonly HashSet<KeyboardKey> held = [];

    /// <summary>Presses come from the window's queue, as polling would miss a tap shorter than a frame.</summary>
    public void ReadPresses()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var native and not KeyboardKey.Null)
        {
            if (!Keys.TryGetValue(native, out var key))
                continue;
            // A key still held was let go and pressed again before its release was read, so that
            // release goes first: two quick taps give down, up, down.
            if (!held.Add(native))
                Devices.PostKey(key, isDown: false);
            Devices.PostKey(key, isDown: true);
        }
    }

    public void ReadReleases()
    {
        foreach (var (native, key) in Keys)
        {
            if (Raylib.IsKeyUp(native) && held.Remove(native))
                Devices.PostKey(key, isDown: false);
        }
    }

    /// <summary>
    /// Digits map by their distance from zero, so Digit7 becomes Zero + 7; both enums must number
    /// them consecutively.
    /// </summary>
    private static KeyboardKey NativeKeyOf(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
            Key.Backquote => KeyboardKey.Grave,
            Key.LeftCtrl => KeyboardKey.LeftControl,
            Key.RightCtrl => KeyboardKey.RightControl,
            _ => Enum.Parse<KeyboardKey>(key.ToString()),
        };
}
