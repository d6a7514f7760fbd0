namespace Zolmet.Game.Economy;

/// <summary>Moments of the wall clock as saves hold them.</summary>
internal static class SavedTicks
{
    /// <summary>A stored moment, brought into the range that a date can hold.</summary>
    public static DateTime ToDate(long ticks) => new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks));
}
