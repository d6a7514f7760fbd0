namespace Zolmet.Game.Levels.Loot;

/// <summary>Decides whether its box exists in this visit of the level, and fills it.</summary>
public sealed class LootBoxLoader : LootSource
{
    private const float SpillAngle = 45;

    public bool autoSetup = true;

    /// <summary>Whether the items are scattered round the box instead of put into it.</summary>
    public bool dropOnSpawnItem;
    public float activeChance = 1;
    public int inventorySize = 8;
    public float fixedItemSpawnChance = 1;

    private InteractableLootbox? _lootBox;

    public Inventory? Inventory => (_lootBox ??= Entity.Get<InteractableLootbox>())?.Inventory;

    public void StartSetup() => Setup().Forget();

    public async Routine Setup()
    {
        if (Inventory is not { } inventory)
            return;
        var count = DrawCount();
        inventorySize = Math.Max(inventorySize, count);
        inventory.SetCapacity(inventorySize);
        List<int> typeIds = Rand.Value < fixedItemSpawnChance ? [.. fixedItems] : [];
        DrawTypes(count, typeIds);

        // The inventory outlives this loader's sub-scene, so the fill goes on without it and always ends.
        inventory.Loading = true;
        try
        {
            foreach (var typeId in typeIds)
            {
                if (await CreateItem(typeId) is { } item && (dropOnSpawnItem || !inventory.AddItem(item)))
                    item.Drop(Entity.Position + Vector3.Up, true, (Rand.InsideSphere + Vector3.Up) * 2, SpillAngle);
            }
        }
        finally
        {
            inventory.Loading = false;
        }
        _lootBox.OrNone()?.CheckHideIfEmpty();
    }

    protected override void WhenCreated()
    {
        var key = InLevelData.KeyAt("LootBoxLoader_", Entity.Position);
        var isPresent = InLevelData.Recall(key) ?? Rand.Value < activeChance;
        InLevelData.Remember(key, isPresent);
        Entity.SetActive(isPresent);
    }
}
