/*
 * Checks path finding against walls, cuts and a walking character. The constructor lays a floor
 * and a navigation grid before each test, and the tests then place obstacles and question
 * Pathfinder. Where it matters, a physical walker follows the waypoints, so a path must be
 * passable and not merely drawn. PathRequester is tested apart, because it answers in a later
 * frame.
 */
using static Zolmet.Tests.Engine.Physics.Props;

namespace Zolmet.Tests.Engine.Navigation;

public sealed class PathTests : EngineTests<HeadlessEngine>
{
    /// <summary>
    /// These two points lie on opposite sides of the walls that the tests put along x = 0, and off
    /// the line of the doorway, so a path between them has to bend.
    /// </summary>
    private static readonly Vector3 West = new(-15, 0, 10);
    private static readonly Vector3 East = new(15, 0, 10);

    public PathTests()
    {
        Floor();
        Place(new NavigationGrid { Size = new(60, 60) }, Vector3.Zero);
    }

    [Fact]
    public void A_character_can_walk_every_path_through_random_clutter()
    {
        // Steps of 37 degrees turn the walls out of line with the grid, and widths from 0.05 to 2
        // mix thin slivers with solid blocks.
        for (var i = 0; i < 150; i++)
            Wall(Anywhere().X, Anywhere().Z, Rand.Range(0.05f, 2), Rand.Range(1f, 6)).Entity.Rotation = Quaternion.Yaw(
                i * 37
            );

        var walker = Walker(Vector3.Zero);
        var walked = 0;
        for (var trip = 0; trip < 80; trip++)
        {
            var (from, to) = (Anywhere(), Anywhere());
            // Random clutter may bury the start or cut off the goal, and such trips are skipped.
            // The check of walked at the end keeps the test from passing on skipped trips.
            if (!Pathfinder.IsWalkable(from) || !Pathfinder.CanReach(from, to, within: 0))
                continue;

            walker.SetPosition(from);
            foreach (var waypoint in Pathfinder.FindPath(from, to).Waypoints)
            {
                // Gives up on a waypoint after 60 walks. A walker that gets stuck then fails the
                // check at the goal instead of looping for ever.
                for (var frame = 0; frame < 60 && Vector3.Distance(walker.Entity.Position, waypoint) > 0.5f; frame++)
                    walker.Walk((waypoint - walker.Entity.Position).Normalized * 4);
            }
            AssertNear(to, walker.Entity.Position, tolerance: 0.5f);
            walked++;
        }
        Assert.True(walked > 20);
    }

    [Fact]
    public void A_detour_is_pulled_taut()
    {
        WallWithDoorway();
        var waypoints = Pathfinder.FindPath(West, East).Waypoints;
        var length = waypoints.Zip(waypoints.Skip(1), Vector3.Distance).Sum();
        // The lower bound is the straight way by the doorway's edge at z = 1: 15 across and 9
        // along on both sides, 2 * 17.49 = 34.99. The slack up to 37.5 allows for a detour around
        // the edge, not for a zigzag.
        Assert.InRange(length, 2 * MathF.Sqrt(15 * 15 + 9 * 9), 37.5f);
    }

    [Fact]
    public void Cuts_and_changing_scenery_open_and_close_the_way()
    {
        WallWithDoorway();
        // The cut is 3 long on z and so covers the doorway, which is 2 wide. Moved to (7.5, 0, 5)
        // it leaves the doorway free.
        var cut = Place(new NavigationCut { Size = new(1, 2, 3) }, Vector3.Up);
        Assert.False(Pathfinder.CanReach(West, East));
        cut.Entity.Position = East / 2;
        Assert.True(Pathfinder.CanReach(West, East));
        cut.Entity.Position = Vector3.Up;
        Assert.False(Pathfinder.CanReach(West, East));
        cut.IsEnabled = false;

        // A character standing in the doorway must not close it; the crate that follows does, and
        // the thin wall marked as not blocking does not.
        Walker(Vector3.Zero);
        var crate = Wall(0, 0, 2, 2);
        Assert.False(Pathfinder.CanReach(West, East));
        crate.Entity.DestroyNow();
        Wall(0, 0, 0.1f, 2).BlocksPaths = false;
        Assert.True(Pathfinder.CanReach(West, East));
    }

    [Fact]
    public void A_goal_just_out_of_reach_is_approached_and_a_far_one_is_an_error()
    {
        // At a length of 80 the wall reaches from z = -40 to 40, past both ends of the 60-wide
        // grid, so there is no way round.
        Wall(0, 0, 0.1f, 80);

        // The goal lies 2 behind the wall. The path ends on the near side, close to x = -0.75, and
        // is not an error.
        var near = Pathfinder.FindPath(West, new(2, 0, 0));
        Assert.False(near.HasError);
        AssertNear(new(-0.75f, 0, 0), near.Waypoints[^1], tolerance: 0.3f);

        // The goal is too far behind the wall, then outside the grid, then the start is outside.
        // In each case the path holds just the start, so Waypoints is not empty even on an error.
        foreach (var (from, to) in new[] { (West, East), (West, East * 99), (West * 99, West) })
        {
            var path = Pathfinder.FindPath(from, to);
            Assert.True(path.HasError);
            Assert.Equal([from], path.Waypoints);
        }
    }

    [Fact]
    public void The_latest_request_is_answered_in_a_later_frame_without_allocating()
    {
        WallWithDoorway();
        var requester = Place(new PathRequester(), West);
        var ends = new List<Vector3>();
        // Kept in a variable so that the measured requests below create no delegate of their own.
        Action<WalkPath> note = path => ends.Add(path.Waypoints[^1]);

        requester.Request(West, Vector3.Zero, note);
        // Replaces the request before it, which has not been answered yet; a single end, near
        // East, shows that the first was dropped.
        requester.Request(West, East, note);
        Assert.Empty(ends);
        engine.Step(3);
        AssertNear(East, Assert.Single(ends));

        var bytes = Garbage.Of(() =>
        {
            requester.Request(West, East, note);
            engine.Step();
        });
        // One answer came before the measuring and one came per run, so a single step is enough to
        // answer a request.
        Assert.Equal((0, 1 + Garbage.Runs), (bytes, ends.Count));
    }

    private static Vector3 Anywhere() => new(Rand.Range(-29f, 29), 0, Rand.Range(-29f, 29));

    /// <summary>
    /// Two walls of length 40, centred at z = 21 and -21, leave a gap from z = -1 to 1 at x = 0.
    /// </summary>
    private static void WallWithDoorway()
    {
        Wall(0, 21, 0.2f, 40);
        Wall(0, -21, 0.2f, 40);
    }
}
