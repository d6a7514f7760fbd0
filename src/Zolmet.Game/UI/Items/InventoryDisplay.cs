namespace Zolmet.Game.UI.Items;

/// <summary>An inventory as a grid of cells, built a few a frame so that a large one does not stall the game.</summary>
public sealed class InventoryDisplay : Component
{
    private const int CellsPerFrame = 5;

    public required InventoryEntry entryPrefab;
    public required Label displayNameText;
    public Label? capacityText;

    /// <summary>{0} is the capacity and {1} the number of occupied cells.</summary>
    public string capacityTextFormat = "({1}/{0})";
    public required FadeGroup loadingIndcator;
    public required FadeGroup contentFadeGroup;
    public required GridLayout contentLayout;

    /// <summary>Is given the height of the finished grid before the cells arrive.</summary>
    public required LayoutElement gridLayoutElement;
    public required Entity entriesParent;
    public bool editable = true;
    public bool showOperationButtons = true;

    private readonly List<InventoryEntry> entries = [];
    private PrefabPool<InventoryEntry>? _entryPool;
    private Inventory? target;
    private Func<Item, bool> _func_ShouldHighlight = Never;
    private Func<Item?, bool> _func_CanOperate = Always;
    private int cachedCapacity = -1;
    private int activeTaskToken;
    private int fillingToken = -1;

    /// <summary>A cell was double-clicked, or fast-picked under the pointer. What that does is up to the screen.</summary>
    public event Action<InventoryDisplay, InventoryEntry, PointerEvent>? onDisplayDoubleClicked;

    public Inventory? Target => target.OrNone();
    public bool Movable { get; private set; }
    public Func<Item, bool> Func_ShouldHighlight => _func_ShouldHighlight;

    /// <summary>Is asked about empty cells too.</summary>
    public Func<Item?, bool> Func_CanOperate => _func_CanOperate;

    /// <summary>The cells built so far, by position.</summary>
    public IReadOnlyList<InventoryEntry> Entries => entries;

    public bool Editable
    {
        get => editable;
        set => editable = value;
    }

    public bool ShowOperationButtons
    {
        get => showOperationButtons;
        set => showOperationButtons = value;
    }

    private bool IsFilling => fillingToken == activeTaskToken;

    private PrefabPool<InventoryEntry> EntryPool => _entryPool ??= new(entryPrefab, contentLayout.Entity);

    /// <summary>Binds the grid, which must be active. An inventory that is still loading has to be bound again later.</summary>
    public void Setup(
        Inventory? target,
        Func<Item, bool>? funcShouldHighLight = null,
        Func<Item?, bool>? funcCanOperate = null,
        bool movable = false
    )
    {
        StopListening();
        this.target = target;
        Clear();
        if (Target is not { Loading: false } inventory)
            return;

        _func_ShouldHighlight = funcShouldHighLight ?? Never;
        _func_CanOperate = funcCanOperate ?? Always;
        Movable = movable;
        displayNameText.Text = inventory.DisplayName;
        Listen();
        Rebuild(inventory);
    }

    public void DisableItem(Item item)
    {
        foreach (var entry in entries.Where(entry => entry.Content == item))
            entry.Disabled = true;
    }

    public void NotifyItemDoubleClicked(InventoryEntry entry, PointerEvent e) =>
        onDisplayDoubleClicked?.Invoke(this, entry, e);

    protected override void WhenEnabled() => Listen();

    protected override void Update()
    {
        if (Target is { } inventory && inventory.Capacity != cachedCapacity)
            Rebuild(inventory);
    }

    protected override void WhenDisabled()
    {
        StopListening();
        activeTaskToken++;
    }

    protected override void WhenDestroyed() => StopListening();

    private static bool Never(Item item) => false;

    private static bool Always(Item? item) => true;

    private void Clear()
    {
        activeTaskToken++;
        entries.Clear();
        EntryPool.ReleaseAll();
    }

    private void Rebuild(Inventory inventory)
    {
        cachedCapacity = inventory.Capacity;
        RefreshCapacityText(inventory);
        Clear();
        gridLayoutElement.PreferredHeight = HeightOf(inventory.Capacity);
        Fill(inventory).Forget();
    }

    private async Routine Fill(Inventory inventory)
    {
        var token = fillingToken = activeTaskToken;
        contentFadeGroup.SkipHide();
        loadingIndcator.Show();
        for (var position = 0; position < inventory.Capacity; position++)
        {
            if (position > 0 && position % CellsPerFrame == 0)
            {
                await Wait.NextFrame();
                if (token != activeTaskToken || IsDestroyed)
                    return;
            }

            var entry = EntryPool.Get(entriesParent);
            entries.Add(entry);
            entry.Setup(this, position);
        }

        fillingToken = -1;
        loadingIndcator.Hide();
        contentFadeGroup.Show();
    }

    /// <returns>None for a grid that fits its columns to its width, and so measures itself.</returns>
    private float? HeightOf(int cells)
    {
        if (contentLayout.Columns <= 0)
            return null;

        var rows = (cells + contentLayout.Columns - 1) / contentLayout.Columns;
        var gaps = Math.Max(rows - 1, 0);
        return rows * contentLayout.CellSize.Y + gaps * contentLayout.Spacing.Y + contentLayout.Padding.Total.Y;
    }

    private void RefreshCapacityText(Inventory inventory) =>
        capacityText?.Text = string.Format(capacityTextFormat, inventory.Capacity, inventory.GetItemCount());

    private void Listen()
    {
        StopListening();
        target?.onContentChanged += OnTargetContentChanged;
        target?.onInventorySorted += OnTargetSorted;
    }

    private void StopListening()
    {
        target?.onContentChanged -= OnTargetContentChanged;
        target?.onInventorySorted -= OnTargetSorted;
    }

    private void OnTargetContentChanged(Inventory inventory, int position)
    {
        if (inventory.Loading)
            return;

        RefreshCapacityText(inventory);
        if (entries.ElementAtOrDefault(position) is { } entry)
        {
            entry.Refresh();
            entry.Punch();
        }
        else if (!(IsFilling && position >= entries.Count && position < inventory.Capacity))
        {
            // A cell that the running fill has yet to build shows the change by itself; any other gap is a fault.
            Log.Error($"inventory position {position} out of range");
        }
    }

    private void OnTargetSorted(Inventory inventory)
    {
        RefreshCapacityText(inventory);
        foreach (var entry in entries)
            entry.Refresh();
    }
}
