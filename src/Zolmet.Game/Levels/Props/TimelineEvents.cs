/*
 * Relays three events of a timeline player to its own subscribers, attaching when enabled and
 * detaching when disabled, so those subscribers need not follow either change.
 */
namespace Zolmet.Game.Levels.Props;

/// <summary>Passes a timeline's events on while it is enabled.</summary>
public sealed class TimelineEvents : Component
{
    public required TimelinePlayer timelinePlayer;

    public event Action? onPlayed;
    public event Action? onPaused;
    public event Action? onStopped;

    protected override void WhenEnabled()
    {
        timelinePlayer.Played += RaisePlayed;
        timelinePlayer.Paused += RaisePaused;
        timelinePlayer.Stopped += RaiseStopped;
    }

    protected override void WhenDisabled()
    {
        // The handlers are named methods because -= needs an equal delegate; if one stayed
        // attached, the next enabling would make its event arrive twice.
        timelinePlayer.Played -= RaisePlayed;
        timelinePlayer.Paused -= RaisePaused;
        timelinePlayer.Stopped -= RaiseStopped;
    }

    private void RaisePlayed() => onPlayed?.Invoke();

    private void RaisePaused() => onPaused?.Invoke();

    private void RaiseStopped() => onStopped?.Invoke();
}
