namespace Zolmet.Game.Items.Catalogue;

/// <summary>Makes live items from templates.</summary>
public static class ItemInstantiator
{
    /// <summary>
    /// Gives a free, initialised item at the root of the active scene. It completes within the frame, so that a storage
    /// of hundreds of items loads at once.
    /// </summary>
    public static Routine<Item?> InstantiateAsync(Item? reference) => Routine.FromResult(Instantiate(reference));

    private static Item? Instantiate(Item? reference)
    {
        if (reference is null)
        {
            Log.Error("Item prefab reference is null");
            return null;
        }

        var scene = Stage.Active;
        var item = reference.Instantiate();
        if (!scene.IsLoaded)
        {
            Log.Warning("Scene Changed, destroying instantiated item " + item.Entity.Name);
            item.DestroyTree();
            return null;
        }

        item.Initialize();
        item.Entity.SetActive(true);
        return item;
    }
}
