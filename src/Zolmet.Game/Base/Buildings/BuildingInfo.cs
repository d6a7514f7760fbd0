namespace Zolmet.Game.Base.Buildings;

/// <summary>One type of building in the catalogue.</summary>
public struct BuildingInfo()
{
    public string id = "";
    public string prefabName = "";

    /// <summary>The most that may stand at once over all areas; below 1 there is no limit.</summary>
    public int maxAmount;
    public Cost cost;
    public string[] requireBuildings = [];

    /// <summary>The types that count as built while one of this type stands.</summary>
    public string[] alternativeFor = [];
    public int[] requireQuests = [];
    public Sprite? iconReference;

    public readonly bool Valid => !string.IsNullOrEmpty(id);

    public readonly Building? Prefab => BuildingDataCollection.GetPrefab(prefabName);

    public readonly GridCoord Dimensions => Prefab?.Dimensions ?? default;

    public readonly string DisplayNameKey => "Building_" + id;

    public readonly string DescriptionKey => DisplayNameKey + "_Desc";

    public readonly string DisplayName => DisplayNameKey.ToPlainText();

    public readonly string Description => DescriptionKey.ToPlainText();

    public readonly int CurrentAmount => BuildingManager.GetBuildingAmount(id);

    public readonly bool ReachedAmountLimit => maxAmount >= 1 && CurrentAmount >= maxAmount;

    /// <summary>How many may be built for free, because they were recycled before.</summary>
    public readonly int TokenAmount => BuildingManager.Instance?.GetTokenAmount(id) ?? 0;

    public static string GetDisplayName(string id) => ("Building_" + id).ToPlainText();

    public readonly bool RequirementsSatisfied() =>
        requireBuildings.All(BuildingManager.Any) && QuestManager.AreQuestFinished(requireQuests);
}
