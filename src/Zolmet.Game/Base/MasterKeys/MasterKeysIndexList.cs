namespace Zolmet.Game.Base.MasterKeys;

/// <summary>The rows of the key index, one for each key type.</summary>
public sealed class MasterKeysIndexList : Component, ISingleSelectionMenu<MasterKeysIndexEntry>
{
    public required MasterKeysIndexEntry entryPrefab;
    public required Entity entryContainer;

    private MasterKeysIndexEntry? selection;

    public event Action<MasterKeysIndexEntry>? onEntryPointerClicked;

    private PrefabPool<MasterKeysIndexEntry> Pool =>
        field ??= new(entryPrefab, entryContainer, onCreate: entry => entry.onPointerClicked += OnEntryClicked);

    public MasterKeysIndexEntry? GetSelection() => selection;

    public bool SetSelection(MasterKeysIndexEntry? selection)
    {
        this.selection = selection;
        return true;
    }

    public void Refresh()
    {
        // Pooled rows change places, so the selection follows its key and not its row.
        var selectedID = selection?.ItemID;
        Pool.ReleaseAll();
        foreach (var id in MasterKeysManager.AllPossibleKeys)
            Pool.Get().Setup(id, this);
        selection = Pool.Find(entry => entry.ItemID == selectedID);
    }

    protected override void WhenCreated() => entryPrefab.Entity.SetActive(false);

    private void OnEntryClicked(MasterKeysIndexEntry entry) => onEntryPointerClicked?.Invoke(entry);
}
