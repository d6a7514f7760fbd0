namespace Zolmet.Game.UI.Indicators;

/// <summary>The dot on the quests button, shown while a quest needs the player's attention.</summary>
public sealed class QuestsButtonRedDot : Component
{
    public required Entity dot;

    private bool isStale;

    protected override void WhenCreated()
    {
        Quest.onQuestNeedInspectionChanged += OnQuestChanged;
        // A finished task or a completed quest changes the need for attention without saying so.
        Quest.onQuestStatusChanged += OnQuestChanged;
    }

    protected override void WhenStarted() => Refresh();

    protected override void WhenDestroyed()
    {
        Quest.onQuestNeedInspectionChanged -= OnQuestChanged;
        Quest.onQuestStatusChanged -= OnQuestChanged;
    }

    // A completed quest says so while it is still among the active ones, so the count waits for the frame to end.
    protected override void LateUpdate()
    {
        if (isStale)
            Refresh();
    }

    private void OnQuestChanged(Quest quest) => isStale = true;

    private void Refresh()
    {
        isStale = false;
        dot.SetActive(QuestManager.AnyQuestNeedsInspection);
    }
}
