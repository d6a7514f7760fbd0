namespace Zolmet.Game.Economy.Market;

public sealed partial class BlackMarket
{
    /// <summary>An offer to trade batches of one item type against money, a limited number of times.</summary>
    public sealed class DemandSupplyEntry
    {
        public int itemID;

        /// <summary>The deals left.</summary>
        public int remaining;
        public float priceFactor;

        /// <summary>The default stacks that one deal moves.</summary>
        public int batchCount;

        public event Action<DemandSupplyEntry>? onChanged;

        public int ItemID => itemID;
        public int Remaining => remaining;
        public ItemMetaData ItemMetaData => ItemAssetsCollection.GetMetaData(itemID);
        public string ItemDisplayName => ItemMetaData.DisplayName;

        public int TotalPrice =>
            Scalar.FloorToInt(priceFactor * ItemMetaData.priceEach * ItemMetaData.defaultStackCount * batchCount);

        /// <summary>The money side of one deal.</summary>
        public Cost BuyCost => new(TotalPrice);

        /// <summary>The item side of one deal.</summary>
        public Cost SellCost => new((ItemMetaData.id, ItemMetaData.defaultStackCount * batchCount));

        public void NotifyChange() => onChanged?.Invoke(this);
    }
}
