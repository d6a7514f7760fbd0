/*
 * Keeps the two offer lists, their age and their saved record. PhysicsStep replaces the lists once
 * the period has run out, by wall-clock time, so time between sessions counts as well. Buy and
 * Sell both go through Deal, which admits one exchange at a time and lowers the offer's count
 * after success. Load runs at the start and lets Save write from then on.
 */
namespace Zolmet.Game.Economy.Market;

/// <summary>A trader with a few random demands and supplies, which are replaced in real time.</summary>
public sealed partial class BlackMarket : Component
{
    public const string SaveKey = "BlackMarket_Data";

    /// <summary>How long the offers last, in ticks.</summary>
    public required long timeToRefresh;

    private readonly List<DemandSupplyEntry> demands = [];
    private readonly List<DemandSupplyEntry> supplies = [];
    private long lastRefreshedTimeRaw;
    /// <summary>
    /// Until Load has run, the lists do not reflect the stored record, and a save would overwrite
    /// it.
    /// </summary>
    private bool loaded;
    /// <summary>
    /// Shared by Buy and Sell, so that a second deal is refused while the first awaits its items or
    /// money.
    /// </summary>
    private bool dealing;

    public static BlackMarket? Instance
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>What the market buys from the player.</summary>
    public IReadOnlyList<DemandSupplyEntry> Demands => demands;

    /// <summary>What the market sells to the player.</summary>
    public IReadOnlyList<DemandSupplyEntry> Supplies => supplies;

    public TimeSpan TimeToRefresh => new(timeToRefresh);
    public TimeSpan RemainingTimeBeforeRefresh => TimeToRefresh - TimeSinceLastRefreshedTime;

    public DateTime LastRefreshedTime
    {
        get => SavedTicks.ToDate(lastRefreshedTimeRaw);
        set => lastRefreshedTimeRaw = value.Ticks;
    }

    /// <summary>A clock that was set back restarts the period.</summary>
    public TimeSpan TimeSinceLastRefreshedTime
    {
        // Reading this can change state. If the last refresh was at 12:00 and the clock now says
        // 11:00, the refresh time becomes 11:00 and the elapsed time zero.
        get
        {
            var now = WallClock.Now;
            if (now < LastRefreshedTime)
                LastRefreshedTime = now;
            return now - LastRefreshedTime;
        }
    }

    /// <summary>Buys one deal of a current supply; the goods go to the storage's overflow buffer.</summary>
    public Routine<bool> Buy(DemandSupplyEntry? entry) => Deal(entry, supplies, ExchangeForGoods);

    /// <summary>Sells one deal to a current demand.</summary>
    public Routine<bool> Sell(DemandSupplyEntry? entry) => Deal(entry, demands, ExchangeForMoney);

    protected override void WhenCreated()
    {
        Instance = this;
        SavesSystem.OnCollectSaveData += Save;
    }

    protected override void WhenStarted() => Load();

    protected override void PhysicsStep()
    {
        // At exactly the full period the offers still stand; they are replaced when it is
        // exceeded.
        if (TimeSinceLastRefreshedTime <= TimeToRefresh)
            return;
        GenerateDemandsAndSupplies();
        LastRefreshedTime = WallClock.Now;
    }

    protected override void WhenDestroyed() => SavesSystem.OnCollectSaveData -= Save;

    private static async Routine<bool> ExchangeForGoods(DemandSupplyEntry supply)
    {
        // Kept in a local, as BuyCost is worked out anew on each read and the refund must match
        // what was paid.
        var price = supply.BuyCost;
        if (!price.Pay())
            return false;

        var (goods, complete) = await supply.SellCost.CreateItems();
        // An incomplete batch is destroyed and the price returned, so that a failed deal leaves
        // the player with neither a loss nor part of the goods.
        if (!complete || goods.Count == 0)
        {
            goods.ForEach(item => item.DestroyTree());
            await price.Return();
            return false;
        }

        foreach (var item in goods)
            ItemUtilities.SendToPlayerStorage(item, directToBuffer: true);
        return true;
    }

    private static async Routine<bool> ExchangeForMoney(DemandSupplyEntry demand)
    {
        // The manager is checked before the goods are taken, so that the player does not give up
        // items when there is nobody to credit the money.
        if (EconomyManager.Instance is null || !demand.SellCost.Pay())
            return false;
        await demand.BuyCost.Return();
        return true;
    }

    private async Routine<bool> Deal(
        DemandSupplyEntry? entry,
        List<DemandSupplyEntry> offers,
        Func<DemandSupplyEntry, Routine<bool>> exchange
    )
    {
        // Entries compare by reference, so an offer that a refresh has replaced is refused even if
        // a screen still shows it.
        if (dealing || entry is not { remaining: > 0 } || !offers.Contains(entry))
            return false;

        dealing = true;
        try
        {
            if (!await exchange(entry))
                return false;
            // Counted down after the exchange succeeded: a failed one leaves the number alone, and
            // a last deal takes it from 1 to 0, which the check above then refuses.
            entry.remaining--;
        }
        finally
        {
            dealing = false;
        }
        // Raised after dealing is released, so a listener may start the next deal from its
        // handler.
        entry.NotifyChange();
        return true;
    }

    private void Save()
    {
        if (loaded)
            SavesSystem.Save(SaveKey, new SaveData(this));
    }

    private void Load()
    {
        // Without a valid record, the lists and the refresh time stay as they are.
        if (SavesSystem.Load<SaveData>(SaveKey) is { valid: true } saved)
        {
            lastRefreshedTimeRaw = saved.lastRefreshedTimeRaw;
            demands.Clear();
            demands.AddRange(saved.demands ?? []);
            supplies.Clear();
            supplies.AddRange(saved.supplies ?? []);
        }
        loaded = true;
    }

    /// <summary>The market as a slot stores it.</summary>
    public readonly struct SaveData(BlackMarket market)
    {
        /// <summary>False in the zero value, which stands for a missing record.</summary>
        public readonly bool valid = true;
        public readonly long lastRefreshedTimeRaw = market.lastRefreshedTimeRaw;
        /// <summary>
        /// A new array, but with the market's own entry objects in it, not copies of them.
        /// </summary>
        public readonly DemandSupplyEntry[]? demands = [.. market.demands];
        public readonly DemandSupplyEntry[]? supplies = [.. market.supplies];
    }
}
