/*
 * Shows one quick slot and lets the player fill it. The assignment lives in ItemShortcut, not
 * here: the tile holds only an index, so Setup has to supply that before the tile means anything.
 * Clicks and drops write through ItemShortcut.Set and then call Refresh, which reads the slot
 * back, draws it and moves the item subscriptions. A change in the shown item only marks the tile
 * dirty for Update, while a change of the slot redraws at once.
 */
namespace Zolmet.Game.Control.Hud.QuickSlots;

/// <summary>A quick slot that takes the item dropped on it or, at a tap, the selected one.</summary>
public sealed class ItemShortcutEditorEntry
    : Component,
        IItemDragSource,
        IPointerClick,
        IDrop,
        IPointerEnter,
        IPointerExit
{
    public required ItemDisplay itemDisplay;
    public required Entity hoveringIndicator;
    public InputIndicator? indicator;

    private Item? displayingItem;
    private bool dirty;

    /// <summary>Raised with the slot's index when the tile is given one, so that its key can be shown.</summary>
    public event Action<int>? onSetup;

    public int index { get; private set; }

    public bool IsEditable() => GetItem() is not null;

    public Item? GetItem() => ItemShortcut.Get(index);

    public void Setup(int index)
    {
        this.index = index;
        Refresh();
        onSetup?.Invoke(index);
    }

    public void Refresh()
    {
        // Must run while displayingItem still names the old item. Otherwise that item would keep
        // its handlers, and refreshing the same item twice would attach them twice.
        Unsubscribe();
        var item = GetItem();
        // A stack that goes from 5 to 4 is the same item, so it redraws without the punch.
        if (item != displayingItem)
            itemDisplay.Punch();
        displayingItem = item;
        itemDisplay.Setup(item);
        itemDisplay.showOperationButtons = false;
        item?.onParentChanged += OnItemChanged;
        item?.onSetStackCount += OnItemChanged;
        dirty = false;
    }

    public void SetDirty() => dirty = true;

    public void OnPointerClick(PointerEvent e)
    {
        e.Use();
        if (ItemUIUtilities.SelectedItem is { } selected && ItemShortcut.Set(index, selected))
            Refresh();
    }

    public void OnDrop(PointerEvent e)
    {
        e.Use();
        if (IItemDragSource.ItemDroppedBy(e) is not { } item)
            return;

        if (!item.IsInPlayerCharacter())
            ItemUtilities.SendToPlayer(item, dontMerge: false, sendToStorage: false);
        // Set has the last word: if it refuses the item, there is neither a redraw nor a sound.
        if (!ItemShortcut.Set(index, item))
            return;
        Refresh();
        AudioManager.Post("e_UI_Confirm");
    }

    public void OnPointerEnter(PointerEvent e) => hoveringIndicator.SetActive(true);

    public void OnPointerExit(PointerEvent e) => hoveringIndicator.SetActive(false);

    protected override void WhenCreated()
    {
        itemDisplay.onPointerClick += (_, click) => OnPointerClick(click);
        itemDisplay.onReceiveDrop += OnDrop;
        ItemShortcut.OnSetItem += OnSetItem;
        hoveringIndicator.SetActive(false);
    }

    protected override void Update()
    {
        if (dirty)
            Refresh();
    }

    protected override void WhenDestroyed()
    {
        Unsubscribe();
        ItemShortcut.OnSetItem -= OnSetItem;
    }

    private void Unsubscribe()
    {
        displayingItem?.onParentChanged -= OnItemChanged;
        displayingItem?.onSetStackCount -= OnItemChanged;
    }

    /// <summary>
    /// Several changes before the next Update cost a single redraw.
    /// </summary>
    private void OnItemChanged(Item item) => SetDirty();

    private void OnSetItem(int changedIndex)
    {
        if (changedIndex == index)
            Refresh();
    }
}
