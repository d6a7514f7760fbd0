namespace Zolmet.Engine.Timing;

/// <summary>What a routine can wait for. Routines resume between the updates and the animation.</summary>
public static class Wait
{
    public static FrameWait NextFrame() => new(untilEndOfFrame: false);

    /// <summary>Resumes after the late updates and the layout, before doomed entities are destroyed.</summary>
    public static FrameWait EndOfFrame() => new(untilEndOfFrame: true);

    /// <summary>Waits for scaled time, and for a frame at least.</summary>
    public static async Routine Seconds(float seconds)
    {
        var end = Time.PreciseNow + seconds;
        do await NextFrame();
        while (Time.PreciseNow < end);
    }

    /// <summary>Waits for time that also runs while the game is paused, and for a frame at least.</summary>
    public static async Routine UnscaledSeconds(float seconds)
    {
        var end = Time.PreciseUnscaledNow + seconds;
        do await NextFrame();
        while (Time.PreciseUnscaledNow < end);
    }

    /// <summary>Does not wait at all when the condition holds already.</summary>
    public static async Routine Until(Func<bool> condition)
    {
        while (!condition())
            await NextFrame();
    }

    public static async Routine All(params IEnumerable<Routine> routines)
    {
        // A lazy sequence must start all its routines before the first is awaited.
        foreach (var routine in routines.ToArray())
            await routine;
    }
}
