/*
 * Lists the whole catalogue afresh on each opening and shows the details of the clicked entry.
 * Entries report a click to Select, which repaints the old and new ones and hands the formula to
 * detailsDisplay; that display decides how much of it to reveal.
 */
namespace Zolmet.Game.Base.Crafting;

/// <summary>The index of all formulas, known or still unknown.</summary>
public sealed class FormulasIndexView : View, ISingleSelectionMenu<FormulasIndexEntry>
{
    public required FadeGroup fadeGroup;
    public required FormulasIndexEntry entryTemplate;
    public required FormulasDetailsDisplay detailsDisplay;

    private FormulasIndexEntry? selectedEntry;

    public static FormulasIndexView? Instance
    {
        get => field.OrNone();
        private set;
    }

    private PrefabPool<FormulasIndexEntry> Pool => field ??= new(entryTemplate);

    public static void Show() => Instance?.Open(null);

    public FormulasIndexEntry? GetSelection() => selectedEntry;

    /// <summary>Refused: only a click selects here.</summary>
    public bool SetSelection(FormulasIndexEntry? selection)
    {
        Log.Error("Setting the selection of the formula index is not implemented.");
        return false;
    }

    internal void Select(FormulasIndexEntry? entry)
    {
        var previous = selectedEntry;
        selectedEntry = entry;
        // Entries show no selection mark; the refresh rereads their unlock state.
        entry?.Refresh();
        previous?.Refresh();
        // An invalid entry does become the selection, but the display gets null and shows its
        // placeholder.
        detailsDisplay.Setup(entry is { Valid: true } ? entry.Formula : null);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance = this;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Pool.ReleaseAll();
        foreach (var formula in CraftingFormulaCollection.Instance?.Entries ?? [])
            Pool.Get().Setup(this, formula);
        // Drops the selection of the previous opening, whose entry now belongs to the pool or to
        // another formula, and brings up the placeholder.
        Select(null);
        fadeGroup.Show();
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
    }
}
