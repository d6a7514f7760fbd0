/*
 * Carries out purchases and returns of buildings and tells listeners about them. Each change first
 * updates the area and token records and then raises static events, so a listener that queries the
 * manager sees the new state. A purchase pays before it places; a return adds a token and then
 * removes the building. The returningBuilding flag is set during a return, so that a
 * ReturnBuilding called from a listener gives false.
 */
namespace Zolmet.Game.Base.Buildings;

public sealed partial class BuildingManager
{
    /// <summary>Refuses a return that is started by a listener to another.</summary>
    private static bool returningBuilding;

    public static event Action? OnBuildingListChanged;
    public static event Action<int>? OnBuildingBuilt;
    public static event Action<int>? OnBuildingDestroyed;
    public static event Action<int, BuildingInfo>? OnBuildingBuiltComplex;
    public static event Action<int, BuildingInfo>? OnBuildingDestroyedComplex;

    /// <summary>Pays with a token if there is one. The caller has checked that the place is free.</summary>
    public static BuildingBuyAndPlaceResults BuyAndPlace(
        string areaID,
        string id,
        GridCoord coord,
        BuildingRotation rotation
    )
    {
        if (Instance is not { } manager)
            return BuildingBuyAndPlaceResults.NoReferences;
        var info = GetBuildingInfo(id);
        if (!info.Valid)
            return BuildingBuyAndPlaceResults.InvalidBuildingInfo;
        // With maxAmount 2 and two standing, 2 >= 2 refuses the purchase; with 0 the limit is not
        // applied. The refusals up to here come before payment and cost nothing.
        if (info.ReachedAmountLimit)
            return BuildingBuyAndPlaceResults.ReachedAmountLimit;
        // A token is spent before money: with one token the count falls to 0 and Cost.Pay is not
        // called, while the next purchase finds 0 and has to pay the cost.
        if (!manager.PayToken(id) && !info.cost.Pay())
            return BuildingBuyAndPlaceResults.PaymentFailure;

        var guid = GenerateBuildingGUID();
        manager.GetOrCreateArea(areaID).Add(id, rotation, coord, guid);
        OnBuildingListChanged?.Invoke();
        OnBuildingBuilt?.Invoke(guid);
        OnBuildingBuiltComplex?.Invoke(guid, info);
        AudioManager.Post("e_Building_Constructed_Default");
        return BuildingBuyAndPlaceResults.Succeed;
    }

    /// <summary>Removes a building without any refund.</summary>
    public static bool DestroyBuilding(int guid, string? areaID = null)
    {
        if (!TryGetBuildingDataAndAreaData(guid, out var building, out var area, areaID))
            return false;
        area.Remove(building);
        OnBuildingListChanged?.Invoke();
        AnnounceRemoval(building);
        return true;
    }

    /// <summary>Removes a building for one token of its type, which is the whole refund.</summary>
    public static async Routine<bool> ReturnBuilding(int guid, string? areaID = null)
    {
        if (returningBuilding || GetBuildingData(guid, areaID) is not { } building)
            return false;
        returningBuilding = true;
        try
        {
            // Added before the removal, so that listeners to the removal already see the refund in
            // TokenAmount.
            Instance?.AddToken(building.ID);
            return DestroyBuilding(guid, areaID);
        }
        finally
        {
            returningBuilding = false;
        }
    }

    /// <summary>Gives the number of buildings that were returned.</summary>
    public static async Routine<int> ReturnBuildings(string? areaID, params int[] buildings)
    {
        var count = 0;
        foreach (var guid in buildings)
        {
            // A guid listed twice counts once, as the second lookup no longer finds the building.
            if (await ReturnBuilding(guid, areaID))
                count++;
        }
        return count;
    }

    /// <summary>Gives the number of buildings that were returned.</summary>
    public static async Routine<int> ReturnBuildingsOfType(string buildingID, string? areaID = null)
    {
        if (Instance is not { } manager || (areaID is not null && manager.GetArea(areaID) is null))
            return 0;
        returningBuilding = true;
        try
        {
            // The copy lets a listener add an area during the walk without breaking the
            // enumeration.
            var count = AreasIn(areaID).ToList().Sum(area => manager.ReturnAllIn(area, buildingID));
            // Raised once per batch: three returned buildings give three rounds of removal events
            // and one list change.
            OnBuildingListChanged?.Invoke();
            return count;
        }
        finally
        {
            returningBuilding = false;
        }
    }

    private static void AnnounceRemoval(BuildingData building)
    {
        OnBuildingDestroyed?.Invoke(building.GUID);
        OnBuildingDestroyedComplex?.Invoke(building.GUID, building.Info);
    }

    private int ReturnAllIn(BuildingAreaData area, string buildingID)
    {
        // Copied, because the loop removes from the list that the lazy query reads.
        var returned = area.Buildings.Where(building => building.ID == buildingID).ToList();
        foreach (var building in returned)
        {
            AddToken(buildingID);
            area.Remove(building);
            AnnounceRemoval(building);
        }
        return returned.Count;
    }
}
