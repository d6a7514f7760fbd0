/*
 * Starts loads and publishes their state. The other LoadScene overloads lead to the one that takes
 * a SceneRecipe and all options, which checks that no load is holding the curtain, packs the
 * request into a context and a Trip, and awaits the stages in turn. Static flags, events and the
 * progress text let other code follow a load without holding the loader. The StaticLoadSingle pair
 * bypasses all this and goes straight to Stage.
 */
namespace Zolmet.Game.Levels.Scenes;

/// <summary>Takes the game from one level to the next behind a curtain scene.</summary>
public sealed partial class SceneLoader : Component
{
    public required SceneRecipe defaultCurtainScene;
    public required OnPointerClick pointerClickEventRecevier;
    public required FadeGroup content;
    public required FadeGroup loadingIndicator;
    public required FadeGroup clickIndicator;
    public float minimumLoadingTime = 1;
    public float waitAfterSceneLoaded = 1;
    /// <summary>
    /// The four curves in order of use: to black over the old level, from black onto the curtain,
    /// to black over the curtain, and from black onto the new level.
    /// </summary>
    public Curve? fadeCurve1;
    public Curve? fadeCurve2;
    public Curve? fadeCurve3;
    public Curve? fadeCurve4;
    public SceneRecipe? target;

    private string? _loadingComment;
    /// <summary>
    /// Set by NotifyPointerClick and polled by DismissLoadingScreen while it waits.
    /// </summary>
    private bool clicked;

    /// <summary>
    /// The four loading events are raised in the order they are declared here, and a load that
    /// fails raises none of those still to come.
    /// </summary>
    public static event Action<SceneLoadingContext>? onStartedLoadingScene;
    public static event Action<SceneLoadingContext>? onBeforeSetSceneActive;
    public static event Action<SceneLoadingContext>? onFinishedLoadingScene;
    public static event Action<SceneLoadingContext>? onAfterSceneInitialize;
    public static event Action<string?>? OnSetLoadingComment;

    public static SceneLoader? Instance => GameManager.SceneLoader;

    /// <summary>True from the start of a load until its curtain is gone; the new level initialises after that.</summary>
    public static bool IsSceneLoading { get; private set; }

    /// <summary>True from the start of a load until its level has faded in, or the load has failed.</summary>
    public static bool IsChangingScene => changesUnderWay > 0;

    /// <summary>
    /// A count and not a flag, since a new load may start while an earlier one is still revealing
    /// its level: it then goes 1, 2, 1, 0, and IsChangingScene stays true until both have ended.
    /// </summary>
    private static int changesUnderWay;

    /// <summary>The progress text of the load or, while a level initialises, of that level.</summary>
    public static string? LoadingComment
    {
        get => LevelManager.LevelInitializing ? LevelManager.LevelInitializingComment : Instance?._loadingComment;
        set
        {
            // Without a loader the text is dropped and no listener is told.
            if (Instance is not { } loader)
                return;
            loader._loadingComment = value;
            OnSetLoadingComment?.Invoke(value);
        }
    }

    public static void LoadMainMenu() =>
        Instance?.LoadScene(GameplayDataSettings.SceneManagement.mainMenuScene).Forget();

    /// <summary>Replaces everything with a scene, without curtain, fades, events or saving.</summary>
    public static void StaticLoadSingle(SceneRecipe sceneReference) => Stage.Load(sceneReference);

    /// <inheritdoc cref="StaticLoadSingle(SceneRecipe)"/>
    public static void StaticLoadSingle(string sceneID)
    {
        // An unknown id becomes build index -1, and nothing is loaded when no recipe is found.
        if (Stage.RecipeAt(SceneInfoCollection.GetBuildIndex(sceneID)) is { } recipe)
            StaticLoadSingle(recipe);
    }

    public async Routine LoadScene(
        SceneRecipe sceneReference,
        SceneRecipe? overrideCurtainScene = null,
        bool clickToConinue = false,
        bool notifyEvacuation = false,
        bool doCircleFade = true,
        bool useLocation = false,
        MultiSceneLocation location = default
    )
    {
        // Refuses a second load only until the curtain of the first is gone; the wait for level
        // initialisation and the last fade do not block a new one.
        if (IsSceneLoading)
        {
            Log.Error("已经在加载场景了");
            return;
        }

        var context = new SceneLoadingContext(sceneReference.Name, useLocation, location);
        var trip = new Trip(
            context,
            sceneReference,
            overrideCurtainScene ?? defaultCurtainScene,
            clickToConinue,
            doCircleFade
        );
        changesUnderWay++;
        try
        {
            WrapUpLevel(sceneReference, notifyEvacuation);
            await RaiseCurtain(trip);
            await LoadBehindCurtain(trip);
            await RevealLevel(trip);
        }
        catch (Exception exception)
        {
            // A failure of a stage ends here in the log, so a caller awaiting the routine cannot
            // tell from it whether the level was reached.
            Log.Exception(exception, $"the load of {sceneReference}");
            Recover(trip);
        }
        finally
        {
            // Runs after Recover, which may have started the main menu load and raised the count
            // to 2, so IsChangingScene does not drop to false between the two loads.
            changesUnderWay--;
        }
    }

    /// <summary>An id without a usable catalogue entry loads nothing.</summary>
    public Routine LoadScene(
        string sceneID,
        SceneRecipe? overrideCurtainScene = null,
        bool clickToConinue = false,
        bool notifyEvacuation = false,
        bool doCircleFade = true,
        bool useLocation = false,
        MultiSceneLocation location = default
    ) =>
        SceneInfoCollection.GetSceneInfo(sceneID) is { BuildIndex: >= 0, SceneReference: { } scene }
            ? LoadScene(
                scene,
                overrideCurtainScene,
                clickToConinue,
                notifyEvacuation,
                doCircleFade,
                useLocation,
                location
            )
            : Routine.Completed;

    public Routine LoadScene(
        string sceneID,
        MultiSceneLocation location,
        SceneRecipe? overrideCurtainScene = null,
        bool clickToConinue = false,
        bool notifyEvacuation = false,
        bool doCircleFade = true
    ) => LoadScene(sceneID, overrideCurtainScene, clickToConinue, notifyEvacuation, doCircleFade, true, location);

    public Routine LoadScene(
        SceneRecipe sceneReference,
        MultiSceneLocation location,
        SceneRecipe? overrideCurtainScene = null,
        bool clickToConinue = false,
        bool notifyEvacuation = false,
        bool doCircleFade = true
    ) =>
        LoadScene(sceneReference, overrideCurtainScene, clickToConinue, notifyEvacuation, doCircleFade, true, location);

    public Routine LoadBaseScene(SceneRecipe? overrideCurtainScene = null, bool doCircleFade = true)
    {
        // No evacuation is notified on this route, but a running level is still told to save if
        // the base scene has a catalogue entry.
        if (GameplayDataSettings.SceneManagement?.baseScene is { } baseScene)
            return LoadScene(baseScene, overrideCurtainScene, clickToConinue: true, doCircleFade: doCircleFade);
        Log.Error("未配置基地场景(GameplayDataSettings/SceneManagement/BaseScene)");
        return Routine.Completed;
    }

    public void LoadTarget()
    {
        if (target is not null)
            LoadScene(target).Forget();
    }

    public void NotifyPointerClick(PointerEvent eventData) => clicked = true;

    protected override void WhenCreated()
    {
        // A surplus loader destroys its entity and returns before it subscribes or hides anything.
        if (Instance != this)
        {
            Log.Error(Entity.Scene.Name + " 场景中出现了应当删除的Scene Loader");
            Entity.Destroy();
            return;
        }

        pointerClickEventRecevier.onPointerClick += NotifyPointerClick;
        // Stays inactive until DismissLoadingScreen waits for a click, and is switched off again
        // afterwards.
        pointerClickEventRecevier.Entity.SetActive(false);
        content.Hide();
    }
}
