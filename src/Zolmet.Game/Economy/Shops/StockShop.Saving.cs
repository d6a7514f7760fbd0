/*
 * Stores and restores the shop's stock counts and the time of its last refill. WhenCreated hooks
 * the save system's collect and set-file events and loads at once; WhenDestroyed unhooks them.
 */
namespace Zolmet.Game.Economy.Shops;

public sealed partial class StockShop : ISaveDataProvider
{
    /// <summary>
    /// The merchant's ID is part of the key, so changing it cuts the shop off from its stored
    /// record.
    /// </summary>
    public string SaveKey => "StockShop_" + merchantID;

    public object GenerateSaveData() =>
        new SaveData
        {
            lastTimeRefreshedStock = lastTimeRefreshedStock,
            stockCounts =
            [
                .. entries.Select(entry => new SaveData.StockCountEntry(entry.ItemTypeID, entry.CurrentStock)),
            ],
        };

    public void SetupSaveData(object? data)
    {
        // Null or another type changes nothing. A new shop then keeps a refill time of 0, so long
        // ago that the next RefreshIfNeeded normally fills its stock.
        if (data is not SaveData saved)
            return;

        lastTimeRefreshedStock = saved.lastTimeRefreshedStock;
        foreach (var entry in entries)
        {
            // Matches by item type, not position: entries may be reordered, and one without a
            // record keeps its stock.
            if (saved.stockCounts.Find(count => count.itemTypeID == entry.ItemTypeID) is { } count)
                entry.CurrentStock = count.stock;
        }
    }

    protected override void WhenCreated()
    {
        SavesSystem.OnCollectSaveData += Save;
        SavesSystem.OnSetFile += Load;
        Load();
    }

    protected override void WhenDestroyed()
    {
        SavesSystem.OnCollectSaveData -= Save;
        SavesSystem.OnSetFile -= Load;
    }

    private void Save() => SavesSystem.Save(SaveKey, (SaveData)GenerateSaveData());

    private void Load() => SetupSaveData(SavesSystem.Load<SaveData>(SaveKey));

    /// <summary>A shop as a slot stores it.</summary>
    public sealed class SaveData
    {
        public long lastTimeRefreshedStock;
        public List<StockCountEntry> stockCounts = [];

        /// <summary>The units left of one item type.</summary>
        public sealed record StockCountEntry(int itemTypeID, int stock);
    }
}
