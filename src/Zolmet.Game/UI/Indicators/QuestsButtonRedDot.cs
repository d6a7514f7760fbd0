namespace Zolmet.Game.UI.Indicators;

/// <summary>The dot on the quests button, shown while a quest needs the player's attention.</summary>
public sealed class QuestsButtonRedDot : Component
{
    public required Entity dot;

    protected override void WhenCreated() => Quest.onQuestNeedInspectionChanged += OnNeedInspectionChanged;

    protected override void WhenStarted() => Refresh();

    protected override void WhenDestroyed() => Quest.onQuestNeedInspectionChanged -= OnNeedInspectionChanged;

    private void OnNeedInspectionChanged(Quest quest) => Refresh();

    private void Refresh() => dot.SetActive(QuestManager.AnyQuestNeedsInspection);
}
