/*
 * Writes the clock's time into the label at creation and at each clock step while enabled, with
 * dashes in its place while no clock exists.
 */
namespace Zolmet.Game.Levels.Clock;

/// <summary>Shows the game clock as hours and minutes.</summary>
public sealed class GameClockDisplay : Component
{
    public required Label text;

    public void Refresh()
    {
        if (GameClock.Instance is null)
            text.Text = "--:--";
        else
            text.ShowTime(GameClock.TimeOfDay);
    }

    protected override void WhenCreated() => Refresh();

    protected override void WhenEnabled() => GameClock.OnGameClockStep += Refresh;

    protected override void WhenDisabled() => GameClock.OnGameClockStep -= Refresh;
}
