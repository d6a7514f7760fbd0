/*
 * Trades with the merchants and the black market through their screens, then checks money, stock
 * and where the goods end up. Each test starts its own game at the base, and most set the money by
 * hand so that every sum can be followed exactly. Two further tests leave trade aside and check
 * which keeper or till the player can interact with from a given spot.
 */
namespace Zolmet.Tests.Playthroughs;

public sealed class ShoppingTests
{
    private static long Money => EconomyManager.Money;

    [Fact]
    public void Each_shop_sells_and_buys_and_keeps_its_stock_until_the_refill()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        EconomyManager.Money = 1000;
        player.OpenShop(Merchants.Bob);
        player.Buy(ItemIds.Bandage);
        player.Press(Key.Escape);
        player.OpenShop(Merchants.Orange);
        player.Buy(ItemIds.Knife);
        player.Press(Key.Escape);

        // Taken after the first two purchases, so their prices play no part in the sums below.
        var before = Money;
        var watch = game.Give(ItemIds.PocketWatch);
        var screen = player.OpenShop(Merchants.Jeff);
        player.Sell(watch);
        player.Buy(ItemIds.FishingRod);
        player.Buy(ItemIds.FishingRod);

        // The watch brings 187 and one rod costs 240, a change of -53. The second purchase must be
        // refused; had it gone through, the change would be -293.
        Assert.Equal(before + 187 - 240, Money);
        // The carried ids are sorted, so the expected ones must be listed in ascending order too.
        Assert.Equal([ItemIds.Knife, ItemIds.Bandage, ItemIds.FishingRod], game.CarriedTypeIds.Order());
        Assert.Equal(
            (screen.TextSoldOut, false),
            (screen.interactionText.Text, screen.interactionButton.IsInteractable)
        );

        Assert.Equal(0, RodsAfterClosingTheGameFor(TimeSpan.FromMinutes(5)));
        // A clock set back must not count as time passed, so the shelf stays empty; only the long
        // absence below refills it.
        Assert.Equal(0, RodsAfterClosingTheGameFor(TimeSpan.FromDays(-400)));
        Assert.Equal(1, RodsAfterClosingTheGameFor(TimeSpan.FromDays(40_000)));
        Assert.Equal(before + 187 - 240, Money);

        int RodsAfterClosingTheGameFor(TimeSpan time)
        {
            game.ComeBackAfter(time);
            // The shop is opened anew and the stock read from its current ware, not from the
            // screen held since before the game was closed.
            player.Station(Merchants.Jeff.TillKey).InteractWithMainCharacter();
            return player.Ware(ItemIds.FishingRod).Target!.CurrentStock;
        }
    }

    [Fact]
    public void A_price_on_a_carried_gun_leaves_the_marks_of_its_slots_in_sight()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var gun = game.Make(ItemIds.Carbine);
        Assert.True(game.Bag.AddItem(gun));
        game.Player.OpenShop(Merchants.Orange);
        var cell = game.Player.PlaceOf(gun);
        game.Player.Settle();

        var price = cell.Get<InventoryEntryTradingPriceDisplay>()!.canvasGroup.Entity.Rect.ScreenBounds;
        var marks = cell.Get<InventoryEntry>()!.itemDisplay.slotIndicatorContainer.Rect.ScreenBounds;
        // Marks without width would make the overlap below zero whatever the price covers.
        Assert.True(marks.Width > 0);
        // The product is the overlapping area, so rectangles that merely share an edge pass: a
        // width of 12 times a height of 0 is 0.
        Assert.Equal(0, price.Intersect(marks).Width * price.Intersect(marks).Height);
    }

    [Fact]
    public void A_till_and_its_keeper_each_answer_to_whoever_stands_before_them()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        foreach (var merchant in Merchants.All)
        {
            foreach (var prompt in (string[])["Talk_", "Till_"])
            {
                var station = game.Player.Station(prompt + merchant.Id);
                game.Place(station.Entity.Position + station.Entity.Forward * 0.75f);
                game.Player.Settle();
                Assert.Equal(station, game.Character.interactAction.InteractTarget);
            }
        }
    }

    [Fact]
    public void Beside_a_keeper_or_their_till_the_wheel_offers_both_whichever_way_the_player_looks()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var action = game.Character.interactAction;
        // Misses are gathered rather than asserted one by one, so a single run reports every bad
        // spot and angle.
        List<string> lost = [];
        foreach (var merchant in Merchants.All)
        {
            var (keeper, till) = (game.Player.Station("Talk_" + merchant.Id), game.Player.Station(merchant.TillKey));
            // Each shows its own marker still, though each is offered with the other.
            if (!keeper.MarkerActive || !till.MarkerActive)
                lost.Add($"{merchant.Id}'s markers: keeper {keeper.MarkerActive}, till {till.MarkerActive}");
            var (at, side) = (keeper.Entity.Position, keeper.Entity.Right.Flat.Normalized);
            var front = keeper.Entity.Forward.Flat.Normalized;
            // Five places around the keeper, none behind. The diagonal sums are about 1.41 long,
            // so they are normalized below to put each place one unit away.
            foreach (var stand in (ReadOnlySpan<Vector3>)[front, front + side, front - side, side, -side])
            {
                game.Place(at + stand.Normalized);
                game.Player.Settle();
                // Eight directions, from 0 to 315 degrees, which makes 40 looks for each merchant.
                for (var angle = 0; angle < 360; angle += 45)
                {
                    game.Player.AimAt(game.Character.Entity.Position + Quaternion.Yaw(angle) * Vector3.Forward * 4);
                    // With nothing around, the offer is an empty list and the look counts as a
                    // miss.
                    var offer = action.MasterInteractableAround?.GetInteractableList() ?? [];
                    if (!offer.Contains(keeper) || !offer.Contains(till))
                        lost.Add(
                            $"{merchant.Id} at {stand}, looking {angle}: {string.Join(", ", offer.Select(o => o.Entity.Name))}"
                        );
                }
            }

            var first = action.InteractTarget;
            game.Input.Scroll(-1);
            game.Step(2);
            // False sorts before true, so the keeper comes first whichever was chosen at the
            // start. Had the scroll changed nothing, the same one would appear twice and the check
            // would fail.
            Assert.Equal([keeper, till], new[] { first, action.InteractTarget }.OrderBy(choice => choice == till));
        }
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }

    [Fact]
    public void A_locked_ware_is_hidden_until_it_is_unlocked_and_sold_once_that_is_confirmed()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        player.OpenShop(Merchants.Jeff);
        Assert.DoesNotContain(
            Component.FindEvery<StockShopItemEntry>(),
            ware => ware.Target?.ItemTypeID == ItemIds.Stew
        );
        player.Press(Key.Escape);

        EconomyManager.Unlock(ItemIds.Stew);
        var screen = player.OpenShop(Merchants.Jeff);
        var stew = player.Ware(ItemIds.Stew);
        Assert.True(stew.waitingForUnlockIndicator.IsActive);

        // This first attempt only confirms the unlocking: the waiting mark goes, yet nothing is
        // bought and the button keeps its colour for a deal that can't be made.
        player.Buy(ItemIds.Stew);
        Assert.False(stew.waitingForUnlockIndicator.IsActive);
        Assert.Equal(screen.buttonColor_NotInteractable, screen.interactionButtonImage.Color);
        Assert.Empty(game.Bag);

        // Exactly the price, so the purchase must leave zero. The stew is still chosen, which is
        // why the key alone buys it.
        EconomyManager.Money = screen.Target!.ConvertPrice(stew.GetItem()!);
        player.Press(Key.E);
        Assert.Equal((ItemIds.Stew, 0), (Assert.Single(game.Bag).TypeID, Money));
    }

    [Fact]
    public void Double_clicks_and_a_full_bag_lose_and_double_nothing()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        // No room left in the bag sends the crowbar to the storage instead.
        while (game.Bag.FindRoom(0) >= 0)
            game.Give(ItemIds.FishingRod);
        EconomyManager.Money = 1000;
        var deal = player.OpenShop(Merchants.Orange).interactionButton;

        player.Click(player.Ware(ItemIds.Crowbar));
        // The crowbar costs 260, so 1000 falls to 740; a second purchase would leave 480 and two
        // crowbars.
        player.DoubleClick(deal);
        Assert.Equal((ItemIds.Crowbar, 740), (Assert.Single(PlayerStorage.Inventory!).TypeID, Money));

        player.Click(player.PlaceOf(PlayerStorage.Inventory![0]!));
        player.DoubleClick(deal);
        // The same button now sells from the storage. One sale brings 65, for 805 in all; a
        // doubled one would show 870.
        Assert.Equal(740 + 65, Money);
        Assert.Empty(PlayerStorage.Inventory);
    }

    [Fact]
    public void The_fast_pick_key_buys_or_sells_what_is_chosen_and_escape_closes_an_item_menu_before_the_shop()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        var spoon = game.Give(ItemIds.Spoon);
        EconomyManager.Money = 1000;
        var screen = player.OpenShop(Merchants.Jeff);

        player.Click(player.Ware(ItemIds.Apple));
        player.Press(Key.E);
        Assert.Contains(ItemIds.Apple, game.CarriedTypeIds);

        player.Click(player.PlaceOf(spoon));
        Assert.True(ItemOperationMenu.Instance!.open);
        // The click on the spoon both chose it and opened its menu. Escape may take away only the
        // menu, and the spoon stays chosen for the sale below.
        player.Press(Key.Escape);
        Assert.Equal((View?)screen, View.ActiveView);
        Assert.False(ItemOperationMenu.Instance.open);

        player.Press(Key.E);
        Assert.DoesNotContain(ItemIds.Spoon, game.CarriedTypeIds);
        Assert.True(screen.open);
    }

    /// <summary>
    /// Two slips are tried: dropping an item on a merchant's ware, and pressing the deal key on an
    /// item after the shop has closed.
    /// </summary>
    [Fact]
    public void Nothing_reaches_the_merchant_by_accident()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        var sight = game.Give(ItemIds.RedDot);
        player.OpenShop(Merchants.Orange);

        player.Drag(player.PlaceOf(sight), player.Ware(ItemIds.ServicePistol));
        Assert.Equal(game.Bag, sight.InInventory);

        player.Press(Key.Escape);
        player.OpenInventory();
        player.Click(player.PlaceOf(sight));
        player.Press(Key.E);
        Assert.Equal((1, 0), (ItemUtilities.GetItemCount(ItemIds.RedDot), Money));
    }

    [Fact]
    public void The_black_market_fills_demands_and_sends_supplies_to_the_dock()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        player.Open<BlackMarketView>(player.Station("BlackMarket_Demands_Prompt"));
        var row = player.Find<DemandPanel_Entry>();
        var demand = row.Target!;
        var deals = demand.Remaining;

        // The player has none of the goods yet, so this click must change neither the demand nor
        // the money.
        player.Click(row.dealButton);
        Assert.Equal((deals, 0), (demand.Remaining, Money));

        // Hands the player the goods for one deal, so the second click of the pair finds nothing
        // left to give.
        game.Await(demand.SellCost.Return());
        player.DoubleClick(row.dealButton);
        Assert.Equal((deals - 1, demand.TotalPrice), (demand.Remaining, Money));
        Assert.Equal(0, ItemUtilities.GetItemCount(demand.ItemID));

        player.Press(Key.Escape);
        player.Open<BlackMarketView>(player.Station("BlackMarket_Supplies_Prompt"));
        var offer = player.Find<SupplyPanel_Entry>();
        var supply = offer.Target!;
        // One piece in stock and money for three: only the stock can stop the second click. One
        // purchase leaves two thirds of the money.
        supply.remaining = 1;
        EconomyManager.Money = 3 * supply.TotalPrice;
        player.DoubleClick(offer.dealButton);

        Assert.Equal((0, 2 * supply.TotalPrice), (supply.Remaining, Money));
        Assert.True(offer.outOfStockIndicator.IsActive);
        Assert.Equal(supply.ItemID, Assert.Single(PlayerStorage.IncomingItemBuffer).TypeID);

        game.Clock.Advance(BlackMarket.Instance!.TimeToRefresh);
        player.Settle();
        // Compared as sets, since the order of the rows doesn't matter.
        Assert.Equal(
            BlackMarket.Instance.Supplies.ToHashSet(),
            Component.FindEvery<SupplyPanel_Entry>().Select(shown => shown.Target!).ToHashSet()
        );
        Assert.DoesNotContain(supply, BlackMarket.Instance.Supplies);
    }
}
