namespace Zolmet.Game.Levels.Loot;

/// <summary>What boxes and ground spawners share: a table of tags and qualities from which item types are drawn.</summary>
public abstract class LootSource : Component
{
    /// <summary>The number of draws, from x up to but not including y.</summary>
    public (int x, int y) randomCount = (1, 1);
    public RandomContainer<Tag> tags = new();
    public List<Tag> excludeTags = [];
    public RandomContainer<int> qualities = new();
    public List<int> fixedItems = [];

    public List<int> FixedItems => fixedItems;

    public static int[] Search(ItemFilter filter) => ItemAssetsCollection.Search(filter);

    protected int DrawCount() => Rand.Range(randomCount.x, randomCount.y);

    /// <summary>A draw that finds no item type adds nothing.</summary>
    protected void DrawTypes(int count, List<int> typeIds)
    {
        for (var i = 0; i < count; i++)
        {
            var tag = tags.GetRandom();
            var quality = qualities.GetRandom();
            var filter = new ItemFilter
            {
                requireTags = tag is null ? [] : [tag],
                excludeTags = [.. excludeTags],
                minQuality = quality,
                maxQuality = quality,
            };
            if (Search(filter) is { Length: > 0 } found)
                typeIds.Add(found.GetRandom());
        }
    }

    protected static async Routine<Item?> CreateItem(int typeId)
    {
        var item = await ItemAssetsCollection.InstantiateAsync(typeId);
        if (item is null)
            Log.Error($"No loot could be made of item type {typeId}.");
        return item;
    }
}
