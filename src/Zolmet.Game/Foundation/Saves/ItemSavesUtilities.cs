namespace Zolmet.Game.Foundation.Saves;

/// <summary>Puts item trees and inventories into the current slot, and brings them back.</summary>
public static class ItemSavesUtilities
{
    public const string ItemPrefix = "Item/";
    public const string InventoryPrefix = "Inventory/";

    /// <summary>The key of the count of the player's deaths.</summary>
    public const string DeadCharacterTokenKey = "DeadCharacterToken";

    private const string LastDeadCharacterKey = "LastDeadCharacter";

    public static void Save(this Item item, string key) =>
        SavesSystem.Save(ItemPrefix, key, ItemTreeData.FromItem(item));

    /// <summary>An inventory that is still being refilled keeps its last record, not the part that has arrived.</summary>
    public static void Save(this Inventory inventory, string key)
    {
        if (!inventory.Loading)
            SavesSystem.Save(InventoryPrefix, key, InventoryData.FromInventory(inventory));
    }

    public static void SaveAsLastDeadCharacter(Item item)
    {
        SavesSystem.Save(DeadCharacterTokenKey, SavesSystem.Load<uint>(DeadCharacterTokenKey) + 1);
        item.Save(LastDeadCharacterKey);
    }

    /// <summary>
    /// Null when there is no such record, or its root cannot be rebuilt. A record that does not come back whole is kept
    /// under a spare key.
    /// </summary>
    public static async Routine<Item?> LoadItem(string key)
    {
        if (!SavesSystem.KeyExisits(ItemPrefix, key))
            return null;

        var scene = Stage.Active;
        var (item, complete) = await Rebuild(key);
        if (!complete && scene.IsLoaded)
            KeepSpare(ItemPrefix + key);
        return item;
    }

    public static Routine<Item?> LoadLastDeadCharacterItem() => LoadItem(LastDeadCharacterKey);

    /// <summary>Replaces an inventory's content. A record that does not come back whole is kept under a spare key.</summary>
    public static async Routine LoadInventory(string key, Inventory? inventoryInstance)
    {
        if (!inventoryInstance.IsAlive())
            return;

        inventoryInstance.Loading = true;
        var complete = await Refill(key, inventoryInstance);

        // The scene went away under the refill: the inventory stays loading, so that nothing saves its remains.
        if (!inventoryInstance.IsAlive())
            return;

        if (!complete)
            KeepSpare(InventoryPrefix + key);
        inventoryInstance.Loading = false;
    }

    // The next save would replace the record with the part of it that came back.
    private static void KeepSpare(string realKey)
    {
        SavesSystem.KeepSpareCopy(realKey);
        Log.Error($"{realKey} did not come back whole; its record is kept under a spare key.");
    }

    private static async Routine<(Item? Item, bool Complete)> Rebuild(string key)
    {
        try
        {
            var record = SavesSystem.Load<ItemTreeData>(ItemPrefix, key);
            var item = await ItemTreeData.InstantiateAsync(record);
            return (item, record?.IsWhollyIn(item) ?? true);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return (null, false);
        }
    }

    private static async Routine<bool> Refill(string key, Inventory inventory)
    {
        try
        {
            if (SavesSystem.Load<InventoryData>(InventoryPrefix, key) is not { } record)
            {
                Log.Warning("Key Doesn't exist " + key + ", aborting operation");
                return true;
            }
            inventory.DestroyAllContent();
            return await InventoryData.LoadIntoInventory(record, inventory);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }
}
