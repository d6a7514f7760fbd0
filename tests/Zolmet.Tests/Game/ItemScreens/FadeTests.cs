/*
 * Checks the timing of fading interface parts on a headless engine: a panel hidden in the frame
 * that showed it, and a queue of notices. Both tests advance the engine in fixed steps and observe
 * only what a player would meet, either a hit in the middle of the screen or the notice text.
 */
namespace Zolmet.Tests.Game.ItemScreens;

public sealed class FadeTests
{
    [Fact]
    public void A_panel_shown_and_hidden_in_one_frame_does_not_stay_to_eat_clicks()
    {
        using var engine = new HeadlessEngine();
        var panel = Template
            .Plain("Canvas", root => root.AsCanvas().Scrim().FadingInPlace())
            .Instantiate()
            .GetInChildren<FadeGroup>()!;
        panel.Show();
        engine.StepSeconds(0.5f);
        // Proves that the shown panel does catch clicks, without which the final check would mean
        // nothing.
        Assert.NotNull(UiSystem.HitTest(Display.Size / 2));

        panel.Show();
        // No step runs between the two calls, so hiding must overrule a show that has not begun to
        // fade.
        panel.Hide();
        engine.StepSeconds(0.5f);

        Assert.Null(UiSystem.HitTest(Display.Size / 2));
    }

    [Fact]
    public void A_burst_of_notices_shows_in_order_and_only_the_last_lingers()
    {
        using var engine = new HeadlessEngine();
        var line = Template
            .Of(
                "Notice",
                root => root.Add(new NotificationText { text = root.Text(), fadeGroup = root.Area().Fading() })
            )
            .Instantiate();
        Array.ForEach(["a", "b", "c"], NotificationText.Push);

        List<string> shown = [];
        for (var frame = 0; frame < 300; frame++)
        {
            engine.Step();
            if (line.fadeGroup.IsShown)
                shown.Add(line.text.Text);
        }

        Assert.Equal(["a", "b", "c"], shown.Distinct());
        // Frame counts are rounded to groups of three, each worth 0.05, to absorb a frame of
        // jitter. For example, 39 frames make 13 groups, or 0.65, and 72 make 24, or 1.2.
        Assert.Equal([0.65, 0.65, 1.2], shown.CountBy(text => text).Select(each => Math.Round(each.Value / 3.0) / 20));
    }
}
