namespace Zolmet.Game.DevTools.Trials;

/// <summary>Saves an inventory into the current slot and loads it back.</summary>
public sealed class InventorySaveLoad : Component
{
    public required Inventory inventory;
    public string key = "helloInventory";

    public bool loading { get; private set; }

    public void Save() => inventory.Save(key);

    public void BeginLoad() => Load().Forget();

    private async Routine Load()
    {
        loading = true;
        await ItemSavesUtilities.LoadInventory(key, inventory);
        loading = false;
    }
}
