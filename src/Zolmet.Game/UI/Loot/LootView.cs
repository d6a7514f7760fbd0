/*
 * Opens either for a box or as the plain inventory, depending on targetLootBox. OnStartLoot stores
 * the box and calls Show; OnOpen then fills both sides and subscribes to the displays, whose
 * double clicks move items across. TargetInventory is derived from the box, so it becomes null as
 * soon as LeaveBox runs. Closing or disabling the view ends the interaction with the box and
 * removes the handlers.
 */
namespace Zolmet.Game.UI.Loot;

/// <summary>
/// The screen on which the player moves items: the character's gear and bags on one side and, while a box is being
/// looted, the box on the other. Without a box it is the inventory screen.
/// </summary>
public sealed partial class LootView : View
{
    public required ItemSlotCollectionDisplay characterSlotCollectionDisplay;
    public required InventoryDisplay characterInventoryDisplay;
    public required InventoryDisplay petInventoryDisplay;
    public required InventoryDisplay lootTargetInventoryDisplay;
    public required FadeGroup fadeGroup;
    public required FadeGroup lootTargetFadeGroup;
    public required FadeGroup detailsFadeGroup;
    public required ItemDetailsDisplay detailsDisplay;
    public required Button pickAllButton;
    public required Button sortButton;
    public required Label lootTargetDisplayName;

    /// <summary>
    /// Filled by OnStartLoot and read by HasInventoryEverBeenLooted; entries are not removed when a
    /// box is left.
    /// </summary>
    private readonly HashSet<Inventory> lootedInventories = [];
    private InteractableLootbox? targetLootBox;
    /// <summary>
    /// The inventory that OnTargetContentChanged is subscribed to. It is kept apart from
    /// TargetInventory, which may already be null or another box's when the handler has to be
    /// removed.
    /// </summary>
    private Inventory? watchedInventory;

    public static LootView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public CharacterMainControl? Character => CharacterMainControl.Main;
    public Item? CharacterItem => ItemUtilities.CharacterItem;

    /// <summary>The inventory of the box that is being looted.</summary>
    public Inventory? TargetInventory => targetLootBox.OrNone()?.Inventory;

    /// <summary>Whether the inventory has been opened here since the level began.</summary>
    public static bool HasInventoryEverBeenLooted(Inventory? inventory) =>
        inventory is not null && Instance is { } view && view.lootedInventories.Contains(inventory);

    public void Show() => Open(null);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance ??= this;
        // Held from creation to destruction, not just while enabled, because this event is what
        // opens the view when it is inactive.
        InteractableLootbox.OnStartLoot += OnStartLoot;
        pickAllButton.Clicked += OnPickAllButtonClicked;
        sortButton.Clicked += OnSortButtonClicked;
    }

    protected override void WhenEnabled() => RegisterEvents();

    protected override void WhenDisabled()
    {
        UnregisterEvents();
        LeaveBox();
    }

    protected override void WhenDestroyed()
    {
        UnregisterEvents();
        InteractableLootbox.OnStartLoot -= OnStartLoot;
        base.WhenDestroyed();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Entity.SetActive(true);
        ShowCharacterSide();
        ShowBoxSide();
        fadeGroup.Show();
        RefreshDetails();
        RefreshPickAllButton();
        // Activating the entity may already have registered the handlers through WhenEnabled, but
        // a view that was active all along still watches its earlier inventory. Registering again
        // moves the watch to the current box.
        RegisterEvents();
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
        detailsFadeGroup.Hide();
        LeaveBox();
        UnregisterEvents();
    }

    private void OnStartLoot(InteractableLootbox box)
    {
        // A missing box, or one without an inventory, does not open the view.
        if (box.OrNone()?.Inventory is not { } inventory)
            return;

        // Must be set before Show, since OnOpen reads the box through TargetInventory to choose
        // what to display.
        targetLootBox = box;
        Show();
        // Added after Show, so code that runs during a box's first opening still gets false from
        // HasInventoryEverBeenLooted.
        lootedInventories.Add(inventory);
    }

    private void LeaveBox()
    {
        var box = targetLootBox.OrNone();
        // Cleared before StopInteract, so that if this call leads back here, for instance by
        // closing the view, the second pass finds no box and does nothing. OnClose and
        // WhenDisabled can therefore both call this method.
        targetLootBox = null;
        box?.StopInteract();
    }

    private void ShowCharacterSide()
    {
        characterSlotCollectionDisplay.Setup(CharacterItem, movable: true);
        var petBag = PetProxy.PetInventory.OrNone();
        petInventoryDisplay.Entity.SetActive(petBag is not null);
        petInventoryDisplay.Setup(petBag);
        characterInventoryDisplay.Setup(CharacterItem?.Inventory, movable: true);
    }

    private void ShowBoxSide()
    {
        // Without a box, the box side is hidden and its display keeps its earlier setup.
        if (TargetInventory is not { } inventory)
        {
            lootTargetFadeGroup.SkipHide();
            return;
        }

        lootTargetFadeGroup.Show();
        lootTargetInventoryDisplay.Setup(inventory, movable: true);
        lootTargetDisplayName.Text = inventory.DisplayName;
        sortButton.Entity.SetActive(targetLootBox is { showSortButton: true });
    }

    private void RefreshDetails()
    {
        if (ItemUIUtilities.SelectedItem is { } item)
        {
            detailsFadeGroup.Show();
            detailsDisplay.Setup(item);
        }
        else
        {
            detailsFadeGroup.Hide();
        }
    }

    private void RefreshPickAllButton()
    {
        if (TargetInventory is not { } inventory)
            return;

        // Looting is meant to go item by item, with a double click or the fast-pick key.
        pickAllButton.Entity.SetActive(false);
        pickAllButton.IsInteractable = !inventory.IsEmpty();
    }

    private void OnTargetContentChanged(Inventory inventory, int position) => RefreshPickAllButton();

    private void RegisterEvents()
    {
        // Makes repeated calls harmless. With two subscriptions, one double click would run its
        // transfer twice.
        UnregisterEvents();
        ItemUIUtilities.OnSelectionChanged += RefreshDetails;
        lootTargetInventoryDisplay.onDisplayDoubleClicked += OnLootTargetItemDoubleClicked;
        characterInventoryDisplay.onDisplayDoubleClicked += OnCharacterInventoryItemDoubleClicked;
        petInventoryDisplay.onDisplayDoubleClicked += OnCharacterInventoryItemDoubleClicked;
        characterSlotCollectionDisplay.onElementDoubleClicked += OnCharacterSlotItemDoubleClicked;
        watchedInventory = TargetInventory;
        watchedInventory?.onContentChanged += OnTargetContentChanged;
    }

    private void UnregisterEvents()
    {
        ItemUIUtilities.OnSelectionChanged -= RefreshDetails;
        lootTargetInventoryDisplay.onDisplayDoubleClicked -= OnLootTargetItemDoubleClicked;
        characterInventoryDisplay.onDisplayDoubleClicked -= OnCharacterInventoryItemDoubleClicked;
        petInventoryDisplay.onDisplayDoubleClicked -= OnCharacterInventoryItemDoubleClicked;
        characterSlotCollectionDisplay.onElementDoubleClicked -= OnCharacterSlotItemDoubleClicked;
        // Uses the remembered inventory because OnClose calls LeaveBox first, after which
        // TargetInventory is null.
        watchedInventory?.onContentChanged -= OnTargetContentChanged;
        watchedInventory = null;
    }
}
