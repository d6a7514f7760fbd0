/*
 * Runs a shop through pricing, refilling by the clock, buying, selling and showing its screen.
 * Shop builds one from a merchant with an hourly refill, and Stocked also starts it and makes the
 * first refill, which the purchases depend on. Buying returns a routine that must be awaited
 * through the game, whereas selling answers at once. The tests compare money, stock and bag
 * together, so that a half-finished trade shows.
 */
namespace Zolmet.Tests.Game.Economy;

public sealed class StockShopTests : EconomyTest
{
    [Theory]
    [InlineData(ItemIds.Apple, 0.5f, 22, 3)]
    // Multiplied in double precision, this one would fall just short of 39.
    [InlineData(ItemIds.Biscuit, 0.3f, 39, 7)]
    [InlineData(ItemIds.SmallRound, 0, 60, 15)]
    public void Prices_are_floored_in_single_precision(int itemId, float markup, int buying, int selling)
    {
        // An apple costs 15 in the purchases below, so a markup of 0.5 gives 22.5, which is
        // floored to 22.
        var shop = Start(Shop(new Ware(itemId, 1, markup)));
        var item = shop.GetItemInstanceDirect(itemId)!;

        Assert.Equal((buying, selling), (shop.ConvertPrice(item), shop.ConvertPrice(item, selling: true)));
    }

    /// <summary>
    /// The refill is due after an hour, so 59 minutes leave the shelf empty and 61 fill it. A clock
    /// set back by 600 minutes refills nothing, and an absence of about 95 years still gives just
    /// the full stock of 2.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(61, 2)]
    [InlineData(-600, 0)]
    [InlineData(50_000_000, 2)]
    public void The_refill_comes_while_the_game_is_closed(int minutesAway, int stock)
    {
        var shop = Stocked(new Ware(ItemIds.Apple, 2));
        shop.entries[0].CurrentStock = 0;

        shop = Reload(shop, Shop(new Ware(ItemIds.Apple, 2)), TimeSpan.FromMinutes(minutesAway));
        shop.RefreshIfNeeded();

        Assert.Equal(stock, shop.entries[0].CurrentStock);
    }

    [Theory]
    [InlineData(long.MinValue, 1)]
    [InlineData(long.MaxValue, 0)]
    public void A_stored_time_that_is_no_date_does_no_harm(long ticks, int stock)
    {
        // A ware with a count of 0 is still refilled to 1, so a stock of 1 means that the refill
        // ran and 0 that it did not.
        var shop = Start(Shop(new Ware(ItemIds.Apple, 0)));
        shop.SetupSaveData(new StockShop.SaveData { lastTimeRefreshedStock = ticks });

        shop.RefreshIfNeeded();

        Assert.Equal(stock, shop.entries[0].CurrentStock);
        Assert.True(shop.NextRefreshETA > TimeSpan.Zero);
    }

    [Fact]
    public void The_last_one_is_not_sold_twice()
    {
        var shop = Stocked(new Ware(ItemIds.Apple, 1));
        Money = 100;

        // Both purchases are started before either is awaited, so the second must already see that
        // the first has claimed the only apple.
        var (first, second) = (shop.Buy(ItemIds.Apple), shop.Buy(ItemIds.Apple));

        Assert.Equal((true, false), (game.Await(first), game.Await(second)));
        Assert.Equal((85, 0, 1), (Money, shop.entries[0].CurrentStock, ItemUtilities.GetItemCount(ItemIds.Apple)));
    }

    [Fact]
    public void What_cannot_be_made_is_refunded()
    {
        var shop = Stocked(new Ware(ItemIds.Apple, 1));
        Money = 100;
        // The item is broken after stocking, so the purchase gets under way and has to give back
        // both the 15 and the apple on the shelf.
        Break(ItemIds.Apple);

        Assert.False(game.Await(shop.Buy(ItemIds.Apple)));

        Assert.Equal((100, 1), (Money, shop.entries[0].CurrentStock));
    }

    [Fact]
    public void A_sale_is_paid_once_and_refused_when_nobody_can_pay()
    {
        var shop = Start(Shop());
        var (sold, kept) = (game.Give(ItemIds.Radio), game.Give(ItemIds.Camera));

        Assert.Equal((true, false, 95), (shop.Sell(sold), shop.Sell(sold), Money));

        var manager = EconomyManager.Instance!;
        // With no manager to receive the money, the sale must be refused before the item leaves
        // the bag.
        manager.Entity.Remove(manager);
        Assert.False(shop.Sell(kept));
        Assert.Equal(kept, Assert.Single(game.Bag));
    }

    [Fact]
    public void The_screen_waits_for_the_goods_that_it_prices()
    {
        var shop = Entity.Create("Shop").Add(Shop(new Ware(ItemIds.Apple, 1)));

        shop.ShowUI();

        Assert.Equal("15", game.Player.Ware(ItemIds.Apple).priceText.Text);
    }

    private static StockShop Shop(params Ware[] wares) =>
        new Merchant("Test", TimeSpan.FromHours(1), wares).CreateShop();

    private StockShop Stocked(Ware ware)
    {
        var shop = Start(Shop(ware));
        // A shop that has only been started still has empty shelves.
        shop.RefreshIfNeeded();
        return shop;
    }
}
