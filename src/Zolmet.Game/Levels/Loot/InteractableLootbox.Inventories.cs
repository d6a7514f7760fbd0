/*
 * Supplies the inventories of lootboxes in two ways. A box placed in a level gets one from a
 * static dictionary keyed by the cell it stands in, so the same spot finds the same contents when
 * its sub-scene loads again; the first request creates the inventory and may start the
 * LootBoxLoader. A body or tomb made by CreateFromItem owns an inventory outside the dictionary.
 * The dictionary is valid only while the shared parent entity lives, and is emptied once that
 * parent is gone.
 */
namespace Zolmet.Game.Levels.Loot;

public sealed partial class InteractableLootbox
{
    private const int CapacityWhileFilling = 512;
    private const int SmallestBodyCapacity = 8;

    private static readonly Dictionary<(int X, int Y, int Z), Inventory> _inventories = [];
    private static Entity? _lootBoxInventoriesParent;

    /// <summary>Holds the contents of placed boxes in the main scene, where a change of sub-scene cannot reach them.</summary>
    public static Entity LootBoxInventoriesParent
    {
        get
        {
            if (_lootBoxInventoriesParent.IsAlive())
                return _lootBoxInventoriesParent;
            // The listed inventories hang under the old parent and went with it, so their cells
            // must be forgotten before a new parent takes over.
            _inventories.Clear();
            _lootBoxInventoriesParent = Entity.Create("Loot Box Inventories");
            MultiSceneCore.MoveToMainScene(_lootBoxInventoriesParent);
            return _lootBoxInventoriesParent;
        }
    }

    /// <summary>The contents of this level's placed boxes, by where the boxes stand.</summary>
    public static IReadOnlyDictionary<(int X, int Y, int Z), Inventory> Inventories
    {
        get
        {
            if (!_lootBoxInventoriesParent.IsAlive())
                _inventories.Clear();
            return _inventories;
        }
    }

    public static InteractableLootbox? Prefab => GameplayDataSettings.Prefabs?.lootBoxPrefab;

    public static Inventory? GetOrCreateInventory(InteractableLootbox? box)
    {
        if (box is null)
        {
            Log.Error("尝试创建Inventory, 但lootbox是null");
            return null;
        }

        // Position is the only identity here: boxes whose positions give the same cell share one
        // inventory.
        var cell = InLevelData.Cell(box.Entity.Position);
        if (!Inventories.TryGetValue(cell, out var inventory))
            return box.CreatePlacedInventory(cell);
        if (!inventory.IsAlive())
            Log.Error($"Inventory缓存字典里有Key: {ShortKey(cell)}, 但其对应值为null");
        return inventory.OrNone();
    }

    /// <summary>Makes a body or a tomb out of what a character's item carries. The item itself is left to the caller.</summary>
    public static InteractableLootbox? CreateFromItem(
        Item? item,
        Vector3 position,
        Quaternion rotation,
        bool moveToMainScene = true,
        InteractableLootbox? template = null,
        bool filterDontDropOnDead = false
    )
    {
        template ??= Prefab;
        if (!item.IsAlive() || template is null)
        {
            Log.Error(item.IsAlive() ? "未配置LootBox的Prefab" : "正在尝试给一个不存在的Item创建LootBox，已取消。");
            return null;
        }

        var box = template.Instantiate(position, rotation);
        // Must precede any read of box.Inventory, which would otherwise look up or create the
        // level's inventory for this cell.
        box.CreateLocalInventory();
        if (moveToMainScene)
            MultiSceneCore.MoveToMainScene(box.Entity);
        if (box.Inventory is not { } inventory)
        {
            Log.Error("LootBox未配置Inventory");
            return box;
        }

        inventory.SetCapacity(CapacityWhileFilling);
        foreach (var dropped in CollectDrops(item, filterDontDropOnDead))
        {
            dropped.Detach();
            inventory.AddAndMerge(dropped, 0);
        }
        // Shrinks to the last used position: a last position of 11 gives 12 slots, while 2 would
        // give 3 and is raised to 8.
        inventory.SetCapacity(Math.Max(SmallestBodyCapacity, inventory.GetLastItemPosition() + 1));
        inventory.NeedInspection = template.needInspect;
        return box;
    }

    public void CreateLocalInventory() => inventoryReference = Entity.Add(new Inventory());

    /// <summary>
    /// Gathers the contents of the slots, then the items of the inventory, into a new list, because
    /// the caller detaches items while it walks the result. Items in slots tagged destroyOnLootBox
    /// are destroyed here; those left out by the dontDropOnDead filter stay on the owner.
    /// </summary>
    private static List<Item> CollectDrops(Item owner, bool filterDontDropOnDead)
    {
        var tags = GameplayDataSettings.Tags;
        List<Item> drops = [];
        foreach (var worn in owner.Slots?.Select(slot => slot.Content).OfType<Item>().ToList() ?? [])
        {
            worn.Inspected = true;
            if (worn.Tags.Contains(tags.destroyOnLootBox))
                worn.DestroyTree();
            else
                drops.Add(worn);
        }
        drops.AddRange(owner.Inventory?.AsEnumerable() ?? []);
        if (filterDontDropOnDead)
            drops.RemoveAll(drop => drop.Tags.Contains(tags.dontDropOnDead));
        return drops;
    }

    // Only a label: different places can share it.
    private static int ShortKey((int X, int Y, int Z) cell) =>
        cell.X ^ cell.Y << 4 ^ cell.Y >> 28 ^ cell.Z >> 4 ^ cell.Z << 28;

    private Inventory CreatePlacedInventory((int X, int Y, int Z) cell)
    {
        // Reading the parent comes first for a reason: if it has to be recreated, the dictionary
        // is cleared, and an entry written earlier would be lost.
        var holder = LootBoxInventoriesParent.Child($"Inventory_{ShortKey(cell)}");
        holder.Position = Entity.Position;

        // Listed before the fill starts, because the loader asks the box for its inventory.
        var inventory = _inventories[cell] = holder.Add(new Inventory { NeedInspection = needInspect });
        if (Entity.Get<LootBoxLoader>() is { autoSetup: true } loader)
            loader.StartSetup();
        return inventory;
    }
}
