/*
 * Switches registered entities on or off in each physics step by their distance from the main
 * character. Registration is static and files entities under a scene's build index, so it needs no
 * instance. The component holds a reference to the active scene's own list, not a copy, and swaps
 * it when the active scene changes.
 */
namespace Zolmet.Game.Levels.Visibility;

/// <summary>Keeps the registered entities of the active scene switched on only near the player.</summary>
public sealed class SetActiveByPlayerDistance : Component
{
    private static readonly Dictionary<int, List<Entity>> listsOfScenes = [];

    public float distance = 100;

    private List<Entity> cachedListRef = [];
    private Entity? cachedPlayerTransform;

    public static SetActiveByPlayerDistance? Instance
    {
        get => field.OrNone();
        private set;
    }

    public float Distance => distance;

    /// <summary>
    /// Looked up again once the cached entity is gone. While there is no main character this is
    /// null, and PhysicsStep leaves the entities as they are.
    /// </summary>
    public Entity? PlayerTransform =>
        cachedPlayerTransform = cachedPlayerTransform.OrNone() ?? CharacterMainControl.Main?.Entity;

    public static void Register(Entity entity, int sceneBuildIndex) => ListOf(sceneBuildIndex).Add(entity);

    public static void Register(Entity entity, Scene scene) => Register(entity, scene.BuildIndex);

    /// <summary>
    /// False when the scene has no list or the entity is not in it; asking creates no list.
    /// </summary>
    public static bool Unregister(Entity entity, int sceneBuildIndex) =>
        GetListByScene(sceneBuildIndex, false)?.Remove(entity) ?? false;

    public static bool Unregister(Entity entity, Scene scene) => Unregister(entity, scene.BuildIndex);

    public static List<Entity>? GetListByScene(int sceneBuildIndex, bool createIfNotExist = true) =>
        createIfNotExist ? ListOf(sceneBuildIndex) : listsOfScenes.GetValueOrDefault(sceneBuildIndex);

    public static List<Entity>? GetListByScene(Scene scene, bool createIfNotExist = true) =>
        GetListByScene(scene.BuildIndex, createIfNotExist);

    public void DebugRegister(Entity entity) => Register(entity, entity.Scene);

    protected override void WhenCreated()
    {
        Instance ??= this;
        // Has to precede FollowActiveScene, which may create an empty list. Dropping that list
        // afterwards would leave the cache on one that Register no longer fills.
        DropDestroyedEntries();
        Stage.ActiveSceneChanged += FollowActiveScene;
        FollowActiveScene(Scene.None, Stage.Active);
    }

    protected override void PhysicsStep()
    {
        if (PlayerTransform is not { Position: var player })
            return;

        // By index, since switching a character may register or unregister it.
        for (var i = 0; i < cachedListRef.Count; i++)
        {
            // Squares are compared to spare a root. At distance 100, an offset of (60, 0, 80)
            // gives 10000, which is not below 10000, so the entity goes off.
            if (cachedListRef[i] is { IsDestroyed: false } entity)
                entity.SetActive(Vector3.DistanceSquared(entity.Position, player) < distance * distance);
        }
    }

    protected override void WhenDestroyed() => Stage.ActiveSceneChanged -= FollowActiveScene;

    private static List<Entity> ListOf(int sceneBuildIndex) =>
        listsOfScenes.TryGetValue(sceneBuildIndex, out var list) ? list : listsOfScenes[sceneBuildIndex] = [];

    private static void DropDestroyedEntries()
    {
        foreach (var (buildIndex, list) in listsOfScenes)
        {
            list.RemoveAll(entity => entity.IsDestroyed);
            // Dictionary allows Remove during its own enumeration.
            if (list.Count == 0)
                listsOfScenes.Remove(buildIndex);
        }
    }

    private void FollowActiveScene(Scene former, Scene active) => cachedListRef = ListOf(active.BuildIndex);
}
