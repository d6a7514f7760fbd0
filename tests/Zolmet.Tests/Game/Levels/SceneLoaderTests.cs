/*
 * Exercises the scene loader from a running test ground: the order of its events, its refusal of
 * overlapping loads, and what is left after a failure. A load is started through LoadScene and has
 * to be awaited, or travelled with TravelTo, before its outcome is checked. Several tests then
 * relaunch the game to see what reached the save, while others look at the running game alone.
 */
namespace Zolmet.Tests.Game.Levels;

public sealed class SceneLoaderTests() : GameTests(HeadlessGame.OnTestGround())
{
    private static SceneLoader Loader => SceneLoader.Instance!;

    [Fact]
    public void A_load_raises_its_events_in_order_and_refuses_a_second()
    {
        List<string> events = [];
        SceneLoader.onStartedLoadingScene += _ => events.Add("started");
        SceneLoader.onBeforeSetSceneActive += _ => events.Add("before active");
        SceneLoader.onFinishedLoadingScene += _ => events.Add("finished");
        LevelManager.OnLevelBeginInitializing += () => events.Add("level begins");
        LevelManager.OnLevelInitialized += () => events.Add("level ready");
        SceneLoader.onAfterSceneInitialize += _ => events.Add("after");
        game.Add(LevelFixtures.TwoFloors());

        // The first load is deliberately not awaited yet. The second call must come back already
        // completed, with an error logged, while the first goes on and still ends downstairs as
        // requested.
        var load = Loader.LoadScene("Fixture", new MultiSceneLocation(LevelFixtures.Downstairs, "Places/Middle"));
        Assert.True(Loader.LoadScene(TestGround.Id).IsCompleted);
        game.Logged.ExpectError("已经在加载场景了");
        game.Await(load);

        Assert.Equal(["started", "before active", "finished", "level begins", "level ready", "after"], events);
        Near.Equal(LevelFixtures.DownstairsCenter, game.Character.Entity.Position, 0.1f);
        Assert.True(game.IsPlayable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_leaving_for_a_catalogued_scene_keeps_the_loot(bool catalogued)
    {
        game.Give(ItemIds.GoldNugget);

        // The two ways out differ in what the loader is told to load. The relaunch afterwards
        // drops what is held in memory, so the nugget is found again only if leaving wrote it to
        // the save.
        if (catalogued)
            game.TravelTo(TestGround.Id);
        else
            game.Await(Loader.LoadScene(GameplayDataSettings.SceneManagement.mainMenuScene));
        game.Relaunch();
        game.Enter(TestGround.Plan());

        Assert.Equal(catalogued, game.CarriedTypeIds.Contains(ItemIds.GoldNugget));
    }

    [Fact]
    public void A_listener_that_throws_does_not_stop_a_load()
    {
        // One handler that throws is attached to four events of the load. TravelTo has to get
        // through all of them, and the exceptions are expected in the log instead.
        static void Throw(SceneLoadingContext context) => throw new FormatException("listener");
        SceneLoader.onStartedLoadingScene += Throw;
        SceneLoader.onBeforeSetSceneActive += Throw;
        SceneLoader.onFinishedLoadingScene += Throw;
        SceneLoader.onAfterSceneInitialize += Throw;

        game.TravelTo(TestGround.Id);

        game.Logged.ExpectError("listener");
    }

    /// <summary>
    /// A broken curtain stops the load before the old level is given up, so the test ground stays.
    /// The other two failures happen after that point and end in the main menu.
    /// </summary>
    [Theory]
    [InlineData("curtain", TestGround.Id)]
    [InlineData("target", SceneIds.MainMenu)]
    [InlineData("start-up", SceneIds.MainMenu)]
    public void A_failed_load_leaves_a_picture_a_free_loader_and_the_save(string failing, string endsIn)
    {
        game.Logged.AllowErrors();
        game.Give(ItemIds.GoldNugget);
        var broken = new SceneRecipe("Broken", _ => throw new FormatException());
        var target = new LevelPlan
        {
            Id = "Doomed",
            Areas = [TestGround.Area("Doomed_Field", Vector3.Zero, startsHere: true)],
            Furnish = level =>
            {
                // Two different stages fail here. Throwing breaks the building of the target scene
                // itself, while a null start position lets the scene be built and makes the
                // level's start-up fail.
                if (failing == "target")
                    throw new FormatException();
                level.Root.Require<LevelManager>().defaultStartPos = null!;
            },
        };
        game.Add(target);

        game.Await(Loader.LoadScene(target.Id, failing == "curtain" ? broken : null));
        // The fallback to the menu may go on after the failed load has returned, so it gets eight
        // seconds before the loader and the black screen are checked.
        game.StepSeconds(8);

        Assert.True(Stage.LoadedNamed(endsIn).IsLoaded);
        Assert.False(SceneLoader.IsSceneLoading);
        Assert.True(BlackScreen.Instance!.fadeGroup.IsHidden);
        game.Relaunch();
        game.Enter(TestGround.Plan());
        Assert.Contains(ItemIds.GoldNugget, game.CarriedTypeIds);
    }

    [Fact]
    public void A_full_disk_does_not_keep_the_player_from_leaving()
    {
        // Both the slot's file and its ".bac" neighbour are locked, so no copy of the save can be
        // written there. The game is not relaunched below: the nugget has to be carried over in
        // memory.
        game.Files.Locked.UnionWith([SavesSystem.CurrentFilePath, SavesSystem.CurrentFilePath + ".bac"]);
        game.Logged.AllowErrors();
        game.Give(ItemIds.GoldNugget);

        game.TravelTo(TestGround.Id);

        Assert.Contains(ItemIds.GoldNugget, game.CarriedTypeIds);
    }

    [Fact]
    public void A_character_that_cannot_be_loaded_is_set_aside_before_it_is_overwritten()
    {
        const string Key = "Item/" + LevelManager.MainCharacterItemSaveKey;
        // Stores plain text where the character's item data is expected, so reading it fails on
        // entry. SaveGame then writes a new character under the same key.
        SavesSystem.Save(Key, "precious but unreadable");
        game.Logged.AllowErrors();

        game.Enter(TestGround.Id);
        LevelManager.Instance!.SaveGame();

        // Searches the raw bytes of the file, because the old text must survive somewhere in it
        // although its key now holds something else.
        Assert.Contains(
            "precious but unreadable",
            System.Text.Encoding.UTF8.GetString(game.Files[SavesSystem.CurrentFilePath])
        );
    }

    [Fact]
    public void A_level_starts_with_the_primary_weapon_in_hand()
    {
        game.Give(ItemIds.Carbine);

        game.TravelTo(TestGround.Id);

        Assert.Equal(ItemIds.Carbine, game.Character.GetGun()?.Item?.TypeID);
    }
}
