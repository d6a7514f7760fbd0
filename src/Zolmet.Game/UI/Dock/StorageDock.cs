/*
 * Lists the items in PlayerStorage.IncomingItemBuffer, with one pooled entry for each. The list is
 * rebuilt on opening and, while the screen is enabled, whenever a buffer item is taken. Each entry
 * holds its item's position in the buffer, which its button uses to take that item.
 */
namespace Zolmet.Game.UI.Dock;

/// <summary>The screen of the items that were sent home while the storage was full.</summary>
public sealed class StorageDock : View
{
    public required FadeGroup fadeGroup;
    public required StorageDockEntry entryTemplate;
    public required Entity placeHolder;

    private PrefabPool<StorageDockEntry>? _entryPool;

    public static StorageDock? Instance
    {
        get => field.OrNone();
        private set;
    }

    private PrefabPool<StorageDockEntry> EntryPool => _entryPool ??= new(entryTemplate);

    public static void Show() => Instance?.Open();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        entryTemplate.Entity.SetActive(false);
        Instance = this;
    }

    protected override void WhenEnabled() => PlayerStorage.OnTakeBufferItem += OnTakeBufferItem;

    protected override void WhenDisabled() => PlayerStorage.OnTakeBufferItem -= OnTakeBufferItem;

    protected override void OnOpen()
    {
        base.OnOpen();
        // Without a living storage there is nothing to list or take from, so the screen closes
        // again before it fades in.
        if (!PlayerStorage.Instance.IsAlive())
        {
            Close();
            return;
        }

        fadeGroup.Show();
        Refresh();
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
    }

    private void OnTakeBufferItem()
    {
        Log.Info("Refreshing");
        Refresh();
    }

    private void Refresh()
    {
        // All entries go back to the pool first, so none keeps a position from before a take.
        EntryPool.ReleaseAll();
        var buffer = PlayerStorage.IncomingItemBuffer;
        for (var index = 0; index < buffer.Count; index++)
        {
            // Empty slots get no entry but still count: with items in slots 0 and 2, the entries
            // get 0 and 2.
            if (buffer[index].OrNone() is { } item)
                EntryPool.Get().Setup(index, item);
        }
        placeHolder.SetActive(buffer.Count == 0);
    }
}
