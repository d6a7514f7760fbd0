/*
 * Asks the journal to change lists on a click and shows its mark while the journal is on its list.
 * Refreshing on the journal's event also clears the mark when another button is used.
 */
namespace Zolmet.Game.Quests.Screens;

/// <summary>Switches the journal between running and finished quests.</summary>
public sealed class QuestViewFlagButton : Component
{
    public required QuestView master;
    public required Button button;
    public required QuestView.ShowContent content;
    public required Entity selectionIndicator;

    protected override void WhenCreated()
    {
        button.Clicked += () => master.SetShowingContent(content);
        master.onShowingContentChanged += (_, _) => Refresh();
        Refresh();
    }

    private void Refresh() => selectionIndicator.SetActive(master.ShowingContentType == content);
}
