/*
 * Looks for ways to earn money by trade alone, using the shops and the black market of the base
 * level. The first test compares direct buying and selling, the second follows goods through
 * crafting and unpacking, and the third checks the lists that the market generates. Prices are
 * taken at the player's best case, the highest demand factor when selling and the lowest supply
 * factor when buying, so milder factors are covered too.
 */
namespace Zolmet.Tests.Content.Economy;

public sealed class PriceSweepTests
{
    [Fact]
    public void Nothing_can_be_bought_in_one_place_and_sold_for_more_in_another()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var shops = Component.FindEvery<StockShop>();
        var market = BlackMarket.Instance!;
        var traded = ItemSources.Drawable(market.tags, market.qualities, market.excludeTags).ToHashSet();
        var bestDemand = market.demandFactorRand.entries.Max(factor => factor.value);
        var bestSupply = market.supplyFactorRand.entries.Min(factor => factor.value);
        // A merchant without a shop in the level would otherwise drop out of the comparison
        // unnoticed.
        Assert.Equal(Merchants.All.Count, shops.Count);

        foreach (var id in Merchants.Wares.Select(ware => ware.ItemId).Union(traded))
        {
            var item = game.Make(id);
            var shopsPay = shops.Max(shop => shop.ConvertPrice(item, selling: true));
            // An item that the market cannot draw fetches nothing there, so only the shops' offers
            // count.
            var marketPays = traded.Contains(id) ? MarketPrice(id, bestDemand) : 0;
            // Looks only at shops that stock the item. The comparison is strict, so even buying
            // and selling at the same price fails.
            foreach (var shop in shops.Where(shop => shop.entries.Exists(entry => entry.ItemTypeID == id)))
                Assert.True(shop.ConvertPrice(item) > Math.Max(shopsPay, marketPays), $"{item} at {shop.MerchantID}");
            if (traded.Contains(id))
                Assert.True(MarketPrice(id, bestSupply) > shopsPay, $"{item} on the black market");
        }

        // A batch of one makes the total the price of a single unit.
        static int MarketPrice(int id, float factor) =>
            new BlackMarket.DemandSupplyEntry
            {
                itemID = id,
                priceFactor = factor,
                batchCount = 1,
            }.TotalPrice;
    }

    [Fact]
    public void Nothing_crafted_or_unpacked_from_bought_things_is_sold_at_a_profit()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var market = BlackMarket.Instance!;
        var traded = ItemSources.Drawable(market.tags, market.qualities, market.excludeTags).ToHashSet();
        var bestDemand = market.demandFactorRand.entries.Max(factor => factor.value);
        var bestSupply = market.supplyFactorRand.entries.Min(factor => factor.value);
        var shop = Merchants.Jeff.CreateShop();

        // The least that one unit costs, with every markup waived and every supply at its cheapest.
        var outlays = traded.ToDictionary(id => id, id => Prototype(id).Value * bestSupply);
        foreach (var ware in Merchants.Wares)
            Offer(ware.ItemId, Prototype(ware.ItemId).Value);

        // What is made can be an ingredient in turn, so there is a round for each formula.
        foreach (var _ in Formulas.All)
        {
            // Copied before the loop because Offer can add a key to outlays, which Conversions is
            // still enumerating.
            foreach (var (id, units, outlay) in Conversions().ToList())
            {
                var value = Prototype(id).Value * units;
                var takings = traded.Contains(id) ? value * bestDemand : shop.ConvertPrice(value, selling: true);
                Assert.True(takings <= outlay, $"{ItemNames.Of(id)} costs {outlay} and fetches {takings}");
                // Spreads the outlay over the yield: 200 spent on 4 units makes each cost 50 as an
                // ingredient in later rounds.
                Offer(id, outlay / units);
            }
        }
        // Shows that the conversions reach a known product, so the sweep has not passed by finding
        // nothing.
        Assert.Contains(ItemIds.FirstAidKit, Conversions().Select(made => made.Id));

        IEnumerable<(int Id, int Units, float Outlay)> Conversions()
        {
            // A formula joins in only once all its ingredients have a known outlay, which may take
            // several rounds.
            foreach (var formula in Formulas.All.Where(each => each.cost.items!.All(e => outlays.ContainsKey(e.id))))
            {
                var outlay = formula.cost.money + formula.cost.items!.Sum(entry => outlays[entry.id] * entry.amount);
                yield return (formula.result.id, formula.result.amount, outlay);
            }
            // Each possible content is set against the full cost of the package, as if it were the
            // one drawn, and counted as a whole stack.
            foreach (var (id, outlay) in outlays)
            {
                foreach (var content in Prototype(id).Entity.Get<UseToCreateItem>()?.entries.entries ?? [])
                    yield return (content.value.itemTypeID, Prototype(content.value.itemTypeID).StackCount, outlay);
            }
        }

        // Keeps the lowest outlay seen. With 80 stored, an offer of 60 replaces it and one of 90
        // does not; a first offer is stored as it is.
        void Offer(int id, float outlay) => outlays[id] = MathF.Min(outlay, outlays.GetValueOrDefault(id, outlay));

        static Item Prototype(int typeId) => ItemCatalogue.TemplateOf(typeId).Prototype;
    }

    [Fact]
    public void The_black_market_always_fills_its_lists_and_never_wants_what_it_offers()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var market = BlackMarket.Instance!;
        // The lists are drawn at random, so one round could avoid an overlap by luck.
        for (var round = 0; round < 300; round++)
        {
            market.GenerateDemandsAndSupplies();
            Assert.Equal((3, 3), (market.Demands.Count, market.Supplies.Count));
            Assert.Empty(
                market.Demands.IntersectBy(market.Supplies.Select(supply => supply.ItemID), demand => demand.ItemID)
            );
        }
    }
}
