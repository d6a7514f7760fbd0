/*
 * Moves quests through their life in a level: a template becomes a live copy in activeQuests when
 * accepted, and that same copy moves to historyQuests when its completion event arrives. Static
 * queries answer through Instance and fall back to false or an empty list when there is no
 * manager. Acceptance and completion are announced by onQuestListsChanged, finished tasks by
 * OnTaskFinishedEvent.
 */
namespace Zolmet.Game.Quests;

/// <summary>Holds the accepted and the finished quests of one level; progress reaches the next through the save.</summary>
public sealed partial class QuestManager : Component, ISaveDataProvider, INeedInspection
{
    private static QuestManager? instance;

    public string taskFinishNotificationFormatKey = "UI_Quest_TaskFinishedNotification";

    private readonly List<Quest> activeQuests = [];
    private readonly List<Quest> historyQuests = [];
    private readonly List<int> everInspectedQuest = [];

    public static event Action<QuestManager>? onQuestListsChanged;
    public static event Action<Quest, Task>? OnTaskFinishedEvent;

    /// <summary>
    /// A destroyed manager counts as none, so the field needs no reset and the next level's manager
    /// can take its place.
    /// </summary>
    public static QuestManager? Instance => instance.OrNone();

    public static bool AnyQuestNeedsInspection => Instance?.NeedInspection ?? false;

    public QuestCollection QuestPrefabCollection => GameplayDataSettings.QuestCollection;

    public QuestRelationGraph QuestRelation => GameplayDataSettings.QuestRelation;

    public string TaskFinishNotificationFormat => taskFinishNotificationFormatKey.ToPlainText();

    /// <summary>The active quests; each read moves those that are ready to hand in to the front.</summary>
    public IReadOnlyList<Quest> ActiveQuests
    {
        get
        {
            MoveReadyQuestsFirst();
            return activeQuests;
        }
    }

    public IReadOnlyList<Quest> HistoryQuests => historyQuests;

    public IReadOnlyList<int> EverInspectedQuest => everInspectedQuest;

    public bool NeedInspection => activeQuests.Exists(static quest => quest.IsAlive() && quest.NeedInspection);

    public static bool IsQuestActive(Quest quest) => Instance?.activeQuests.Contains(quest) ?? false;

    public static bool IsQuestFinished(int id) => Instance?.historyQuests.Exists(quest => quest.id == id) ?? false;

    /// <summary>
    /// Finished, accepted and unknown quests are ruled out before the template's own conditions are
    /// asked. An unknown id is also logged.
    /// </summary>
    public static bool IsQuestAvaliable(int id) =>
        Instance is { } manager
        && !IsQuestFinished(id)
        && !manager.HasActiveQuest(id)
        && manager.FindTemplateOrLog(id)?.MeetsPrerequisit() == true;

    /// <summary>
    /// No ids means true, but only while a manager exists.
    /// </summary>
    public static bool AreQuestFinished(IEnumerable<int> ids) => Instance is not null && ids.All(IsQuestFinished);

    public static bool AreQuestsActive(IEnumerable<int> ids) =>
        Instance is { } manager && ids.All(manager.HasActiveQuest);

    public static List<Quest> GetActiveQuestsFromGiver(QuestGiverID giver) =>
        [.. OfGiver(Instance?.ActiveQuests, giver)];

    public static List<Quest> GetHistoryQuestsFromGiver(QuestGiverID giver) =>
        [.. OfGiver(Instance?.historyQuests, giver)];

    public static bool AnyActiveQuestNeedsInspection(QuestGiverID giver) =>
        GetActiveQuestsFromGiver(giver).Exists(quest => quest.NeedInspection);

    public static bool EverInspected(int id) => Instance?.everInspectedQuest.Contains(id) ?? false;

    public static void SetEverInspected(int id)
    {
        // An id is added once, which keeps the saved list free of repeats.
        if (!EverInspected(id))
            Instance?.everInspectedQuest.Add(id);
    }

    public static void NotifyTaskFinished(Quest quest, Task task)
    {
        if (Instance is not { } manager)
            return;
        // The member names are the placeholders that the localized format may use, so renaming one
        // here breaks texts that name it.
        var progress = new
        {
            questDisplayName = quest.DisplayName,
            finishedTasks = quest.FinishedTaskCount,
            totalTasks = quest.tasks.Count,
        };
        NotificationText.Push(manager.TaskFinishNotificationFormat.Format(progress));
        OnTaskFinishedEvent?.Invoke(quest, task);
    }

    public Quest? GetQuestPrefab(int id) => QuestPrefabCollection.Get(id);

    public IEnumerable<Quest> GetAllQuestsByQuestGiverID(QuestGiverID giver) => OfGiver(QuestPrefabCollection, giver);

    /// <summary>Accepts a quest. The caller asks <see cref="IsQuestAvaliable"/> first.</summary>
    public void ActivateQuest(int id, QuestGiverID? overrideQuestGiverID = null)
    {
        if (FindTemplateOrLog(id)?.Instantiate(Entity) is not { } quest)
            return;
        quest.QuestGiverID = overrideQuestGiverID ?? quest.QuestGiverID;
        // Listed before the notification, because Active looks the quest up here and handlers may
        // ask for it. The giver is set earlier still, for the same handlers.
        activeQuests.Add(quest);
        quest.NotifyActivated();
        onQuestListsChanged?.Invoke(this);
    }

    protected override void WhenCreated()
    {
        // A second manager neither loads nor subscribes, so quests are not saved or moved twice.
        if (Instance is not null)
        {
            Log.Error("侦测到多个QuestManager！");
            return;
        }
        instance = this;
        Quest.onQuestCompleted += OnQuestCompleted;
        SavesSystem.OnCollectSaveData += Save;
        SavesSystem.OnSetFile += Load;
        Load();
    }

    protected override void WhenDestroyed()
    {
        // Removing a handler that was not added does nothing, so this also suits a manager that
        // was turned away at creation.
        Quest.onQuestCompleted -= OnQuestCompleted;
        SavesSystem.OnCollectSaveData -= Save;
        SavesSystem.OnSetFile -= Load;
    }

    private static IEnumerable<Quest> OfGiver(IEnumerable<Quest>? quests, QuestGiverID giver) =>
        quests?.Where(quest => quest.IsAlive() && quest.questGiverID == giver) ?? [];

    private bool HasActiveQuest(int id) => activeQuests.Exists(quest => quest.id == id);

    private Quest? FindTemplateOrLog(int id)
    {
        var template = GetQuestPrefab(id);
        if (template is null)
            Log.Error($"未找到Quest {id}");
        return template;
    }

    // A list that is in order already is not touched, so a read cannot break another reader's enumeration.
    private void MoveReadyQuestsFirst()
    {
        // The count of ready quests is also the place for the next one: from a, B, c, D with B and
        // D ready, B moves to 0 and D to 1, giving B, D, a, c. Both groups keep their order.
        var ready = 0;
        for (var index = 0; index < activeQuests.Count; index++)
        {
            var quest = activeQuests[index];
            if (!quest.AreTasksFinished())
                continue;
            if (index > ready)
            {
                activeQuests.RemoveAt(index);
                activeQuests.Insert(ready, quest);
            }
            ready++;
        }
    }

    private void OnQuestCompleted(Quest quest)
    {
        // Reached when a quest's Complete turns true. A quest that is not in the active list is
        // logged and goes no further, so only accepted quests enter the history here.
        if (!activeQuests.Remove(quest))
        {
            Log.Warning(quest.DisplayName + " 并不存在于活跃任务表中。已终止操作。");
            return;
        }
        historyQuests.Add(quest);
        onQuestListsChanged?.Invoke(this);
    }
}
