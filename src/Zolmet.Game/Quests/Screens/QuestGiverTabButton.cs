/*
 * Passes a click to the tab bar as a selection and draws its mark by asking the bar which button
 * is chosen. Before Setup a click does nothing and Selected is false.
 */
namespace Zolmet.Game.Quests.Screens;

/// <summary>One tab of the giver screen.</summary>
public sealed class QuestGiverTabButton : Component
{
    public required Button button;
    public required Entity selectedIndicator;
    public required QuestStatus status;

    private QuestGiverTabs? master;

    public QuestStatus Status => status;

    public bool Selected => master?.GetSelection() == this;

    public void Setup(QuestGiverTabs tabs)
    {
        master = tabs;
        Refresh();
    }

    public void Refresh() => selectedIndicator.SetActive(Selected);

    protected override void WhenCreated() => button.Clicked += () => master?.SetSelection(this);
}
