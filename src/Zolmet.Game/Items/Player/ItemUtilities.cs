namespace Zolmet.Game.Items.Player;

/// <summary>Ties items to the player: finds, counts, hands over and takes what is in the bag, the storage and the pet.</summary>
public static partial class ItemUtilities
{
    private const float DefaultRepairLossRatio = 0.14f;

    public static event Action? OnPlayerItemOperation;
    public static event Action<Item>? OnItemSentToPlayerInventory;
    public static event Action<Item>? OnItemSentToPlayerStorage;

    public static Item? CharacterItem => CharacterMainControl.Main.OrNone()?.CharacterItem.OrNone();
    public static Inventory? CharacterInventory => CharacterItem?.Inventory;
    public static Inventory? PlayerStorageInventory => PlayerStorage.Inventory.OrNone();

    public static void NotifyPlayerItemOperation() => OnPlayerItemOperation?.Invoke();

    /// <summary>The character whose object holds the root of the item's tree.</summary>
    public static CharacterMainControl? GetCharacterMainControl(this Item? item) =>
        item.OrNone().GetRoot()?.Entity.GetInParents<CharacterMainControl>();

    public static bool IsInPlayerCharacter(this Item? item) => CharacterItem is { } player && item.IsWithin(player);

    public static bool IsInPlayerStorage(this Item? item) =>
        PlayerStorageInventory is { } storage && item.GetAllParents().Exists(each => each.InInventory == storage);

    public static HashSet<Inventory> GetPlayerInventories() =>
        [.. new[] { CharacterInventory, PlayerStorageInventory }.OfType<Inventory>()];

    /// <summary>The matching items that lie directly in the storage, the bag and the pet's bag, in that order.</summary>
    public static List<Item> FindAllBelongsToPlayer(Predicate<Item> predicate)
    {
        List<Item> found = [];
        foreach (
            var holder in (ReadOnlySpan<Inventory?>)[PlayerStorageInventory, CharacterInventory, PetProxy.PetInventory]
        )
        {
            if (holder.IsAlive())
                found.AddRange(holder.Where(item => !item.IsBeingDestroyed && predicate(item)));
        }

        return found;
    }

    public static int GetItemCount(int typeID) => Count(FindAllOfType(typeID));

    /// <summary>The number of units in the items.</summary>
    public static int Count(IEnumerable<Item> items) => items.Sum(item => item.StackCount);

    /// <summary>Takes all the items of a cost, or nothing. Parts plugged into them go back to the player.</summary>
    public static bool ConsumeItems(Cost cost)
    {
        // One type may be listed more than once.
        var debts = (cost.items ?? [])
            .GroupBy(entry => entry.id, entry => entry.amount)
            .Select(type => (Owed: type.Sum(), Owned: FindAllOfType(type.Key)))
            .ToList();
        if (debts.Exists(debt => Count(debt.Owned) < debt.Owed))
            return false;

        List<Item> parts = [];
        foreach (var (owed, owned) in debts)
        {
            var spent = owned.Covering(owed);
            parts.AddRange(spent.SelectMany(UnplugAll));
            spent.ConsumeItemsOfAmount(owed);
        }

        foreach (var part in parts)
            SendToPlayer(part, dontMerge: false, sendToStorage: PlayerStorageInventory is not null);
        NotifyPlayerItemOperation();
        return true;
    }

    /// <summary>Creates a stack of some common bullet of the gun's caliber.</summary>
    public static async Routine<Item?> GenerateBullet(Item gunItem)
    {
        Log.Info("Trying to generate bullet for " + gunItem.DisplayName);
        var types = FindCommonBulletTypes(gunItem);
        var bullet = types is [] ? null : await ItemAssetsCollection.InstantiateAsync(types.GetRandom());
        if (bullet is null)
            Log.Info("Bullet generation failed for " + gunItem.DisplayName);
        return bullet;
    }

    /// <summary>The share of what a repair restores that the item's maximum durability loses for good.</summary>
    public static float GetRepairLossRatio(this Item? item) =>
        item.OrNone()?.Constants.GetFloat("RepairLossRatio", DefaultRepairLossRatio) ?? 0;

    private static List<Item> FindAllOfType(int typeID) => FindAllBelongsToPlayer(item => item.TypeID == typeID);

    private static IEnumerable<Item> UnplugAll(Item item) =>
        item.Slots?.Select(slot => slot.Unplug()).OfType<Item>() ?? [];

    private static int[] FindCommonBulletTypes(Item gunItem)
    {
        if (gunItem.Entity.Get<ItemSetting_Gun>()?.Caliber is not { Length: > 0 } caliber)
            return [];

        return ItemAssetsCollection.Search(
            new ItemFilter
            {
                requireTags = [GameplayDataSettings.Tags.Get("Bullet")],
                minQuality = 0,
                maxQuality = 1,
                caliber = caliber,
            }
        );
    }
}
