/*
 * Turns clicks, drops and keys over the widget into changes of its slot. A click on an empty slot
 * arrives in OnPointerClick, one on a plugged item comes from the tile through
 * OnItemDisplayClicked, and OnDrop serves both cases. Changing the slot needs editable, while the
 * click events reach their listeners without it. The redraw after a change comes from the slot's
 * own content event, which OnTargetContentChanged handles.
 */
namespace Zolmet.Game.UI.Items;

// Clicks, drops and keys over the widget.
public sealed partial class SlotDisplay : IPointerClick, IDrop, IPointerEnter, IPointerExit
{
    private bool hovering;

    /// <summary>A click that the tile let through, because the slot is empty.</summary>
    public void OnPointerClick(PointerEvent e)
    {
        onSlotDisplayClicked?.Invoke(this);
        if (!editable)
        {
            Punch();
            e.Use();
        }
        else if (e.Button == PointerButton.Left && Target is { } slot)
        {
            if (ItemUIUtilities.SelectedItem is { } selected)
                PlugSelected(slot, selected, e);
            else
                Punch();
        }
    }

    public void OnDrop(PointerEvent e)
    {
        if (!editable || e.IsUsed || Target is not { } slot || IItemDragSource.ItemDroppedBy(e) is not { } incoming)
            return;
        // Loading is tried before the plug test, so bullets dropped on a slotted gun go into the
        // gun instead of taking its place. If loading fails, the drop goes on as an ordinary plug
        // attempt.
        if (incoming == slot.Content || TryLoadGun(slot.Content, incoming))
            return;

        if (!slot.CanPlug(incoming))
        {
            Refuse(slot, incoming);
            return;
        }

        ItemUIUtilities.NotifyPutItem(incoming);
        var plugged = slot.Plug(incoming, out var pushedOut);
        if (pushedOut is not null)
            PutAwayPushedOut(pushedOut);
        onOperation?.Invoke(new(this, SlotDisplayOperationContext.Operation.Equip, plugged));
    }

    public void OnPointerEnter(PointerEvent e) => SetHovering(true);

    public void OnPointerExit(PointerEvent e) => SetHovering(false);

    private static bool TryLoadGun(Item? weapon, Item bullets)
    {
        if (weapon?.Entity.Get<ItemSetting_Gun>() is not { } gun || !gun.IsValidBullet(bullets))
            return false;

        // The character cannot start to reload while it is busy with a box.
        if (View.ActiveView is InventoryView or LootView)
            View.ActiveView.Close();
        return gun.LoadSpecificBullet(bullets);
    }

    /// <summary>
    /// Offers the item to the character's bag, the box open in the loot view and the storage, in
    /// that order, and stops at the first that takes it. If none does, the item is dropped into the
    /// world.
    /// </summary>
    private static void PutAwayPushedOut(Item item)
    {
        var openBox = (View.ActiveView as LootView)?.TargetInventory;
        if (!ItemUtilities.CharacterInventory.AddAndMerge(item) && !openBox.AddAndMerge(item) && !TryStore(item))
            item.Drop(CharacterMainControl.Main, createRigidbody: true);
    }

    private static void TakeOff(Item item)
    {
        // Detached first, so that the item has left the slot before another inventory is asked to
        // take it.
        item.Detach();
        if (!ItemUtilities.CharacterInventory.AddAndMerge(item) && !TryStore(item))
            ItemUtilities.SendToPlayer(item, sendToStorage: false);
    }

    private static bool TryStore(Item item)
    {
        if (!PlayerStorage.IsAccessableAndNotFull())
            return false;

        ItemUtilities.SendToPlayerStorage(item);
        return true;
    }

    private void SetHovering(bool value)
    {
        // Kept for a read-only slot too, because OnFastPick works there. Only the indicator
        // depends on editable.
        hovering = value;
        hoveringIndicator?.SetActive(value && editable);
    }

    /// <summary>
    /// Unlike a drop, a click does not swap: a filled slot refuses. The event is marked as used
    /// only when the item passes both tests.
    /// </summary>
    private void PlugSelected(Slot slot, Item selected, PointerEvent e)
    {
        if (slot.Content is not null)
        {
            Log.Info($"槽位 {slot.DisplayName} 中已经有物品。操作已取消。");
            DenialPunch();
        }
        else if (!slot.CanPlug(selected))
        {
            Refuse(slot, selected);
        }
        else
        {
            e.Use();
            slot.Plug(selected, out var pushedOut);
            ItemUIUtilities.NotifyPutItem(selected);
            ItemUIUtilities.RaiseOrphan(pushedOut);
            Punch();
        }
    }

    private void Refuse(Slot slot, Item item)
    {
        Log.Info($"物品 {item.DisplayName} 未通过槽位 {slot.DisplayName} 安装检测。操作已取消。");
        DenialPunch();
    }

    private void OnItemDisplayClicked(ItemDisplay display, PointerEvent e)
    {
        onSlotDisplayClicked?.Invoke(this);
        var removable = editable ? GetItem() : null;
        // The order matters: Alt with the left button takes the item off even where
        // contentSelectable is false. A plain left click on selectable content matches no case, so
        // the event stays unused and the tile may still select the item.
        switch (e.Button)
        {
            case PointerButton.Right when removable is not null:
                ItemOperationMenu.Show(itemDisplay);
                break;
            case PointerButton.Left when UIInputManager.Alt && removable is not null:
                TakeOff(removable);
                e.Use();
                break;
            case PointerButton.Left when !contentSelectable:
                e.Use();
                break;
        }
    }

    private void OnItemDisplayDoubleClicked(ItemDisplay display, PointerEvent e)
    {
        onSlotDisplayDoubleClicked?.Invoke(this);
        if (!contentSelectable)
            e.Use();
    }

    /// <summary>
    /// Raises the same event as a double click, so listeners treat the key and the mouse alike.
    /// </summary>
    private void OnFastPick(UIInputEventData input)
    {
        if (hovering)
            onSlotDisplayDoubleClicked?.Invoke(this);
    }

    private void OnDropItem(UIInputEventData input)
    {
        if (hovering && editable)
            GetItem().Drop(CharacterMainControl.Main, createRigidbody: true);
    }
}
