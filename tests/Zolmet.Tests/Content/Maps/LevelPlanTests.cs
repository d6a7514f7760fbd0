/*
 * Tests the plans in GameScenes.Levels, partly by reading their numbers and dormant scenes, partly
 * by loading areas into a HeadlessGame and asking the Pathfinder what can be walked to. The
 * walking tests go through LoadWithEveryWayOpen, which clears doors and breakables out of the way,
 * and then measure from a list of footholds that Footholds grows through the tunnels. CanReach and
 * CanUse judge places and triggers against that list. The lock test shuts the locked doors again
 * and reopens them as SureFinds turns up their keys. The loading helpers need a running game,
 * since they work through MultiSceneCore.Instance.
 */
namespace Zolmet.Tests.Content.Maps;

public sealed class LevelPlanTests
{
    /// <summary>How near to its trigger a character must get to use something, and half a cell of the path finder.</summary>
    private const float ArmsLength = 0.75f;

    /// <summary>
    /// Theories receive the id alone and look the plan up with Single, so two levels sharing an id
    /// would make them throw.
    /// </summary>
    public static TheoryData<string> LevelIds => [.. GameScenes.Levels.Select(level => level.Id)];

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void Given_the_keys_everything_can_be_walked_to_from_every_way_in(string levelId)
    {
        using var game = HeadlessGame.InLevel(levelId);
        var areas = GameScenes.Levels.Single(level => level.Id == levelId).Areas;
        // Gathered for the whole level first, because the ways into one area are the hatches of
        // the others. ToList keeps each area's scene from being built again at each use.
        var hatches = areas.ToDictionary(area => area.Id, area => HatchTargets(area).ToList());
        List<string> faults = [];

        foreach (var area in areas)
        {
            var arrivals = hatches.Values.SelectMany(targets => targets).Where(target => target.sceneID == area.Id);
            // Union drops duplicates, so a start point that is also a hatch's target is walked
            // from once.
            var waysIn = area
                .Locations.Select(place => place.path)
                .Where(path => path.StartsWith("StartPoints/", StringComparison.Ordinal))
                .Union(arrivals.Select(target => target.locationName))
                .ToList();
            Assert.True(waysIn.Count > 0, $"Nothing leads into {area.Id}.");
            // The first argument is the superset: a hatch naming a location its target area lacks
            // fails here, before Single in OutOfReach would throw on it.
            Assert.Subset(area.Locations.Select(place => place.path).ToHashSet(), waysIn.ToHashSet());
            Assert.True(areas.Count == 1 || hatches[area.Id].Count > 0, $"Nothing leads out of {area.Id}.");

            // The area is loaded once, through its first way in; the others serve only as starting
            // positions for the path finder.
            var root = LoadWithEveryWayOpen(game, area, waysIn[0]);
            faults.AddRange(waysIn.SelectMany(wayIn => OutOfReach(root, wayIn)));
        }

        // The same fault met from several ways in becomes one line: a box missed from three of
        // them reads "from 3 ways in".
        var report = faults.CountBy(fault => fault).Select(fault => $"{fault.Key}, from {fault.Value} ways in");
        Assert.True(faults.Count == 0, $"Out of reach:\n{string.Join('\n', report)}");
    }

    // A raid whose exit count is left at nothing can only be left by dying.
    [Fact]
    public void Every_raid_opens_at_least_one_of_its_exits_and_has_enough_of_them()
    {
        var raids = GameScenes.Levels.Where(level => level.Kind == LevelKind.Raid).ToList();
        Assert.NotEmpty(raids);
        foreach (var level in raids)
        {
            var places = level.Areas.Sum(area => area.Locations.Count(place => place.path.StartsWith("Exits/")));
            // With three exit places a range of 1 to 3 passes, while 1 to 4 fails for asking more
            // exits than there are places.
            Assert.True(
                level.Exits.Min >= 1 && level.Exits.Min <= level.Exits.Max && level.Exits.Max <= places,
                $"{level.Id} opens {level.Exits} of {places} exits."
            );
        }
    }

    // Boxes are known by where they stand and bodies lie in the main scene, so two areas must never share ground.
    [Theory]
    [MemberData(nameof(LevelIds))]
    public void The_areas_of_a_level_lie_apart(string levelId)
    {
        var areas = GameScenes.Levels.Single(level => level.Id == levelId).Areas;
        // The ordinal comparison takes each pair once and never an area with itself. Areas are
        // squares that overlap only when too near on both axes: sizes 100 and 60 give a reach of
        // 80, so centres 80 apart on X merely touch and pass, while 79 apart at the same Z fails.
        var overlapping =
            from one in areas
            from other in areas
            where string.CompareOrdinal(one.Id, other.Id) < 0
            let reach = (one.Size + other.Size) / 2
            where Math.Abs(one.Center.X - other.Center.X) < reach && Math.Abs(one.Center.Z - other.Center.Z) < reach
            select $"{one.Id} and {other.Id}";
        Assert.Empty(overlapping);
    }

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void Boxes_stand_apart_and_spawners_have_room(string levelId)
    {
        using var game = new HeadlessGame();
        var roots = GameScenes
            .Levels.Single(level => level.Id == levelId)
            .Areas.Select(area => area.Scene.BuildDormant())
            .ToList();

        // Boxes in one cell would share one inventory.
        var boxes = roots.SelectMany(root => root.GetAllInChildren<InteractableLootbox>(includeInactive: true));
        Assert.DoesNotContain(boxes.CountBy(box => InLevelData.Cell(box.Entity.Position)), cell => cell.Value > 1);
        // Room is measured against the upper end of the count range, so a spawner of up to four
        // needs four points. Missing spawnPoints compare as false and fail the assertion instead
        // of throwing.
        Assert.All(
            roots.SelectMany(root => root.GetAllInChildren<RandomCharacterSpawner>(includeInactive: true)),
            spawner =>
                Assert.True(
                    spawner.spawnPoints?.points.Count >= spawner.spawnCountRange.Y,
                    $"No room at {spawner.Entity.Position}."
                )
        );
    }

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void Every_lock_has_a_sure_key_that_is_not_shut_in_behind_it(string levelId)
    {
        using var game = HeadlessGame.InLevel(levelId);
        // Kept across areas, so a key found in one area opens locks in those later in the plan's
        // order. The reverse does not hold, as the locks of each area must be gone before the next
        // is loaded.
        HashSet<int> found = [];

        foreach (var area in GameScenes.Levels.Single(level => level.Id == levelId).Areas)
        {
            var wayIn = area.Locations.First(place => place.path.Split('/') is ["StartPoints" or "Arrivals", _]);
            var root = LoadWithEveryWayOpen(game, area, wayIn.path);
            var locks = root.GetAllInChildren<Door>().FindAll(door => !door.NoRequireItem);
            // LoadWithEveryWayOpen has just opened these too, so they are shut again; doors that
            // need no item stay open.
            locks.ForEach(door => door.Close());

            // Each round opens the doors whose keys are in reach, which may uncover further keys.
            // If door A hides the key to B, round one opens A, round two B, and round three opens
            // nothing and ends the loop. A round that goes on has removed at least one lock, so it
            // must end.
            for (var opened = true; opened; )
            {
                game.StepSeconds(1);
                found.UnionWith(SureFinds(root, Footholds(root, wayIn.position)));
                var unlocked = locks.FindAll(door => found.Contains(door.interact!.requireItemId));
                unlocked.ForEach(door => door.Open());
                opened = locks.RemoveAll(unlocked.Contains) > 0;
            }
            Assert.Empty(locks.Select(door => door.Entity.Position));
        }
    }

    /// <summary>The item types that the boxes and enemies within reach hold in every raid.</summary>
    private static IEnumerable<int> SureFinds(Entity root, List<Vector3> footholds)
    {
        // Only a box certain to be there and certain to hold its fixed items counts; a chance
        // below 1 on either leaves it out.
        var boxed = root.GetAllInChildren<LootBoxLoader>()
            .Where(box => box is { activeChance: 1, fixedItemSpawnChance: 1 })
            .Where(box => CanUse(footholds, box.Entity.Require<InteractableLootbox>().interactCollider!))
            .SelectMany(box => box.fixedItems);
        // A spawner is judged by its first point alone, so its spawnPoints must be set and not
        // empty.
        var carried = root.GetAllInChildren<RandomCharacterSpawner>()
            .Where(spawner => CanReach(footholds, spawner.spawnPoints!.GetPoint(0)))
            .SelectMany(spawner => spawner.randomPresetInfos.SelectMany(info => info.randomPreset!.itemsToGenerate))
            .Where(item => item is { fixedItem: true, chance: 1 })
            .Select(item => item.fixedItemID);
        return boxed.Concat(carried);
    }

    private static IEnumerable<MultiSceneLocation> HatchTargets(AreaPlan area) =>
        area
            .Scene.BuildDormant()
            .GetAllInChildren<MultiSceneTeleporter>(includeInactive: true)
            .Select(hatch => hatch.target);

    private static Entity LoadWithEveryWayOpen(HeadlessGame game, AreaPlan area, string wayIn)
    {
        game.Await(Assert.IsType<MultiSceneCore>(MultiSceneCore.Instance).LoadAndTeleport(area.Location(wayIn)));
        var root = Assert
            .IsType<SceneLocationsProvider>(SceneLocationsProvider.GetProviderOfScene(area.Scene))
            .Entity.Root;
        root.GetAllInChildren<Door>().ForEach(door => door.Open());
        root.GetAllInChildren<Breakable>().ForEach(breakable => breakable.mainCollider?.SetActive(false));
        // Inactive boxes are asked for explicitly, so that those absent by chance in this run are
        // checked as well.
        root.GetAllInChildren<LootBoxLoader>(includeInactive: true).ForEach(box => box.Entity.SetActive(true));
        game.StepSeconds(1);
        return root;
    }

    private static IEnumerable<string> OutOfReach(Entity root, string wayIn)
    {
        var places = Assert
            .IsType<SceneLocationsProvider>(root.GetInChildren<SceneLocationsProvider>())
            .GetAllPathsAndItsPosition();
        // Single demands that the way in names exactly one place of the loaded scene.
        var footholds = Footholds(root, places.Single(place => place.path == wayIn).worldPosition);

        foreach (var (path, position, entity) in places)
        {
            // A place with children is only a group, such as the parent of the start points, so
            // just the leaves need to be reachable.
            if (entity.Children.Count == 0 && !CanReach(footholds, position))
                yield return $"{path} at {position}";
        }
        foreach (var usable in root.GetAllInChildren<InteractableBase>())
        {
            if (usable.interactCollider is { IsEnabled: true } trigger && !CanUse(footholds, trigger))
                yield return $"{usable.Entity.Name} at {usable.Entity.Position}";
        }
        foreach (var points in root.GetAllInChildren<Points>())
        {
            foreach (
                var point in Enumerable
                    .Range(0, points.points.Count)
                    .Select(points.GetPoint)
                    .Where(point => !CanReach(footholds, point))
            )
                yield return $"a point of {points.Entity.Name} at {point}";
        }
    }

    /// <summary>The start, and the far ends of the tunnels that can be got to from it.</summary>
    private static List<Vector3> Footholds(Entity root, Vector3 start)
    {
        List<Vector3> footholds = [start];
        var tunnels = root.GetAllInChildren<SimpleTeleporter>();
        // Each tunnel is removed once taken, so the loop ends even where tunnels lead back to each
        // other. A far end may bring another tunnel within reach: if the first comes out beside a
        // second, the list ends with three footholds.
        while (tunnels.Find(tunnel => CanReach(footholds, tunnel.Entity.Position)) is { } next)
        {
            tunnels.Remove(next);
            footholds.Add(Assert.IsType<Entity>(next.target).Position);
        }
        return footholds;
    }

    /// <summary>
    /// One foothold from which the place can be reached is enough.
    /// </summary>
    private static bool CanReach(List<Vector3> footholds, Vector3 place, float within = 1) =>
        footholds.Exists(foothold => Pathfinder.CanReach(foothold, place, within));

    private static bool CanUse(List<Vector3> footholds, Collider trigger)
    {
        // A trigger's centre may lie inside something solid, so its sides are tried too. The point
        // 20 out is clamped to the collider: on a trigger 2 wide centred on its bounds, it lands
        // on the face 1 from the centre.
        Vector3[] sides = [Vector3.Zero, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];
        return sides.Any(side =>
            CanReach(footholds, trigger.ClosestPoint(trigger.Bounds.Center + side * 20).Flat, ArmsLength)
        );
    }
}
