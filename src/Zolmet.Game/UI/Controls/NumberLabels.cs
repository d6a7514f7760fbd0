using System.Globalization;
using System.Text;

namespace Zolmet.Game.UI.Controls;

/// <summary>Writes numbers into labels, making a string only when the text that results is a new one.</summary>
public static class NumberLabels
{
    private const int BufferLength = 256;

    [ProcessWide]
    private static readonly Dictionary<string, CompositeFormat> Parsed = [];

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>Shows a number in a numeric pattern such as "0.#".</summary>
    public static void ShowNumber<T>(this Label label, T value, string? pattern = null)
        where T : ISpanFormattable
    {
        Span<char> buffer = stackalloc char[BufferLength];
        value.TryFormat(buffer, out var length, pattern, Culture);
        label.SetText(buffer[..length]);
    }

    /// <summary>Shows a composite format such as "{0:0}s".</summary>
    public static void ShowFormatted<T>(this Label label, string format, T first) =>
        label.ShowFormatted(format, first, 0, 0);

    public static void ShowFormatted<T1, T2>(this Label label, string format, T1 first, T2 second) =>
        label.ShowFormatted(format, first, second, 0);

    public static void ShowFormatted<T1, T2, T3>(this Label label, string format, T1 first, T2 second, T3 third)
    {
        if (!Parsed.TryGetValue(format, out var parsed))
            Parsed[format] = parsed = CompositeFormat.Parse(format);

        Span<char> buffer = stackalloc char[BufferLength];
        if (buffer.TryWrite(Culture, parsed, out var length, first, second, third))
            label.SetText(buffer[..length]);
        else
            label.Text = string.Format(Culture, parsed, first, second, third);
    }
}
