/*
 * Checks small scene props in a bare engine without a level: switches that settle which children
 * are active, and a relay that passes on timeline events. Everything here depends on engine steps,
 * so the results are read after stepping.
 */
namespace Zolmet.Tests.Game.Levels;

public sealed class PropTests
{
    [Fact]
    public void Props_decide_as_they_are_created_what_is_there()
    {
        using var engine = new HeadlessEngine();
        var root = Template
            .Plain(
                "Props",
                props =>
                {
                    // Chances of 0 and 1 leave nothing to luck, so the test needs no seed.
                    props.Child("Never").Add(new SetActiveByChance { activeChange = 0 });
                    props.Child("Always").Add(new SetActiveByChance { activeChange = 1 });
                    props.Add(new SetActiveOnAwake { target = props.Child("Woken").Inactive() });
                    // No condition is given, and inverse turns the outcome round, so "Unless" has
                    // to end up inactive.
                    props.Add(new SetActiveByCondition { targetObject = props.Child("Unless"), inverse = true });
                }
            )
            .Instantiate();
        engine.Step();

        Assert.Equal(["Always", "Woken"], root.Children.Where(child => child.IsActive).Select(child => child.Name));
    }

    [Fact]
    public void A_timeline_is_reported_only_while_its_relay_is_enabled()
    {
        using var engine = new HeadlessEngine();
        var player = Entity.Create("Show").Add(new TimelinePlayer { Timeline = new Timeline().At(0.5f, () => { }) });
        var relay = player.Entity.Add(new TimelineEvents { timelinePlayer = player });
        List<string> heard = [];
        relay.onPlayed += () => heard.Add("played");
        relay.onPaused += () => heard.Add("paused");
        relay.onStopped += () => heard.Add("stopped");

        // The second Play happens while the relay is disabled and goes unheard. The relay is back
        // before the timeline runs out during the following second, so "stopped" is heard without
        // another "played" before it.
        player.Play();
        player.Pause();
        relay.IsEnabled = false;
        player.Play();
        relay.IsEnabled = true;
        engine.StepSeconds(1);

        Assert.Equal(["played", "paused", "stopped"], heard);
    }
}
