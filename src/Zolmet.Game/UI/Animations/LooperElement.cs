namespace Zolmet.Game.UI.Animations;

/// <summary>Maps a clock's phase onto something, for as long as it is enabled.</summary>
public abstract class LooperElement : Component
{
    public required LooperClock clock;

    protected abstract void OnTick(LooperClock clock, float t);

    protected override void WhenEnabled()
    {
        clock.onTick += OnTick;
        OnTick(clock, clock.t);
    }

    protected override void WhenDisabled() => clock.onTick -= OnTick;
}
