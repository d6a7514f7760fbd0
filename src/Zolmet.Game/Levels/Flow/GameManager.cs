/*
 * Gives static access to the shared services through one manager, found or built on demand.
 * Instance returns the cached manager, or else one found by FindFirst, or else a new one from the
 * Resources template, and Adopt stores it and keeps it across loads. The static properties go
 * through Instance, so even reading Paused can create the manager; without one they give null, or
 * false for Paused.
 */
namespace Zolmet.Game.Levels.Flow;

/// <summary>The one object that outlives every scene. It holds the app-wide services and is made on first use.</summary>
public sealed class GameManager : Component
{
    public const string ResourceName = "GameManager";

    private static GameManager? _instance;

    public AudioManager? audioManager;
    public UIInputManager? uiInputManager;
    public GameRulesManager? difficultyManager;
    public PauseMenu? pauseMenu;
    public SceneLoader? sceneLoader;
    public BlackScreen? blackScreen;

    public static GameManager? Instance => _instance.OrNone() ?? Adopt(FindFirst<GameManager>() ?? Create());

    public static bool Paused => Instance?.pauseMenu is { Shown: true };

    public static AudioManager? AudioManager => Instance?.audioManager;
    public static UIInputManager? UiInputManager => Instance?.uiInputManager;
    public static PauseMenu? PauseMenu => Instance?.pauseMenu;
    public static GameRulesManager? DifficultyManager => Instance?.difficultyManager;
    public static SceneLoader? SceneLoader => Instance?.sceneLoader;
    public static BlackScreen? BlackScreen => Instance?.blackScreen;

    protected override void WhenCreated()
    {
        // A manager that the Instance getter has already adopted equals _instance and is left
        // alone, while a second one destroys its own entity.
        if (!_instance.IsAlive())
            Adopt(this);
        else if (_instance != this)
            Entity.Destroy();
        // TimeScaleManager sets the time scale to zero during a pause, when tweens on scaled time
        // would stand still.
        Tween.DefaultsToUnscaledTime = true;
    }

    /// <summary>
    /// A null is stored as well, so the next read of Instance searches and tries to create again.
    /// </summary>
    private static GameManager? Adopt(GameManager? manager)
    {
        if (manager is not null)
            Stage.KeepAcrossLoads(manager.Entity);
        return _instance = manager;
    }

    private static GameManager? Create()
    {
        if (Resources.Load<Entity>(ResourceName) is not { } template)
        {
            Log.Error("Resources中找不到GameManager的Prefab");
            return null;
        }

        var manager = template.Instantiate().Get<GameManager>();
        if (manager is null)
            Log.Error("GameManager的prefab上没有GameManager组件");
        return manager;
    }
}
