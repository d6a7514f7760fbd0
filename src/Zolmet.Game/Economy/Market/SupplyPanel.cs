/*
 * Fills the shared offer list with the market's supplies and, after a log line, hands the offer of
 * a clicked row to the market's Buy.
 */
namespace Zolmet.Game.Economy.Market;

/// <summary>The list of what the black market sells.</summary>
public sealed class SupplyPanel : OfferPanel<SupplyPanel_Entry>
{
    protected override string MissingMarketError => "加载 BlackMarket 的 Supply Panel 失败。Black Market 对象不存在。";

    protected override IReadOnlyList<BlackMarket.DemandSupplyEntry> OffersOf(BlackMarket market) => market.Supplies;

    protected override Routine Deal(BlackMarket market, BlackMarket.DemandSupplyEntry? offer)
    {
        Log.Info("Supply entry clicked");
        return market.Buy(offer);
    }
}
