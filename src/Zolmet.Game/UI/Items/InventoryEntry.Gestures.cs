/*
 * Turns clicks, drops and keys over a cell into item moves. A click on a shown item arrives
 * through the tile's events, while one on an empty or concealed tile lands on OnPointerClick
 * directly. Using the event stops the tile's own selection and double-click rules. MoveHere and
 * Swap check CanHold before they detach anything, so a refusal leaves the items where they were.
 */
namespace Zolmet.Game.UI.Items;

// Clicks, drops and keys over the cell.
public sealed partial class InventoryEntry : IPointerClick, IDrop, IPointerEnter, IPointerExit
{
    private bool hovering;

    /// <summary>A click that the tile let through, because the cell is empty or its item is not searched yet.</summary>
    public void OnPointerClick(PointerEvent e)
    {
        Punch();
        if (e.Button != PointerButton.Left || !Editable || ItemUIUtilities.SelectedItem is not { } selected)
            return;

        if (Content is not null)
        {
            Log.Info($"{ShownInventory?.Entity.Name}(Inventory) 的 {index} 已经有物品。操作已取消。");
            return;
        }

        e.Use();
        MoveHere(selected);
        ItemUIUtilities.NotifyPutItem(selected);
    }

    public void OnDrop(PointerEvent e)
    {
        if (e.IsUsed || !Editable || IItemDragSource.ItemDroppedBy(e) is not { } incoming)
            return;

        if (UIInputManager.Ctrl)
        {
            OfferSplit(incoming);
            return;
        }

        ItemUIUtilities.NotifyPutItem(incoming);
        // IsEditable also demands a searched occupant that is not being destroyed; an empty cell
        // needs no such test.
        if (Content is not { } occupant)
            MoveHere(incoming);
        else if (IsEditable())
            MergeOrSwap(occupant, incoming);
    }

    public void OnPointerEnter(PointerEvent e) => SetHovering(true);

    public void OnPointerExit(PointerEvent e) => SetHovering(false);

    private void SetHovering(bool value)
    {
        // Kept even when the cell is not editable, because fast pick asks for hovering alone.
        hovering = value;
        hoveringIndicator?.SetActive(value && Editable);
    }

    private void OnItemDisplayClicked(ItemDisplay display, PointerEvent e)
    {
        if (disabled || !CanOperate)
        {
            e.Use();
            return;
        }

        if (e.Button != PointerButton.Left || !Editable || Content is not { } item)
            return;

        var selected = ItemUIUtilities.SelectedItem;
        if (UIInputManager.Alt)
        {
            // Using the event keeps the tile from selecting the item that is being plugged.
            e.Use();
            if (!selected.TryPlug(item))
                ItemUtilities.CharacterItem.TryPlug(item);
        }
        else if (item.Stackable && selected?.TypeID == item.TypeID)
        {
            selected.CombineInto(item);
        }

        // Reads Content afresh: a plug may have moved the item out, and then there is no menu to
        // show.
        if (Editable && Content is not null)
            ItemOperationMenu.Show(itemDisplay);
    }

    private void OnItemDisplayDoubleClicked(ItemDisplay display, PointerEvent e) =>
        Master?.NotifyItemDoubleClicked(this, e);

    private void OnFastPick(UIInputEventData input)
    {
        // Every enabled cell hears the key, so only the hovered one may pass it on.
        if (hovering)
            Master?.NotifyItemDoubleClicked(this, new PointerEvent());
    }

    private void OnDropItem(UIInputEventData input)
    {
        if (hovering && IsEditable())
            Content.Drop(CharacterMainControl.Main, createRigidbody: true);
    }

    private void OfferSplit(Item incoming)
    {
        if (Content is not null)
            NotificationText.Push("UI_Inventory_TargetOccupiedCannotSplit".ToPlainText());
        else if (ShownInventory is { } inventory)
            SplitDialogue.SetupAndShow(incoming, inventory, index);
    }

    private void MoveHere(Item item)
    {
        if (ShownInventory is not { } inventory || !inventory.CanHold(item))
            return;

        item.Detach();
        inventory.AddAt(item, index);
    }

    private void MergeOrSwap(Item occupant, Item incoming)
    {
        if (occupant.TypeID != incoming.TypeID)
            Swap(occupant, incoming);
        else if (occupant.Stackable)
            occupant.Combine(incoming);
    }

    private void Swap(Item occupant, Item incoming)
    {
        if (incoming.InInventory is not { } origin || ShownInventory is not { } inventory)
            return;
        if (!origin.CanHold(occupant) || !inventory.CanHold(incoming))
            return;

        // The position has to be read before Detach, which takes the item out of origin. With
        // incoming at 2 there and occupant at 5 here, both are detached first so that each target
        // cell is free, then occupant goes to 2 and incoming to 5.
        var originPosition = origin.GetIndex(incoming);
        incoming.Detach();
        occupant.Detach();
        origin.AddAt(occupant, originPosition);
        inventory.AddAt(incoming, index);
    }
}
