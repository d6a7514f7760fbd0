/*
 * Listens to static events across the game and passes what they tell to a single reporting method.
 * RegisterEvents attaches the handlers, which build a payload and call a ReportCustomEvent
 * overload; the overloads turn it into text and end in the virtual one. UnregisterEvents detaches
 * the same handlers, and WhenDestroyed calls it. An event added to one of the two lists must be
 * added to the other. Update separately keeps the heartbeat clock.
 */
namespace Zolmet.Game.Platform.Reports;

/// <summary>Turns the game's events into named reports with a JSON payload, for an analytics service to take.</summary>
/// <remarks>No service is attached: the reports end in the sink, and nothing leaves the machine.</remarks>
public partial class VornManager : Component
{
    private const float HeartbeatSeconds = 60;

    /// <summary>
    /// Starts at zero, so until the first reset the elapsed time equals the whole reading of the
    /// unscaled clock.
    /// </summary>
    private float lastTimeHeartbeat;

    /// <summary>
    /// Uses unscaled time, so slowing or pausing the game's time does not stretch the interval.
    /// </summary>
    public float TimeSinceLastHeartbeat => Time.UnscaledNow - lastTimeHeartbeat;

    /// <summary>The sink, which drops the report. A service would override it.</summary>
    public virtual void ReportCustomEvent(EventName eventName, string customParameters) { }

    /// <summary>
    /// Overload resolution prefers this to the generic method for a StrJson, so the text that it
    /// already holds is not serialized a second time.
    /// </summary>
    public void ReportCustomEvent(EventName eventName, StrJson customParameters) =>
        ReportCustomEvent(eventName, customParameters.ToString());

    /// <summary>
    /// Takes the handlers' records and game objects. A null payload becomes empty text, not the
    /// JSON word null; a struct is never null, so it is always serialized. That work is done even
    /// when the sink drops the result.
    /// </summary>
    public void ReportCustomEvent<T>(EventName eventName, T customParameters) =>
        ReportCustomEvent(eventName, customParameters is null ? "" : RecordJson.ToText(customParameters));

    public void OnGameStarted() { }

    /// <summary>
    /// May be called repeatedly. Detaching first keeps one subscription per handler; without it, a
    /// second call would make one raid produce two raid_new reports.
    /// </summary>
    public void RegisterEvents()
    {
        UnregisterEvents();
        RaidUtilities.OnNewRaid += OnNewRaid;
        RaidUtilities.OnRaidEnd += OnRaidEnd;
        SceneLoader.onStartedLoadingScene += OnSceneLoadingStart;
        SceneLoader.onFinishedLoadingScene += OnSceneLoadingFinish;
        LevelManager.OnLevelInitialized += OnLevelInitialized;
        LevelManager.OnEvacuated += OnEvacuated;
        LevelManager.OnMainCharacterDead += OnMainCharacterDead;
        LevelManager.OnNewGameReport += OnNewGameReport;
        Quest.onQuestActivated += OnQuestActivated;
        Quest.onQuestCompleted += OnQuestCompleted;
        Reward.OnRewardClaimed += OnRewardClaimed;
        EconomyManager.OnMoneyPaid += OnMoneyPaid;
        EconomyManager.OnCostPaid += OnCostPaid;
        ItemUtilities.OnItemSentToPlayerInventory += OnItemSentToPlayerInventory;
        ItemUtilities.OnItemSentToPlayerStorage += OnItemSentToPlayerStorage;
        StockShop.OnItemPurchased += OnItemPurchased;
        StockShop.OnItemSoldByPlayer += OnItemSold;
        CraftingManager.OnItemCrafted += OnItemCrafted;
        CraftingManager.OnFormulaUnlocked += OnFormulaUnlocked;
        // Raised for deaths in general, so OnHealthDead does the filtering by who dealt the
        // damage.
        Health.OnDead1 += OnHealthDead;
        EXPManager.onLevelChanged += OnLevelChanged;
        BuildingManager.OnBuildingBuiltComplex += OnBuildingBuilt;
        BuildingManager.OnBuildingDestroyedComplex += OnBuildingDestroyed;
        Perk.OnPerkUnlockConfirmed += OnPerkUnlockConfirmed;
        MasterKeysManager.OnMasterKeyUnlocked += OnMasterKeyUnlocked;
        CharacterMainControl.OnMainCharacterSlotContentChangedEvent += OnMainCharacterSlotContentChanged;
        UsageUtilities.OnItemUsedStaticEvent += OnItemUsed;
        InteractableBase.OnInteractStartStaticEvent += OnInteractStart;
        Interact_CustomFace.OnCustomFaceStartEvent += OnCustomFaceStart;
        Interact_CustomFace.OnCustomFaceFinishedEvent += OnCustomFaceFinish;
        SavesSystem.OnSaveDeleted += OnSaveDeleted;
        CheatMode.OnCheatModeStatusChanged += OnCheatModeStatusChanged;
    }

    /// <summary>
    /// Works without a prior RegisterEvents, since removing a handler that is not attached does
    /// nothing. Removal matches by instance and method, so these must stay named methods: a lambda
    /// written anew here would not match the one attached.
    /// </summary>
    public void UnregisterEvents()
    {
        RaidUtilities.OnNewRaid -= OnNewRaid;
        RaidUtilities.OnRaidEnd -= OnRaidEnd;
        SceneLoader.onStartedLoadingScene -= OnSceneLoadingStart;
        SceneLoader.onFinishedLoadingScene -= OnSceneLoadingFinish;
        LevelManager.OnLevelInitialized -= OnLevelInitialized;
        LevelManager.OnEvacuated -= OnEvacuated;
        LevelManager.OnMainCharacterDead -= OnMainCharacterDead;
        LevelManager.OnNewGameReport -= OnNewGameReport;
        Quest.onQuestActivated -= OnQuestActivated;
        Quest.onQuestCompleted -= OnQuestCompleted;
        Reward.OnRewardClaimed -= OnRewardClaimed;
        EconomyManager.OnMoneyPaid -= OnMoneyPaid;
        EconomyManager.OnCostPaid -= OnCostPaid;
        ItemUtilities.OnItemSentToPlayerInventory -= OnItemSentToPlayerInventory;
        ItemUtilities.OnItemSentToPlayerStorage -= OnItemSentToPlayerStorage;
        StockShop.OnItemPurchased -= OnItemPurchased;
        StockShop.OnItemSoldByPlayer -= OnItemSold;
        CraftingManager.OnItemCrafted -= OnItemCrafted;
        CraftingManager.OnFormulaUnlocked -= OnFormulaUnlocked;
        Health.OnDead1 -= OnHealthDead;
        EXPManager.onLevelChanged -= OnLevelChanged;
        BuildingManager.OnBuildingBuiltComplex -= OnBuildingBuilt;
        BuildingManager.OnBuildingDestroyedComplex -= OnBuildingDestroyed;
        Perk.OnPerkUnlockConfirmed -= OnPerkUnlockConfirmed;
        MasterKeysManager.OnMasterKeyUnlocked -= OnMasterKeyUnlocked;
        CharacterMainControl.OnMainCharacterSlotContentChangedEvent -= OnMainCharacterSlotContentChanged;
        UsageUtilities.OnItemUsedStaticEvent -= OnItemUsed;
        InteractableBase.OnInteractStartStaticEvent -= OnInteractStart;
        Interact_CustomFace.OnCustomFaceStartEvent -= OnCustomFaceStart;
        Interact_CustomFace.OnCustomFaceFinishedEvent -= OnCustomFaceFinish;
        SavesSystem.OnSaveDeleted -= OnSaveDeleted;
        CheatMode.OnCheatModeStatusChanged -= OnCheatModeStatusChanged;
    }

    protected override void Update()
    {
        // Strictly greater, so at exactly 60 seconds it still waits. The clock restarts from now,
        // not from the missed mark: a frame at 60.4 puts the next reset after 120.4, and a long
        // stall causes one reset, not several.
        if (TimeSinceLastHeartbeat > HeartbeatSeconds)
            lastTimeHeartbeat = Time.UnscaledNow;
    }

    /// <summary>
    /// The events are static and would outlive this component, keeping it in memory and calling its
    /// handlers after its destruction.
    /// </summary>
    protected override void WhenDestroyed() => UnregisterEvents();
}
