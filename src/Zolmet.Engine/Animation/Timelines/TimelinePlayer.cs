namespace Zolmet.Engine.Animation.Timelines;

/// <summary>Plays a timeline once through. Disabling it stops the play.</summary>
public sealed class TimelinePlayer : AnimatedComponent
{
    private const float BeforeStart = -1;

    private float playedUpTo = BeforeStart;

    public event Action? Played;
    public event Action? Paused;
    public event Action? Stopped;

    public Timeline Timeline { get; init; } = new();

    public bool PlaysWhenEnabled { get; init; }

    public bool UsesUnscaledTime { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning, or goes on after a pause.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        IsPlaying = true;
        Played?.Invoke();
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Paused?.Invoke();
    }

    /// <summary>Ends the play and rewinds, leaving what was animated as it stands.</summary>
    public void Stop()
    {
        if (!IsPlaying && playedUpTo == BeforeStart)
            return;
        IsPlaying = false;
        playedUpTo = BeforeStart;
        Stopped?.Invoke();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    protected override void Animate()
    {
        if (!IsPlaying)
            return;
        var from = playedUpTo;
        playedUpTo = MathF.Max(from, 0) + (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        Timeline.Play(from, playedUpTo);
        if (playedUpTo >= Timeline.Duration)
            Stop();
    }
}
