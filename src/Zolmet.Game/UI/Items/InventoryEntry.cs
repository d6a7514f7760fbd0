/*
 * Works out its item, inventory and permissions from a grid and a position on every read, so none
 * of them is cached. Setup binds a pooled cell to its place, Refresh pushes the current state into
 * the tile and then raises onRefresh, and NotifyReleased unbinds it. The tile's events are wired
 * once at creation, the key events only while the cell is enabled.
 */
namespace Zolmet.Game.UI.Items;

/// <summary>One cell of an inventory grid: shows the item at its position and turns gestures into item moves.</summary>
public sealed partial class InventoryEntry : UiComponent, IPoolable, IItemDragSource
{
    public required ItemDisplay itemDisplay;
    public Entity? shortcutIndicator;
    public required Entity disabledIndicator;
    public required Entity highlightIndicator;
    public Entity? hoveringIndicator;

    /// <summary>
    /// With a capacity of 20, index 19 still finds the inventory, while 20 finds none and the cell
    /// reads as empty.
    /// </summary>
    private int index;
    private bool disabled;

    public event Action<InventoryEntry>? onRefresh;

    public InventoryDisplay? Master { get; private set; }
    public int Index => index;

    /// <summary>The item that lies in the cell.</summary>
    public Item? Content => ShownInventory?.GetItemAt(index);

    /// <summary>The item that the cell's tile shows.</summary>
    public Item? Item => itemDisplay.IsActiveAndEnabled ? itemDisplay.Target : null;
    /// <summary>
    /// An empty cell passes null to the grid's rule; without a grid the answer is false.
    /// </summary>
    public bool CanOperate => Master is { } grid && grid.Func_CanOperate(Content);
    public bool Editable => Master is { Editable: true } && CanOperate;
    public bool Movable => Master is { Movable: true };
    public bool ShouldHighlight => Master is { } grid && Content is { } item && grid.Func_ShouldHighlight(item);

    public bool Disabled
    {
        get => disabled;
        set
        {
            disabled = value;
            Refresh();
        }
    }

    /// <summary>The grid's inventory, as long as its capacity reaches this cell.</summary>
    private Inventory? ShownInventory =>
        Master?.Target is { } inventory && index < inventory.Capacity ? inventory : null;

    public static InventoryEntry Get() => SharedItemWidgets.Pools.InventoryEntryPool.Get();

    public static void Release(InventoryEntry entry) => SharedItemWidgets.Pools.InventoryEntryPool.Release(entry);

    public void Setup(InventoryDisplay master, int index, bool disabled = false)
    {
        Master = master;
        this.index = index;
        // Written to the field, as the property would refresh once more.
        this.disabled = disabled;
        Refresh();
    }

    public void Refresh()
    {
        var content = Content;
        itemDisplay.Setup(content);
        itemDisplay.CanDrop = CanOperate;
        itemDisplay.Movable = Movable;
        itemDisplay.showOperationButtons = Master is { ShowOperationButtons: true };

        // What was seen in the open stays known when it is put into a box that has to be searched.
        if (ShownInventory is { NeedInspection: false })
            content?.Inspected = true;

        // Hidden before onRefresh goes out, so a listener that shows it has the last word.
        shortcutIndicator?.SetActive(false);
        disabledIndicator.SetActive(disabled || !CanOperate);
        highlightIndicator.SetActive(ShouldHighlight);
        onRefresh?.Invoke(this);
    }

    public void Punch() => itemDisplay.Punch();

    /// <summary>
    /// Stricter than Editable: an empty cell, an unsearched item or one being destroyed fails too.
    /// </summary>
    public bool IsEditable() => Content is { NeedInspection: false, IsBeingDestroyed: false } && Editable;

    public Item? GetItem() => Content;

    public void NotifyPooled() { }

    /// <summary>
    /// Without Master the cell finds no inventory, so Content is null and CanOperate false until
    /// the next Setup.
    /// </summary>
    public void NotifyReleased() => Master = null;

    protected override void WhenCreated()
    {
        itemDisplay.onPointerClick += OnItemDisplayClicked;
        itemDisplay.onDoubleClicked += OnItemDisplayDoubleClicked;
        itemDisplay.onReceiveDrop += OnDrop;
        SetHovering(false);
    }

    protected override void WhenEnabled()
    {
        UIInputManager.OnFastPick += OnFastPick;
        UIInputManager.OnDropItem += OnDropItem;
    }

    protected override void WhenDisabled()
    {
        UIInputManager.OnFastPick -= OnFastPick;
        UIInputManager.OnDropItem -= OnDropItem;
    }
}
