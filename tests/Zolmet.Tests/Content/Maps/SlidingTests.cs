using Zolmet.Engine.Physics.Geometry;

namespace Zolmet.Tests.Content.Maps;

/// <summary>Walking into what the maps are built of, through the keys, at a slant and straight on.</summary>
public sealed class SlidingTests
{
    /// <summary>How far the slanted run is turned from the camera, so that the keys meet it at 15, 30, 60 and 75°.</summary>
    private const float Turn = 15;

    /// <summary>Where the obstacle stands ahead of the start; no part of the body may ever get past it.</summary>
    private const float Line = 1.3f;

    private static readonly (Key[] Keys, float Angle)[] Slants =
    [
        ([Key.W], 15),
        ([Key.W, Key.D], 30),
        ([Key.W, Key.A], 60),
        ([Key.D], 75),
    ];

    private static readonly Dictionary<string, Action<Site>> Obstacles = new()
    {
        ["rails"] = run => run.Fence(Fences.Rails, (-14, Line), (14, Line)),
        ["pickets"] = run => run.Fence(Fences.Pickets, (-14, Line), (14, Line)),
        ["wire"] = run => run.Fence(Fences.Wire, (-14, Line), (14, Line)),
        ["guard rail"] = run => run.Fence(Fences.GuardRail, (-14, Line), (14, Line)),
        ["dry stone"] = run => run.Fence(Fences.DryStone, (-14, Line), (14, Line)),
        ["hedge"] = run => run.Fence(Fences.Hedge, (-14, Line), (14, Line)),
        ["panels"] = run => run.Fence(Fences.Panels, (-14, Line), (14, Line)),
        ["roadblocks"] = run => run.Fence(Fences.Roadblock, (-14, Line), (14, Line)),
        ["brick wall"] = run => run.Wall(Architecture.Brickwork, (-14, Line), (14, Line)),
        ["creek bank"] = run => run.Creek(4.5f, (-16, Line + 2.25f), (16, Line + 2.25f)),
    };

    /// <summary>
    /// What a walk meets whole, laid along its x axis about the middle of the site, and the point on that axis at which
    /// the walk is aimed: between two drums, or off the middle of what is round.
    /// </summary>
    private static readonly Dictionary<string, (Action<Site> Build, float Aim)> Clusters = new()
    {
        ["a drum"] = (run => run.Put(Cargo.GreenBarrel, (0, 0)), 0.25f),
        ["two drums"] = (run => run.Put(Cargo.GreenBarrel, (-0.47f, 0), (0.47f, 0)), 0),
        ["two drums touching"] = (run => run.Put(Cargo.BlueBarrel, (-0.36f, 0), (0.36f, 0)), 0),
        ["three drums"] = (run => run.Put(Cargo.RustyBarrel, (-0.45f, 0), (0.45f, 0), (0.3f, -0.8f)), 0),
        ["two stacks of tyres"] = (run => run.Put(Cargo.Tyres, (-0.6f, 0), (0.6f, 0)), 0),
        ["exploding barrels"] = (run => run.ExplodingBarrels((-0.75f, 0), (0.75f, 0)), 0),
        ["a tent"] = (run => run.Put(Roadside.Tent, 0, 0), 0.5f),
        ["a standing character"] = (_ => { }, 0.25f),
    };

    /// <summary>The groups in which a character stands in the middle of the site, set down once the raid is on.</summary>
    private static readonly HashSet<string> Characters = ["a standing character"];

    /// <summary>Places where players caught on the way, each with keys held at a slant to what is there.</summary>
    private static readonly Dictionary<string, (float X, float Z, Key[] Keys)[]> Snags = new()
    {
        [SceneIds.OrchardRoad] =
        [
            (-46, -7.5f, [Key.W]), // the road bridge's parapet, across the joints of its stones
            (-35, 58.4f, [Key.W]), // a footbridge's rails, from its deck
            (-42.7f, -5.5f, [Key.W, Key.A]), // the creek's bank by the road bridge
            (-36.9f, 53.4f, [Key.S, Key.D]), // the creek's bank along its bend by a footbridge
            (41.6f, -13, [Key.S, Key.A]), // the guard rail along the road
            (40.8f, 48.7f, [Key.S, Key.A]), // the pen's rails, from outside
            (41, 48.7f, [Key.A]), // the same rails, along them past where a tree once stood in them
            (37, 47.3f, [Key.D]), // the same, from inside the pen
            (80.7f, 0.3f, [Key.D]), // the green drums at the checkpoint by the east exit
            (81.7f, 0.3f, [Key.W, Key.D]), // the same, nearer
            (27.1f, 2.1f, [Key.S]), // the red drums at the filling station
            (23.7f, 18.7f, [Key.S, Key.D]), // the drums behind the filling station
            (78.7f, -34.4f, [Key.S, Key.D]), // the drums at the roadworks
            (62.7f, 5.8f, [Key.S, Key.D]), // the red drum by the corner of the checkpoint's hut
            (81.3f, -3.6f, [Key.W]), // along the lorry at the checkpoint, from beside its cab past the load's front
            (-51, -15.7f, [Key.D]), // the bank beside the road bridge's parapets, at each of their ends
            (-43, -14.7f, [Key.W, Key.A]),
            (-50, -5.7f, [Key.S]),
            (-38, 55.6f, [Key.D]), // the bank beside the footbridges' rails
            (-32, -72.4f, [Key.D]),
        ],
        [SceneIds.FirstSteps] =
        [
            (-1.5f, -21.75f, [Key.D]), // the bank beside the bridge's rails, at each of their ends
            (4.5f, -21.75f, [Key.W]),
            (-0.5f, -15.25f, [Key.S]),
            (4.5f, -15.25f, [Key.S, Key.A]),
            (5.8f, 21.3f, [Key.W, Key.D]), // along the burnt cottage's walls, where a roll beside the flames ends
            (5.5f, 21.3f, [Key.D]),
            (-5.8f, 21.3f, [Key.W, Key.A]),
        ],
        [SceneIds.Base] =
        [
            (0, -18, [Key.S, Key.A]), // the yard's rail fence
            (-10.8f, 6, [Key.S]), // the pump house's side wall
            (-3, 2.2f, [Key.D]), // the pump house's front wall
            (3.95f, -5.2f, [Key.D]), // between a string-light pole and the builder's desk
            (-4.4f, 2.3f, [Key.W, Key.D]), // along the front parapets, past the string-light poles against them
            (2.6f, 2.3f, [Key.W, Key.D]),
            (-6.8f, 3.65f, [Key.S, Key.D]), // along the backs of the front parapets, past the pet house and a plant
            (1.6f, 3.65f, [Key.S, Key.D]),
            (-2, 11, [Key.W, Key.D]), // past the stove toward the tunnel door, by the nook that was beside its frame
            (11.4f, 2.6f, [Key.W]), // up the house's side wall from the yard, past the hay bales against it
            (10.6f, 2.5f, [Key.W]),
            (-4.6f, -0.3f, [Key.D]), // along each stall's counter from its keeper, past the till at its end
            (7.2f, -0.3f, [Key.D]),
            (15.6f, 2.6f, [Key.D]),
            (0.5f, 11, [Key.W, Key.D]), // along the tunnel door's frame, past the storage chest and the stove beside it
            (-0.5f, 11, [Key.W]),
            (8.6f, 1.4f, [Key.A]), // round a till and along its stall's back, past the end of the stall behind the till
            (8.2f, 2.1f, [Key.S, Key.A]),
            (-3.2f, 1.4f, [Key.A]),
            (-3.5f, 2.1f, [Key.S, Key.A]),
        ],
    };

    /// <summary>
    /// Walks along walls, keys held at a slant, into what stands by them: where a box stood turned or a hand's breadth
    /// off a wall, or a bin, tyres, a boulder or a stove a little more, the walk wedged in the gap.
    /// </summary>
    private static readonly (string Scene, float X, float Z, Key[] Keys)[] WallsWithStock =
    [
        (SceneIds.FirstSteps, -2.5f, 21, [Key.W, Key.A]), // the stove by the burnt cottage's wall
        (SceneIds.FirstSteps, -5.5f, 21, [Key.D]),
        (SceneIds.FirstSteps, -4.5f, 13, [Key.W]), // a maple by the trail's edge on the way to the cottage
        (SceneIds.OrchardRoad, 19, 13.5f, [Key.S]), // the shop's back room: cartons against its east wall
        (SceneIds.OrchardRoad, 19, 12, [Key.S]), // a crate against the same wall
        (SceneIds.OrchardRoad, 19, 12, [Key.A]), // between the cartons and the crate
        (SceneIds.OrchardRoad, 16, 11.5f, [Key.S]), // cartons against the partition
        (SceneIds.OrchardRoad, 16, 9, [Key.A]), // a hamper in the corner by the partition
        (SceneIds.OrchardRoad, 19, 7, [Key.W]), // a bin outside the shop's front wall
        (SceneIds.OrchardRoad, 25, 15, [Key.W]), // shelves in the corner of the garage
        (SceneIds.OrchardRoad, 31, 7, [Key.D]), // tyres outside the garage's front wall
        (SceneIds.OrchardRoad, 28, 46, [Key.S, Key.D]), // a boulder by the farmyard's dry-stone wall
        (SceneIds.OrchardRoad, 4, 65.5f, [Key.W]), // the bed in the farmhouse's corner
        (SceneIds.OrchardRoad, 4.5f, 67.5f, [Key.D]), // the bookcase between the bed and the partition
        (SceneIds.OrchardRoad, 4.5f, 59.5f, [Key.D]), // the bench outside the front wall
        (SceneIds.OrchardRoad, 9, 67, [Key.W]), // the stove by the partition in the kitchen
        (SceneIds.OrchardRoad, 14, 67.5f, [Key.S]), // the sofa against the east wall
        (SceneIds.OrchardRoad, 27.5f, 63, [Key.S, Key.A]), // the hay roll in the barn's front corner
        (SceneIds.OrchardRoad, 31, 69.5f, [Key.W, Key.D]), // the workbench along the barn's back wall
        (SceneIds.OrchardRoad, 36.5f, 61, [Key.S, Key.D]), // the sacks in the barn's corner
        (SceneIds.OrchardRoad, 13.5f, 9, [Key.D]), // the shop's counter by the partition
        (SceneIds.OrchardRoad, 28, 15, [Key.W, Key.D]), // the workbench along the garage's back wall
        (SceneIds.OrchardRoad, 19.5f, -44, [Key.W]), // the cask in the cider house's corner
        (SceneIds.OrchardRoad, 19.5f, -44, [Key.S, Key.A]), // the bottle rack against its west wall
        (SceneIds.OrchardRoad, 23, -41.5f, [Key.W]), // the apple bin along its back wall
        (SceneIds.OrchardRoad, 24, -48.5f, [Key.S, Key.D]), // the kegs in its front corner
        (SceneIds.OrchardRoad, 5, -33, [Key.S, Key.D]), // two apple bins among the fruit trees
        (SceneIds.OrchardRoad, -33.5f, -29.5f, [Key.D]), // the sawmill's workbench along its back wall
        (SceneIds.OrchardRoad, -32, -28, [Key.A]), // the planks against its west wall
        (SceneIds.OrchardRoad, 63.8f, 8.5f, [Key.W]), // the locker in the corner of the checkpoint's hut
        (SceneIds.OrchardRoad, 64.3f, 9.5f, [Key.W, Key.D]), // the cartons in its other corner
        (SceneIds.OrchardRoad, 10, 15, [Key.W, Key.D]), // the fridge and the medicine chest in the shop's back room
        (SceneIds.OrchardRoad, 10.5f, 15, [Key.D]),
        (SceneIds.OrchardRoad, 4, 63, [Key.W]), // the farmhouse's safe, gun case, fridge and cupboard
        (SceneIds.OrchardRoad, 6.5f, 61, [Key.S, Key.A]),
        (SceneIds.OrchardRoad, 10, 67.5f, [Key.D]),
        (SceneIds.OrchardRoad, 12.5f, 68, [Key.D]),
        (SceneIds.OrchardRoad, 27.5f, 62.5f, [Key.W]), // the barn's crate and toolbox
        (SceneIds.OrchardRoad, 33.5f, 69.5f, [Key.W, Key.D]),
        (SceneIds.OrchardRoad, -18.5f, 34, [Key.D]), // the toolbox in the field shed
        (SceneIds.OrchardRoad, 24.5f, -41.5f, [Key.W, Key.D]), // the cider house's cupboard and hamper
        (SceneIds.OrchardRoad, 27, -44.5f, [Key.D]),
        (SceneIds.OrchardRoad, -67.5f, -41.5f, [Key.W]), // the cupboard in the pond hut
        (SceneIds.OrchardRoad, -30, -29.5f, [Key.W, Key.D]), // the sawmill's toolbox and crate
        (SceneIds.OrchardRoad, -28.5f, -28, [Key.S, Key.D]),
        (SceneIds.OrchardRoad, -71.5f, 23, [Key.D]), // the medicine chest by the chapel's dry-stone wall
        (SceneIds.OrchardRoad, -72, -26, [Key.D]), // the cupboard by the burnt cottage's wall
        (SceneIds.OrchardRoad, -87.5f, 77, [Key.W, Key.A]), // the thickets along the map's edge, and the edge itself
        (SceneIds.OrchardRoad, 91, -9.5f, [Key.D]),
        (SceneIds.OrchardRoad, 89.5f, 13, [Key.S, Key.D]), // the thickets beside the roadblocks at the east exit
        (SceneIds.OrchardRoad, -90.5f, -22.5f, [Key.D]), // between the lorry at the map's west edge and the roadblocks
        (SceneIds.OrchardRoad, -90.5f, -19, [Key.S, Key.A]), // past the lorry's nose along the edge
        (SceneIds.OrchardRoad, -90.5f, -19, [Key.S, Key.D]),
        (SceneIds.OrchardRoad, -18.5f, 33.5f, [Key.W]), // the shelves and the sacks in the field shed's corners
        (SceneIds.OrchardRoad, -18.5f, 33.5f, [Key.S, Key.A]),
        (SceneIds.OrchardRoad, -16.5f, 35.5f, [Key.W]),
        (SceneIds.OrchardRoad, -72, -43, [Key.W]), // the pond hut's bed and stove in its back corners
        (SceneIds.OrchardRoad, -70.5f, -41, [Key.W]),
        (SceneIds.OrchardRoad, -70.5f, -41, [Key.D]),
        (SceneIds.OrchardRoad, -67.5f, -42, [Key.D]),
        (SceneIds.OrchardRoad, -68.5f, -46.5f, [Key.W, Key.D]), // the keg outside the pond hut's back wall
        (SceneIds.OrchardRoad, -72.5f, -26, [Key.W]), // the stove in the burnt cottage's corner
        (SceneIds.OrchardRoad, -70.5f, -25.5f, [Key.W]),
        (SceneIds.OrchardRoad, 24, -51, [Key.W, Key.D]), // the apple bin outside the cider house's front wall
        (SceneIds.OrchardRoad, 26, -48, [Key.S, Key.D]), // the kegs along its front wall, short of its side wall
        (SceneIds.OrchardRoad, 26.5f, -48, [Key.S, Key.D]),
        (SceneIds.OrchardRoad, 4.5f, -19, [Key.W, Key.D]), // the apple bin at the end of the fruit stall
        (SceneIds.OrchardRoad, 7, 5.5f, [Key.W, Key.D]), // the bench outside the shop's front wall
        (SceneIds.OrchardRoad, -80, 37.5f, [Key.S, Key.D]), // where the chapel's broken wall meets its end wall
        (SceneIds.OrchardRoad, -17, -29.5f, [Key.S, Key.A]), // the two logs by the sawmill
        (SceneIds.OrchardRoad, -3.5f, -71.5f, [Key.A]), // between the shafts of the cart at the crossroads
        (SceneIds.OrchardRoad, -3, -72, [Key.W, Key.A]),
        (SceneIds.OrchardRoad, -4, -73.5f, [Key.W]), // beside a cart's shaft, at the crossroads, the hayfield and the barn
        (SceneIds.OrchardRoad, 63.5f, 69.5f, [Key.W]),
        (SceneIds.OrchardRoad, 39.5f, 65.5f, [Key.W, Key.A]),
        (SceneIds.OrchardRoad, 68.5f, 6, [Key.W, Key.D]), // the drum by the corner of the checkpoint's hut, from its front
        (SceneIds.OrchardRoad, 70, 8, [Key.A]), // and from its side
        (SceneIds.OrchardRoad, -29, 87.5f, [Key.D]), // where the creek's bank meets the map's north edge
        (SceneIds.Base, -10, -8, [Key.W]), // the wheelbarrow by the pond's bank
        (SceneIds.Base, -10, -14, [Key.S, Key.D]), // the rowboat drawn up on the bank
        (SceneIds.Base, -19, 1, [Key.W]), // between the two beehives
        (SceneIds.Base, -11, 10.6f, [Key.W, Key.A]), // between the market's cart and the woodpile
        (SceneIds.Base, 12, 12.5f, [Key.W, Key.A]), // the drum by the house's back corner
        (SceneIds.Base, 17.5f, 12.5f, [Key.W]), // the cable reel by the fence
        (SceneIds.Base, 16, -11, [Key.D]), // between the planks and the pipes
        (SceneIds.Base, 9, 7.5f, [Key.W, Key.D]), // the crafting bench by the house's east wall
        (SceneIds.Base, -7.5f, 3.7f, [Key.A]), // the key cutter by the low front wall
        (SceneIds.Base, -7.5f, 5.55f, [Key.A]), // between the key cutter and the drafting table
        (SceneIds.Base, -7.5f, 7.6f, [Key.A]), // between the drafting table and the perk desk
        (SceneIds.Base, -3, 9.4f, [Key.W, Key.A]), // the side table by the armchair
        (SceneIds.Base, 1.95f, 10.8f, [Key.W, Key.D]), // the storage chest by the tunnel door's frame
        (SceneIds.Base, 7.1f, 10.8f, [Key.W, Key.D]), // between the workbench and the repair bench
        (SceneIds.Base, -3.5f, 12.3f, [Key.D]), // the stove along the back wall
        (SceneIds.Base, -5.8f, 12.3f, [Key.D]), // the bookcase along the back wall
        (SceneIds.Base, -7, 12.3f, [Key.W, Key.A]), // the table by the bed along the back wall
        (SceneIds.Base, -7.3f, 11.2f, [Key.W, Key.A]),
    ];

    public static TheoryData<string> Kinds => [.. Obstacles.Keys];

    public static TheoryData<string> Groups => [.. Clusters.Keys];

    public static TheoryData<string> Scenes => [.. Snags.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_slanting_walk_slides_along_and_a_straight_run_stops_short_at_any_frame_rate(string kind)
    {
        var yaw = CameraArm.globalYaw;
        var straightStart = new Vector3(0, 0, -40);
        using var game = On(site =>
        {
            Obstacles[kind](site.At(0, 0, yaw + Turn));
            Obstacles[kind](site.At(straightStart.X, straightStart.Z, yaw));
        });
        var walk = game.Character.movementControl.walkSpeed;
        var (ahead, along) = (Ahead(yaw + Turn), Ahead(yaw + Turn + 90));
        List<string> faults = [];

        foreach (var fps in (float[])[60, 10, 3])
        {
            foreach (var (keys, angle) in Slants)
            {
                var path = Hold(game, Vector3.Zero, keys, seconds: 2.5f, fps);
                var slide = MathF.Abs(Vector3.Dot(path[^1] - path[^(Frames(1, fps) + 1)], along));
                var least = 0.8f * walk * MathF.Sin(angle * MathF.PI / 180);
                if (slide < least)
                    faults.Add($"{Name(keys)} at {fps} fps slid {slide:0.00} m in its last second, under {least:0.00}");
                if (path.Max(point => Vector3.Dot(point, ahead)) > Line)
                    faults.Add($"{Name(keys)} at {fps} fps got through");
            }

            var straight = Hold(game, straightStart, [Key.W, Key.LeftShift], seconds: 2, fps, dashAfter: 0.5f);
            var forward = Ahead(yaw);
            if (straight.Max(point => Vector3.Dot(point - straightStart, forward)) > Line)
                faults.Add($"a run and a dash straight at it at {fps} fps got through");
            if ((straight[^1] - straight[^(Frames(0.5f, fps) + 1)]).Length() > 0.1f)
                faults.Add($"a run straight at it at {fps} fps did not stop");
        }
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_walk_into_a_group_of_drums_or_anything_round_at_a_slant_slides_round_it(string group)
    {
        var yaw = CameraArm.globalYaw;
        var (build, aim) = Clusters[group];
        using var game = On(site => build(site.At(0, 0, yaw + Turn)));
        if (Characters.Contains(group))
            game.Dummy(0, 0);
        var target = aim * Ahead(yaw + Turn + 90);
        List<string> faults = [];

        foreach (var fps in (float[])[60, 10, 3])
        {
            foreach (var (keys, _) in Slants)
            {
                var start = target - Heading(keys, yaw) * 2.5f;
                var path = Hold(game, start, keys, seconds: 2.5f, fps);
                var lastSecond = (path[^1] - path[^(Frames(1, fps) + 1)]).Flat.Length();
                if (lastSecond < 0.3f)
                    faults.Add($"{Name(keys)} at {fps} fps moved {lastSecond:0.00} m in its last second");
            }
        }
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Where_players_caught_on_the_shipped_maps_the_character_slides_on(string scene)
    {
        using var game = AloneIn(scene);
        List<string> faults = [];

        foreach (var fps in (float[])[60, 10, 3])
        {
            foreach (var (x, z, keys) in Snags[scene])
            {
                var path = Hold(game, new Vector3(x, 0, z), keys, seconds: 2, fps);
                var lastSecond = (path[^1] - path[^(Frames(1, fps) + 1)]).Flat.Length();
                if (lastSecond < 0.3f)
                    faults.Add(
                        $"{Name(keys)} from ({x}, {z}) at {fps} fps moved {lastSecond:0.00} m in its last second"
                    );
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>A level with nobody in it but the character, so that only what stands there can stop a walk.</summary>
    private static HeadlessGame AloneIn(string scene)
    {
        var game = HeadlessGame.InLevel(scene);
        if (scene == SceneIds.FirstSteps)
            game.Player.SkipOpening();
        foreach (var other in Component.FindEvery<CharacterMainControl>())
        {
            if (other != game.Character)
                other.Entity.SetActive(false);
        }
        return game;
    }

    public static TheoryData<string> WalledScenes => [.. WallsWithStock.Select(walk => walk.Scene).Distinct()];

    [Theory]
    [MemberData(nameof(WalledScenes))]
    public void A_walk_along_a_wall_into_what_stands_by_it_stops_square_or_slides_on_and_never_wedges_in_a_gap(
        string scene
    )
    {
        using var game = AloneIn(scene);
        List<string> faults = [];

        foreach (var fps in (float[])[60, 10, 3])
        {
            foreach (var (_, x, z, keys) in WallsWithStock.Where(walk => walk.Scene == scene))
            {
                var path = Hold(game, new Vector3(x, 0, z), keys, seconds: 2, fps);
                if ((path[^1] - path[^(Frames(0.5f, fps) + 1)]).Flat.Length() > 0.05f)
                    continue;
                if (Wedged(game.Character, path[^1]) is { } gap)
                    faults.Add($"{Name(keys)} from ({x}, {z}) at {fps} fps wedged between {gap}");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// What the still body at the feet touches that does not touch itself: two things with a gap between them that is
    /// too narrow to walk through. A corner, where the two touch, is none.
    /// </summary>
    private static string? Wedged(CharacterMainControl character, Vector3 feet)
    {
        var hull = character.Entity.Components.OfType<CapsuleCollider>().First(c => !c.IsTrigger).Shape;
        var (radius, height) = (hull.InnerRadius + 0.04f, hull.Reach.Y * 2);
        var low = CharacterMover.StepHeight + radius;
        var body = Shape.Capsule(feet + Vector3.Up * low, feet + Vector3.Up * MathF.Max(height - radius, low), radius);
        List<Collider> touched = [];
        foreach (var other in PhysicsWorld.Near(body.Min, body.Max, GameLayers.BlocksWalking))
        {
            if (!other.IsTrigger && other.Body is null && Overlaps.Test(body, other.Shape))
                touched.Add(other);
        }
        for (var i = 0; i < touched.Count; i++)
        {
            for (var j = i + 1; j < touched.Count; j++)
            {
                if (!Overlaps.Test(Grown(touched[i].Shape, 0.03f), touched[j].Shape))
                    return $"{Thing(touched[i])} and {Thing(touched[j])}";
            }
        }
        return null;
    }

    /// <summary>A prop's colliders sit on a child named for its body; a wall's blocks are named for themselves.</summary>
    private static string? Thing(Collider collider) =>
        collider.Entity.Name == "Body" ? collider.Entity.Parent?.Name : collider.Entity.Name;

    private static Shape Grown(in Shape shape, float margin) =>
        shape.IsBox
            ? Shape.Box(
                shape.Center,
                Quaternion.LookAlong(shape.AxisZ, shape.AxisY),
                (shape.HalfSize + new Vector3(margin)) * 2
            )
            : Shape.Capsule(shape.Start, shape.End, shape.Radius + margin);

    /// <summary>Holds keys from a standing start for a time in the game and gives the feet after every frame.</summary>
    private static List<Vector3> Hold(
        HeadlessGame game,
        Vector3 start,
        Key[] keys,
        float seconds,
        float fps,
        float? dashAfter = null
    )
    {
        game.Place(start);
        game.Input.Hold(keys);
        List<Vector3> path = [];
        for (var frame = 0; frame < Frames(seconds, fps); frame++)
        {
            if (frame == Frames(dashAfter ?? -1, fps))
                game.Input.Press(Key.Space);
            game.Step(1, 1 / fps);
            path.Add(game.Character.Entity.Position);
        }
        game.Input.Release(keys);
        return path;
    }

    /// <summary>
    /// How many frames at a frame rate take a time in the game. A frame longer than the longest that the game
    /// takes in one step is cut short, so under five frames a second the game runs slower than the clock.
    /// </summary>
    private static int Frames(float seconds, float fps) =>
        (int)MathF.Round(seconds / MathF.Min(1 / fps, Time.LongestFrame));

    /// <summary>The way that the keys walk the character, with the camera turned to its usual yaw.</summary>
    private static Vector3 Heading(Key[] keys, float yaw)
    {
        var way = Vector3.Zero;
        foreach (var key in keys)
        {
            way += key switch
            {
                Key.W => Ahead(yaw),
                Key.S => -Ahead(yaw),
                Key.D => Ahead(yaw + 90),
                _ => -Ahead(yaw + 90),
            };
        }
        return way.Normalized;
    }

    private static Vector3 Ahead(float yaw) => Quaternion.Euler(0, yaw, 0) * Vector3.UnitZ;

    private static string Name(Key[] keys) => string.Join('+', keys);

    private static HeadlessGame On(Action<Site> describe) => MeadowRaid.Of("Sliding", 120, 0, -6, describe);
}
