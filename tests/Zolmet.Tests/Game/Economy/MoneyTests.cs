/*
 * Checks how costs are paid, returned and parsed, and how the economy manager keeps money and
 * unlocks across a reload. Each test sets up money or items through its base class, runs one
 * operation, and then compares money and bag contents together. Errors that an operation logs on
 * purpose are claimed with ExpectError.
 */
namespace Zolmet.Tests.Game.Economy;

public sealed class MoneyTests : EconomyTest
{
    [Theory]
    [InlineData(100, 0, 0, true, 0, 5)]
    [InlineData(101, 0, 0, false, 100, 5)]
    [InlineData(-20, 0, 0, true, 120, 5)]
    [InlineData(10, 2, 3, true, 90, 0)]
    [InlineData(10, 3, 3, false, 100, 5)]
    public void A_cost_is_paid_whole_or_not_at_all(
        int money,
        int bolts,
        int moreBolts,
        bool paid,
        long moneyLeft,
        int boltsLeft
    )
    {
        // Both entries name the same item, so their counts must be summed: 2 + 3 uses up the five
        // bolts, while 3 + 3 is refused although each entry alone could be met. A negative price
        // pays out, so -20 turns 100 into 120.
        Money = 100;
        game.Give(ItemIds.Bolts, 5);

        Assert.Equal(paid, new Cost(money, (ItemIds.Bolts, bolts), (ItemIds.Bolts, moreBolts)).Pay());

        Assert.Equal((moneyLeft, boltsLeft), (Money, ItemUtilities.GetItemCount(ItemIds.Bolts)));
    }

    [Fact]
    public void A_returned_cost_comes_in_full_stacks_and_skips_what_cannot_be_made()
    {
        game.Await(new Cost(7, (UnknownItem, 1), (ItemIds.Worm, 45)).Return());

        Assert.Equal([20, 20, 5], game.Bag.Select(item => item.StackCount));
        Assert.Equal(7, Money);
    }

    [Fact]
    public void A_description_is_read_past_its_mistakes()
    {
        var bolts = ItemAssetsCollection.GetMetaData(ItemIds.Bolts).Name;

        var cost = Cost.FromString($"money: 5, nonsense, {bolts} : 3, Ghost: 1, money: x, money: 9");

        // Of the repeated money entries the last readable one wins, so 5 gives way to 9 and the x
        // between them changes nothing.
        Assert.Equal((9, new Cost.ItemEntry(ItemIds.Bolts, 3)), (cost.money, Assert.Single(cost.items!)));
        game.Logged.ExpectError("Invalid cost description");
        game.Logged.ExpectError("Invalid item name Ghost");
    }

    [Fact]
    public void Unlocks_and_money_are_saved_by_the_first_manager_alone()
    {
        var spare = Start(new EconomyManager());
        List<int> announced = [];
        EconomyManager.OnItemUnlockStateChanged += announced.Add;
        Money = 42;
        EconomyManager.Unlock(ItemIds.Stew);
        // Unlocking Stew again neither announces it twice nor lifts its wait for confirmation.
        EconomyManager.Unlock(ItemIds.Stew, needConfirm: false);
        EconomyManager.Unlock(ItemIds.Egg, needConfirm: false);

        Reload(EconomyManager.Instance!, new EconomyManager());

        Assert.NotEqual(spare, EconomyManager.Instance);
        Assert.Equal([ItemIds.Stew, ItemIds.Egg], announced);
        Assert.Equal(
            (42, false, true),
            (Money, EconomyManager.IsUnlocked(ItemIds.Stew), EconomyManager.IsUnlocked(ItemIds.Egg))
        );
        Assert.True(EconomyManager.IsWaitingForUnlockConfirm(ItemIds.Stew));
    }
}
