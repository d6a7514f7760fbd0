/*
 * Shows one quest's texts, tasks and rewards, or a placeholder when there is none. target is the
 * quest asked for and showingQuest the one on screen; RefreshAsync brings the second in line with
 * the first, fading out when they differ. Rows come from pools and copy interactable when filled,
 * so that flag must be set before Setup.
 */
namespace Zolmet.Game.Quests.Screens;

/// <summary>The texts, tasks and rewards of one quest. It fades between quests, and the newest refresh wins.</summary>
public sealed class QuestViewDetails : Component
{
    public required TaskEntry taskEntryPrefab;
    public required RewardEntry rewardEntry;
    public required Entity placeHolder;
    public required FadeGroup contentFadeGroup;
    public required Label displayName;
    public required Label description;
    public required Label questGiverDisplayName;
    public required Entity tasksParent;
    public required Entity rewardsParent;
    public bool interactable;

    private Quest? target;
    private Quest? showingQuest;
    private PrefabPool<TaskEntry>? _taskEntryPool;
    private PrefabPool<RewardEntry>? _rewardEntryPool;
    private int activeTaskToken;

    public Quest? Target => target;

    /// <summary>Whether the rows offer their buttons.</summary>
    public bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    public void Setup(Quest? quest)
    {
        target = quest;
        Refresh();
    }

    public void Refresh() => RefreshAsync().Forget();

    public async Routine RefreshAsync()
    {
        // If quest A and then quest B are asked for during one fade, their runs hold tokens 1 and
        // 2. The first run finds 2 in the field after its wait and returns, so B alone is drawn.
        var token = ++activeTaskToken;
        // Removed before the wait, so a status change of the outgoing quest starts no further
        // refresh. When the same quest is shown again, the fade out is skipped and the contents
        // are redrawn in place.
        showingQuest?.onStatusChanged -= OnStatusChanged;
        if (showingQuest != target)
        {
            if (target is null)
                placeHolder.SetActive(true);
            await contentFadeGroup.HideAndReturnTask();
            if (token != activeTaskToken || IsDestroyed)
                return;
        }

        showingQuest = target.OrNone();
        placeHolder.SetActive(showingQuest is null);
        if (showingQuest is not { } quest)
        {
            contentFadeGroup.SkipHide();
            return;
        }
        // Comes after the token check, so a quest passed over by a quicker click is not marked as
        // seen here.
        quest.NeedInspection = false;
        ShowTexts(quest);
        ShowTasks(quest);
        ShowRewards(quest);
        // Pairs with the removal at the top, so repeated refreshes leave one handler.
        quest.onStatusChanged += OnStatusChanged;
        await contentFadeGroup.ShowAndReturnTask();
    }

    protected override void WhenCreated()
    {
        taskEntryPrefab.Entity.SetActive(false);
        rewardEntry.Entity.SetActive(false);
    }

    protected override void WhenDestroyed() => showingQuest?.onStatusChanged -= OnStatusChanged;

    private void ShowTexts(Quest quest)
    {
        displayName.Text = quest.DisplayName;
        questGiverDisplayName.Text = GameplayDataSettings.Quests.GetDisplayName(quest.QuestGiverID);
        description.Text = quest.Description;
    }

    private void ShowTasks(Quest quest)
    {
        _taskEntryPool ??= new(taskEntryPrefab, tasksParent);
        _taskEntryPool.ReleaseAll();
        foreach (var task in quest.tasks)
        {
            var row = _taskEntryPool.Get();
            // Set before Setup, which draws at once and reads the flag.
            row.Interactable = interactable;
            row.Setup(task);
        }
    }

    private void ShowRewards(Quest quest)
    {
        _rewardEntryPool ??= new(rewardEntry, rewardsParent);
        _rewardEntryPool.ReleaseAll();
        foreach (var reward in quest.rewards)
        {
            if (!reward.IsAlive())
            {
                Log.Error($"任务 {quest.id} - {quest.DisplayName} 中包含值为 null 的奖励。");
                // A missing reward is logged and skipped, so the remaining ones still get their
                // rows.
                continue;
            }
            var row = _rewardEntryPool.Get();
            row.Interactable = interactable;
            row.Setup(reward);
        }
    }

    private void OnStatusChanged(Quest quest) => Refresh();
}
