/*
 * Answers which buildings stand where and how many tokens a type has, from two lists that the
 * component owns. The static queries reach the areas through Instance and AreasIn, so without a
 * manager they find nothing instead of failing. The lists are loaded when the component is created
 * and written when SavesSystem collects save data. In between, BuyAndPlace and the return methods
 * change them and raise the events.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Game.Base.Buildings;

/// <summary>Knows which building stands where, and buys, places and recycles them.</summary>
public sealed partial class BuildingManager : Component
{
    public const string SaveKey = "BuildingData";

    private List<BuildingTokenAmountEntry> tokens = [];
    private List<BuildingAreaData> areas = [];

    public static BuildingManager? Instance
    {
        get => field.OrNone();
        private set;
    }

    public IReadOnlyList<BuildingAreaData> Areas => areas;

    private static IEnumerable<BuildingData> AllBuildings => AreasIn(null).SelectMany(area => area.Buildings);

    public static BuildingAreaData? GetAreaData(string areaID) => Instance?.GetArea(areaID);

    public static BuildingAreaData? GetOrCreateAreaData(string areaID) => Instance?.GetOrCreateArea(areaID);

    public static BuildingInfo GetBuildingInfo(string id) => BuildingDataCollection.GetInfo(id);

    /// <summary>Without an area id all areas are searched.</summary>
    public static BuildingData? GetBuildingData(int guid, string? areaID = null) =>
        TryGetBuildingDataAndAreaData(guid, out var building, out _, areaID) ? building : null;

    public static bool TryGetBuildingDataAndAreaData(
        int guid,
        [NotNullWhen(true)] out BuildingData? buildingData,
        [NotNullWhen(true)] out BuildingAreaData? areaData,
        string? areaID = null
    )
    {
        // The first area that holds the guid wins. With an area id, a building that stands in
        // another area is not found, and both results are null.
        areaData = AreasIn(areaID).FirstOrDefault(area => area.Find(guid) is not null);
        buildingData = areaData?.Find(guid);
        return areaData is not null && buildingData is not null;
    }

    /// <summary>Counts this very type, not its alternatives.</summary>
    public static int GetBuildingAmount(string id) => AllBuildings.Count(building => building.ID == id);

    /// <summary>Whether this type, or an alternative for it, stands anywhere.</summary>
    public static bool Any(string id) => AreasIn(null).Any(area => area.Any(id));

    public static bool Any(Func<BuildingData, bool> predicate) => AllBuildings.Any(predicate);

    public static int GenerateBuildingGUID()
    {
        int guid;
        // Lookups by guid take the first match, so a number already in use in some area is drawn
        // again. The result may be 0 but is not negative, which leaves negative numbers free as
        // the request for a fresh guid in Add.
        do guid = Rand.Range(0, int.MaxValue);
        while (GetBuildingData(guid) is not null);
        return guid;
    }

    public static GridCoord[] GetOccupyingCoords(GridCoord dimensions, BuildingRotation rotations, GridCoord coord) =>
        new Footprint(dimensions, rotations, coord).ToCells();

    public BuildingAreaData? GetArea(string id)
    {
        foreach (var area in areas)
        {
            if (area.AreaID == id)
                return area;
        }
        return null;
    }

    public BuildingAreaData GetOrCreateArea(string id)
    {
        if (GetArea(id) is not { } area)
            areas.Add(area = new BuildingAreaData(id));
        return area;
    }

    public int GetTokenAmount(string id) => FindTokens(id)?.amount ?? 0;

    public void SetTokenAmount(string id, int amount)
    {
        if (FindTokens(id) is not { } entry)
            tokens.Add(entry = new BuildingTokenAmountEntry { id = id });
        entry.amount = amount;
    }

    /// <summary>
    /// A type without an entry starts from 0: the first call creates an entry with 1, the second
    /// raises it to 2.
    /// </summary>
    public void AddToken(string id, int amount = 1) => SetTokenAmount(id, GetTokenAmount(id) + amount);

    public bool PayToken(string id)
    {
        // An entry at 0 stays in the list but pays for nothing, so the amount cannot fall below 0
        // here.
        if (FindTokens(id) is not { amount: > 0 } entry)
            return false;
        entry.amount--;
        return true;
    }

    protected override void WhenCreated()
    {
        // The newest manager takes over, and from here on Save does nothing in an earlier one.
        Instance = this;
        SavesSystem.OnCollectSaveData += Save;
        // Either list may be null in what is loaded; an empty one takes its place, because the
        // searches do not check for null.
        var saved = SavesSystem.Load<SaveData>(SaveKey);
        (areas, tokens) = (saved.data ?? [], saved.tokenAmounts ?? []);
    }

    protected override void WhenDestroyed() => SavesSystem.OnCollectSaveData -= Save;

    /// <summary>
    /// Filters the live list lazily, so a caller whose loop may add areas has to copy the result
    /// first, as ReturnBuildingsOfType does.
    /// </summary>
    private static IEnumerable<BuildingAreaData> AreasIn(string? areaID) =>
        Instance?.areas.Where(area => areaID is null || area.AreaID == areaID) ?? [];

    private BuildingTokenAmountEntry? FindTokens(string id) => tokens.Find(entry => entry.id == id);

    private void Save()
    {
        // A manager that a later one has replaced holds stale records.
        if (Instance == this)
            SavesSystem.Save(SaveKey, new SaveData(areas, tokens));
    }
}
