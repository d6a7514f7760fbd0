namespace Zolmet.Game.Economy.Mining;

/// <summary>The mining rig, which turns real time into coins at a rate set by the cards in its miner item.</summary>
public sealed partial class BitcoinMiner : Component
{
    public const string PerformaceStatKey = "Performance";

    // Work per second: a coin takes twelve hours at performance 1 and five at performance 12.
    private const double wps_1 = 1.0 / 43200;
    private const double wps_12 = 1.0 / 18000;
    private const double K = (wps_12 - wps_1) / 11;

    private static readonly int PerformanceHash = NameHash.Of(PerformaceStatKey);

    public int minerItemID = 397;
    public int coinItemID = 388;
    public double workPerCoin = 1;

    private Item? item;
    private double work;
    private long lastUpdateDateTimeRaw;
    private float cachedPerformance;

    public static BitcoinMiner? Instance
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>The miner item: its slots hold the cards and its inventory the coins.</summary>
    public Item? Item => item.OrNone();
    public bool CreatingCoin { get; private set; }
    public double Performance => Item?.GetStatValue(PerformanceHash) ?? 0;
    public double Progress => work;
    public float NormalizedProgress => (float)(work / workPerCoin);

    /// <summary>A cell counts as taken even when its stack has room.</summary>
    public bool IsInventoryFull => Item?.Inventory?.FindRoom(0) < 0;

    /// <summary>Goes by the performance at the last update, so time away is paid at the rate that was left running.</summary>
    public double WorkPerSecond =>
        IsInventoryFull ? 0
        : cachedPerformance < 1 ? wps_1 * cachedPerformance
        : wps_1 + K * (cachedPerformance - 1.0);

    public TimeSpan TimePerCoin => TimeFor(workPerCoin);
    public TimeSpan RemainingTime => TimeFor(workPerCoin - work);
    public double HoursPerCoin => workPerCoin / 3600 / WorkPerSecond;

    public DateTime LastUpdateDateTime
    {
        get => SavedTicks.ToDate(lastUpdateDateTimeRaw);
        set => lastUpdateDateTimeRaw = value.Ticks;
    }

    public void UpdateWork()
    {
        if (!IsRunning)
            return;

        var now = WallClock.Now;
        work = (now - LastUpdateDateTime).TotalSeconds * WorkPerSecond + Math.Max(work, 0);
        if (work >= workPerCoin && !CreatingCoin)
        {
            if (IsInventoryFull)
                work = workPerCoin;
            else
                CreateCoin().Forget();
        }
        cachedPerformance = (float)Performance;
        LastUpdateDateTime = now;
    }

    /// <summary>Makes one coin; its work is spent only once it lies in the miner.</summary>
    public async Routine CreateCoin()
    {
        if (CreatingCoin)
            return;

        CreatingCoin = true;
        try
        {
            if (await ItemAssetsCollection.InstantiateAsync(coinItemID) is not { } coin)
                return;
            if (ItemUtilities.AddAndMerge(Item?.Inventory, coin))
                work -= workPerCoin;
            else
                coin.DestroyTree();
        }
        finally
        {
            CreatingCoin = false;
        }
    }

    protected override void WhenCreated()
    {
        if (Instance is not null)
        {
            Log.Error("存在多个BitcoinMiner");
            return;
        }
        Instance = this;
        SavesSystem.OnCollectSaveData += Save;
    }

    protected override void WhenStarted() => Load();

    protected override void PhysicsStep() => UpdateWork();

    protected override void WhenDestroyed() => SavesSystem.OnCollectSaveData -= Save;

    // Rounded, or five hours would come out a tick short and show as 04:59:59. The cast saturates.
    private TimeSpan TimeFor(double workToDo) =>
        WorkPerSecond is > 0 and var rate
            ? new TimeSpan((long)Math.Round(workToDo / rate * TimeSpan.TicksPerSecond))
            : TimeSpan.MaxValue;
}
