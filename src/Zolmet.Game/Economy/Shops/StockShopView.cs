/*
 * Shows one shop's goods and the player's inventories, and keeps a single selection across both.
 * SetupAndShow waits for the shop's item instances, clears the selection, opens the view and then
 * binds it through Setup. A picked row arrives through SetSelection and a picked item tile through
 * OnSharedSelectionChanged; both end in ShowSelection, which fills the details and refreshes
 * stock, button and countdown. Sales and unlocks refresh the offer through static events,
 * subscribed to while the view is enabled.
 */
namespace Zolmet.Game.Economy.Shops;

/// <summary>The shop screen: a merchant's goods beside the player's inventories.</summary>
public sealed partial class StockShopView : View, ISingleSelectionMenu<StockShopItemEntry>
{
    public required FadeGroup fadeGroup;
    public required FadeGroup detailsFadeGroup;
    public required ItemDetailsDisplay details;
    public required InventoryDisplay playerInventoryDisplay;
    public required InventoryDisplay petInventoryDisplay;
    public required InventoryDisplay playerStorageDisplay;
    public required StockShopItemEntry entryTemplate;
    public required Label stockText;
    public string stockTextKey = "UI_Stock";
    public string stockTextFormat = "{text} {current}/{max}";
    public required Label merchantNameText;
    public required Label refreshCountDown;

    private StockShop? target;
    private StockShopItemEntry? selectedItem;

    public event Action? onSelectionChanged;

    public static StockShopView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public StockShop? Target => target.OrNone();

    /// <summary>What the screen acts on: one of the player's item tiles, or else a shop entry.</summary>
    public Component? Selection => (Component?)ItemUIUtilities.SelectedItemDisplay ?? selectedItem.OrNone();

    /// <summary>
    /// Built on first use, because a field initializer can't read entryTemplate, an instance
    /// member.
    /// </summary>
    private PrefabPool<StockShopItemEntry> EntryPool => field ??= new(entryTemplate);

    /// <summary>Opens the screen as soon as the shop can price its goods.</summary>
    public void SetupAndShow(StockShop shop) => ShowWhenPriced(shop).Forget();

    public void Setup(StockShop shop)
    {
        target = shop;
        detailsFadeGroup.SkipHide();
        merchantNameText.Text = shop.DisplayName;

        playerInventoryDisplay.Setup(ItemUtilities.CharacterInventory);
        playerStorageDisplay.ShowIfPresent(PlayerStorage.Inventory);
        petInventoryDisplay.ShowIfPresent(PetProxy.PetInventory);

        // Rows of the shop shown before go back to the pool first, so that they are reused instead
        // of piling up beside the new ones.
        EntryPool.ReleaseAll();
        foreach (var entry in shop.entries)
            EntryPool.Get().Setup(this, entry);
        TradingUIUtilities.ActiveMerchant = shop;
    }

    /// <summary>
    /// Null while one of the player's item tiles is selected, since Selection then holds that tile
    /// and the cast fails.
    /// </summary>
    public StockShopItemEntry? GetSelection() => Selection as StockShopItemEntry;

    public bool SetSelection(StockShopItemEntry? selection)
    {
        // Selection prefers the shared item selection, so that must be cleared or it would hide
        // the new entry.
        if (ItemUIUtilities.SelectedItem is not null)
            ItemUIUtilities.Select(null);
        selectedItem = selection;
        ShowSelection();
        return true;
    }

    public void RefreshStockText()
    {
        if (Selection is null)
            return;

        var entry = GetSelection()?.Target;
        // One of the player's items has no stock, so the label is hidden; a shop entry with 3 of 5
        // left reads as the stock text followed by 3/5.
        stockText.Entity.SetActive(entry is not null);
        if (entry is not null)
            stockText.Text = stockTextFormat.Format(
                new
                {
                    text = stockTextKey.ToPlainText(),
                    current = entry.CurrentStock,
                    max = entry.MaxStock,
                }
            );
    }

    public void RefreshCountDown()
    {
        if (Target is { } shop)
            refreshCountDown.ShowDaysAndHours(shop.NextRefreshETA);
        else
            refreshCountDown.Text = "-";
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance ??= this;
        interactionButton.Clicked += Interact;
        UIInputManager.OnFastPick += OnFastPick;
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        // These events are static and would keep a disabled view referenced and called, so
        // WhenDisabled must undo each one added here.
        ItemUIUtilities.OnSelectionChanged += OnSharedSelectionChanged;
        EconomyManager.OnItemUnlockStateChanged += OnItemUnlockStateChanged;
        StockShop.OnAfterItemSold += OnAfterItemSold;
    }

    protected override void PhysicsStep() => RefreshCountDown();

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        ItemUIUtilities.OnSelectionChanged -= OnSharedSelectionChanged;
        EconomyManager.OnItemUnlockStateChanged -= OnItemUnlockStateChanged;
        StockShop.OnAfterItemSold -= OnAfterItemSold;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        UIInputManager.OnFastPick -= OnFastPick;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        fadeGroup.Show();
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
    }

    private async Routine ShowWhenPriced(StockShop shop)
    {
        await shop.CacheItemInstances();
        // Either the view or the shop may have been destroyed during the wait.
        if (!this.IsAlive() || !shop.IsAlive())
            return;

        ItemUIUtilities.Select(null);
        SetSelection(null);

        // Inventory grids bind only while they are active, which they may not be until the screen shows.
        Open(null);
        Setup(shop);
    }

    private void ShowSelection()
    {
        // Listeners are told before the details change, and also when nothing is selected.
        onSelectionChanged?.Invoke();
        if ((GetSelection()?.GetItem() ?? ItemUIUtilities.SelectedItem) is not { } item)
        {
            detailsFadeGroup.Hide();
            return;
        }

        detailsFadeGroup.Show();
        details.Setup(item);
        RefreshOffer();
        RefreshCountDown();
    }

    private void RefreshOffer()
    {
        RefreshStockText();
        RefreshInteractionButton();
    }

    // The closed screen stays enabled, and other screens select items too.
    private void OnSharedSelectionChanged()
    {
        if (!open)
            return;
        // Dropping the row keeps it from coming back as the selection once the tile is deselected,
        // as Sell does after a sale.
        if (ItemUIUtilities.SelectedItemDisplay is not null)
            selectedItem = null;
        ShowSelection();
    }

    private void OnItemUnlockStateChanged(int itemTypeID)
    {
        // Only a change to the item on show matters; with no item there, null equals no ID and
        // nothing happens.
        if (details.Target?.TypeID == itemTypeID)
            RefreshOffer();
    }

    private void OnAfterItemSold(StockShop shop) => RefreshOffer();
}
