/*
 * Holds the state of a level that outlasts a single sub-scene: the list of sub-scenes, the one now
 * active, remembered data and a holder entity per build index. Objects made at run time for a
 * sub-scene are parented to its holder, which the streaming half of the class switches on and off
 * as that sub-scene comes and goes. The static scene lookups go through Instance, so they depend
 * on a core having been created.
 */
namespace Zolmet.Game.Levels.Scenes;

/// <summary>Streams a level's sub-scenes one at a time beside its main scene, and keeps what must outlive them.</summary>
public sealed partial class MultiSceneCore : Component
{
    private const string VisitedKeyPrefix = "MultiSceneCore_Visited_";

    public string levelStateName = "None";
    public List<SubSceneEntry> subScenes = [];

    /// <summary>The character spawners that have spawned in this visit of the level.</summary>
    public readonly List<int> usedCreatorIds = [];

    /// <summary>See <see cref="InLevelData"/>.</summary>
    public readonly Dictionary<int, object> inLevelData = [];

    /// <summary>
    /// Keyed by build index. Holders are made on first request and are children of this entity, so
    /// they last through sub-scene changes.
    /// </summary>
    private readonly Dictionary<int, Entity> setActiveWithSceneObjects = [];
    private Scene activeSubScene = Scene.None;
    private bool isLoading;

    public static event Action<MultiSceneCore, Scene>? OnSubSceneWillBeUnloaded;
    public static event Action<MultiSceneCore, Scene>? OnSubSceneLoaded;

    public static MultiSceneCore? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static Scene? MainScene => Instance?.Entity.Scene;

    public static string? MainSceneID => SceneInfoCollection.GetSceneID(MainScene?.BuildIndex ?? -1);

    /// <summary>None while a load runs, and <see cref="Scene.None"/> before the first.</summary>
    public static Scene? ActiveSubScene => Instance is { isLoading: false } core ? core.activeSubScene : null;

    /// <summary>
    /// Null without a core, during a load, or when the active scene matches no entry.
    /// </summary>
    public static string? ActiveSubSceneID =>
        ActiveSubScene is { } scene ? Instance?.GetSubSceneInfo(scene)?.sceneID : null;

    public List<SubSceneEntry> SubScenes => subScenes;

    public bool IsLoading => isLoading;

    public SceneInfoEntry? SceneInfo => SceneInfoCollection.GetSceneInfo(Entity.Scene.BuildIndex);

    public string DisplayName => SceneInfo?.DisplayName ?? "?";

    public static void SetVisited(string sceneID)
    {
        // The stored key is the prefix and the ID, so "Farm" gives "MultiSceneCore_Visited_Farm";
        // GetVisited must build the same one.
        var key = VisitedKeyPrefix + sceneID;
        SavesSystem.Save(key, true);
        Log.Info("Set Scene Visited " + sceneID + "\n " + key + " = true");
    }

    public static bool GetVisited(string sceneID)
    {
        var key = VisitedKeyPrefix + sceneID;
        var visited = SavesSystem.Load<bool>(key);
        Log.Info($"Get Scene Visited {sceneID}\n {key} => {visited}");
        return visited;
    }

    /// <summary>Keeps an entity through the unloading of its sub-scene, active only while that sub-scene is loaded.</summary>
    public static void MoveToActiveWithScene(Entity entity, int sceneBuildIndex)
    {
        if (Instance is { } core)
            entity.SetParent(core.GetSetActiveWithSceneParent(sceneBuildIndex));
    }

    /// <inheritdoc cref="MoveToActiveWithScene(Entity, int)"/>
    public static void MoveToActiveWithScene(Entity entity) => MoveToActiveWithScene(entity, entity.Scene.BuildIndex);

    public static void MoveToMainScene(Entity entity)
    {
        // Unlike a holder's children, an entity moved here is not switched off when a sub-scene
        // goes.
        if (MainScene is { } scene)
            Stage.Move(entity, scene);
        else
            Log.Error("移动到主场景失败，因为MultiSceneCore不存在");
    }

    /// <summary>The holder, in the main scene, of what was made at run time for a sub-scene.</summary>
    public Entity GetSetActiveWithSceneParent(int sceneBuildIndex)
    {
        if (setActiveWithSceneObjects.TryGetValue(sceneBuildIndex, out var holder))
            return holder;

        var info = SceneInfoCollection.GetSceneInfo(sceneBuildIndex);
        if (info is null)
            Log.Warning($"BuildIndex {sceneBuildIndex} 的sceneInfo不存在");
        // An unknown index still gets a holder, built from an empty entry, so callers need no null
        // check.
        info ??= new SceneInfoEntry();
        holder = setActiveWithSceneObjects[sceneBuildIndex] = Entity.Child(info.ID);
        // Objects for a sub-scene that is not loaded start inactive, such as exits created
        // elsewhere in the level; LocalOnSubSceneLoaded turns the holder on later.
        holder.SetActive(info.IsLoaded);
        return holder;
    }

    public bool TryGetCachedPosition(MultiSceneLocation location, out Vector3 position) =>
        TryGetCachedPosition(location.sceneID, location.locationName, out position);

    public bool TryGetCachedPosition(string sceneID, string locationName, out Vector3 position)
    {
        // Set first because an unknown sceneID skips the call that would fill it; the caller then
        // gets false and a default position.
        position = default;
        return EntryOf(sceneID)?.TryGetCachedPosition(locationName, out position) ?? false;
    }

    public SubSceneEntry? GetSubSceneInfo(Scene scene)
    {
        foreach (var entry in subScenes)
        {
            // An entry without Info compares null with a number, which is false, so it is passed
            // over.
            if (entry.Info?.BuildIndex == scene.BuildIndex)
                return entry;
        }
        return null;
    }

    /// <summary>The baked locations of all sub-scenes below one root, such as "Exits".</summary>
    public List<(string sceneID, SubSceneEntry.Location location)> LocationsUnder(string root) =>
        [
            .. from entry in subScenes
            from location in entry.cachedLocations
            where location.path.StartsWith(root + "/", StringComparison.Ordinal)
            select (entry.sceneID, location),
        ];

    protected override void WhenCreated()
    {
        // The first core keeps the role; a second one logs an error and leaves Instance alone.
        if (Instance is null)
            Instance = this;
        else
            Log.Error("Multiple Multi Scene Core detected!");
    }

    protected override void WhenStarted()
    {
        // Pins come from baked positions, so they cover sub-scenes that have not been loaded yet.
        foreach (var entry in subScenes)
        foreach (var location in entry.cachedLocations.Where(location => location.showInMap))
            SimplePointOfInterest.Create(
                location.position,
                entry.sceneID,
                location.DisplayNameRaw,
                icon: null,
                hideIcon: true
            );

        AudioManager.StopBGM();
        AudioManager.SetState("Level", levelStateName);
        MarkVisited(Entity.Scene);
    }

    private static void MarkVisited(Scene scene)
    {
        // A scene without an ID is skipped, or it would be stored under the bare prefix.
        if (SceneInfoCollection.GetSceneID(scene.BuildIndex) is { Length: > 0 } sceneID)
            SetVisited(sceneID);
    }

    /// <summary>
    /// Finds the first entry with exactly this ID; null tells LoadAndTeleport that the level has no
    /// such sub-scene.
    /// </summary>
    private SubSceneEntry? EntryOf(string sceneID)
    {
        foreach (var entry in subScenes)
        {
            if (entry.sceneID == sceneID)
                return entry;
        }
        return null;
    }
}
