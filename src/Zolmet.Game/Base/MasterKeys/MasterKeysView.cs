/*
 * Opens the key index and joins its list to its inspector. Opening rebuilds the rows and shows the
 * list's selection; after that, each click on a row goes straight from the list's event to the
 * inspector.
 */
namespace Zolmet.Game.Base.MasterKeys;

/// <summary>The index of all keys, registered or still unknown.</summary>
public sealed class MasterKeysView : View, ISingleSelectionMenu<MasterKeysIndexEntry>
{
    public required FadeGroup fadeGroup;
    public required MasterKeysIndexList listDisplay;
    public required MasterKeysIndexInspector inspector;

    public static MasterKeysView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static void Show()
    {
        if (Instance is { } view)
            view.Open(null);
        else
            Log.Info(" Master keys view Instance is null");
    }

    public MasterKeysIndexEntry? GetSelection() => listDisplay.GetSelection();

    /// <summary>Changes nothing: the selection is the list's.</summary>
    public bool SetSelection(MasterKeysIndexEntry? selection) => true;

    public void RefreshListDisplay() => listDisplay.Refresh();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance ??= this;
        listDisplay.onEntryPointerClicked += inspector.Setup;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        fadeGroup.Show();
        // This must come before the inspector is filled: it moves the selection to the pooled row
        // that now holds the same key, while the old row may hold another.
        RefreshListDisplay();
        inspector.Setup(GetSelection());
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
    }
}
