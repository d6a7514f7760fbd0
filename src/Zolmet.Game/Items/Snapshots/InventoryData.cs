namespace Zolmet.Game.Items.Snapshots;

/// <summary>The saved form of an inventory: one item tree for each occupied cell.</summary>
public sealed class InventoryData
{
    /// <summary>The capacity when the snapshot was taken. Loading does not apply it.</summary>
    public int capacity = 16;
    public List<Entry> entries = [];

    public static InventoryData FromInventory(Inventory inventory)
    {
        var data = new InventoryData { capacity = inventory.Capacity };
        foreach (var (position, cell) in inventory.Content.Index())
        {
            if (cell is { IsBeingDestroyed: false })
                data.entries.Add(
                    new Entry { inventoryPosition = position, itemTreeData = ItemTreeData.FromItem(cell) }
                );
        }

        return data;
    }

    /// <summary>Rebuilds each saved item in its saved cell, and stops if the inventory is destroyed meanwhile.</summary>
    /// <returns>Whether everything in the record came back.</returns>
    public static async Routine<bool> LoadIntoInventory(InventoryData? data, Inventory inventoryInstance)
    {
        var complete = true;
        foreach (var entry in data?.entries ?? [])
        {
            var item = await ItemTreeData.InstantiateAsync(entry.itemTreeData);
            if (!inventoryInstance.IsAlive())
            {
                item.DestroyTree();
                return false;
            }

            complete &= Place(item, entry, inventoryInstance);
        }

        return complete;
    }

    private static bool Place(Item? item, Entry entry, Inventory inventory)
    {
        if (item is null)
            Log.Error("物品加载失败");
        else if (!inventory.RestoreAt(item, entry.inventoryPosition))
            Log.Error($"向 Inventory {inventory.Entity.Name} 中添加物品失败。");
        else
            return entry.itemTreeData?.IsWhollyIn(item) ?? false;

        return false;
    }

    /// <summary>The item tree in one cell.</summary>
    public sealed class Entry
    {
        public int inventoryPosition;
        public ItemTreeData? itemTreeData;
    }
}
