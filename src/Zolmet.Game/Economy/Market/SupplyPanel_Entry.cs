/*
 * Fills the shared offer row for a supply, with BuyCost as the cost and the item with its default
 * stack count as the gain.
 */
namespace Zolmet.Game.Economy.Market;

/// <summary>The row of one supply: the player gives money and gets items.</summary>
public sealed class SupplyPanel_Entry : OfferRow
{
    private const float LowFactor = 0.9f;

    public required ItemAmountDisplay resultDisplay;
    public string titleFormatKey_Normal = "BlackMarket_Supply_Title_Normal";
    public string titleFormatKey_Low = "BlackMarket_Supply_Title_Low";

    /// <summary>
    /// A factor of exactly 0.9 counts as low; a missing target compares as false and gives the
    /// normal title.
    /// </summary>
    public override string TitleFormatKey =>
        Target?.priceFactor <= LowFactor ? titleFormatKey_Low : titleFormatKey_Normal;

    protected override Cost CostOf(BlackMarket.DemandSupplyEntry offer) => offer.BuyCost;

    protected override void ShowGain(BlackMarket.DemandSupplyEntry offer) =>
        resultDisplay.Setup(offer.ItemID, offer.ItemMetaData.defaultStackCount);
}
