/*
 * Turns a choice made by clicks into a result that a routine can await. DoBaitSelection fills the
 * list from a pool of rows, shows the panel, waits, and passes the outcome to the callback.
 * Meanwhile a clicked row reports to NotifySelect, which stores it and tells the rows to redraw,
 * while the two buttons only set flags that the wait polls.
 */
namespace Zolmet.Game.Economy.Fishing;

/// <summary>Lets the player choose the bait for a cast.</summary>
public sealed class BaitSelectPanel : Component, ISingleSelectionMenu<BaitSelectPanelEntry>
{
    /// <summary>Must switch the panel off when hidden, as that is what ends an unanswered choice.</summary>
    public required FadeGroup fadeGroup;
    public required Button confirmButton;
    public required Button cancelButton;
    public required ItemDetailsDisplay details;
    public required FadeGroup detailsFadeGroup;
    public required BaitSelectPanelEntry entry;

    private PrefabPool<BaitSelectPanelEntry>? _entryPool;
    private BaitSelectPanelEntry? selectedEntry;
    private bool canceled;
    private bool confirmed;

    public event Action? onSetSelection;

    private PrefabPool<BaitSelectPanelEntry> EntryPool => _entryPool ??= new(entry);

    public async Routine DoBaitSelection(
        ICollection<Item> availableBaits,
        Func<Item?, bool> baitSelectionResultCallback
    )
    {
        detailsFadeGroup.SkipHide();
        Setup(availableBaits);
        fadeGroup.Show();
        // A cancelled choice still reaches the callback, as null; the fishing action answers that
        // by ending the outing, so it is not left waiting for a bait.
        baitSelectionResultCallback(await WaitForSelection());
        fadeGroup.OrNone()?.Hide();
    }

    public void Setup(ICollection<Item> availableBaits)
    {
        // Must come before the rows are set up: each one redraws at once and compares itself with
        // the selection, so a reused row could otherwise light up from the last choice.
        selectedEntry = null;
        EntryPool.ReleaseAll();
        foreach (var bait in availableBaits)
            EntryPool.Get().Setup(this, bait);
    }

    /// <summary>The chosen bait; null when the player cancels.</summary>
    public async Routine<Item?> WaitForSelection()
    {
        selectedEntry = null;
        // The panel serves many casts, and an answer left over from the previous one would end the
        // wait below at once.
        canceled = false;
        confirmed = false;
        await Wait.Until(() => !Entity.IsActive || confirmed || canceled);
        return canceled ? null : GetSelection()?.Target;
    }

    /// <summary>Selects a row and shows the sheet of its bait.</summary>
    public void NotifySelect(BaitSelectPanelEntry entry)
    {
        SetSelection(entry);
        if (entry.Target is { } bait)
        {
            detailsFadeGroup.Show();
            details.Setup(bait);
        }
        else
        {
            detailsFadeGroup.SkipHide();
        }
    }

    public BaitSelectPanelEntry? GetSelection() => selectedEntry;

    public bool SetSelection(BaitSelectPanelEntry? selection)
    {
        // Stored before the event is raised, because the rows read it back through GetSelection
        // while they redraw.
        selectedEntry = selection;
        onSetSelection?.Invoke();
        return true;
    }

    protected override void WhenCreated()
    {
        confirmButton.Clicked += Confirm;
        cancelButton.Clicked += () => canceled = true;
    }

    /// <summary>
    /// Without a selected bait the flag stays unset, so the player gets a notice and the wait goes
    /// on.
    /// </summary>
    private void Confirm()
    {
        if (selectedEntry?.Target is null)
            NotificationText.Push("Fishing_PleaseSelectBait".ToPlainText());
        else
            confirmed = true;
    }
}
