namespace Zolmet.Tests.Content.Maps;

public sealed class LootBoxReachTests
{
    private const float BodyRadius = 0.3f;

    /// <summary>A gap that a player sees between the character and a box, short of walking into it.</summary>
    private const float Gap = 0.45f;

    /// <summary>How thick a building's walls are built.</summary>
    private const float WallThickness = 0.3f;

    [Fact]
    public void Every_box_on_Orchard_Road_is_found_from_a_step_away_and_F_opens_it()
    {
        using var game = HeadlessGame.InLevel(SceneIds.OrchardRoad);
        var boxes = Component.FindEvery<InteractableLootbox>();
        Assert.NotEmpty(boxes);

        var unreached = new List<string>();
        foreach (var box in boxes)
            if (!IsFoundFromAStepAway(game, box))
                unreached.Add($"{box.Entity.Name} at {box.Entity.Position}");
        Assert.Empty(unreached);

        var crate = boxes.First(box => box.displayNameKey == "Box_Supplies");
        Assert.True(IsFoundFromAStepAway(game, crate));
        // A tap that falls within one frame, as it does at a low frame rate.
        Devices.PostKey(Key.F, isDown: true);
        Devices.PostKey(Key.F, isDown: false);
        game.StepUntil(() => View.ActiveView is LootView, 5, "the crate's contents");
    }

    public static TheoryData<string> LevelIds => [.. GameScenes.Levels.Select(level => level.Id)];

    /// <summary>
    /// A box or a station answers from a body's length off, which is more than a wall is thick: a locker against a
    /// house's wall must still not answer, nor open, for a player on the wall's far side, who would have a long walk
    /// round to it.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelIds))]
    public void Nothing_answers_a_player_on_the_far_side_of_a_wall(string levelId)
    {
        using var game = HeadlessGame.InLevel(levelId);
        game.Character.health.SetInvincible(true);
        List<string> faults = [];
        foreach (var area in GameScenes.Levels.Single(level => level.Id == levelId).Areas)
        {
            game.Await(
                Assert
                    .IsType<MultiSceneCore>(MultiSceneCore.Instance)
                    .LoadAndTeleport(area.Location(area.Locations[0].path))
            );
            var root = Assert
                .IsType<SceneLocationsProvider>(SceneLocationsProvider.GetProviderOfScene(area.Scene))
                .Entity.Root;
            root.GetAllInChildren<LootBoxLoader>(includeInactive: true).ForEach(box => box.Entity.SetActive(true));
            // Open doors, so that a long walk round is one past every wall.
            root.GetAllInChildren<Door>().ForEach(door => door.Open());
            game.StepSeconds(1);
            foreach (var thing in root.GetAllInChildren<InteractableBase>())
            {
                if (
                    thing.interactCollider is not BoxCollider { IsEnabled: true } trigger
                    || Body(thing) is not { } body
                )
                    continue;
                // Only what is walked up to: a doorway or a stair answers close by.
                var margin = (trigger.Bounds.Size - body.Bounds.Size) / 2;
                if (MathF.Min(margin.X, margin.Z) < 1)
                    continue;
                if (FarSideOfAWall(body, trigger.Bounds.Grown(0.5f)).FirstOrDefault() is { } behind)
                {
                    game.Character.SetPosition(behind);
                    game.Character.SetAimPoint(body.Bounds.Center);
                    game.Step(2);
                    if (game.Character.interactAction.InteractTarget == thing)
                        faults.Add(
                            $"{thing.Entity.Name} at {thing.Entity.Position}, from {game.Character.Entity.Position}"
                        );
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Boxes on Orchard Road that stand flush against a building's wall, by where they stand and the side of theirs
    /// that meets the wall. A box stood a hand's breadth off a wall wedged whoever walked along it.
    /// </summary>
    private static readonly (float X, float Z, Vector3[] Walls)[] FlushBoxes =
    [
        (63.4f, 10.1f, [Vector3.Forward, Vector3.Left]), // the checkpoint hut's locker, in its corner
        (11.6f, 15.9f, [Vector3.Forward]), // the filling station shop's fridge and medicine chest
        (13.8f, 15.9f, [Vector3.Forward]),
        (32.2f, 15.9f, [Vector3.Forward]), // the garage's toolbox and locker
        (33.4f, 10.6f, [Vector3.Forward]),
        (13.2f, 68.9f, [Vector3.Forward]), // the farmhouse's fridge, cupboard, safe and gun case
        (15.3f, 69, [Vector3.Forward, Vector3.Right]),
        (4.2f, 64.4f, [Vector3.Forward]),
        (5.4f, 61.4f, [Vector3.Back]),
        (35.4f, 70.8f, [Vector3.Forward]), // the barn's toolbox and crate
        (27.9f, 64.4f, [Vector3.Forward]),
        (-14.4f, 35.9f, [Vector3.Forward]), // the field shed's toolbox
        (26.2f, -41.5f, [Vector3.Forward]), // the cider house's cupboard and hamper
        (28.1f, -42.6f, [Vector3.Forward]),
        (-69, -40, [Vector3.Forward]), // the pond hut's cupboard
        (-28.4f, -28.1f, [Vector3.Forward]), // the sawmill's toolbox and crate
        (-26.4f, -28.9f, [Vector3.Forward]),
    ];

    [Fact]
    public void A_box_flush_against_a_wall_answers_from_its_room_and_not_from_beyond_the_wall()
    {
        using var game = HeadlessGame.InLevel(SceneIds.OrchardRoad);
        game.Character.health.SetInvincible(true);
        var boxes = Component.FindEvery<LootBoxLoader>(includeInactive: true);
        boxes.ForEach(box => box.Entity.SetActive(true));
        game.Step(2);
        List<string> faults = [];
        foreach (var (x, z, walls) in FlushBoxes)
        {
            var spot = new Vector3(x, 0, z);
            var loader = boxes.MinBy(box => (box.Entity.Position - spot).Flat.Length())!;
            Assert.True((loader.Entity.Position - spot).Flat.Length() < 0.5f, $"no box at ({x}, {z})");
            var box = loader.Entity.Get<InteractableLootbox>()!;
            var body = loader.Entity.GetAllInChildren<Collider>().First(collider => !collider.IsTrigger);
            Vector3 Face(Vector3 side)
            {
                var outwards = (box.Entity.Rotation * side).Flat.Normalized;
                return body.ClosestPoint(body.Bounds.Center + outwards * 5) with { Y = box.Entity.Position.Y };
            }
            foreach (var side in walls)
            {
                var outwards = (box.Entity.Rotation * side).Flat.Normalized;
                var face = Face(side);
                Assert.True(
                    PhysicsWorld.Raycast(
                        face + Vector3.Up * 0.6f - outwards * 0.1f,
                        outwards,
                        out _,
                        0.15f,
                        GameLayers.BlocksSight,
                        false
                    ),
                    $"the box at ({x}, {z}) does not stand against a wall"
                );
                var beyond = face + outwards * (WallThickness + BodyRadius + 0.05f);
                if (Answers(game, box, beyond))
                    faults.Add($"the box at ({x}, {z}) answers from beyond its wall at {beyond}");
            }
            // Its front faces away from the wall at its back.
            var front = (box.Entity.Rotation * -walls[0]).Flat.Normalized;
            if (!Answers(game, box, Face(-walls[0]) + front * (BodyRadius + Gap)))
                faults.Add($"the box at ({x}, {z}) does not answer from a step off its front");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Whether the box is what F would open with the character standing at a spot and looking at it.</summary>
    private static bool Answers(HeadlessGame game, InteractableLootbox box, Vector3 spot)
    {
        game.Character.SetPosition(spot);
        game.Character.SetAimPoint(box.Entity.Position);
        game.Step(2);
        return game.Character.interactAction.InteractTarget == box;
    }

    private static Collider? Body(InteractableBase thing) =>
        thing.Entity.GetAllInChildren<Collider>().Find(collider => !collider.IsTrigger)
        ?? thing.Entity.Parent?.GetAllInChildren<Collider>().Find(collider => !collider.IsTrigger);

    /// <summary>
    /// Where a player can stand near a thing with a wall between, from where the walk round to its open side is long,
    /// the nearest first.
    /// </summary>
    private static IEnumerable<Vector3> FarSideOfAWall(Collider body, Bounds near)
    {
        List<Vector3> open = [],
            walled = [];
        for (var x = near.Min.X; x <= near.Max.X; x += 0.25f)
        for (var z = near.Min.Z; z <= near.Max.Z; z += 0.25f)
        {
            var spot = new Vector3(x, body.Entity.Position.Y, z);
            if (!Pathfinder.IsWalkable(spot))
                continue;
            var eye = spot + Vector3.Up * 0.5f;
            var line = body.ClosestPoint(eye) - eye;
            if (line.Length() < 0.01f)
                continue;
            var wall = PhysicsWorld.Raycast(
                eye,
                line,
                out var hit,
                line.Length() - 0.02f,
                GameLayers.BlocksSight,
                false
            );
            (wall && hit.Collider != body && !hit.Entity.IsUnder(body.Entity) ? walled : open).Add(spot);
        }
        return walled
            .Where(spot =>
                open.Count > 0
                && open.OrderBy(other => (other - spot).Length()).Take(6).Select(other => WalkLength(spot, other)).Min()
                    > 5
            )
            .OrderBy(spot => (body.ClosestPoint(spot) - spot).Length());
    }

    private static float WalkLength(Vector3 from, Vector3 to)
    {
        var path = Pathfinder.FindPath(from, to);
        if (path.HasError)
            return float.PositiveInfinity;
        var (length, last) = (0f, from);
        foreach (var point in path.Waypoints)
            (length, last) = (length + (point - last).Flat.Length(), point);
        return length;
    }

    /// <summary>
    /// Stands the character a gap off each side of the box in turn, aiming away from it, until it stands on open ground
    /// where no nearer thing answers instead. A side with a wall within that gap is passed over.
    /// </summary>
    private static bool IsFoundFromAStepAway(HeadlessGame game, InteractableLootbox box)
    {
        // What stops no one, such as a heap on the floor, is walked onto and so reached.
        if (box.Entity.GetAllInChildren<Collider>().FirstOrDefault(collider => !collider.IsTrigger) is not { } body)
            return true;
        foreach (var side in new[] { Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back })
        {
            var outwards = (box.Entity.Rotation * side).Flat.Normalized;
            var surface = body.ClosestPoint(body.Bounds.Center + outwards * 5);
            var stand = (surface + outwards * (BodyRadius + Gap)) with { Y = box.Entity.Position.Y };
            // A side that stands close to a wall leaves no room there, and a step off it is beyond the wall.
            if (PhysicsWorld.Raycast(surface, outwards, out _, BodyRadius + Gap, GameLayers.BlocksSight, false))
                continue;
            game.Character.SetPosition(stand);
            game.Character.SetAimPoint(stand + outwards * 3);
            game.Step(2);
            var here = game.Character.Entity.Position;
            var isPushedAside = (here - body.ClosestPoint(here)).Flat.Length() < BodyRadius + Gap - 0.05f;
            var found = game.Character.interactAction.InteractTarget;
            if (found == box)
                return true;
            if (!isPushedAside && found is null)
                return false;
        }
        return true;
    }
}
