/*
 * Gives the rest of the game one access point to the running level: its services, its characters,
 * its state and its events. WhenStarted begins the start-up, at once or when the scene loader has
 * finished, and WhenDestroyed detaches what was attached. The static members work through the
 * cached instance, so callers can ask about the level without holding a reference. The same class
 * also saves the game and handles the main character's death.
 */
namespace Zolmet.Game.Levels;

/// <summary>The heart of a playable level: it owns the player's character, the pet and the level's services.</summary>
public sealed partial class LevelManager : Component
{
    public const string MainCharacterItemSaveKey = "MainCharacterItemData";

    /// <summary>
    /// Static, so objects can register before a level exists; entries stay until they are
    /// unregistered.
    /// </summary>
    private static readonly List<object> waitForInitializationList = [];
    private static LevelManager? instance;

    public required Entity defaultStartPos;
    public required InputManager inputManager;
    public required GameCamera gameCamera;
    public required CharacterCreator characterCreator;
    public required ExplosionManager explosionManager;
    public required AIMainBrain aiMainBrain;
    public required BulletPool bulletPool;
    public required CustomFaceManager customFaceManager;
    public required ExitCreator exitCreator;
    public required CharacterModel testCharacterModel;
    public PetProxy? petProxy;
    public CharacterRandomPreset? petPreset;
    public SkillBase? defaultSkill;
    public Sprite? characterMapIcon;
    public Color characterMapIconColor = Color.White;
    public Color characterMapShadowColor = Color.Black;
    public MultiSceneLocation testTeleportTarget;

    private CharacterMainControl? mainCharacter;
    private CharacterMainControl? petCharacter;
    private string? _levelInitializingComment = "";
    private bool initingLevel;
    private bool levelInited;
    private float levelStartTime = -0.1f;

    /// <summary>
    /// These events outlive the level, so a subscriber that goes with its scene must detach itself,
    /// as SimpleTeleporterSpawner does.
    /// </summary>
    public static event Action? OnLevelBeginInitializing;
    public static event Action? OnLevelInitialized;
    public static event Action<string?>? OnLevelInitializingCommentChanged;
    public static event Action? OnEvacuated;
    public static event Action<DamageInfo>? OnMainCharacterDead;
    public static event Action? OnNewGameReport;

    /// <summary>
    /// A destroyed level is never returned: the scene is searched again and the result cached,
    /// which is null when there is no level.
    /// </summary>
    public static LevelManager? Instance => instance.IsAlive() ? instance : instance = FindFirst<LevelManager>();

    /// <summary>
    /// Reads only the cached field and starts no search, so it is false until Instance has found
    /// the level.
    /// </summary>
    public static bool LevelInited => instance.IsAlive() && instance.levelInited;

    public static bool LevelInitializing => Instance is { initingLevel: true };

    public static string? LevelInitializingComment
    {
        get => Instance?._levelInitializingComment;
        set
        {
            // Without a level the text is dropped and no event is raised.
            if (Instance is not { } level)
                return;
            level._levelInitializingComment = value;
            OnLevelInitializingCommentChanged?.Invoke(value);
        }
    }

    /// <summary>The difficulty rules taken at the last start-up.</summary>
    public static Ruleset Rule { get; private set; } = new();

    /// <summary>
    /// The field may still hold a destroyed character; this property gives null in that case.
    /// </summary>
    public CharacterMainControl? MainCharacter => mainCharacter.OrNone();
    public CharacterMainControl? PetCharacter => petCharacter.OrNone();
    public InputManager InputManager => inputManager;
    public GameCamera GameCamera => gameCamera;
    public CharacterCreator CharacterCreator => characterCreator;
    public ExplosionManager ExplosionManager => explosionManager;
    public AIMainBrain AIMainBrain => aiMainBrain;
    public BulletPool BulletPool => bulletPool;
    public CustomFaceManager CustomFaceManager => customFaceManager;
    public PetProxy? PetProxy => petProxy;
    public ExitCreator ExitCreator => exitCreator;

    public bool IsBaseLevel => LevelConfig.IsBaseLevel;

    public bool IsRaidMap => LevelConfig.IsRaidMap;

    /// <summary>Scaled seconds since start-up finished.</summary>
    public float LevelTime => Time.Now - levelStartTime;

    /// <summary>
    /// Outside a level the result is default, with null names. In a level without an active
    /// sub-scene, activeSubSceneID is an empty string instead.
    /// </summary>
    public static LevelInfo GetCurrentLevelInfo() =>
        Instance is { } level
            ? new LevelInfo(level.IsBaseLevel, level.Entity.Scene.Name, MultiSceneCore.ActiveSubScene?.Name ?? "")
            : default;

    /// <summary>Holds the start-up of levels until the object, if it is an <see cref="IInitializedQueryHandler"/>, is ready.</summary>
    public static void RegisterWaitForInitialization(object? toWait)
    {
        // Null is ignored, but an object registered twice is listed twice and must be unregistered
        // twice.
        if (toWait is not null)
            waitForInitializationList.Add(toWait);
    }

    public static bool UnregisterWaitForInitialization(object obj) => waitForInitializationList.Remove(obj);

    public void RefreshMainCharacterFace()
    {
        // Does nothing until the character, its model and its custom face all exist.
        if (MainCharacter?.characterModel?.customFace is { } face)
            face.LoadFromData(customFaceManager.LoadMainCharacterSetting());
    }

    public void TestTeleport() => MultiSceneCore.Instance?.LoadAndTeleport(testTeleportTarget).Forget();

    protected override void WhenStarted()
    {
        // While a load is running, its end supplies the context that says where to enter. A level
        // started without the loader gets the default context.
        if (SceneLoader.IsSceneLoading)
            SceneLoader.onFinishedLoadingScene += StartInit;
        else
            StartInit(default);
        ReportNewGameOnce();
        // SaveGameIfAtBase makes its own checks when the game closes, so it can be attached before
        // the level is ready.
        App.Closing += SaveGameIfAtBase;
    }

    protected override void WhenDestroyed()
    {
        App.Closing -= SaveGameIfAtBase;
        // Also covers a level destroyed before the load finished; removing a handler that was not
        // attached does no harm.
        SceneLoader.onFinishedLoadingScene -= StartInit;
        // Uses the field, not MainCharacter, because the property hides a character that was
        // destroyed first and the handler would stay attached.
        if (mainCharacter is not null)
            mainCharacter.health.OnDead -= OnMainCharacterDie;
    }

    private static void ReportNewGameOnce()
    {
        const string Key = "NewGameReported";
        if (SavesSystem.Load<bool>(Key))
            return;
        // The mark is set before the event is raised, so a subscriber that throws cannot cause a
        // second report.
        SavesSystem.Save(Key, true);
        OnNewGameReport?.Invoke();
    }

    /// <summary>Where the player is, for event reports.</summary>
    public readonly record struct LevelInfo(bool isBaseLevel, string? sceneName, string? activeSubSceneID);
}
