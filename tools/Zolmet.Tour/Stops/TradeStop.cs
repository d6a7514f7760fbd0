/*
 * Visits the base's places of trade in turn, setting up each one's stock, goods or clock before
 * its screen is pictured. Money added at the start pays for what is bought later. The shrine comes
 * last because it saves the character as the last dead one and enters the base again. StandBefore
 * takes the outside views of cart, rig and shrine.
 */
namespace Zolmet.Tour.Stops;

/// <summary>The shops, the black market, the mining rig and the shrine, with their screens.</summary>
internal sealed class TradeStop : ITourStop
{
    public void Visit(Guide guide)
    {
        guide.Game.Enter(SceneIds.Base);
        EconomyManager.Add(2400);
        VisitShops(guide);
        VisitBlackMarket(guide);
        VisitRig(guide);
        VisitShrine(guide);
    }

    private static void VisitShops(Guide guide)
    {
        var (game, player) = (guide.Game, guide.Player);
        var watch = game.Give(ItemIds.PocketWatch);
        game.Give(ItemIds.Bolts, 4);
        ItemUtilities.SendToPlayerStorage(game.Give(ItemIds.Radio));
        // Unlocked without its own screen, which would otherwise get in the way of the till's
        // picture.
        EconomyManager.Unlock(ItemIds.Carbine, showUI: false);

        var till = player.Station(Merchants.Orange.TillKey).Entity;
        game.Place(till.Position + till.Forward * 0.75f);
        game.StepSeconds(1);
        guide.Picture("till");
        player.OpenShop(Merchants.Orange);
        player.Click(player.Ware(ItemIds.PipeSmg));
        guide.Picture("shop-buying");
        // The purchase is what makes the next picture show a ware sold out, so it follows the
        // buying picture.
        player.Buy(ItemIds.ServicePistol);
        guide.Picture("shop-sold-out");
        player.Press(Key.Escape);

        game.Place(Burrow.Spots.Jeff.Offset(forward: 1.5f).Position);
        player.OpenShop(Merchants.Jeff);
        player.Click(player.PlaceOf(watch));
        guide.Picture("shop-selling");
        // The click opened the watch's menu, which goes first.
        player.Press(Key.Escape);
        player.Press(Key.Escape);
    }

    private static void VisitBlackMarket(Guide guide)
    {
        var (game, player) = (guide.Game, guide.Player);
        var wanted = BlackMarket.Instance!.Demands[0];
        // Awaited so that the returned cost has arrived before the market view opens.
        game.Await(wanted.SellCost.Return());
        StandBefore(guide, Burrow.Spots.BlackMarket, "cart");
        player.Open<BlackMarketView>(player.Station("BlackMarket_Demands_Prompt"));
        player.Hover(player.Find<DemandPanel_Entry>().dealButton);
        guide.Picture("market-demands");

        // Emptied before the supplies tab is shown, so that the third offer appears with none
        // left. The list must hold at least three.
        BlackMarket.Instance.Supplies[2].remaining = 0;
        player.ClickText("BlackMarket_Supplies");
        guide.Picture("market-supplies");
        player.Press(Key.Escape);
    }

    private static void VisitRig(Guide guide)
    {
        var (game, player) = (guide.Game, guide.Player);
        game.Place(Burrow.Spots.MiningRig.Offset(forward: 2).Position);
        // The cards are kept by reference because each is moved into the rig later, after the
        // picture of it standing still.
        Item[] cards =
        [
            game.Give(ItemIds.GraphicsCard),
            game.Give(ItemIds.OldGraphicsCard),
            game.Give(ItemIds.GraphicsCard),
        ];
        player.Open<BitcoinMinerView>(player.Station("Item_MiningRig"));
        guide.Picture("rig-stopped");
        foreach (var card in cards)
            player.Transfer(card);
        // The clock moves only once the cards are in, so the rig has 21 hours of running to show.
        game.Clock.Advance(TimeSpan.FromHours(21));
        player.Settle();
        guide.Picture("rig-running");
        player.Press(Key.Escape);
        StandBefore(guide, Burrow.Spots.MiningRig, "rig");
    }

    private static void VisitShrine(Guide guide)
    {
        var (game, player) = (guide.Game, guide.Player);
        foreach (var gear in (int[])[ItemIds.Carbine, ItemIds.MinerHelmet, ItemIds.HikingPack])
            game.Give(gear);
        // The gear is given first so that it is part of the character saved here. Travelling to
        // the base again follows the save, so the shrine is met in a scene entered after it.
        ItemSavesUtilities.SaveAsLastDeadCharacter(game.CharacterItem);
        game.TravelTo(SceneIds.Base);

        StandBefore(guide, Burrow.Spots.LotteryShrine, "shrine");
        var screen = player.Open<DeathLotteryVIew>(player.Find<DeathLotteryInteractable>());
        // Hovers the second card, so the lottery must have dealt at least two.
        player.Hover(screen.cards[1]);
        guide.Picture("lottery");
    }

    private static void StandBefore(Guide guide, Spot spot, string picture)
    {
        // The offset follows the spot's own facing: 1.6 forward and, being negative, 1.2 to its
        // left.
        guide.Game.Place(spot.Offset(right: -1.2f, forward: 1.6f).Position);
        guide.Game.StepSeconds(1);
        guide.Picture(picture);
    }
}
