namespace Zolmet.Game.Levels.Clock;

/// <summary>Writes times into labels that are refreshed every frame, without making a string each time.</summary>
internal static class TimeLabels
{
    public static void ShowTime(this Label label, TimeSpan time) => label.Show(time, @"hh\:mm");

    public static void ShowDuration(this Label label, TimeSpan duration) => label.Show(duration, "hh' h 'mm' min'");

    private static void Show(this Label label, TimeSpan value, string format)
    {
        Span<char> buffer = stackalloc char[16];
        value.TryFormat(buffer, out var length, format);
        label.SetText(buffer[..length]);
    }
}
