namespace Zolmet.Game.Economy.Shops;

public sealed partial class StockShop
{
    /// <summary>One item type on sale, with its stock.</summary>
    public sealed class Entry(int itemTypeID)
    {
        public int itemTypeID = itemTypeID;

        /// <summary>The stock after a refill; at least 1 is always taken.</summary>
        public int maxStock = 1;

        /// <summary>On sale even while the economy has the type locked.</summary>
        public bool forceUnlock;

        /// <summary>The share of the item's value that is added to its price.</summary>
        public float priceFactor;

        private int currentStock;

        public event Action<Entry>? onStockChanged;

        public int ItemTypeID => itemTypeID;
        public int MaxStock => Math.Max(1, maxStock);
        public bool ForceUnlock => forceUnlock;
        public float PriceFactor => 1 + priceFactor;
        public string PriceFactorDisplay => $"Price x {PriceFactor}";
        public ItemMetaData ItemMetaData => ItemAssetsCollection.GetMetaData(itemTypeID);
        public bool IsUnlocked => forceUnlock || EconomyManager.IsUnlocked(itemTypeID);
        public bool IsWaitingForUnlockConfirm => EconomyManager.IsWaitingForUnlockConfirm(itemTypeID);

        public int CurrentStock
        {
            get => currentStock;
            set
            {
                currentStock = value;
                onStockChanged?.Invoke(this);
            }
        }
    }
}
