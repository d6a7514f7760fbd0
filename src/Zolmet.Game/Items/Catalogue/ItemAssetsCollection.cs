namespace Zolmet.Game.Items.Catalogue;

/// <summary>The catalogue of item templates by type id, through which items are described, searched and created.</summary>
public sealed class ItemAssetsCollection
{
    public int nextTypeID;
    public List<Entry> entries = [];

    private readonly Dictionary<int, int[]> cachedSearchResults = [];
    private Dictionary<int, Entry>? entriesByTypeID;

    public static ItemAssetsCollection? Instance => Resources.Load<ItemAssetsCollection>("ItemAssetsCollection");

    /// <summary>The id for the next new type.</summary>
    public int NextTypeID => nextTypeID = entries.Select(entry => entry.typeID + 1).Append(nextTypeID).Max();

    /// <summary>The description of a type; all zero for an id that names none.</summary>
    public static ItemMetaData GetMetaData(int typeID) => Instance?.GetEntry(typeID)?.metaData ?? default;

    public static Template<Item>? GetAssetReference(int typeID) => Instance?.GetEntry(typeID)?.assetReference;

    /// <summary>The id of the type whose template has this name, or -1.</summary>
    public static int TryGetIDByName(string name) =>
        Instance?.entries.Find(entry => entry.metaData.name == name)?.typeID ?? -1;

    public static int[]? GetAllTypeIds(ItemFilter filter) => Instance?.FindTypeIds(filter);

    /// <summary>
    /// The types that match or, when none does, those of the nearest lower quality. The array is shared between
    /// callers: do not change it.
    /// </summary>
    public static int[] Search(ItemFilter filter)
    {
        if (Instance is not { } catalogue)
            return [];

        var key = filter.GetHashCode();
        if (!catalogue.cachedSearchResults.TryGetValue(key, out var found))
            catalogue.cachedSearchResults[key] = found = catalogue.FindTypeIdsOrLesser(filter);
        return found;
    }

    /// <summary>Creates an item at the root of the active scene.</summary>
    public static async Routine<Item?> InstantiateAsync(int typeID)
    {
        if (Instance is { } catalogue)
            return await catalogue.InstantiateAsync_Local(typeID);

        Log.Error("Instance of ItemAssetsCollection not found");
        return null;
    }

    public async Routine<Item?> InstantiateAsync_Local(int typeID)
    {
        if (GetEntry(typeID) is not { } entry)
            Log.Warning($"在 ItemAssetCollection 中找不到 Item ID:{typeID} 的项目。");
        else if (entry.assetReference is not { } template)
            Log.Warning($"在 ItemAssetCollection 中未配置 Item ID:{typeID} 的 Asset。");
        else
            return await ItemInstantiator.InstantiateAsync(template);

        return null;
    }

    public Entry? GetEntry(int typeID)
    {
        entriesByTypeID ??= entries.DistinctBy(entry => entry.typeID).ToDictionary(entry => entry.typeID);
        return entriesByTypeID.GetValueOrDefault(typeID);
    }

    private int[] FindTypeIds(ItemFilter filter) =>
        [.. entries.Where(entry => filter.Matches(entry.metaData)).Select(entry => entry.typeID)];

    private int[] FindTypeIdsOrLesser(ItemFilter filter)
    {
        var found = FindTypeIds(filter);
        for (var quality = Math.Min(filter.minQuality, filter.maxQuality) - 1; found is [] && quality >= 0; quality--)
            found = FindTypeIds(filter with { minQuality = quality, maxQuality = quality });
        return found;
    }

    /// <summary>One type of item.</summary>
    public sealed class Entry(int typeID, Template<Item>? assetReference)
    {
        public readonly int typeID = typeID;
        public readonly Template<Item>? assetReference = assetReference;

        private ItemMetaData? derived;

        /// <summary>Read off the template when first asked for, so that start-up builds no template.</summary>
        public ItemMetaData metaData => derived ??= assetReference is null ? default : new ItemMetaData(assetReference);
    }
}
