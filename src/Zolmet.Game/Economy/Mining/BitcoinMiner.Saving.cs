namespace Zolmet.Game.Economy.Mining;

public sealed partial class BitcoinMiner
{
    public const string SaveKey = "BitcoinMiner_Data";

    public bool Loading { get; private set; }
    public bool Initialized { get; private set; }

    private bool IsRunning => Initialized && !Loading;

    /// <summary>A rig that is not running leaves its stored record as it is.</summary>
    public void Save()
    {
        if (IsRunning && Item is { } miner)
            SavesSystem.Save(
                SaveKey,
                new SaveData(ItemTreeData.FromItem(miner), work, cachedPerformance, lastUpdateDateTimeRaw)
            );
    }

    /// <summary>A record that cannot be read has been kept spare, so a new rig may take its place.</summary>
    public void Load()
    {
        if (SavesSystem.KeyExisits(SaveKey) && SavesSystem.TryLoad(SaveKey, out SaveData saved))
            Setup(saved).Forget();
        else
            Initialize().Forget();
    }

    /// <summary>Starts a new rig.</summary>
    public Routine Initialize() =>
        StartWith(
            () => ItemAssetsCollection.InstantiateAsync(minerItemID),
            new SaveData(null, 0, 0, WallClock.Now.Ticks)
        );

    /// <summary>Starts a saved rig; the next update pays for all the time since the save.</summary>
    public Routine Setup(SaveData data) => StartWith(() => ItemTreeData.InstantiateAsync(data.itemData), data);

    private async Routine StartWith(Func<Routine<Item?>> createMiner, SaveData state)
    {
        if (Loading)
        {
            Log.Error("已经在加载中");
            return;
        }

        Loading = true;
        try
        {
            if (await createMiner() is { } miner)
                Adopt(miner, state);
            else if (this.IsAlive())
                Log.Error("The mining rig's item could not be created.");
        }
        finally
        {
            Loading = false;
        }
    }

    private void Adopt(Item miner, SaveData state)
    {
        item = miner;
        miner.Entity.SetParent(Entity);
        work = double.IsFinite(state.work) ? state.work : 0;
        cachedPerformance = float.IsFinite(state.cachedPerformance) ? state.cachedPerformance : 0;
        lastUpdateDateTimeRaw = state.lastUpdateDateTimeRaw;
        Initialized = true;
    }

    /// <summary>The rig as a slot stores it.</summary>
    public readonly record struct SaveData(
        ItemTreeData? itemData,
        double work,
        float cachedPerformance,
        long lastUpdateDateTimeRaw
    );
}
