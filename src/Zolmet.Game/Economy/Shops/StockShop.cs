/*
 * Runs a merchant's stock, prices and trades. WhenStarted begins creating one hidden item per type
 * on sale, which later supplies prices and names. ShowUI refills the stock if it is due and then
 * shows the screen. Buy lets one Purchase run at a time: it checks, takes the money, creates the
 * goods, delivers them and lowers the stock, refunding if creation fails. Sell destroys the
 * player's item and pays for it.
 */
namespace Zolmet.Game.Economy.Shops;

/// <summary>A merchant who sells a limited stock that refills in real time, and buys anything at a quarter of its value.</summary>
public sealed partial class StockShop : Component, IMerchant
{
    private const float SellingFactor = 0.25f;

    private static readonly TimeSpan LongestRememberedGap = TimeSpan.FromDays(2);

    public string merchantID = "Albert";

    /// <summary>The refill period, in ticks.</summary>
    public long refreshAfterTimeSpan;
    public string purchaseNotificationTextFormatKey = "UI_StockShop_PurchasedNotification";
    public List<Entry> entries = [];

    /// <summary>One hidden item of each type on sale, for prices and displays.</summary>
    private readonly Dictionary<int, Item> itemInstances = [];
    private long lastTimeRefreshedStock;
    /// <summary>
    /// Kept after completion, so repeated calls share one round of item creation.
    /// </summary>
    private Routine? cachingTask;
    /// <summary>
    /// The latest purchase; until it completes, Busy is true and Buy answers false.
    /// </summary>
    private Routine<bool>? buyingTask;

    /// <summary>The shop sold something to the player.</summary>
    public static event Action<StockShop>? OnAfterItemSold;
    public static event Action<StockShop, Item>? OnItemPurchased;

    /// <summary>Raised with the item, which is being destroyed, and its price.</summary>
    public static event Action<StockShop, Item, int>? OnItemSoldByPlayer;

    public string MerchantID => merchantID;
    public string DisplayNameKey => "MerchantName_" + merchantID;
    public string DisplayName => DisplayNameKey.ToPlainText();
    public string OpinionKey => "Opinion_" + merchantID;
    public string PurchaseNotificationTextFormat => purchaseNotificationTextFormatKey.ToPlainText();
    public bool Busy => buyingTask is { IsCompleted: false };
    public TimeSpan TimeSinceLastRefresh => WallClock.Now - SavedTicks.ToDate(lastTimeRefreshedStock);
    public TimeSpan NextRefreshETA => new(Math.Max(0, refreshAfterTimeSpan - TimeSinceLastRefresh.Ticks));

    public int Opinion
    {
        // The limits apply on reading; the setter stores the value as given.
        get => Math.Clamp(CommonVariables.GetInt(OpinionKey, 0), -100, 100);
        set => CommonVariables.SetInt(OpinionKey, value);
    }

    public void ShowUI()
    {
        if (StockShopView.Instance is not { } view)
            return;
        RefreshIfNeeded();
        view.SetupAndShow(this);
    }

    public void RefreshIfNeeded()
    {
        // Measured once, before the stamp is moved below, so the refill decision uses the real
        // gap. With a one-day period and five days away, five days are compared and the stock
        // refills.
        var elapsed = TimeSinceLastRefresh;
        if (elapsed > LongestRememberedGap)
            lastTimeRefreshedStock = (WallClock.Now - LongestRememberedGap).Ticks;
        if (elapsed.Ticks <= refreshAfterTimeSpan)
            return;

        DoRefreshStock();
        // With a period of zero or less there is nothing to count down, so the stamp is not
        // renewed and any later call refills again.
        if (refreshAfterTimeSpan > 0)
            lastTimeRefreshedStock = WallClock.Now.Ticks;
    }

    public void DoRefreshStock()
    {
        // Goes through the property so that each entry raises onStockChanged and its row redraws.
        foreach (var entry in entries)
            entry.CurrentStock = entry.MaxStock;
    }

    public int ConvertPrice(Item item, bool selling = false)
    {
        var basePrice = item.GetTotalRawValue();
        // The markup applies only when the player buys a type on sale. With priceFactor 0.5, a raw
        // value of 100 costs 150, yet sells for 25.
        if (!selling && FindEntry(item.TypeID) is { } entry)
            basePrice = Scalar.FloorToInt(entry.PriceFactor * basePrice);
        return ConvertPrice(basePrice, selling);
    }

    /// <summary>
    /// Fractions are dropped: a value of 99 sells for 24, not 24.75.
    /// </summary>
    public int ConvertPrice(int basePrice, bool selling) =>
        selling ? Scalar.FloorToInt(basePrice * SellingFactor) : basePrice;

    /// <summary>Buys that many of the item as its template has it; refused while another purchase runs.</summary>
    public Routine<bool> Buy(int itemTypeID, int amount = 1) =>
        Busy ? Routine.FromResult(false) : buyingTask = Purchase(itemTypeID, amount);

    /// <summary>False when there is no such item, or no economy to pay for it.</summary>
    public bool Sell(Item? target)
    {
        // Both checks come before the item is destroyed: an item already on its way out cannot be
        // paid for twice, and none is lost without an economy to pay.
        if (target.OrNone() is not { IsBeingDestroyed: false } item || EconomyManager.Instance is null)
            return false;

        // Taken while the item still exists, since the price is computed from it.
        var price = ConvertPrice(item, selling: true);
        item.DetachAndDestroy();
        EconomyManager.Add(price);
        OnItemSoldByPlayer?.Invoke(this, item, price);
        return true;
    }

    /// <summary>Completes once the hidden item of every type on sale exists.</summary>
    public Routine CacheItemInstances() =>
        cachingTask ??= Wait.All([.. entries.Select(entry => GetItemInstance(entry.ItemTypeID))]);

    public async Routine<Item?> GetItemInstance(int typeID)
    {
        if (GetItemInstanceDirect(typeID) is { } cached)
            return cached;
        if (await ItemAssetsCollection.InstantiateAsync(typeID) is not { } item)
            return null;

        item.Entity.SetParent(Entity);
        // Inactive because it serves only as a template; the player receives newly created items.
        item.Entity.SetActive(false);
        return itemInstances[typeID] = item;
    }

    /// <summary>
    /// Null when the item was not created yet or no longer exists.
    /// </summary>
    public Item? GetItemInstanceDirect(int typeID) => itemInstances.GetValueOrDefault(typeID).OrNone();

    protected override void WhenStarted() => CacheItemInstances().Forget();

    private static async Routine<List<Item>?> CreateGoods(int itemTypeID, int amount)
    {
        List<Item> goods = [];
        // Stops at the first failure. If the second of three items fails, the one already made is
        // destroyed and the result is null, so the buyer gets all or nothing.
        while (goods.Count < amount && await ItemAssetsCollection.InstantiateAsync(itemTypeID) is { } item)
            goods.Add(item);
        if (goods.Count == amount)
            return goods;

        goods.ForEach(item => item.DestroyTree());
        return null;
    }

    private static void Deliver(Item item)
    {
        if (ItemUtilities.SendToPlayerCharacterInventory(item))
            return;
        Log.Info("玩家身上没地儿了，发送到玩家仓储处");
        ItemUtilities.SendToPlayerStorage(item);
    }

    private Entry? FindEntry(int itemTypeID) => entries.Find(entry => entry.ItemTypeID == itemTypeID);

    private async Routine<bool> Purchase(int itemTypeID, int amount)
    {
        var entry = FindEntry(itemTypeID) ?? throw new ArgumentException($"{merchantID} does not sell {itemTypeID}.");
        // Fails until the hidden item has been created, as the price is read from it.
        if (GetItemInstanceDirect(itemTypeID) is not { } template)
            return false;
        if (!template.Stackable)
            amount = 1;

        // Overflow throws instead of wrapping to a wrong price: 1,000,000 times 3,000 exceeds the
        // int range.
        var price = checked(ConvertPrice(template) * amount);
        // Pay stands last, so money is taken only after the amount and stock checks pass.
        if (amount < 1 || entry.CurrentStock < amount || !EconomyManager.Pay(price))
            return false;

        if (await CreateGoods(itemTypeID, amount) is not { } goods)
        {
            EconomyManager.Add(price);
            return false;
        }

        goods.ForEach(Deliver);
        // The stock was checked before the wait for the goods; Busy keeps a second purchase from
        // using the same units meanwhile.
        entry.CurrentStock -= amount;
        OnAfterItemSold?.Invoke(this);
        foreach (var item in goods)
            OnItemPurchased?.Invoke(this, item);
        NotificationText.Push(PurchaseNotificationTextFormat.Format(new { itemDisplayName = template.DisplayName }));
        return true;
    }
}
