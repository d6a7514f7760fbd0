namespace Zolmet.Harness;

/// <summary>The shipped game without a window, with a scripted player at its devices.</summary>
public sealed class HeadlessGame : HeadlessEngine
{
    /// <summary>A game that is installed and has not loaded its first scene.</summary>
    public HeadlessGame(int seed = 1)
        : base(seed)
    {
        Player = new ScriptedPlayer(this);
        GameContent.Install();
    }

    /// <summary>Lets a tool that shows the game in a window take it over again after a restart.</summary>
    public event Action? Relaunched;

    public ScriptedPlayer Player { get; }

    public CharacterMainControl Character =>
        CharacterMainControl.Main ?? throw new HarnessException("There is no character.");

    /// <summary>The item that holds the character's equipment, bag and stats.</summary>
    public Item CharacterItem => Character.CharacterItem ?? throw new HarnessException("The character has no item.");

    public Inventory Bag => CharacterItem.Inventory ?? throw new HarnessException("The character has no bag.");

    /// <summary>The types of all that the character wears and carries, with the parts fitted to them.</summary>
    public HashSet<int> CarriedTypeIds =>
        [.. CharacterItem.GetAllChildren(includingGrandChildren: true, excludeSelf: true).Select(item => item.TypeID)];

    /// <summary>Whether a level is up and nothing covers it any more.</summary>
    public bool IsPlayable =>
        LevelManager.LevelInited
        && !SceneLoader.IsSceneLoading
        && MultiSceneCore.Instance is not { IsLoading: true }
        && IsScreenClear;

    /// <summary>Whether the black screen is neither up nor still lifting.</summary>
    public static bool IsScreenClear =>
        BlackScreen.Instance?.fadeGroup is not ({ IsShown: true } or { IsHidingInProgress: true });

    /// <summary>The game as it is launched.</summary>
    public static HeadlessGame AtTitle(int seed = 1)
    {
        var game = new HeadlessGame(seed);
        game.Boot();
        return game;
    }

    /// <summary>A new save that begins in a level, as the <c>--scene</c> option does.</summary>
    public static HeadlessGame InLevel(string sceneId, int seed = 1)
    {
        var game = new HeadlessGame(seed);
        game.Enter(sceneId);
        return game;
    }

    /// <summary>A new save on a bare, flat level around the origin, which holds only what the test puts there.</summary>
    public static HeadlessGame OnTestGround(
        Action<Entity>? furnish = null,
        LevelKind kind = LevelKind.Raid,
        int seed = 1
    ) => InLevel(TestGround.Plan(furnish, kind), seed);

    /// <summary>A new save in a level of the test's own.</summary>
    public static HeadlessGame InLevel(LevelPlan plan, int seed = 1)
    {
        var game = new HeadlessGame(seed);
        game.Enter(plan);
        return game;
    }

    /// <summary>Kills the game and launches it again on the same disk, up to the title.</summary>
    public override void Restart()
    {
        Relaunch();
        Boot();
    }

    /// <summary>Saves, closes the game while the wall clock moves, and continues it.</summary>
    public void ComeBackAfter(TimeSpan time)
    {
        LevelManager.Instance?.SaveGame();
        Clock.Advance(time);
        Restart();
        Player.ContinueGame();
    }

    /// <summary>Kills the game and installs it again on the same disk, with no scene loaded.</summary>
    public void Relaunch()
    {
        base.Restart();
        GameContent.Install();
        Relaunched?.Invoke();
    }

    /// <summary>Replaces whatever is loaded with a level, without curtain, save or the welcome of a first homecoming.</summary>
    public void Enter(string sceneId)
    {
        SkipWelcome();
        var load = Stage.Load(
            Stage.RecipeNamed(sceneId) ?? throw new HarnessException($"There is no scene {sceneId}.")
        );
        StepUntil(() => load.IsDone);
        WaitUntilPlayable();
    }

    /// <inheritdoc cref="Enter(string)"/>
    public void Enter(LevelPlan plan)
    {
        Add(plan);
        Enter(plan.Id);
    }

    /// <summary>Makes a level of the test's own known to the game.</summary>
    public void Add(LevelPlan plan)
    {
        Stage.Register(plan.Scenes);
        if (SceneInfoCollection.GetSceneInfo(plan.Id) is null)
            SceneInfoCollection.Entries?.AddRange(plan.CatalogueEntries);
    }

    /// <summary>Goes to a level through the scene loader, which saves, without walking to a way out.</summary>
    public void TravelTo(string sceneId)
    {
        SkipWelcome();
        Await(SceneLoader.Instance?.LoadScene(sceneId) ?? throw new HarnessException("There is no scene loader."));
        WaitUntilPlayable();
    }

    public void WaitUntilPlayable() => StepUntil(() => IsPlayable);

    /// <summary>Makes an item that belongs nowhere yet, a stack of the count if one is given.</summary>
    public Item Make(int typeId, int? count = null)
    {
        var item =
            Await(ItemAssetsCollection.InstantiateAsync(typeId))
            ?? throw new HarnessException($"There is no item {typeId}.");
        if (count is { } stack)
            item.StackCount = stack;
        return item;
    }

    /// <summary>Makes an item and hands it to the character as if it had been picked up.</summary>
    public Item Give(int typeId, int? count = null)
    {
        var item = Make(typeId, count);
        Character.PickupItem(item);
        return item;
    }

    /// <summary>Puts the character somewhere in the loaded area, with the camera on it.</summary>
    public void Place(Vector3 position)
    {
        Character.SetPosition(position);
        LevelManager.Instance?.GameCamera.ForceSyncPos();
        Step(2);
    }

    /// <summary>Starts the first scene, as the executable does, and waits for the title.</summary>
    public void Boot()
    {
        Stage.Load(Stage.Recipes[0]);
        StepUntil(() => Stage.Active.Name == SceneIds.MainMenu);
    }

    private static void SkipWelcome() => new CutScene { id = CutScenes.Homecoming }.MarkPlayed();
}
