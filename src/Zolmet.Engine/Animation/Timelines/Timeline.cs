namespace Zolmet.Engine.Animation.Timelines;

/// <summary>Changes and signals laid out in time, for a <see cref="TimelinePlayer"/>.</summary>
public sealed class Timeline
{
    private readonly List<(float Start, float End, Action<float> Apply)> clips = [];

    /// <summary>Seconds until the last clip ends.</summary>
    public float Duration { get; private set; }

    /// <summary>Adds a change that gets its eased progress each frame, and always a last call at its end.</summary>
    public Timeline Over(float start, float duration, Action<float> apply, Curve? easing = null)
    {
        var curve = easing ?? Curve.Smooth;
        clips.Insert(
            clips.Count(clip => clip.Start <= start),
            (start, start + duration, t => apply(curve.Evaluate(t)))
        );
        Duration = MathF.Max(Duration, start + duration);
        return this;
    }

    /// <summary>Adds a signal, raised once as play passes it.</summary>
    public Timeline At(float time, Action signal) => Over(time, 0, _ => signal());

    /// <summary>Plays what lies after <paramref name="from"/>, up to and including <paramref name="to"/>.</summary>
    internal void Play(float from, float to)
    {
        foreach (var (start, end, apply) in clips)
        {
            if (start <= to && from < end)
                apply(to >= end ? 1 : (to - start) / (end - start));
        }
    }
}
