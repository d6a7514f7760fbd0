namespace Zolmet.Content.Screens.Quests;

/// <summary>
/// The sign on an empty list of the giver screen. It says where to look instead, since a newcomer who comes back to hand
/// a quest in finds the offers tab empty and the quest under In hand.
/// </summary>
internal sealed class EmptyGiverList : Component
{
    public required QuestGiverTabs tabs;
    public required TextLocalizor words;

    protected override void WhenCreated() => tabs.onSelectionChanged += Refresh;

    protected override void WhenEnabled() => Refresh(tabs);

    protected override void WhenDestroyed() => tabs.onSelectionChanged -= Refresh;

    private void Refresh(QuestGiverTabs bar) =>
        words.Key = bar.GetStatus() switch
        {
            QuestStatus.Avaliable => "UI_Quest_NoOffers",
            QuestStatus.Active => "UI_Quest_NoneInHand",
            _ => "UI_Quest_NoneDone",
        };
}
