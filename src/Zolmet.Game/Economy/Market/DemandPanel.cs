/*
 * Fills the shared offer list with the market's demands and hands the offer of a clicked row to
 * the market's Sell.
 */
namespace Zolmet.Game.Economy.Market;

/// <summary>The list of what the black market buys.</summary>
public sealed class DemandPanel : OfferPanel<DemandPanel_Entry>
{
    protected override string MissingMarketError => "加载 BlackMarket 的 DemandPanel 失败。Black Market 对象不存在。";

    protected override IReadOnlyList<BlackMarket.DemandSupplyEntry> OffersOf(BlackMarket market) => market.Demands;

    protected override Routine Deal(BlackMarket market, BlackMarket.DemandSupplyEntry? offer) => market.Sell(offer);
}
