/*
 * Connects a resident to the quest manager and the giver screen. An interaction opens the screen
 * for this giver, and the two end together: closing the screen stops the interaction, and stopping
 * the interaction closes the screen. The marker is worked out anew at start and whenever quest
 * lists change, a task is finished or a building is built.
 */
namespace Zolmet.Game.Quests;

/// <summary>A resident to talk to: opens the giver screen, and shows a marker while there is news for the player.</summary>
public sealed class QuestGiver : InteractableBase
{
    public required QuestGiverID questGiverID;
    public Entity? inspectionIndicator;

    private IEnumerable<Quest>? _possibleQuests;

    public QuestGiverID ID => questGiverID;

    /// <summary>
    /// While no manager exists nothing is cached, so a later read tries again. What is cached
    /// afterwards is a query over the templates, evaluated anew at each enumeration.
    /// </summary>
    public IEnumerable<Quest> PossibleQuests =>
        (_possibleQuests ??= QuestManager.Instance?.GetAllQuestsByQuestGiverID(questGiverID)) ?? [];

    public List<Quest> GetAvaliableQuests() => [.. PossibleQuests.Where(IsAvailable)];

    public bool AnyQuestAvaliable() => PossibleQuests.Any(IsAvailable);

    public bool AnyQuestNeedsInspection() => QuestManager.AnyActiveQuestNeedsInspection(questGiverID);

    public void RefreshInspectionIndicator() =>
        inspectionIndicator.OrNone()?.SetActive(AnyQuestNeedsInspection() | AnyQuestAvaliable());

    /// <summary>
    /// Passes its own id, so the accepted copy belongs to this giver whatever its template says.
    /// </summary>
    public void ActivateQuest(Quest quest) => QuestManager.Instance?.ActivateQuest(quest.id, questGiverID);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        QuestManager.onQuestListsChanged += OnQuestListsChanged;
        BuildingManager.OnBuildingBuilt += OnBuildingBuilt;
        QuestManager.OnTaskFinishedEvent += OnTaskFinished;
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        RefreshInspectionIndicator();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // These events are static and would otherwise keep calling a destroyed giver.
        QuestManager.onQuestListsChanged -= OnQuestListsChanged;
        BuildingManager.OnBuildingBuilt -= OnBuildingBuilt;
        QuestManager.OnTaskFinishedEvent -= OnTaskFinished;
    }

    protected override void OnInteractStart(CharacterMainControl character)
    {
        base.OnInteractStart(character);
        if (QuestGiverView.Instance is not { } view)
        {
            StopInteract();
            return;
        }
        view.Setup(this);
        view.Open(null);
    }

    protected override void OnUpdate(CharacterMainControl character, float deltaTime)
    {
        base.OnUpdate(character, deltaTime);
        if (QuestGiverView.Instance is not { open: true })
            StopInteract();
    }

    protected override void OnInteractStop()
    {
        base.OnInteractStop();
        // The check leaves a screen alone that is closed already, as when its closing caused this
        // stop.
        if (QuestGiverView.Instance is { open: true } view)
            view.Close();
    }

    private static bool IsAvailable(Quest quest) => QuestManager.IsQuestAvaliable(quest.id);

    private void OnQuestListsChanged(QuestManager manager) => RefreshInspectionIndicator();

    private void OnBuildingBuilt(int buildingID) => RefreshInspectionIndicator();

    private void OnTaskFinished(Quest quest, Task task) => RefreshInspectionIndicator();
}
