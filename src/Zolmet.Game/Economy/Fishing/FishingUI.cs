/*
 * Follows the static events of Action_Fishing and shows the matching panel. A bait choice and a
 * catch result each go through OpenFor, which opens the view, awaits the panel's dialogue and
 * closes the view again. The event's callback is passed straight to the panel, so the player's
 * answer does not come through here. The end of fishing hides both panels and closes the view at
 * once, even with a dialogue pending.
 */
namespace Zolmet.Game.Economy.Fishing;

/// <summary>The fishing screen, which opens for the choice of bait and again for the result.</summary>
public sealed class FishingUI : View
{
    public required FadeGroup fadeGroup;
    public required BaitSelectPanel baitSelectPanel;
    public required ConfirmPanel confirmPanel;

    /// <summary>Does nothing: the player leaves through the panels, or by the cancel input that the action handles.</summary>
    public override void TryQuit() { }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Action_Fishing.OnPlayerStartSelectBait += OnStartSelectBait;
        Action_Fishing.OnPlayerStopCatching += OnStopCatching;
        Action_Fishing.OnPlayerStopFishing += OnStopFishing;
    }

    protected override void WhenDestroyed()
    {
        // The events are static and would keep calling a destroyed view.
        Action_Fishing.OnPlayerStartSelectBait -= OnStartSelectBait;
        Action_Fishing.OnPlayerStopCatching -= OnStopCatching;
        Action_Fishing.OnPlayerStopFishing -= OnStopFishing;
        base.WhenDestroyed();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        fadeGroup.Show();
        Log.Info("Open Fishing Panel");
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
    }

    private void OnStartSelectBait(
        Action_Fishing fishing,
        ICollection<Item> availableBaits,
        Func<Item?, bool> baitSelectionResultCallback
    ) => OpenFor(() => baitSelectPanel.DoBaitSelection(availableBaits, baitSelectionResultCallback)).Forget();

    private void OnStopCatching(Action_Fishing fishing, Item? catchedItem, Action<bool> confirmCallback) =>
        OpenFor(() => confirmPanel.DoConfirmDialogue(catchedItem, confirmCallback)).Forget();

    private void OnStopFishing(Action_Fishing fishing)
    {
        baitSelectPanel.fadeGroup.Hide();
        confirmPanel.fadeGroup.Hide();
        Close();
    }

    private async Routine OpenFor(Func<Routine> dialogue)
    {
        Open(null);
        await dialogue();
        // While the dialogue ran, OnStopFishing may have closed the view, or the view may have
        // been destroyed, so both are checked first.
        if (this.IsAlive() && open)
            Close();
    }
}
