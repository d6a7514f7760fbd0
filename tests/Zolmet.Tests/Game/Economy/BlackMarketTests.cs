/*
 * Checks the black market's offers: how they age while the game is closed, what they cost and how
 * a deal moves goods and money. Market supplies settings with a single choice in each pool, and
 * Start or Reload puts the station into the level. Tests that trade overwrite the drawn entries
 * with Rounds, so that amounts and prices are known.
 */
namespace Zolmet.Tests.Game.Economy;

public sealed class BlackMarketTests : EconomyTest
{
    /// <summary>
    /// The offers last 60 minutes. At 61 they are drawn anew with a full hour, the extra minute not
    /// being carried over. A clock set back keeps them but leaves no more than the full hour.
    /// </summary>
    [Theory]
    [InlineData(59, true, 1)]
    [InlineData(61, false, 60)]
    [InlineData(-600, true, 60)]
    [InlineData(50_000_000, false, 60)]
    public void Offers_age_while_the_game_is_closed(int minutesAway, bool kept, double minutesLeft)
    {
        var market = Start(Market());
        var view = market.Supplies;
        // An unlikely count that marks this offer, to tell it from a newly drawn one after the
        // reload.
        view[0].remaining = 77;

        market = Reload(market, Market(), TimeSpan.FromMinutes(minutesAway));

        Assert.Equal(kept, market.Supplies[0].Remaining == 77);
        Assert.Equal(minutesLeft, market.RemainingTimeBeforeRefresh.TotalMinutes, tolerance: 0.05);
        // The entry belongs to the market that was destroyed, so its successor must refuse it even
        // where the offers were kept.
        Assert.False(game.Await(market.Buy(view[0])));
    }

    /// <summary>
    /// A batch of these rounds costs 60 at factor 1, so 1.5 * 2 * 60 = 180.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2, 180)]
    // Multiplied in double precision, this one would come to 77.
    [InlineData(1.3f, 1, 78)]
    public void A_price_is_floored_in_single_precision(float factor, int batches, int price)
    {
        var offer = Rounds(new BlackMarket.DemandSupplyEntry());
        (offer.priceFactor, offer.batchCount) = (factor, batches);

        Assert.Equal(price, offer.TotalPrice);
    }

    [Fact]
    public void A_deal_moves_whole_batches_and_the_last_is_made_once()
    {
        var market = Start(Market());
        var (supply, demand) = (Rounds(market.Supplies[0]), Rounds(market.Demands[0]));
        Money = 1000;

        // A deal is two batches of 30 rounds, so 59 is one short. The refusal must not use up the
        // only deal, which is made further down.
        game.Give(ItemIds.SmallRound, 59);
        Assert.False(game.Await(market.Sell(demand)));

        // Both purchases start before either is awaited, so the second must find the last deal
        // already taken.
        var (first, second) = (market.Buy(supply), market.Buy(supply));
        Assert.Equal((true, false), (game.Await(first), game.Await(second)));
        Assert.Equal((820, 0, 119), (Money, supply.Remaining, ItemUtilities.GetItemCount(ItemIds.SmallRound)));

        Assert.True(game.Await(market.Sell(demand)));
        Assert.Equal((1000, 59), (Money, ItemUtilities.GetItemCount(ItemIds.SmallRound)));
    }

    [Fact]
    public void Goods_that_cannot_be_made_are_refunded()
    {
        var market = Start(Market());
        var supply = Rounds(market.Supplies[0]);
        Money = 1000;
        Break(supply.ItemID);

        Assert.False(game.Await(market.Buy(supply)));

        // Both the money and the remaining deal must be given back.
        Assert.Equal((1000, 1), (Money, supply.Remaining));
    }

    [Fact]
    public void With_nothing_to_draw_the_lists_stay_empty()
    {
        // Material is the only tag the market draws from, so excluding it leaves no candidates.
        var market = Market();
        market.excludeTags = [ItemTags.Material];

        Assert.Empty(Start(market).Demands);

        game.Logged.ExpectError("黑市构建需求失败");
        game.Logged.ExpectError("黑市构建供应失败");
    }

    private static BlackMarket.DemandSupplyEntry Rounds(BlackMarket.DemandSupplyEntry offer)
    {
        (offer.itemID, offer.priceFactor, offer.batchCount, offer.remaining) = (ItemIds.SmallRound, 1.5f, 2, 1);
        return offer;
    }

    private static BlackMarket Market() =>
        new()
        {
            timeToRefresh = TimeSpan.TicksPerHour,
            tags = new((ItemTags.Material, 1)),
            qualities = new((1, 1)),
            demandAmountRand = new((1, 1)),
            demandFactorRand = new((1, 1)),
            demandBatchCountRand = new((1, 1)),
            supplyAmountRand = new((1, 1)),
            supplyFactorRand = new((1, 1)),
            supplyBatchCountRand = new((1, 1)),
        };
}
