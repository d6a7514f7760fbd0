/*
 * Runs a hand-in screen around one slot, while subclasses name the slot, tell what is registered
 * already and consume the item. OnOpen sets up the bag and the storage with filters based on that
 * slot, then subscribes to slot, selection and quit events. A double click moves an item into the
 * slot or out of it, and Submit passes the slotted item to TryRegister. OnClose unsubscribes and
 * sends back whatever was not consumed.
 */
namespace Zolmet.Game.Base;

/// <summary>A screen on which an item from the bag or the storage is put into a slot and handed in for good.</summary>
public abstract class RegisterView : View
{
    public required FadeGroup fadeGroup;
    public required InventoryDisplay inventoryDisplay;
    public required InventoryDisplay playerStorageInventoryDisplay;
    public required ItemDetailsDisplay detailsDisplay;
    public required FadeGroup detailsFadeGroup;
    public required Button submitButton;

    /// <summary>A hidden item that is there only to own the slot.</summary>
    public required Item keySlotItem;
    public required SlotDisplay registerSlotDisplay;
    public required Entity recordExistsIndicator;
    public required FadeGroup succeedIndicator;
    public float successIndicationTime = 1.5f;
    public string sfx_Register = "e_UI_MasterKey_Register";

    public Slot? SubmitItemSlot => keySlotItem.OrNone()?.Slots?.GetSlot(SlotKey);

    protected abstract string SlotKey { get; }

    /// <summary>Whether items may be moved between the two inventories meanwhile.</summary>
    protected virtual bool ItemsAreMovable => false;

    private Item? SubmittedItem => SubmitItemSlot?.Content.OrNone();

    public void IndicateSuccess() => ShowSuccess().Forget();

    public void HideSuccessIndication() => succeedIndicator.Hide();

    protected abstract bool IsRegistered(Item item);

    /// <summary>Consumes one unit of the item, and nothing when the answer is false.</summary>
    protected abstract bool TryRegister(Item item);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        submitButton.Clicked += Submit;
        succeedIndicator.SkipHide();
        registerSlotDisplay.onSlotDisplayDoubleClicked += OnSlotDoubleClicked;
        inventoryDisplay.onDisplayDoubleClicked += OnCellDoubleClicked;
        playerStorageInventoryDisplay.onDisplayDoubleClicked += OnCellDoubleClicked;
    }

    protected override void WhenDestroyed()
    {
        // The selection and quit events live outside this screen and would go on calling it after
        // its destruction.
        StopListening();
        base.WhenDestroyed();
    }

    protected override void OnOpen()
    {
        // Opening twice without closing would otherwise double the handlers; removing one that is
        // not subscribed does nothing.
        StopListening();
        base.OnOpen();
        if (ItemUtilities.CharacterItem is null)
        {
            Log.Error("物品栏开启失败，角色物体不存在");
            Close();
            return;
        }

        Entity.SetActive(true);
        Present(inventoryDisplay, ItemUtilities.CharacterInventory);
        Present(playerStorageInventoryDisplay, PlayerStorage.Inventory);
        registerSlotDisplay.Setup(SubmitItemSlot);
        RefreshRecordIndicator();
        Listen();
        // PlayerStorage.Save adds the content of this slot to its buffer record, so a save made
        // while the item sits here still covers it. The slot is handed over, not the item, so
        // later swaps are covered too.
        PlayerStorage.Instance?.InsuredSlot = SubmitItemSlot;
        fadeGroup.Show();
    }

    protected override void OnClose()
    {
        // Comes before the item is returned, so that emptying the slot on the way out does not run
        // OnSlotContentChanged.
        StopListening();
        base.OnClose();
        fadeGroup.Hide();
        detailsFadeGroup.Hide();
        ReturnSubmittedItem();
    }

    private void Listen()
    {
        SubmitItemSlot?.onSlotContentChanged += OnSlotContentChanged;
        ItemUIUtilities.OnSelectionChanged += OnItemSelectionChanged;
        App.Closing += OnAppClosing;
    }

    private void StopListening()
    {
        SubmitItemSlot?.onSlotContentChanged -= OnSlotContentChanged;
        ItemUIUtilities.OnSelectionChanged -= OnItemSelectionChanged;
        App.Closing -= OnAppClosing;
    }

    private void Present(InventoryDisplay display, Inventory? inventory)
    {
        // The storage's inventory is null where no storage exists; its panel is then hidden and
        // not set up.
        display.Entity.SetActive(inventory is not null);
        if (inventory is null)
            return;
        display.ShowOperationButtons = false;
        display.Setup(
            inventory,
            item => Fits(item) && !IsRegistered(item),
            item => item is null || Fits(item),
            ItemsAreMovable
        );
    }

    private bool Fits(Item item) => SubmitItemSlot?.CanPlug(item) ?? false;

    private void Submit()
    {
        // TryRegister stands last because it consumes: an empty slot never reaches it, and a
        // refusal leaves the item in the slot without showing success.
        if (SubmittedItem is not { } item || !TryRegister(item))
            return;
        // The slot may still hold something: of a stack of 3, one unit is consumed and 2 remain,
        // which may now count as registered.
        RefreshRecordIndicator();
        // Has to follow TryRegister, since a slot change raised while the item is consumed hides
        // the success sign.
        IndicateSuccess();
    }

    private async Routine ShowSuccess()
    {
        succeedIndicator.Show();
        AudioManager.Post(sfx_Register);
        await Wait.UnscaledSeconds(successIndicationTime);
        // The screen may have been destroyed during the wait.
        succeedIndicator.OrNone()?.Hide();
    }

    private void ReturnSubmittedItem()
    {
        if (SubmittedItem is not { } item)
            return;
        item.Detach();

        // It may have come from the storage, and the bag may be full.
        if (!ItemUtilities.SendToPlayerCharacterInventory(item))
            ItemUtilities.SendToPlayerStorage(item);
    }

    // An orderly quit leaves the item in the bag, where the player will look for it, and not at the dock.
    private void OnAppClosing()
    {
        if (SubmittedItem is null)
            return;
        // Returned before the save, so that the saved state already has the item back with the
        // player.
        ReturnSubmittedItem();
        LevelManager.Instance?.SaveGame();
    }

    private void OnCellDoubleClicked(InventoryDisplay display, InventoryEntry entry, PointerEvent e)
    {
        if (!entry.Editable || entry.Content is not { } item || SubmitItemSlot is not { } slot || !slot.CanPlug(item))
            return;
        // An item that was in the slot before comes out here and lies nowhere, so it must be sent
        // back to the player or it would be lost.
        slot.Plug(item, out var displaced);
        if (displaced is not null)
            ItemUtilities.SendToPlayer(displaced);
    }

    private void OnSlotDoubleClicked(SlotDisplay display)
    {
        if (SubmitItemSlot?.Unplug() is { } item)
            ItemUtilities.SendToPlayer(item);
    }

    private void OnSlotContentChanged(Slot slot)
    {
        RefreshRecordIndicator();
        HideSuccessIndication();
        // The event also comes when the slot is emptied, which makes no sound.
        if (slot.Content is { } item)
            AudioManager.PlayPutItemSFX(item);
    }

    private void OnItemSelectionChanged()
    {
        if (ItemUIUtilities.SelectedItem is not { } item)
        {
            detailsFadeGroup.Hide();
            return;
        }
        detailsDisplay.Setup(item);
        detailsFadeGroup.Show();
    }

    private void RefreshRecordIndicator() =>
        recordExistsIndicator.SetActive(SubmittedItem is { } item && IsRegistered(item));
}
