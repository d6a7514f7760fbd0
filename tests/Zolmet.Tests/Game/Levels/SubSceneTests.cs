/*
 * Tests what happens between the areas of one level and to the things placed in them. Moving
 * between floors keeps what was changed, while travelling to the level again builds it afresh.
 * Teleports are started on MultiSceneCore and give back a task, which some tests leave pending on
 * purpose so that a second request or a level change overlaps with it. The last tests cover
 * switching by distance and the game clock.
 */
namespace Zolmet.Tests.Game.Levels;

public sealed class SubSceneTests
{
    [Fact]
    public void Doors_boxes_and_ground_loot_stay_as_they_were_left_until_the_level_is()
    {
        // Built by a callback, so loading the plan again makes a new door, box and spawner in
        // their first state.
        var plan = LevelFixtures.TwoFloors(area =>
        {
            area.Child("Door", new Vector3(5, 0, 0)).Add(new Door());
            area.Usable(new Vector3(0, 0, 5), new InteractableLootbox())
                .Entity.Add(new LootBoxLoader { randomCount = (0, 0), fixedItems = [ItemIds.Radio, ItemIds.Teacup] });
            var spawner = area.Child("Ground loot");
            spawner.Add(new Points { points = [new Vector3(-5, 0, 0)] });
            spawner.Add(new LootSpawner { randomGenrate = false, fixedItems = [ItemIds.Spoon, ItemIds.Camera] });
        });
        using var game = HeadlessGame.InLevel(plan);
        game.The<Door>().Open();
        // Removes the radio, the first of the two fixed items, so a box that was refilled on
        // return would show two items instead of the teacup.
        game.The<InteractableLootbox>().Inventory![0]!.DetachAndDestroy();

        game.GoDownstairs();
        // The pickup still exists while the player is downstairs but is inactive. It is hidden
        // with its area and shown again on return.
        Assert.False(game.The<InteractablePickup>().Entity.IsActive);
        game.GoUpstairs();

        Assert.True(game.The<Door>().IsOpen);
        Assert.Equal([ItemIds.Teacup], game.The<InteractableLootbox>().Inventory!.Select(item => item.TypeID));
        Assert.True(game.The<InteractablePickup>().Entity.IsActive);

        // Going to the same level anew, unlike changing floors, forgets the changes: the door is
        // shut and the box holds both items again.
        game.TravelTo(plan.Id);
        Assert.False(game.The<Door>().IsOpen);
        Assert.Equal(2, game.The<InteractableLootbox>().Inventory!.Count());
    }

    [Fact]
    public void Boxes_far_apart_never_share_their_contents()
    {
        using var game = HeadlessGame.OnTestGround(area =>
        {
            area.Usable(new Vector3(1, 0, 0), new InteractableLootbox());
            area.Usable(new Vector3(0, 0, 16), new InteractableLootbox());
        });

        // Counts different inventories, not boxes. If the two boxes shared one, or had none, the
        // result would be 1.
        Assert.Equal(2, Component.FindEvery<InteractableLootbox>().Select(box => box.Inventory).Distinct().Count());
    }

    [Fact]
    public void A_teleport_to_nowhere_fails_without_moving_or_darkening_anything()
    {
        using var game = HeadlessGame.InLevel(LevelFixtures.TwoFloors());
        var core = MultiSceneCore.Instance!;

        // The three requests fail for different reasons: an unknown scene, a missing place in a
        // known scene, and a valid target asked for while another teleport is pending. The middle
        // one is therefore awaited last.
        Assert.False(game.Await(core.LoadAndTeleport(new MultiSceneLocation("Elsewhere", "Places/Middle"))));
        var teleport = core.LoadAndTeleport(new MultiSceneLocation(LevelFixtures.Upstairs, "Places/Missing"));
        Assert.False(
            game.Await(core.LoadAndTeleport(new MultiSceneLocation(LevelFixtures.Downstairs, "Places/Middle")))
        );
        Assert.False(game.Await(teleport));

        game.Logged.ExpectError("Location Not Found: ");
        game.WaitUntilPlayable();
        Near.Equal(Vector3.Zero, game.Character.Entity.Position, 0.1f);
    }

    [Fact]
    public void Leaving_the_level_in_mid_teleport_gives_the_black_screen_back()
    {
        using var game = HeadlessGame.InLevel(LevelFixtures.TwoFloors());
        game.Logged.AllowErrors("Sub-scene loading failed");
        game.Add(TestGround.Plan());

        // Left pending on purpose so that the level is torn down around it. It must still
        // complete, because a caller waiting for it would otherwise hang.
        var teleport = MultiSceneCore.Instance!.LoadAndTeleport(
            new MultiSceneLocation(LevelFixtures.Downstairs, "Places/Middle")
        );
        game.TravelTo(TestGround.Id);

        Assert.True(teleport.IsCompleted);
        // The exact list also proves that the floor being loaded by the abandoned teleport was not
        // left behind.
        Assert.Equal([TestGround.Id, $"{TestGround.Id}_Field"], Stage.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void Teleporter_pairs_are_made_once_and_only_as_far_as_the_points_go()
    {
        var pad = Template.Of(
            "Pad",
            root =>
            {
                root.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
                return root.Add(new SimpleTeleporter { teleportVolume = root.Child("Flash").Add(new Volume()) });
            }
        );
        using var game = HeadlessGame.InLevel(
            LevelFixtures.TwoFloors(area =>
            {
                var spawner = area.Child("Pads");
                // Three points are enough for one pair, and the third has no partner, so two pads
                // are expected.
                spawner.Add(new Points { points = [new(4, 0, 0), new(-4, 0, 0), new(0, 0, 4)] });
                spawner.Add(new SimpleTeleporterSpawner { simpleTeleporterPfb = pad });
            })
        );
        // Coming back upstairs must not make the spawner run again, which would raise the count
        // above two.
        game.GoDownstairs();
        game.GoUpstairs();
        var pads = Component.FindEvery<SimpleTeleporter>();
        Assert.Equal(2, pads.Count);

        game.Player.InteractWith(pads[0]);
        game.StepSeconds(1);

        Near.Equal(pads[1].Entity.Position, game.Character.Entity.Position, 0.1f);
    }

    [Fact]
    public void Only_what_is_near_the_player_in_the_loaded_area_is_switched_on()
    {
        using var game = HeadlessGame.OnTestGround();
        Entity near = Entity.Create("near"),
            far = Entity.Create("far"),
            elsewhere = Entity.Create("elsewhere");
        // The player stands at the origin, so "near" is one unit inside the distance and "far" one
        // unit beyond it.
        near.Position = Vector3.Right * (SetActiveByPlayerDistance.Instance!.Distance - 1);
        far.Position = elsewhere.Position = near.Position + Vector3.Right * 2;
        SetActiveByPlayerDistance.Register(near, Stage.Active);
        SetActiveByPlayerDistance.Register(far, Stage.Active);
        // Stands on the same spot as "far" but is registered for a scene that is not the active
        // one. It stays active because it is not judged by distance at all.
        SetActiveByPlayerDistance.Register(elsewhere, 999);

        game.Step(3);

        Assert.Equal((true, false, true), (near.IsActive, far.IsActive, elsewhere.IsActive));
    }

    /// <summary>
    /// Three whole days on top of 10 seconds give day 3 and 10 seconds. Exactly one full day stays
    /// on day 0, so the day changes only once that length is exceeded. Infinity and 1e300 are
    /// dropped, and counting starts from 0.
    /// </summary>
    [Theory]
    [InlineData(10, 3 * GameClock.SecondsPerDay, 3, 10)]
    [InlineData(0, GameClock.SecondsPerDay, 0, GameClock.SecondsPerDay)]
    [InlineData(double.PositiveInfinity, 5, 0, 5)]
    [InlineData(1e300, 5, 0, 5)]
    public void The_clock_counts_days_and_ignores_a_damaged_time(double saved, double step, long day, double second)
    {
        using var engine = new HeadlessEngine();
        // The saved time must be in place before the clock is created, since that is when it is
        // taken up.
        SavesSystem.Save(GameClock.SaveKey, new GameClock.SaveData { secondsOfDay = saved });
        Entity.Create("Clock").Add(new GameClock());

        GameClock.Step((float)step);

        Assert.Equal((day, second), (GameClock.Day, GameClock.SecondsOfDay));
    }
}
