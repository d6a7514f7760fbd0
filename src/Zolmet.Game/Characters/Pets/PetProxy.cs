namespace Zolmet.Game.Characters.Pets;

/// <summary>The pet's bag, which belongs to the level rather than to the pet and is saved with the slot.</summary>
public sealed class PetProxy : Component
{
    private const string SaveKey = "Inventory_Safe";

    public required Inventory inventory;

    public static PetProxy? Instance => LevelManager.Instance?.petProxy.OrNone();
    public static Inventory? PetInventory => Instance?.inventory;

    public Inventory Inventory => inventory;

    public void OnCollectSaveData()
    {
        // A half-loaded bag would overwrite the whole one in the save.
        if (!inventory.Loading)
            ItemSavesUtilities.Save(inventory, SaveKey);
    }

    protected override void WhenStarted()
    {
        SavesSystem.OnCollectSaveData += OnCollectSaveData;
        ItemSavesUtilities.LoadInventory(SaveKey, inventory).Forget();
    }

    protected override void Update()
    {
        if (LevelManager.Instance?.PetCharacter.OrNone() is { } pet)
            Entity.Position = pet.Entity.Position;
    }

    protected override void WhenDestroyed() => SavesSystem.OnCollectSaveData -= OnCollectSaveData;
}
