/*
 * Draws the random offers that the market trades. GenerateDemandsAndSupplies empties both lists
 * and has Fill add to each in turn: a random filter picks the candidate types, one type is drawn,
 * and DrawDemand or DrawSupply gives it an amount, a price factor and a batch size. Listeners are
 * told at the end, even if a list came out short.
 */
namespace Zolmet.Game.Economy.Market;

public sealed partial class BlackMarket
{
    private const int AttemptsPerList = 100;

    public int demandsCount = 3;
    public int suppliesCount = 3;
    public List<Tag> excludeTags = [];
    public required RandomContainer<Tag> tags;
    public required RandomContainer<int> qualities;
    public required RandomContainer<int> demandAmountRand;
    public required RandomContainer<float> demandFactorRand;
    public required RandomContainer<int> demandBatchCountRand;
    public required RandomContainer<int> supplyAmountRand;
    public required RandomContainer<float> supplyFactorRand;
    public required RandomContainer<int> supplyBatchCountRand;

    public event Action? onAfterGenerateEntries;

    /// <summary>Replaces both lists; nothing that is in demand is also supplied.</summary>
    public void GenerateDemandsAndSupplies()
    {
        demands.Clear();
        supplies.Clear();
        // Demands are filled before supplies, because DrawSupply checks each type against the
        // finished demands.
        if (!Fill(demands, demandsCount, DrawDemand))
            Log.Error("黑市构建需求失败。尝试次数超过100次。");
        if (!Fill(supplies, suppliesCount, DrawSupply))
            Log.Error("黑市构建供应失败。尝试次数超过100次。");
        onAfterGenerateEntries?.Invoke();
    }

    /// <summary>
    /// Minimum and maximum are the same drawn quality, so the filter asks for one exact quality and
    /// one tag.
    /// </summary>
    public ItemFilter ContructRandomFilter()
    {
        var tag = tags.GetRandom();
        var quality = qualities.GetRandom();
        return new ItemFilter
        {
            requireTags = [tag],
            excludeTags = [.. excludeTags],
            minQuality = quality,
            maxQuality = quality,
        };
    }

    private static DemandSupplyEntry DrawOffer(
        int itemID,
        RandomContainer<int> amounts,
        RandomContainer<float> factors,
        RandomContainer<int> batchCounts
    ) =>
        new()
        {
            itemID = itemID,
            remaining = amounts.GetRandom(),
            priceFactor = factors.GetRandom(),
            batchCount = batchCounts.GetRandom(),
        };

    private DemandSupplyEntry DrawDemand(int itemID) =>
        DrawOffer(itemID, demandAmountRand, demandFactorRand, demandBatchCountRand);

    /// <summary>
    /// Null rejects the type, which costs Fill one attempt. Types already in supplies are not
    /// checked, so one type can be supplied twice.
    /// </summary>
    private DemandSupplyEntry? DrawSupply(int itemID) =>
        demands.Exists(demand => demand.itemID == itemID)
            ? null
            : DrawOffer(itemID, supplyAmountRand, supplyFactorRand, supplyBatchCountRand);

    /// <summary>
    /// A filter that matches no type, or a rejected draw, uses up an attempt without adding an
    /// offer. After 100 attempts the list is left as it is, perhaps with 2 of 3 offers, and the
    /// result is false; a count of zero succeeds at once.
    /// </summary>
    private bool Fill(List<DemandSupplyEntry> offers, int count, Func<int, DemandSupplyEntry?> drawOffer)
    {
        for (var attempt = 0; attempt < AttemptsPerList && offers.Count < count; attempt++)
        {
            var types = ItemAssetsCollection.Search(ContructRandomFilter());
            if (types.Length > 0 && drawOffer(types.GetRandom()) is { } offer)
                offers.Add(offer);
        }
        return offers.Count >= count;
    }
}
