/*
 * Setup ties the row to its picker and item; a click on the tile then reports that item to the
 * picker, which marks it without confirming.
 */
namespace Zolmet.Game.UI.ItemMenus;

/// <summary>One candidate of the item picker.</summary>
public sealed class ItemPickerEntry : Component
{
    public required ItemDisplay itemDisplay;

    private ItemPicker? master;
    private Item? target;

    public void Setup(ItemPicker master, Item? target)
    {
        this.master = master;
        this.target = target;
        if (target is null)
            Log.Error("Item Picker不应当展示空的Item。");

        // The hover card takes its menu hint from this flag, so candidates show none.
        itemDisplay.showOperationButtons = false;
        itemDisplay.Setup(target);
    }

    protected override void WhenCreated() => itemDisplay.onPointerClick += OnItemDisplayClicked;

    protected override void WhenDestroyed() => itemDisplay.onPointerClick -= OnItemDisplayClicked;

    private void OnItemDisplayClicked(ItemDisplay display, PointerEvent e) => master?.NotifyEntryClicked(this, target);
}
