/*
 * Shows one save slot as a button and makes it current when clicked. Refresh marks the current
 * slot and writes "*" as the difficulty where the slot holds no game. While enabled, the button
 * redraws on SavesSystem.OnSetFile, so the marker can move when another button is chosen.
 */
namespace Zolmet.Game.UI.MainMenu;

/// <summary>One save slot in the menu, with its difficulty.</summary>
public sealed class SaveSlotSelectionButton : Component
{
    public required SaveSlotSelectionMenu menu;
    public required Button button;
    public required Label text;
    public required Label difficultyText;
    public string slotTextKey = "MainMenu_SaveSelection_Slot";
    public string format = "{slotText} {index}";
    public Entity? activeIndicator;
    public required int index;

    public void Refresh()
    {
        text.Text = format.Format(new { slotText = slotTextKey.ToPlainText(), index });
        activeIndicator?.SetActive(SavesSystem.CurrentSlot == index);
        difficultyText.Text = SavesSystem.IsOldGame(index)
            ? GameRulesManager.GetRuleIndexDisplayNameOfSlot(index)
            : "*";
    }

    protected override void WhenCreated() => button.Clicked += OnButtonClick;

    protected override void WhenEnabled()
    {
        SavesSystem.OnSetFile += Refresh;
        Refresh();
    }

    protected override void WhenDisabled() => SavesSystem.OnSetFile -= Refresh;

    private void OnButtonClick()
    {
        // The slot is set before Finish, which releases the wait in SaveSlotSelectionMenu.Execute,
        // so the caller resumes with the new slot current.
        SavesSystem.SetFile(index);
        menu.Finish();
    }
}
