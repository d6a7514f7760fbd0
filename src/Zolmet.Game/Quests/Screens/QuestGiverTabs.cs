namespace Zolmet.Game.Quests.Screens;

/// <summary>The tab bar of the giver screen; it starts on its first tab.</summary>
public sealed class QuestGiverTabs : Component, ISingleSelectionMenu<QuestGiverTabButton>
{
    public List<QuestGiverTabButton> buttons = [];

    private QuestGiverTabButton? selectedButton;

    public event Action<QuestGiverTabs>? onSelectionChanged;

    public QuestGiverTabButton? GetSelection() => selectedButton;

    // The screen may ask before the bar has been created, since it is filled before it is shown.
    public QuestStatus GetStatus() => (selectedButton ?? buttons.FirstOrDefault())?.Status ?? QuestStatus.None;

    public bool SetSelection(QuestGiverTabButton? selection)
    {
        selectedButton = selection;
        foreach (var button in buttons)
            button.Refresh();
        onSelectionChanged?.Invoke(this);
        return true;
    }

    protected override void WhenCreated()
    {
        foreach (var button in buttons)
            button.Setup(this);
        if (buttons.Count > 0)
            SetSelection(buttons[0]);
    }
}
