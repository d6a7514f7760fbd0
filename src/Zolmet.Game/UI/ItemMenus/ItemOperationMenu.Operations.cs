/*
 * Initialize wires each button to its operation once. RefreshButtons evaluates the conditions when
 * the menu is set up for a tile, so the buttons do not follow changes made while it is open. Use,
 * Split, Dump and Equip end by closing the menu, Modify does so only if there is a bench to open,
 * and Unload leaves it open.
 */
namespace Zolmet.Game.UI.ItemMenus;

// The six operations, and when each is offered.
public sealed partial class ItemOperationMenu
{
    public required Button btn_Use;
    public required Button btn_Split;
    public required Button btn_Dump;
    public required Button btn_Equip;
    public required Button btn_Modify;
    public required Button btn_Unload;
    public bool alwaysModifyable;

    public bool Usable => TargetItem?.UsageUtilities is not null;
    public bool UseButtonInteractable => TargetItem?.IsUsable(CharacterMainControl.Main) ?? false;
    /// <summary>
    /// A single item cannot be split, and a negative result from FindRoom rules it out as well.
    /// With no character inventory the comparison is made on null, which is not below 0, and
    /// passes.
    /// </summary>
    public bool Splittable =>
        TargetItem is { StackCount: > 1 } && ItemUtilities.CharacterInventory?.FindRoom() is not < 0;
    public bool Dumpable => TargetItem.IsInPlayerCharacter();
    public bool Modifyable => alwaysModifyable;
    public bool Unloadable => TargetItem?.Entity.Get<ItemSetting_Gun>() is not null;

    /// <summary>
    /// Needs an item that sits in no slot and at least one slot of the character's own item that
    /// accepts it; without a character item the answer is false.
    /// </summary>
    public bool Equipable =>
        TargetItem is { PluggedIntoSlot: null } item
        && ItemUtilities.CharacterItem?.Slots is { } slots
        && slots.Any(slot => slot.CanPlug(item));

    private void Initialize()
    {
        Wire(btn_Use, Use);
        Wire(btn_Split, Split);
        Wire(btn_Dump, Dump);
        Wire(btn_Equip, Equip);
        Wire(btn_Modify, Modify);
        Wire(btn_Unload, Unload);
    }

    // A button that is fading out after its operation still takes clicks, and the tile may show another item by then.
    private void Wire(Button button, Action<Item> operation) =>
        button.Clicked += () =>
        {
            // OnClose sets displayingItem to null, so a click during the fade-out fails this
            // comparison.
            if (TargetItem is { } item && item == displayingItem)
                operation(item);
        };

    private void RefreshButtons()
    {
        btn_Use.Entity.SetActive(Usable);
        // An item with usage utilities that the character cannot use now keeps its button visible
        // but not clickable.
        btn_Use.IsInteractable = UseButtonInteractable;
        btn_Split.Entity.SetActive(Splittable);
        btn_Dump.Entity.SetActive(Dumpable);
        btn_Equip.Entity.SetActive(Equipable);
        btn_Modify.Entity.SetActive(Modifyable);
        btn_Unload.Entity.SetActive(Unloadable);
    }

    private void Use(Item item)
    {
        CharacterMainControl.Main?.UseItem(item);
        InventoryView.Hide();
        Close();
    }

    private void Split(Item item)
    {
        SplitDialogue.SetupAndShow(item);
        Close();
    }

    private void Dump(Item item)
    {
        item.Drop(CharacterMainControl.Main, createRigidbody: true);
        Close();
    }

    private void Equip(Item item)
    {
        ItemUtilities.CharacterItem.TryPlug(item);
        Close();
    }

    private void Modify(Item item)
    {
        // Without a bench nothing happens and the menu stays open.
        if (ItemCustomizeView.Instance is not { } bench)
            return;

        bench.Setup(item, [ItemUtilities.CharacterInventory]);
        bench.Open(null);
        Close();
    }

    private static void Unload(Item item)
    {
        if (item.Entity.Get<ItemSetting_Gun>() is not { } gun)
            return;

        AudioManager.Post("e_Gun_Unload");
        gun.TakeOutAllBullets();
    }
}
