/*
 * Loads one settings resource on first access and opens its sections to the whole game through
 * static properties. Default is the nullable way in, for callers that can do without the asset;
 * the section properties go through Loaded, which throws instead of returning null. The sections
 * are fields of the one loaded object, so all callers share them and see each other's changes.
 */
namespace Zolmet.Game.Foundation.Settings;

/// <summary>The one game-wide asset: everything that code all over the game refers to without owning it.</summary>
public sealed partial class GameplayDataSettings
{
    public const string ResourceName = "GameplayDataSettings";

    private static GameplayDataSettings? cachedDefault;

    /// <summary>
    /// A new section needs both a required field here and a static property below, or other code
    /// can reach it only through Default.
    /// </summary>
    public required TagsData tags;
    public required PrefabsData prefabs;
    public required UIPrefabsReference uiPrefabs;
    public required ItemAssetsData itemAssets;
    public required StringListsData stringLists;
    public required LayersData layers;
    public required SceneManagementData sceneManagement;
    public required BuffsData buffs;
    public required QuestsData quests;
    public required EconomyData economyData;
    public required UIStyleData uiStyleData;
    public required InputActionMap inputActions;
    public required BuildingDataCollection buildingDataCollection;
    public required CustomFaceData customFaceData;
    public required CraftingFormulaCollection craftingFormulas;

    /// <summary>
    /// Only a non-null result is kept, so a load that found nothing is tried again at the next
    /// access.
    /// </summary>
    public static GameplayDataSettings? Default => cachedDefault ??= Resources.Load<GameplayDataSettings>(ResourceName);

    public static TagsData Tags => Loaded.tags;
    public static PrefabsData Prefabs => Loaded.prefabs;
    public static UIPrefabsReference UIPrefabs => Loaded.uiPrefabs;
    public static ItemAssetsData ItemAssets => Loaded.itemAssets;
    public static StringListsData StringLists => Loaded.stringLists;
    public static LayersData Layers => Loaded.layers;
    public static SceneManagementData SceneManagement => Loaded.sceneManagement;
    public static BuffsData Buffs => Loaded.buffs;
    public static QuestsData Quests => Loaded.quests;
    public static EconomyData Economy => Loaded.economyData;
    public static UIStyleData UIStyle => Loaded.uiStyleData;
    public static InputActionMap InputActions => Loaded.inputActions;
    public static BuildingDataCollection BuildingDataCollection => Loaded.buildingDataCollection;
    public static CustomFaceData CustomFaceData => Loaded.customFaceData;
    public static CraftingFormulaCollection CraftingFormulas => Loaded.craftingFormulas;
    public static QuestCollection QuestCollection => Quests.questCollection;
    public static QuestRelationGraph QuestRelation => Quests.questRelation;

    /// <summary>
    /// Turns a missing asset into an error that names the resource, raised at the first section
    /// read rather than as a null reference somewhere later.
    /// </summary>
    private static GameplayDataSettings Loaded =>
        Default ?? throw new InvalidOperationException($"The resource {ResourceName} is missing.");
}
