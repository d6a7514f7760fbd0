namespace Zolmet.Game.UI.Animations;

/// <summary>A phase that runs from 0 to 1 over and over, in unscaled time, and keeps looper elements in step.</summary>
public sealed class LooperClock : Component
{
    public float duration = 1;

    private float time;

    public event Action<LooperClock, float>? onTick;

    public float t => duration > 0 ? time / duration : 1;

    protected override void Update()
    {
        if (duration <= 0)
            return;
        time = (time + Time.UnscaledDelta) % duration;
        onTick?.Invoke(this, t);
    }
}
