namespace Zolmet.Game.Quests.Spawns;

/// <summary>Places something at one of several locations, once in each visit of a level, while a task is unfinished.</summary>
public abstract class TaskSpawner : Component
{
    /// <summary>Tells apart several spawners of one kind for one task.</summary>
    public string componentID;

    public Task? task;
    public List<MultiSceneLocation> locations = [];

    private bool spawned;

    protected TaskSpawner() => componentID = GetType().Name;

    public int SpawnKey => NameHash.Of($"{GetType().Name}/{task?.Master.id}/{task?.id}/{componentID}");

    protected abstract bool HasSomethingToSpawn { get; }

    public void SpawnIfNeeded()
    {
        if (!HasSomethingToSpawn)
            return;
        if (task is null)
            Log.Warning("未配置Task");
        else if (!task.IsFinished() && !IsSpawned())
            Spawn();
    }

    public bool IsSpawned() =>
        spawned || MultiSceneCore.Instance.OrNone()?.inLevelData.GetValueOrDefault(SpawnKey) is true;

    /// <summary>Picks a location; when that is not in this level, a later call picks again.</summary>
    public void Spawn()
    {
        if (locations.Count == 0)
            return;
        var location = locations.GetRandom();
        if (!location.TryGetLocationPosition(out var position))
            return;
        MultiSceneCore.Instance.OrNone()?.inLevelData[SpawnKey] = true;
        spawned = true;
        Place(location, position);
    }

    /// <summary>Makes a spawn exist only in its location's sub-scene, which need not be the one that is loaded.</summary>
    protected static void BindToSubScene(Entity spawn, MultiSceneLocation location) =>
        MultiSceneCore.MoveToActiveWithScene(spawn, SceneInfoCollection.GetBuildIndex(location.SceneID));

    protected abstract void Place(MultiSceneLocation location, Vector3 position);

    protected override void WhenCreated()
    {
        SceneLoader.onFinishedLoadingScene += OnSceneLoaded;
        MultiSceneCore.OnSubSceneLoaded += OnSubSceneLoaded;
    }

    protected override void WhenStarted() => SpawnIfNeeded();

    protected override void WhenDestroyed()
    {
        SceneLoader.onFinishedLoadingScene -= OnSceneLoaded;
        MultiSceneCore.OnSubSceneLoaded -= OnSubSceneLoaded;
    }

    private void OnSceneLoaded(SceneLoadingContext context) => SpawnIfNeeded();

    private void OnSubSceneLoaded(MultiSceneCore core, Scene scene) => SpawnIfNeeded();
}
