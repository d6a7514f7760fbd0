/*
 * Checks that one sleep moves the clock by the chosen minutes, even when it is confirmed twice,
 * and that the screen announces the waking time properly. The clock is first frozen and set to a
 * known moment, so that the sleep alone moves it.
 */
namespace Zolmet.Tests.Game.Menus;

public sealed class SleepTests
{
    [Fact]
    public void Sleep_lasts_as_long_as_the_screen_says_however_often_it_is_confirmed()
    {
        using var game = HeadlessGame.OnTestGround(kind: LevelKind.Home);
        GameClock.Instance!.clockTimeScale = 0;
        GameClock.Step((float)(23 * 3600 + 1 - GameClock.SecondsOfDay));
        var (day, wakings) = (GameClock.Day, 0);
        SleepView.OnAfterSleep += () => wakings++;
        SleepView.Show();
        var view = SleepView.Instance!;

        // From 23:00, 30 minutes end on the same day, while 90 cross midnight and light the
        // next-day sign.
        view.slider.Value = 30;
        Assert.False(view.nextDayIndicator.IsActiveSelf);
        view.slider.Value = 90;
        Assert.Equal(("00:30", "01 h 30 min"), (view.willWakeUpAtText.Text, view.sleepTimeSpanText.Text));
        Assert.True(view.nextDayIndicator.IsActiveSelf);

        game.Player.Click(view.confirmButton);
        view.Sleep(90).Forget();
        // The clock starts at 82801 s; adding 5400 gives 88201, and taking off a day of 86300
        // leaves 1901 s, or 00:31:41. A second sleep would add another 90 minutes and a second
        // waking.
        game.StepSeconds(3);

        // The clock's day is a hundred seconds short.
        Assert.Equal((1, day + 1, 0, 31), (wakings, GameClock.Day, GameClock.Hour, GameClock.Minut));
        Assert.True(ScriptedPlayer.CanReach(view.confirmButton));
    }
}
