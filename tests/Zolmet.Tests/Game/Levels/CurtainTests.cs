namespace Zolmet.Tests.Game.Levels;

/// <summary>The curtain that the scene loader holds over a journey, and what a broken scene leaves.</summary>
public sealed class CurtainTests
{
    private static SceneLoader Loader => SceneLoader.Instance!;

    [Fact]
    public void A_load_raises_its_events_in_order_and_holds_the_curtain_for_a_click()
    {
        using var game = HeadlessGame.AtTitle();
        game.Add(TestGround.Plan());
        List<string> events = [];
        SceneLoader.onStartedLoadingScene += _ => events.Add("started");
        SceneLoader.onBeforeSetSceneActive += _ => events.Add("activating");
        SceneLoader.onFinishedLoadingScene += _ => events.Add("finished");
        SceneLoader.onAfterSceneInitialize += _ => events.Add($"ready: {LevelManager.LevelInited}");

        var load = Loader.LoadScene(TestGround.Id, clickToConinue: true);
        SceneLoader.LoadMainMenu();
        game.Logged.ExpectError("已经在加载场景了");
        game.StepSeconds(1);
        game.Player.ClickAnywhere();
        game.StepSeconds(5);
        Assert.Equal(["started"], events);
        Assert.NotEmpty(game.Player.Find<TipsDisplay>().text.Text);

        game.Player.ClickAnywhere();
        game.Await(load);
        Assert.Equal(["started", "activating", "finished", "ready: True"], events);
        Assert.True(game.IsPlayable);
        Assert.False(game.Player.Find<LevelInitializingIndicator>().fadeGroup.Entity.IsActive);
    }

    [Fact]
    public void While_the_screen_is_black_the_loader_shows_above_it_that_it_is_busy()
    {
        using var game = HeadlessGame.AtTitle();
        game.Player.OpenMainMenu();

        game.Player.PressText("新游戏");
        game.StepUntil(() => SceneLoader.LoadingComment == "Waiting...");

        var black = BlackScreen.Instance!;
        Assert.Equal(1, black.fadeImage.Material!.Values.GetFloat(Image.FadeAmount));
        Assert.True(Loader.loadingIndicator.IsShown);
        Assert.True(LayerOf(Loader.loadingIndicator) > LayerOf(black.fadeImage));

        static int LayerOf(Component part) => part.Entity.GetInParents<Canvas>()!.SortOrder;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_that_cannot_be_built_leaves_neither_darkness_nor_a_stuck_loader(bool isCurtain)
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        game.Logged.AllowErrors("rotten plank");
        var broken = new SceneRecipe("Broken", _ => throw new InvalidOperationException("rotten plank"));
        Stage.Register([broken]);
        game.Give(ItemIds.TraumaKit);
        LevelManager.Instance!.SaveGame();

        game.Await(isCurtain ? Loader.LoadScene(SceneIds.Base, broken) : Loader.LoadScene(broken));
        game.StepSeconds(6);

        Assert.False(SceneLoader.IsSceneLoading);
        Assert.False(BlackScreen.Instance!.fadeImage.Entity.IsActive);
        if (LevelManager.Instance is null)
            game.Player.ContinueGame();
        Assert.Contains(ItemIds.TraumaKit, game.CarriedTypeIds);
    }
}
