namespace Zolmet.Game.Quests.Spawns;

/// <summary>Places a copy of a template for a task, such as the thing that emits its event.</summary>
public sealed class SpawnPrefabForTask : TaskSpawner
{
    public Entity? prefab;

    protected override bool HasSomethingToSpawn => prefab is not null;

    protected override void Place(MultiSceneLocation location, Vector3 position)
    {
        if (prefab?.Instantiate(position, Quaternion.Identity) is { } copy)
            BindToSubScene(copy, location);
    }
}
