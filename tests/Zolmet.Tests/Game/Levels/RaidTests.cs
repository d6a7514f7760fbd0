/*
 * Follows a raid through its exits, deaths, tombs and saves. Most checks on saving share one
 * pattern: change something, relaunch the game, enter a level again and see what survived, so that
 * state held in memory cannot pass for saved state. The remaining tests watch a running level,
 * where the amount of time stepped decides which stage of a countdown or of dying has been
 * reached.
 */
namespace Zolmet.Tests.Game.Levels;

public sealed class RaidTests
{
    /// <summary>
    /// With 5 places and 1 exit wanted, the exit must have rank 4 or 5, since 5 - 2 + 1 = 4. With 3
    /// of 3 all ranks from 1 to 3 are allowed. With 4 wanted and 2 places, both open and no more.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 2)]
    [InlineData(3, 3, 3)]
    [InlineData(2, 4, 2)]
    public void Exits_open_among_the_places_farthest_from_the_player(int places, int wanted, int farthestAllowed)
    {
        var plan = LevelFixtures.TwoFloors(
            area =>
            {
                // Place number i stands at X = 10 * i from the start, so dividing an exit's X by
                // 10 gives back its rank by distance.
                for (var i = 1; i <= places; i++)
                    area.Place($"Exits/{i}", Vector3.Right * 10 * i);
            },
            wanted
        );
        // The choice depends on the seed, so each row is tried with three of them.
        for (var seed = 0; seed < 3; seed++)
        {
            using var game = HeadlessGame.InLevel(plan, seed);

            // Exits at the same place collapse into one here, so the count below also fails if two
            // exits were opened on one spot.
            var opened = Component
                .FindEvery<CountDownArea>()
                .Select(exit => exit.Entity.Position.X / 10)
                .Distinct()
                .ToList();

            Assert.Equal(Math.Min(places, wanted), opened.Count);
            Assert.All(opened, rank => Assert.InRange(rank, places - farthestAllowed + 1, places));
        }
    }

    [Fact]
    public void A_countdown_starts_over_when_the_player_steps_out()
    {
        using var game = HeadlessGame.OnTestGround(area =>
        {
            var zone = area.Child("Zone", Vector3.Right * 10);
            zone.Add(new SphereCollider { Radius = 2, IsTrigger = true });
            zone.Add(new CountDownArea { requiredExtrationTime = 3 });
        });
        var (zone, successes) = (game.The<CountDownArea>(), 0);
        zone.onCountDownSucceed += () => successes++;

        // The two visits add up to 5 seconds, more than the 3 required, but each lasts just 2.5. A
        // countdown that kept its progress would succeed during the second visit.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Place(Vector3.Zero);
            game.Place(zone.Entity.Position);
            game.StepSeconds(2.5f);
        }
        Assert.Equal(0, successes);

        // The player has not moved, so this stay grows to 7.5 seconds. That is long enough for two
        // countdowns of 3 seconds, and one success shows that it does not repeat.
        game.StepSeconds(5);
        Assert.Equal(1, successes);
    }

    [Fact]
    public void The_tomb_waits_in_its_area_until_it_has_been_opened_once()
    {
        var plan = LevelFixtures.TwoFloors();
        using var game = HeadlessGame.InLevel(plan);
        game.GoDownstairs();
        game.Give(ItemIds.GoldNugget);
        game.Kill();
        Assert.Equal((true, true), (RaidUtilities.CurrentRaid.dead, RaidUtilities.CurrentRaid.ended));

        game.Relaunch();
        game.Enter(plan);
        // The nugget is lost from the character, and a new raid with ID 1 is running. No box is
        // found yet because the player starts upstairs and died downstairs.
        Assert.DoesNotContain(ItemIds.GoldNugget, game.CarriedTypeIds);
        Assert.Equal((1u, false), (RaidUtilities.CurrentRaid.ID, RaidUtilities.CurrentRaid.ended));
        Assert.Empty(Component.FindEvery<InteractableLootbox>());

        game.GoDownstairs();
        var tomb = game.The<InteractableLootbox>();
        Assert.Equal([ItemIds.GoldNugget], tomb.Inventory!.Select(item => item.TypeID));
        // Opening the tomb is what uses it up; the nugget is left inside and the tomb still has to
        // be gone on the next visit.
        game.Place(tomb.Entity.Position + Vector3.Right * 2);
        game.Player.Open<LootView>(tomb);

        // Loads the level again within the same raid. The unchanged ID below rules out a new raid
        // as the reason for the missing tomb.
        game.TravelTo(plan.Id);
        game.GoDownstairs();
        Assert.Empty(Component.FindEvery<InteractableLootbox>());
        Assert.Equal(1u, RaidUtilities.CurrentRaid.ID);
    }

    [Theory]
    [InlineData(LevelKind.Home, true)]
    [InlineData(LevelKind.Raid, false)]
    public void Only_home_saves_itself_every_few_seconds_and_in_the_pause_menu_too(LevelKind kind, bool saved)
    {
        using var game = HeadlessGame.OnTestGround(kind: kind);
        game.Give(ItemIds.GoldNugget);
        game.Player.Press(Key.Escape);
        Assert.True(GameManager.Paused);

        // The game is paused throughout these six seconds, and the relaunch follows without
        // leaving the level. The nugget can therefore survive only through a save made on a timer
        // that keeps running in the pause menu.
        game.StepSeconds(6);
        game.Relaunch();
        game.Enter(TestGround.Plan(kind: kind));

        Assert.Equal(saved, game.CarriedTypeIds.Contains(ItemIds.GoldNugget));
    }

    [Fact]
    public void A_difficulty_without_tombs_leaves_none()
    {
        using var game = HeadlessGame.OnTestGround();
        // The rule has to be chosen before the death, which is when it matters whether a tomb is
        // recorded.
        GameRulesManager.SelectedRuleIndex = RuleIndex.ExtraHard;
        game.Kill();

        game.Relaunch();
        game.Enter(TestGround.Plan());

        Assert.Empty(Component.FindEvery<InteractableLootbox>());
    }

    [Fact]
    public void Leaving_for_the_menu_right_after_dying_stays_in_the_menu()
    {
        using var game = HeadlessGame.OnTestGround();
        game.Kill();
        // Leaves while the aftermath of the death is still under way. The twelve seconds after the
        // menu load give any late step of it time to pull the player out of the menu again.
        game.StepSeconds(2.2f);

        SceneLoader.LoadMainMenu();
        game.StepSeconds(12);

        Assert.Equal([SceneIds.MainMenu], Stage.Loaded.Select(scene => scene.Name));
        Assert.True(BlackScreen.Instance!.fadeGroup.IsHidden);
    }

    [Fact]
    public void Leaving_a_level_and_dying_each_collect_once_and_write_the_slot_twice()
    {
        using var game = HeadlessGame.OnTestGround();
        var collected = 0;
        SavesSystem.OnCollectSaveData += () => collected++;

        foreach (var leave in new Action[] { () => LevelManager.Instance!.NotifySaveBeforeLoadScene(), game.Kill })
        {
            // Both counters are cleared for each round, so saves made while the level started, or
            // by the round before, are not counted. Dying comes second because the level has to be
            // alive for the ordinary way out.
            collected = 0;
            game.Files.Written.Clear();
            leave();
            Assert.Equal((1, 2), (collected, game.Files.Written.Count(path => path == SavesSystem.CurrentFilePath)));
        }
    }
}
