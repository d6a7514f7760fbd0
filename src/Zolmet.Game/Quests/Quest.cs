/*
 * Tracks one quest from acceptance to hand-in and tells others about each step. The manager calls
 * NotifyActivated on a new copy, tasks report through NotifyTaskFinished, TryComplete sets
 * Complete, and claimed rewards report through NotifyRewardClaimed. Events come in pairs, one on
 * the quest itself and a static one for listeners that follow all quests. WhenAuthored prepares
 * the text keys, ids and back references that the rest relies on.
 */
namespace Zolmet.Game.Quests;

/// <summary>A set of tasks and rewards. Templates sit in the catalogue; only the manager's live copies hold progress.</summary>
public sealed partial class Quest : Component, ISaveDataProvider, INeedInspection
{
    public required int id;
    public int requireLevel;
    public string requireSceneID = "";
    public QuestGiverID questGiverID;
    public List<Condition> prerequisit = [];

    /// <summary>Authoring appends the tasks of the quest's tree that are not listed.</summary>
    public List<Task> tasks = [];

    /// <summary>Authoring appends the rewards of the quest's tree that are not listed.</summary>
    public List<Reward> rewards = [];

    public bool needInspection;

    private string displayName = "";
    private string description = "";
    private bool complete;

    /// <summary>
    /// Static events keep their handlers alive across levels, so a listener has to unsubscribe when
    /// it is destroyed.
    /// </summary>
    public static event Action<Quest>? onQuestStatusChanged;
    public static event Action<Quest>? onQuestNeedInspectionChanged;
    public static event Action<Quest>? onQuestActivated;
    public static event Action<Quest>? onQuestCompleted;

    public event Action<Quest>? onNeedInspectionChanged;
    public event Action<Quest>? onStatusChanged;
    public event Action<Quest>? onActivated;
    public event Action<Quest>? onCompleted;

    public int ID
    {
        get => id;
        set => id = value;
    }

    public string DisplayNameRaw
    {
        get => displayName;
        set => displayName = value;
    }

    public string DescriptionRaw
    {
        get => description;
        set => description = value;
    }

    public QuestGiverID QuestGiverID
    {
        get => questGiverID;
        set => questGiverID = value;
    }

    public string DisplayName => displayName.ToPlainText();

    public string Description => description.ToPlainText();

    public int RequireLevel => requireLevel;

    public IReadOnlyList<Condition> Prerequisits => prerequisit;

    /// <summary>
    /// Asks for this very copy, so a template is not active even while a copy with its id is.
    /// </summary>
    public bool Active => QuestManager.IsQuestActive(this);

    public SceneInfoEntry? RequireSceneInfo => SceneInfoCollection.GetSceneInfo(requireSceneID);

    public SceneRecipe? RequireScene => RequireSceneInfo?.SceneReference;

    public bool SceneRequirementSatisfied => SceneRequirement.IsMet(RequireSceneInfo);

    public int FinishedTaskCount => tasks.Count(task => task.IsFinished());

    /// <summary>Whether the quest has been handed in.</summary>
    public bool Complete
    {
        get => complete;
        private set
        {
            // The value is stored before any handler runs. The static completion event comes last,
            // and through it the manager moves the quest to its history, so the earlier handlers
            // still find it active.
            complete = value;
            onStatusChanged?.Invoke(this);
            onQuestStatusChanged?.Invoke(this);
            if (!value)
                return;
            onCompleted?.Invoke(this);
            onQuestCompleted?.Invoke(this);
        }
    }

    public bool NeedInspection
    {
        // An accepted quest has news when it is ready to hand in, a task asks for attention or the
        // flag is set; any other quest has news until its id is marked as inspected.
        get =>
            Active ? AreTasksFinished() || AnyTaskNeedInspection() || needInspection : !QuestManager.EverInspected(id);
        set
        {
            needInspection = value;
            onNeedInspectionChanged?.Invoke(this);
            onQuestNeedInspectionChanged?.Invoke(this);
        }
    }

    public QuestInfo GetInfo() => new(id);

    public bool MeetsPrerequisit() =>
        EXPManager.Level >= requireLevel && AreRequiredQuestsFinished() && prerequisit.Satisfied();

    /// <summary>
    /// True for an empty list, so a quest without tasks can be handed in at once.
    /// </summary>
    public bool AreTasksFinished() => tasks.TrueForAll(static task => task.IsFinished());

    public bool AnyTaskNeedInspection() => tasks.Exists(static task => task.IsAlive() && task.NeedInspection);

    public bool AreRewardsClaimed() => rewards.TrueForAll(static reward => reward.Claimed);

    /// <summary>Hands the quest in, if its tasks are finished and it has not been handed in before.</summary>
    public bool TryComplete()
    {
        if (complete || !AreTasksFinished())
            return false;
        Complete = true;
        return true;
    }

    public void InitTasks()
    {
        foreach (var task in tasks)
            task.Init();
    }

    public void NotifyActivated()
    {
        // The manager lists the quest before this call, so handlers find it active; its tasks are
        // initialised only after they have run.
        onStatusChanged?.Invoke(this);
        onActivated?.Invoke(this);
        onQuestActivated?.Invoke(this);
        InitTasks();
    }

    public void NotifyTaskFinished(Task task)
    {
        if (task.master != this)
        {
            Log.Error("Task.Master 与 Quest不匹配");
            return;
        }
        onQuestStatusChanged?.Invoke(this);
        onStatusChanged?.Invoke(this);
        QuestManager.NotifyTaskFinished(this, task);
    }

    public void NotifyRewardClaimed(Reward reward)
    {
        if (reward.master != this)
            Log.Error("Reward.Master 与Quest 不匹配");
        // Claiming some of the rewards leaves the flag as it is; the last claim clears it.
        if (AreRewardsClaimed())
            needInspection = false;
        onQuestStatusChanged?.Invoke(this);
        onStatusChanged?.Invoke(this);
        onQuestNeedInspectionChanged?.Invoke(this);
    }

    // Saves match tasks and rewards by id. Those left at 0 are numbered in order, so add new ones at the end.
    protected override void WhenAuthored()
    {
        // For id 12 the keys are "Quest_12" and "Quest_12_Desc".
        displayName = $"Quest_{id}";
        description = $"Quest_{id}_Desc";

        tasks = [.. tasks.Union(Entity.GetAllInChildren<Task>(includeInactive: true))];
        // Numbering goes on after the largest id, or from 1 if none is set: ids 0, 3, 0 become 4,
        // 3, 5.
        var nextTaskID = tasks.Select(task => task.id).DefaultIfEmpty().Max() + 1;
        foreach (var task in tasks)
        {
            task.master ??= this;
            if (task.id == 0)
                task.id = nextTaskID++;
        }

        rewards = [.. rewards.Union(Entity.GetAllInChildren<Reward>(includeInactive: true))];
        var nextRewardID = rewards.Select(reward => reward.id).DefaultIfEmpty().Max() + 1;
        foreach (var reward in rewards)
        {
            reward.master ??= this;
            if (reward.id == 0)
                reward.id = nextRewardID++;
        }
    }

    private bool AreRequiredQuestsFinished()
    {
        var relation = GameplayDataSettings.QuestRelation;
        // No graph, or no node for this quest, means nothing is required. Otherwise each required
        // id has to be in the manager's history.
        return relation?.GetNode(id) is null || QuestManager.AreQuestFinished(relation.GetRequiredIDs(id));
    }

    /// <summary>What event reports say about a quest.</summary>
    public readonly record struct QuestInfo(int questId);
}
