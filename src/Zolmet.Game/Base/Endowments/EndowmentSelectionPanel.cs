/*
 * Runs the choice of an endowment as one awaitable step. Execute shows the panel, fills the list
 * and then polls each frame until there is both a confirmation and a selection. Clicks on entries
 * and on the button only set Selection and confirmed; storing the choice is left to Execute.
 */
namespace Zolmet.Game.Base.Endowments;

/// <summary>The step of a new game in which the player picks an endowment.</summary>
public sealed class EndowmentSelectionPanel : Component
{
    public required FadeGroup fadeGroup;
    public required EndowmentSelectionEntry entryTemplate;
    public required Label descriptionText;
    public required Button confirmButton;

    private bool confirmed;

    public EndowmentSelectionEntry? Selection { get; private set; }

    /// <summary>
    /// Subscribes when an entry is created, not when it is taken from the pool, so a reused entry
    /// does not report a click twice.
    /// </summary>
    private PrefabPool<EndowmentSelectionEntry> Pool =>
        field ??= new(entryTemplate, onCreate: entry => entry.onClicked += OnEntryClicked);

    /// <summary>Completes when the choice is stored and the panel has faded out.</summary>
    public async Routine Execute()
    {
        fadeGroup.Show();
        FillList();
        // Forgets a confirmation from before this run, which would otherwise end the wait at once.
        confirmed = false;
        while (!confirmed || Selection is null)
        {
            await Wait.NextFrame();
            // If the panel is destroyed during the wait, the step ends without storing a choice.
            if (!this.IsAlive())
                return;
        }
        EndowmentManager.Instance?.SelectIndex(Selection.Index);
        await fadeGroup.HideAndReturnTask();
    }

    public void SkipHide() => fadeGroup.SkipHide();

    protected override void WhenCreated() => confirmButton.Clicked += () => confirmed = true;

    private void FillList()
    {
        if (EndowmentManager.Instance is not { } manager)
            return;
        Pool.ReleaseAll();
        foreach (var endowment in manager.Entries.Where(each => each.IsAlive()))
            Pool.Get().Setup(endowment);
        // Preselects the entry for None, so confirming at once is possible. If there is no such
        // entry, nothing is selected and the wait goes on until one is clicked.
        Select(Pool.Find(entry => entry.Index == EndowmentIndex.None));
    }

    private void OnEntryClicked(EndowmentSelectionEntry entry, PointerEvent e)
    {
        if (entry.Unlocked)
            Select(entry);
    }

    /// <summary>
    /// Goes over all active entries, so at most one stays marked; null unmarks them all and shows a
    /// dash.
    /// </summary>
    private void Select(EndowmentSelectionEntry? chosen)
    {
        Selection = chosen;
        foreach (var entry in Pool.ActiveEntries)
            entry.SetSelection(entry == chosen);
        descriptionText.Text = chosen?.DescriptionAndEffects ?? "-";
    }
}
