/*
 * Shows the current slot on a button and swaps the current menu for the slot menu while a choice
 * is made. The label is redrawn through the events that CurrentSlotButton listens to, not by the
 * selection task.
 */
namespace Zolmet.Game.UI.MainMenu;

/// <summary>Names the current save slot, and opens the menu in which another is chosen.</summary>
public sealed class SavesButton : CurrentSlotButton
{
    public required FadeGroup currentMenuFadeGroup;
    public required SaveSlotSelectionMenu selectionMenu;
    public string textKey = "MainMenu_SaveSlot";
    public string textFormat = "{text}: {slotNumber}";

    private bool executing;

    /// <summary>
    /// The default format does not use difficulty, but a textFormat containing {difficulty} can.
    /// </summary>
    public override void Refresh() =>
        text.Text = textFormat.Format(
            new
            {
                text = textKey.ToPlainText(),
                slotNumber = SavesSystem.CurrentSlot,
                difficulty = SavesSystem.IsOldGame() ? GameRulesManager.Current.DisplayName : "",
            }
        );

    protected override void WhenCreated()
    {
        base.WhenCreated();
        button.Clicked += OnButtonClick;
    }

    private void OnButtonClick()
    {
        // Clicks during a running selection are ignored, so two tasks never share the menu's
        // finished flag.
        if (!executing)
            SavesSelectionTask().Forget();
    }

    private async Routine SavesSelectionTask()
    {
        executing = true;
        currentMenuFadeGroup.Hide();
        await selectionMenu.Execute();
        currentMenuFadeGroup.OrNone()?.Show();
        executing = false;
    }
}
