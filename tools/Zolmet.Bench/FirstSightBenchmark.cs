namespace Zolmet.Bench;

/// <summary>
/// What drawing scenery costs in the frame it first comes into view, on arrival at home and on a walk along a raid's
/// road, against a frame of scenery already seen: with the scenery merged only when first seen, as it once was, and
/// merged ahead of being seen. Each figure is the quickest of a few rounds, the two ways taking turns, so that the
/// ratios compare within one run on a busy machine.
/// </summary>
internal static class FirstSightBenchmark
{
    private const int Rounds = 3;
    private const float WalkSeconds = 12;
    private const int CoveredFrames = 20;

    public static IEnumerable<Figure> Run()
    {
        var (late, ahead, seen) = (double.MaxValue, double.MaxValue, double.MaxValue);
        var (walkLate, walkAhead, walkSeen) = (double.MaxValue, double.MaxValue, double.MaxValue);
        try
        {
            for (var round = 0; round < Rounds; round++)
            {
                foreach (var mergesAhead in (bool[])[false, true])
                {
                    RenderWorld.MergesAhead = mergesAhead;
                    var (first, again) = Arrive();
                    var (longest, usual) = Walk();
                    seen = Math.Min(seen, again);
                    walkSeen = Math.Min(walkSeen, usual);
                    if (mergesAhead)
                        (ahead, walkAhead) = (Math.Min(ahead, first), Math.Min(walkAhead, longest));
                    else
                        (late, walkLate) = (Math.Min(late, first), Math.Min(walkLate, longest));
                }
            }
        }
        finally
        {
            RenderWorld.MergesAhead = true;
        }
        return
        [
            new("first_sight_home_ms", late),
            new("first_sight_home_ahead_ms", ahead),
            new("seen_home_ms", seen),
            new("first_sight_home_ratio", late / seen),
            new("first_sight_home_ahead_ratio", ahead / seen),
            new("walk_longest_compose_ms", walkLate),
            new("walk_longest_compose_ahead_ms", walkAhead),
            new("walk_median_compose_ms", walkSeen),
            new("walk_longest_ratio", walkLate / walkSeen),
            new("walk_longest_ahead_ratio", walkAhead / walkSeen),
        ];
    }

    /// <summary>The first picture of the home after arriving there, and the next one.</summary>
    private static (double First, double Again) Arrive()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        // The frames in which the window's loading screen lifts, which draw no world.
        for (var frame = 0; frame < CoveredFrames; frame++)
        {
            game.Step();
            RenderWorld.PrepareWhileHidden();
        }
        var list = new DrawList();
        var first = Compose(list);
        game.Step();
        return (first, Compose(list));
    }

    /// <summary>The longest and the middle picture of a walk along the road, a picture a frame.</summary>
    private static (double Longest, double Median) Walk()
    {
        using var game = HeadlessGame.InLevel(SceneIds.OrchardRoad);
        var list = new DrawList();
        Compose(list);
        var sample = new Sample();
        var frames = (int)(WalkSeconds * 60);
        var goal = game.Character.Entity.Position + new Vector3(60, 0, 60);
        game.Player.WalkTo(
            goal,
            until: () =>
            {
                sample.Take(() => Compose(list));
                return --frames <= 0;
            },
            timeoutSeconds: WalkSeconds + 5
        );
        return (sample.PercentileMs(100 - 1), sample.PercentileMs(50));
    }

    private static double Compose(DrawList list)
    {
        var camera = Camera.Main ?? throw new HarnessException("There is no camera.");
        var start = Stopwatch.GetTimestamp();
        RenderWorld.Compose(camera, 1280, 720, list);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
