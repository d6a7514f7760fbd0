using System.Globalization;

namespace Zolmet.Game.Economy;

/// <summary>Writes countdowns into labels without making a new string until the text changes.</summary>
internal static class DurationLabels
{
    private const int BufferLength = 32;

    /// <summary>Hours, minutes and seconds; the hours run on past 24.</summary>
    public static void ShowHours(this Label label, TimeSpan span)
    {
        span = span < TimeSpan.Zero ? TimeSpan.Zero : span;
        Span<char> text = stackalloc char[BufferLength];
        var hours = span.Ticks / TimeSpan.TicksPerHour;
        text.TryWrite(CultureInfo.InvariantCulture, $"{hours:00}:{span.Minutes:00}:{span.Seconds:00}", out var length);
        label.SetText(text[..length]);
    }

    /// <summary>Hours, minutes and seconds, after the whole days when there are any.</summary>
    public static void ShowDaysAndHours(this Label label, TimeSpan span)
    {
        Span<char> text = stackalloc char[BufferLength];
        span.TryFormat(text, out var length, span.Days > 0 ? @"d\ \-\ hh\:mm\:ss" : @"hh\:mm\:ss");
        label.SetText(text[..length]);
    }
}
