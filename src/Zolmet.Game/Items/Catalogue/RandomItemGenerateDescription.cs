namespace Zolmet.Game.Items.Catalogue;

/// <summary>One authored roll of random items: of a fixed type, or of a drawn tag and quality.</summary>
public sealed class RandomItemGenerateDescription
{
    /// <summary>A note for authors.</summary>
    public string comment = "";

    /// <summary>The probability of each item; for a fixed item, of the whole roll.</summary>
    public float chance = 1;

    /// <summary>The number of items, both ends included.</summary>
    public (int x, int y) randomCount = (1, 1);
    public bool controlDurability;

    /// <summary>The range of the durability, as a share of the maximum.</summary>
    public (float x, float y) durability = (1, 1);

    /// <summary>The range of the share of the maximum durability that is not lost for good.</summary>
    public (float x, float y) durabilityIntegrity = (1, 1);
    public bool fixedItem;

    [ItemTypeID]
    public int fixedItemID;
    public RandomContainer<Tag> tags = new();
    public List<Tag> addtionalRequireTags = [];
    public List<Tag> excludeTags = [];
    public RandomContainer<int> qualities = new();

    /// <param name="count">The number of draws; a negative one is drawn from <see cref="randomCount"/>.</param>
    public async Routine<List<Item>> Generate(int count = -1)
    {
        if (count < 0)
            count = Rand.Range(randomCount.x, randomCount.y + 1);

        List<Item> generated = [];
        foreach (var typeID in DrawTypes(count))
        {
            if (await ItemAssetsCollection.InstantiateAsync(typeID) is not { } item)
                continue;

            SetDurabilityIfNeeded(item);
            generated.Add(item);
        }

        return generated;
    }

    public void SetDurabilityIfNeeded(Item? targetItem)
    {
        if (!controlDurability || targetItem is not { UseDurability: true })
            return;

        var integrity = Rand.Range(durabilityIntegrity.x, durabilityIntegrity.y);
        targetItem.DurabilityLoss = 1 - integrity;
        targetItem.Durability = targetItem.MaxDurability * MathF.Min(integrity, Rand.Range(durability.x, durability.y));
    }

    private List<int> DrawTypes(int count)
    {
        if (fixedItem)
            return count > 0 && Rand.Value <= chance ? [.. Enumerable.Repeat(fixedItemID, count)] : [];

        List<int> types = [];
        for (var draw = 0; draw < count; draw++)
        {
            if (Rand.Value <= chance && ItemAssetsCollection.Search(DrawFilter()) is { Length: > 0 } candidates)
                types.Add(candidates.GetRandom());
        }

        return types;
    }

    private ItemFilter DrawFilter()
    {
        var tag = tags.GetRandom();
        var quality = qualities.GetRandom();
        return new ItemFilter
        {
            requireTags = [tag, .. addtionalRequireTags],
            excludeTags = [.. excludeTags],
            minQuality = quality,
            maxQuality = quality,
        };
    }
}
