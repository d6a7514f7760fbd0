/*
 * Tests curves, tweens and timelines against engine time stepped by hand. The tween tests mostly
 * turn a tween into a routine, step to a known fraction to check the value on the way, then await
 * the routine and check the goal. Where order matters, callbacks write to a list and the whole
 * list is compared.
 */
namespace Zolmet.Tests.Engine.Animation;

public sealed class TweenTests : EngineTests<HeadlessEngine>
{
    [Fact]
    public void A_smooth_curve_meets_its_keys_and_stays_between_them()
    {
        var curve = Curve.Through((0, 0), (0.1f, 0.9f), (0.7f, 1), (1, 0.2f));

        // Outside the keys the end values hold: -1 gives 0 and 2 gives 0.2.
        Assert.Equal([0, 0, 0.9f, 1, 0.2f, 0.2f], new[] { -1, 0, 0.1f, 0.7f, 1, 2 }.Select(curve.Evaluate));
        // From 0.10 to 0.69 the curve runs between the keys 0.9 and 1, where a smooth curve could
        // easily overshoot.
        Assert.All(Enumerable.Range(10, 60), step => Assert.InRange(curve.Evaluate(step / 100f), 0.8999f, 1.0001f));
    }

    [Fact]
    public void A_tween_reaches_its_goal_while_the_game_is_paused()
    {
        Time.Scale = 0;
        var entity = Entity.Create("Panel");
        var done = entity.TweenScale(new Vector3(3), 1).Eased(Curve.Linear).AsRoutine();

        // A quarter of the one second, from scale 1 to 3: 1 + 2 * 0.25 = 1.5.
        engine.Step(2, 0.125f);
        Assert.Equal(new Vector3(1.5f), entity.LocalScale);
        engine.Await(done);
        Assert.Equal(new Vector3(3), entity.LocalScale);
    }

    [Fact]
    public void Killing_ends_only_that_targets_tweens_and_releases_their_awaiters()
    {
        var (killed, spared, doomed) = (Entity.Create("Killed"), Entity.Create("Spared"), Entity.Create("Doomed"));
        List<string> calls = [];
        Routine Start(Entity target) =>
            Tween.Run(target, 0.5f, _ => { }).WhenEnded(() => calls.Add($"{target.Name} ended")).AsRoutine();
        var all = Wait.All(Start(killed), Start(spared), Start(doomed));

        Tween.KillOn(killed);
        doomed.DestroyNow();
        // The destroyed target's callback does not run, yet its routine must still end, or this
        // wait would never finish.
        engine.Await(all);

        Assert.Equal(["Killed ended", "Spared ended"], calls);
    }

    [Fact]
    public void A_graphics_colour_and_an_images_fill_pass_halfway_and_end_on_their_goals()
    {
        var image = Entity.Create("Bar").Add(new Image { Color = Color.Black, FillAmount = 1 });
        var colour = image.TweenColor(Color.White, 1).Eased(Curve.Linear).AsRoutine();
        var fill = image.TweenFill(0, 2).Eased(Curve.Linear).AsRoutine();

        // Half a second is half of the colour's one second but a quarter of the fill's two, hence
        // 0.75.
        engine.Step(4, 0.125f);
        Assert.Equal(Color.Lerp(Color.Black, Color.White, 0.5f), image.Color);
        Assert.Equal(0.75f, image.FillAmount);
        engine.Await(Wait.All(colour, fill));
        Assert.Equal((Color.White, 0f), (image.Color, image.FillAmount));
    }

    [Fact]
    public void A_punch_swings_to_both_sides_and_comes_to_rest()
    {
        List<float> seen = [];
        // The list is both the tween's target and the record of its values, which swing round 1
        // and must end on exactly 1.
        engine.Await(Tween.Punch(seen, Vector2.One, Vector2.One, 0.5f, value => seen.Add(value.X)).AsRoutine());

        Assert.InRange(seen.Max(), 1.7f, 2);
        Assert.InRange(seen.Min(), 0, 0.5f);
        Assert.Equal(1, seen[^1]);
    }

    [Fact]
    public void A_timeline_skips_nothing_in_a_long_frame_and_resumes_after_a_pause()
    {
        List<string> calls = [];
        // Added out of order on purpose of the check: the calls must come by time, not by order of
        // adding.
        var timeline = new Timeline()
            .At(0.3f, () => calls.Add("last"))
            .Over(0.05f, 0.02f, t => calls.Add($"clip {t}"))
            .At(0, () => calls.Add("first"));
        var player = Entity.Create("Intro").Add(new TimelinePlayer { Timeline = timeline });
        player.Paused += () => calls.Add("paused");
        player.Stopped += () => calls.Add("stopped");

        player.Play();
        // One step passes both the start and the whole clip from 0.05 to 0.07, which still gets
        // its final call with t at 1.
        engine.Step(1, 0.2f);
        player.Pause();
        // The timeline stays at 0.2 through these 0.6 s. The second Play goes on from there, so
        // "first" is not called again and 0.3 is reached only then.
        engine.Step(3, 0.2f);
        player.Play();
        engine.Step(3, 0.2f);

        Assert.Equal(["first", "clip 1", "paused", "last", "stopped"], calls);
    }
}
