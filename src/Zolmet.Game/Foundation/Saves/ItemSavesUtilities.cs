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

    /// <summary>Null when there is no such record, or its root cannot be rebuilt.</summary>
    public static async Routine<Item?> LoadItem(string key)
    {
        try
        {
            return await ItemTreeData.InstantiateAsync(SavesSystem.Load<ItemTreeData>(ItemPrefix, key));
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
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
        {
            SavesSystem.KeepSpareCopy(InventoryPrefix + key);
            Log.Error($"The inventory {key} did not come back whole; its record is kept under a spare key.");
        }
        inventoryInstance.Loading = false;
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
