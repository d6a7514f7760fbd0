/*
 * Fills the shared offer row for a demand, with SellCost as the cost and the total price as the
 * gain.
 */
namespace Zolmet.Game.Economy.Market;

/// <summary>The row of one demand: the player gives items and gets money.</summary>
public sealed class DemandPanel_Entry : OfferRow
{
    private const float HighFactor = 1.9f;

    public required Label moneyDisplay;
    public string titleFormatKey_Normal = "BlackMarket_Demand_Title_Normal";
    public string titleFormatKey_High = "BlackMarket_Demand_Title_High";

    /// <summary>
    /// A factor of exactly 1.9 counts as high; a missing target compares as false and gives the
    /// normal title.
    /// </summary>
    public override string TitleFormatKey =>
        Target?.priceFactor >= HighFactor ? titleFormatKey_High : titleFormatKey_Normal;

    protected override Cost CostOf(BlackMarket.DemandSupplyEntry offer) => offer.SellCost;

    protected override void ShowGain(BlackMarket.DemandSupplyEntry offer) => moneyDisplay.Text = $"{offer.TotalPrice}";
}
