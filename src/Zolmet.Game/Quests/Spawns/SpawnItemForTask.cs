/*
 * Creates the item asynchronously, drops it at the position that TaskSpawner chose, and points the
 * map mark at that one location. A handler on the item hides the mark once the item has a living
 * parent, then unsubscribes itself.
 */
namespace Zolmet.Game.Quests.Spawns;

/// <summary>Lays out a quest item and marks it on the map until it is picked up.</summary>
public sealed class SpawnItemForTask : TaskSpawner
{
    public int itemID = -1;
    public MapElementForTask? mapElement;

    protected override bool HasSomethingToSpawn => itemID >= 0;

    protected override void Place(MultiSceneLocation location, Vector3 position) =>
        DropItem(location, position).Forget();

    private async Routine DropItem(MultiSceneLocation location, Vector3 position)
    {
        if (await ItemAssetsCollection.InstantiateAsync(itemID) is not { } item)
            return;
        if (item.Drop(position, false, Vector3.Zero, 0) is { } pickup)
            BindToSubScene(pickup.Entity, location);
        if (!mapElement.IsAlive())
            return;
        // SetVisibility ignores an unchanged value, so the mark is hidden first to make it spawn
        // again with the new location and name.
        mapElement.SetVisibility(false);
        mapElement.locations = [location];
        mapElement.name = task?.Master.DisplayNameRaw ?? mapElement.name;
        mapElement.SetVisibility(true);
        item.onItemTreeChanged += OnItemTreeChanged;
    }

    private void OnItemTreeChanged(Item item)
    {
        // A tree change without a living parent is no pick-up, so the handler keeps listening.
        if (!item.ParentItem.IsAlive())
            return;
        mapElement.OrNone()?.SetVisibility(false);
        item.onItemTreeChanged -= OnItemTreeChanged;
    }
}
