/*
 * Rebuilds an item tree from its snapshot in two passes. Build first awaits CreateItems, which
 * instantiates the entries one after another and files each item in the created map, then
 * PlugParts and FillInventory look their items up there to link them. The passes stay apart
 * because an entry may name an item whose own entry comes later. An item that cannot be created
 * leaves a gap in the tree, while the unloading of the scene aborts the whole build.
 */
namespace Zolmet.Game.Items.Snapshots;

/// <summary>One rebuilding of a snapshot: creates every item, then links them into a tree.</summary>
internal sealed class ItemTreeBuilder(ItemTreeData data, Action<Item> onItemLoaded)
{
    /// <summary>
    /// The key is the instance id saved in the snapshot, not the id of the new item, because slots
    /// and cells refer to saved ids.
    /// </summary>
    private readonly Dictionary<int, Item> created = [];

    public async Routine<Item?> Build()
    {
        if (!await CreateItems())
        {
            Log.Warning("Item Instantiate Aborted");
            // Nothing is linked yet, so each item has to be destroyed by itself; no root would
            // take the others along.
            foreach (var item in created.Values)
                item.DestroyTree();
            return null;
        }

        foreach (var entry in data.entries)
        {
            if (!created.TryGetValue(entry.instanceID, out var item))
                continue;

            PlugParts(item, entry);
            FillInventory(item, entry);
        }

        if (!created.TryGetValue(data.rootInstanceID, out var root))
            Log.Error($"Missing Item {data.rootInstanceID} \n {data}");
        return root;
    }

    /// <returns>False when the scene that asked for the items went away meanwhile.</returns>
    private async Routine<bool> CreateItems()
    {
        // Taken before the first await, so that a later change of the active scene does not
        // matter. If the scene was not loaded to begin with, the check in the loop is off.
        var scene = Stage.Active;
        var wasLoaded = scene.IsLoaded;
        foreach (var entry in data.entries)
        {
            if (wasLoaded && !scene.IsLoaded)
                return false;

            if (await ItemAssetsCollection.InstantiateAsync(entry.typeID) is not { } item)
            {
                Log.Error($"Failed to create item {data.rootInstanceID}, type:{entry.typeID}");
                continue;
            }

            created[entry.instanceID] = item;
            // Variables go in before the callback, so that its listeners can read them.
            item.RestoreVariables(entry.variables);
            onItemLoaded(item);
        }

        return true;
    }

    private void PlugParts(Item item, ItemTreeData.DataEntry entry)
    {
        foreach (var pair in entry.slotContents)
        {
            // Tested inside the loop, so that an item without slots is an error only if the
            // snapshot has parts for it. One message is enough, as the remaining pairs would fail
            // alike.
            if (item.Slots is not { } slots)
            {
                Log.Error(
                    $"Trying to plug item to slot {item.Entity.Name}({item.TypeID}-{item.DisplayName})/{pair.slot}, but the slot doesn't exist."
                );
                return;
            }

            if (slots.GetSlot(pair.slot) is not { } slot || !created.TryGetValue(pair.instanceID, out var part))
                continue;

            slot.Plug(part, out var unplugged);
            if (unplugged is not null)
                Log.Error("Found Unplugged Item while Loading Item Tree!");
        }
    }

    private void FillInventory(Item item, ItemTreeData.DataEntry entry)
    {
        foreach (var cell in entry.inventory)
        {
            if (item.Inventory is not { } inventory)
            {
                Log.Error("尝试加载Inventory数据，但物品的Inventory不存在。");
                return;
            }

            // A missing item costs only its own cell; the loop goes on with the others.
            if (created.TryGetValue(cell.instanceID, out var stored))
                inventory.RestoreAt(stored, cell.position);
            else
                Log.Error($"加载Inventory时找不到物品实例 {cell.instanceID}");
        }
    }
}
