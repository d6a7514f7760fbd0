/*
 * Checks the lottery that deals cards from the gear of the last dead character and sells a pick.
 * AfterDeathWith gives the belongings, saves the character as dead and only then starts the
 * station, since the deal is made from that record. Loaded waits for the set, which Cards reads as
 * type ids with 0 for a missing item.
 */
namespace Zolmet.Tests.Game.Economy;

public sealed class LotteryTests : EconomyTest
{
    [Fact]
    public void A_set_is_dealt_once_for_each_death_from_the_gear_that_qualifies()
    {
        // Of the three only the carbine qualifies, and spoons fill the other seven of eight cards.
        // The satchel shows that an excluded tag outweighs a required one.
        var lottery = AfterDeathWith(ItemIds.Carbine, ItemIds.Satchel, ItemIds.Radio);
        Assert.Equal([ItemIds.Carbine, .. Enumerable.Repeat(ItemIds.Spoon, 7)], Cards(lottery).Order());

        var dealt = Cards(lottery);
        lottery = Reload(lottery, Lottery());
        // Compared unsorted, so a reload must keep the order of the cards too.
        Assert.Equal(dealt, Cards(Loaded(lottery)));

        game.Give(ItemIds.Knife);
        ItemSavesUtilities.SaveAsLastDeadCharacter(game.CharacterItem);
        Assert.Contains(ItemIds.Knife, Cards(Loaded(Reload(lottery, Lottery()))));
    }

    [Fact]
    public void A_pick_is_paid_before_it_is_delivered_and_only_once()
    {
        var lottery = AfterDeathWith(ItemIds.Carbine);
        var gun = Array.IndexOf(Cards(lottery), ItemIds.Carbine);
        var price = lottery.GetCost().costA;
        // Removes the character's own carbine, so that the one found at the end can only have come
        // from the lottery.
        game.Character.PrimWeaponSlot()!.Content!.DetachAndDestroy();
        Assert.False(game.Await(lottery.Select(gun, price)));

        Money = 250;
        // The cards run from 0 to 7, so both indices lie just outside.
        Assert.False(game.Await(lottery.Select(-1, price)) || game.Await(lottery.Select(8, price)));
        var (first, second) = (lottery.Select(gun, price), lottery.Select(gun, price));

        // Either call may win, but only one, and 250 - 100 = 150 shows a single payment.
        Assert.NotEqual(game.Await(first), game.Await(second));
        Assert.Equal(150, Money);
        Assert.Equal([ItemIds.Carbine, ItemIds.RifleRound], game.CarriedTypeIds.Order());
        // The 150 left would cover the price, so it is not want of money that refuses a second
        // pick.
        Assert.False(game.Await(lottery.Select((gun + 1) % 8, price)));
    }

    [Fact]
    public void A_card_that_cannot_be_rebuilt_stays_empty_in_its_place()
    {
        var lottery = AfterDeathWith(ItemIds.Carbine);
        var expected = Cards(lottery).Select(id => id == ItemIds.Carbine ? 0 : id).ToArray();
        // Broken after the deal, so the saved set still names the carbine and only its rebuilding
        // fails.
        Break(ItemIds.Carbine);

        lottery = Loaded(Reload(lottery, Lottery()));
        lottery.RequestUI();

        Assert.Equal(
            expected,
            game.Player.Find<DeathLotteryVIew>().cards.Select(card => card.itemDisplay.Target?.TypeID ?? 0)
        );
    }

    [Fact]
    public void A_short_set_still_opens_and_its_spare_cards_bear_the_pointer()
    {
        // Broken before the deal, so no filler can be made and the set holds one card while the
        // view has more.
        Break(ItemIds.Spoon);
        var lottery = AfterDeathWith(ItemIds.Carbine);

        lottery.RequestUI();
        var spare = game.Player.Find<DeathLotteryVIew>().cards[^1];
        spare.OnPointerEnter(null!);

        Assert.Equal([ItemIds.Carbine], Cards(lottery));
        Assert.False(spare.costFade.IsShown);
    }

    private static int[] Cards(DeathLottery lottery) => [.. lottery.ItemInstances.Select(item => item?.TypeID ?? 0)];

    private static DeathLottery Lottery() =>
        new()
        {
            requireTags = [ItemTags.Weapon, ItemTags.Backpack, ItemTags.Valuable],
            excludeTags = [ItemTags.Backpack],
            dummyItems = new((new(ItemIds.Spoon), 1)),
            costs = [new(new Cost(100))],
        };

    private DeathLottery AfterDeathWith(params int[] belongings)
    {
        foreach (var id in belongings)
            game.Give(id);
        ItemSavesUtilities.SaveAsLastDeadCharacter(game.CharacterItem);
        return Loaded(Start(Lottery()));
    }

    private DeathLottery Loaded(DeathLottery lottery)
    {
        game.StepUntil(() => !lottery.Loading);
        return lottery;
    }
}
