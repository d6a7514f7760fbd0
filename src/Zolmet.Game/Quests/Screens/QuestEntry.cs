/*
 * Shows one quest as a pooled row and redraws it when the quest reports a change. Fill takes rows
 * from the pool, sets their menu and calls Setup, which subscribes through Follow. The menu owns
 * the selection and a row asks it for its own state, so the menu must call NotifyRefresh on its
 * rows after a change.
 */
namespace Zolmet.Game.Quests.Screens;

/// <summary>A quest's row in the journal or the giver screen.</summary>
public sealed class QuestEntry : Component, IPoolable, IPointerClick
{
    public required Entity selectionIndicator;
    public required Entity redDot;
    public required Entity claimableIndicator;
    public required Label displayName;

    private ISingleSelectionMenu<QuestEntry>? menu;
    private Quest? target;

    public event Action<QuestEntry, PointerEvent>? onClick;

    public Quest? Target => target;

    public bool Selected => menu?.GetSelection() == this;

    public void SetMenu(ISingleSelectionMenu<QuestEntry> owner) => menu = owner;

    public void Setup(Quest quest)
    {
        Follow(quest);
        NotifyRefresh();
    }

    public void NotifyRefresh()
    {
        if (!target.IsAlive())
            return;
        selectionIndicator.SetActive(Selected);
        displayName.Text = target.DisplayName;
        redDot.SetActive(target.NeedInspection);
        claimableIndicator.SetActive(target.AreTasksFinished());
    }

    public void OnPointerClick(PointerEvent e)
    {
        // Listeners run before the selection moves, so the menu still gives them the former row.
        onClick?.Invoke(this, e);
        menu?.SetSelection(this);
    }

    public void NotifyPooled() { }

    public void NotifyReleased() => Follow(null);

    /// <summary>Replaces a pool's rows by one for each quest, in order.</summary>
    internal static void Fill(PrefabPool<QuestEntry> pool, List<Quest> quests, ISingleSelectionMenu<QuestEntry> menu)
    {
        pool.ReleaseAll();
        foreach (var quest in quests)
        {
            var entry = pool.Get();
            // The menu comes first, because Setup draws the selection mark by asking it.
            entry.SetMenu(menu);
            entry.Setup(quest);
        }
    }

    protected override void WhenDestroyed() => Follow(null);

    private void Follow(Quest? quest)
    {
        // The old quest is let go before the new one is taken, so a reused row follows one quest
        // at a time.
        target?.onStatusChanged -= OnQuestChanged;
        target?.onNeedInspectionChanged -= OnQuestChanged;
        target = quest;
        target?.onStatusChanged += OnQuestChanged;
        target?.onNeedInspectionChanged += OnQuestChanged;
    }

    private void OnQuestChanged(Quest quest) => NotifyRefresh();
}
