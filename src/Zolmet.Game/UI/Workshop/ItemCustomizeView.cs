/*
 * Setup stores the item and the inventories, and after Open a click on one of the item's slots
 * calls SetSelection, which lists the parts in those inventories that the slot accepts. The part
 * then picked is the shared selection in ItemUIUtilities, whose change event runs RefreshDetails
 * while the view is open. Equipping and unequipping act on the selected slot and rebuild the list
 * afterwards.
 */
namespace Zolmet.Game.UI.Workshop;

/// <summary>The customisation bench: for a chosen slot of an item it lists the parts at hand that fit, and fits them.</summary>
public sealed class ItemCustomizeView : View
{
    public required FadeGroup fadeGroup;
    public required Button equipButton;
    public required Button unequipButton;

    /// <summary>The sheet of the item on the bench. Its slots are the ones to choose from.</summary>
    public required ItemDetailsDisplay customizingTargetDisplay;
    public required ItemDetailsDisplay selectedItemDisplay;
    public required FadeGroup selectedItemDisplayFadeGroup;
    public required UiRect slotSelectionIndicator;
    public required Entity selectSlotPlaceHolder;
    public required Entity avaliableItemsContainer;
    public required Entity noAvaliableItemPlaceHolder;
    public required ItemDisplay itemDisplayTemplate;

    private Item? target;
    private SlotDisplay? selectedSlotDisplay;
    private List<Inventory> avaliableInventories = [];

    public static ItemCustomizeView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public Item? Target => target.OrNone();

    private Slot? SelectedSlot => selectedSlotDisplay?.Target;
    private PrefabPool<ItemDisplay> TilePool => field ??= new(itemDisplayTemplate);

    /// <summary>Puts an item on the bench and says where parts may come from. The caller then opens the view.</summary>
    public void Setup(Item? target, IEnumerable<Inventory?> inventories)
    {
        this.target = target;
        customizingTargetDisplay.Setup(target);
        // Null inventories are dropped. The list holds the inventories themselves, so each refresh
        // reads their present contents.
        avaliableInventories = [.. inventories.OfType<Inventory>()];
    }

    public void DebugSetup(Item? target, Inventory? inventory1, Inventory? inventory2) =>
        Setup(target, [inventory1, inventory2]);

    public SlotDisplay? GetSelection() => selectedSlotDisplay;

    public void SetSelection(SlotDisplay? selection)
    {
        selectedSlotDisplay = selection;
        slotSelectionIndicator.Entity.SetActive(selection is not null);
        if (selection is not null)
            slotSelectionIndicator.ScreenPosition = selection.Rect.ScreenPosition;

        // A part picked for the former slot must not stay selected, as the new slot may not accept
        // it.
        ItemUIUtilities.Select(null);
        RefreshAvaliableItems();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (Instance is null)
            Instance = this;
        else
            Log.Warning("检测到多个Item Customize View");

        equipButton.Clicked += OnEquipButtonClicked;
        unequipButton.Clicked += OnUnequipButtonClicked;
        customizingTargetDisplay.SlotCollectionDisplay.onElementClicked += (_, slot) => SetSelection(slot);
    }

    protected override void OnOpen()
    {
        // Detached first, so that opening twice leaves one subscription and the base's clearing of
        // the selection does not run the handler.
        ItemUIUtilities.OnSelectionChanged -= RefreshDetails;
        base.OnOpen();
        ItemUIUtilities.OnSelectionChanged += RefreshDetails;
        fadeGroup.Show();
        SetSelection(null);
    }

    protected override void OnClose()
    {
        ItemUIUtilities.OnSelectionChanged -= RefreshDetails;
        base.OnClose();
        fadeGroup.Hide();
        selectedItemDisplayFadeGroup.Hide();
    }

    /// <summary>A part that comes off goes to the storage at the base, and to the bag in a raid.</summary>
    private static void HandleUnpluggledItem(Item? part)
    {
        if (part is null)
            return;

        // With a storage inventory present the first test holds and the bag is not tried. Without
        // one the bag is tried first, and a part it refuses still goes to SendToPlayerStorage.
        if (ItemUtilities.PlayerStorageInventory is not null || !ItemUtilities.SendToPlayerCharacterInventory(part))
            ItemUtilities.SendToPlayerStorage(part);
    }

    private void RefreshAvaliableItems()
    {
        List<Item> avaliableItems = SelectedSlot is { } slot
            ? [.. avaliableInventories.SelectMany(inventory => inventory).Where(slot.CanPlug)]
            : [];
        RefreshItemListGraphics(avaliableItems);
    }

    private void RefreshItemListGraphics(List<Item> candidates)
    {
        Log.Info("Refreshing Item List Graphics");
        // Exactly one of the three shows: no slot chosen, a slot without fitting parts, or the
        // list. Candidates exist only when a slot is chosen.
        selectSlotPlaceHolder.SetActive(SelectedSlot is null);
        noAvaliableItemPlaceHolder.SetActive(SelectedSlot is not null && candidates.Count == 0);
        avaliableItemsContainer.SetActive(candidates.Count > 0);
        TilePool.ReleaseAll();
        foreach (var candidate in candidates)
        {
            var tile = TilePool.Get();
            tile.showOperationButtons = false;
            tile.Setup(candidate);
        }
    }

    private void RefreshDetails()
    {
        var part = ItemUIUtilities.SelectedItem;
        // The selected item is either a part to fit, which gets the equip button, or the one
        // already in the slot, which gets the unequip button. With no slot chosen both stay
        // hidden.
        equipButton.Entity.SetActive(part is not null && SelectedSlot is { } slot && slot.Content != part);
        unequipButton.Entity.SetActive(part is not null && SelectedSlot?.Content == part);
        if (part is null)
        {
            selectedItemDisplayFadeGroup.Hide();
            return;
        }

        selectedItemDisplayFadeGroup.Show();
        selectedItemDisplay.Setup(part);
    }

    private void OnEquipButtonClicked()
    {
        if (SelectedSlot is not { } slot || selectedItemDisplay.Target is not { } part)
            return;

        // Out of the bag first, so that even a full one has room for the part that comes off.
        part.Detach();
        // HandleUnpluggledItem ignores null, so an empty slot needs no case of its own.
        HandleUnpluggledItem(slot.Unplug());
        if (!slot.Plug(part, out _))
        {
            Log.Error("装备失败！");
            // The part was detached above and is in no inventory now, so a refused one has to be
            // put away or the player would lose it.
            HandleUnpluggledItem(part);
        }

        // Parts have moved between the slot and the inventories, which leaves the listed tiles out
        // of date.
        RefreshAvaliableItems();
    }

    private void OnUnequipButtonClicked()
    {
        // Without a chosen slot the whole expression is null and nothing is moved.
        HandleUnpluggledItem(SelectedSlot?.Unplug());
        RefreshAvaliableItems();
    }
}
