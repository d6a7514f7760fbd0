/*
 * Drives scene loads through SceneLoader and watches what the player would see: the order of
 * events, the black screen, the spinners above it and the state after a failure. The loader and
 * the black screen are reached through static instances, so each test first starts its own game
 * and disposes it at the end. Darkness and SpinnersSeen turn the picture of one frame into numbers
 * that a test can compare frame by frame.
 */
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

        // Not awaited here, because the load cannot finish before a click and the test has to
        // supply that click itself.
        var load = Loader.LoadScene(TestGround.Id, clickToConinue: true);
        // Asks for a second load while the first is running; it must be turned down with the
        // logged error and raise no events.
        SceneLoader.LoadMainMenu();
        game.Logged.ExpectError("已经在加载场景了");
        game.StepSeconds(1);
        // This click comes too early to count: five seconds later "started" is still the only
        // event, and a second click is needed.
        game.Player.ClickAnywhere();
        game.StepSeconds(5);
        Assert.Equal(["started"], events);
        Assert.NotEmpty(game.Player.Find<TipsDisplay>().text.Text);

        game.Player.ClickAnywhere();
        game.Await(load);
        // The level is already initialised when the last event is raised, so its handlers can rely
        // on it.
        Assert.Equal(["started", "activating", "finished", "ready: True"], events);
        Assert.True(game.IsPlayable);
        Assert.False(game.Player.Find<LevelInitializingIndicator>().fadeGroup.Entity.IsActive);
    }

    [Fact]
    public void While_the_screen_is_black_the_loader_shows_above_it_that_it_is_busy()
    {
        using var game = HeadlessGame.AtTitle();
        game.Player.OpenMainMenu();

        // Starts the new game and then stops at a chosen moment of the load, where the loader's
        // comment says that it waits.
        game.Player.PressText("新游戏");
        game.StepUntil(() => SceneLoader.LoadingComment == "Waiting...");

        var black = BlackScreen.Instance!;
        Assert.Equal(1, black.fadeImage.Material!.Values.GetFloat(Image.FadeAmount));
        Assert.True(Loader.loadingIndicator.IsShown);
        // A spinner with a lower sort order would be active but hidden behind the black.
        Assert.True(LayerOf(Loader.loadingIndicator) > LayerOf(black.fadeImage));

        static int LayerOf(Component part) => part.Entity.GetInParents<Canvas>()!.SortOrder;
    }

    [Fact]
    public void Every_black_frame_of_a_new_games_start_shows_a_spinner()
    {
        using var game = HeadlessGame.AtTitle();
        game.Player.OpenMainMenu();
        game.Player.ClickText("新游戏");
        game.Player.ClickText($"Rule_{RuleIndex.Standard}");
        game.Player.ClickText("NewGame_Next");
        game.Player.ClickText($"Endowmment_{EndowmentIndex.None}");
        game.Player.ClickText("NewGame_Begin");

        var black = BlackScreen.Instance!;
        // Collects the loader's comment for each bad frame, so a failure names the stages of the
        // start in which it happened.
        List<string> bare = [];
        List<string> doubled = [];
        // Runs until the game is playable, no load is under way and the black has gone. At 30
        // frames a second the limit of 3000 stands for 100 seconds and ends a start that hangs.
        for (var frame = 0; !game.IsPlayable || SceneLoader.IsSceneLoading || Darkness(black) > 0; frame++)
        {
            Assert.True(frame < 3000, "The new game does not start.");
            game.Step(1, 1 / 30f);
            var spinners = SpinnersSeen(black);
            // Counts a frame as bare when it is almost wholly black and even the plainest spinner
            // is below half strength; without a spinner the maximum is zero.
            if (Darkness(black) >= 0.95f && spinners.Select(seen => seen.Alpha).DefaultIfEmpty().Max() < 0.5f)
                bare.Add(SceneLoader.LoadingComment ?? "");
            // Two spinners in one place that hand over to each other must turn as one, or the pair shows as two arcs.
            if (spinners.Any(one => spinners.Any(other => one.Place == other.Place && one.Turn != other.Turn)))
                doubled.Add(SceneLoader.LoadingComment ?? "");
        }

        Assert.True(
            bare.Count == 0,
            $"{bare.Count} black frames show no spinner: {string.Join(", ", bare.Distinct())}"
        );
        Assert.True(
            doubled.Count == 0,
            $"{doubled.Count} frames show two spinners out of step: {string.Join(", ", doubled.Distinct())}"
        );
    }

    /// <summary>
    /// An inactive image counts as no darkness, whatever fade amount its material still holds.
    /// </summary>
    private static float Darkness(BlackScreen black) =>
        black.fadeImage.Entity.IsActive ? black.fadeImage.Material!.Values.GetFloat(Image.FadeAmount) : 0;

    /// <summary>
    /// The spinners above the black that show at all: how plainly, as a share of their own colour, where on the screen,
    /// and how far round they have turned, in whole degrees.
    /// </summary>
    private static List<(float Alpha, Vector2 Place, int Turn)> SpinnersSeen(BlackScreen black)
    {
        var blackLayer = black.fadeImage.Entity.GetInParents<Canvas>()!.SortOrder;
        List<(float Alpha, Vector2 Place, int Turn)> seen = [];
        foreach (var image in Component.FindEvery<Image>())
        {
            if (image.Entity.Name != "Spinner" || image.Entity.GetInParents<Canvas>() is not { } canvas)
                continue;
            // Spinners on or below the layer of the black are covered by it, so they do not help
            // the player.
            if (canvas.SortOrder <= blackLayer || !image.Entity.IsActive)
                continue;
            // Groups multiply on the way up through the parents: 0.5 inside 0.8 shows as 0.4.
            var alpha = 1f;
            for (var entity = image.Entity; entity is not null; entity = entity.Parent)
                alpha *= entity.Get<CanvasGroup>()?.Alpha ?? 1;
            if (alpha < 0.05f)
                continue;
            var pixel = image.Entity.Rect.ScreenPosition;
            var turn = MathF.Round(image.Entity.Rotation.EulerAngles.Z);
            // Whole pixels and degrees make two spinners comparable with ==. The double remainder
            // brings turns into 0 to 359, so -30 becomes 330 and 360 becomes 0.
            seen.Add((alpha, new(MathF.Round(pixel.X), MathF.Round(pixel.Y)), (int)((turn % 360 + 360) % 360)));
        }
        return seen;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_that_cannot_be_built_leaves_neither_darkness_nor_a_stuck_loader(bool isCurtain)
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        game.Logged.AllowErrors("rotten plank");
        // Throws as soon as the scene is built. In one case it is passed as the second argument
        // beside a good scene, in the other it is the scene to load.
        var broken = new SceneRecipe("Broken", _ => throw new InvalidOperationException("rotten plank"));
        Stage.Register([broken]);
        game.Give(ItemIds.TraumaKit);
        // Saved before the failing load, so the kit can be recovered if the level is lost.
        LevelManager.Instance!.SaveGame();

        game.Await(isCurtain ? Loader.LoadScene(SceneIds.Base, broken) : Loader.LoadScene(broken));
        game.StepSeconds(6);

        Assert.False(SceneLoader.IsSceneLoading);
        Assert.False(BlackScreen.Instance!.fadeImage.Entity.IsActive);
        // If the failure left no level, the saved game is continued first; either way the player
        // must still carry the kit.
        if (LevelManager.Instance is null)
            game.Player.ContinueGame();
        Assert.Contains(ItemIds.TraumaKit, game.CarriedTypeIds);
    }
}
