/*
 * Lays out the mining screen as a stock window beside the window of the rig, and hands all their
 * parts to one BitcoinMinerView. The rig's body is filled from top to bottom: the dial, three
 * figures, the card bays, the coin tray and a hint. The labels made without a key stay empty here
 * for the view to fill.
 */
namespace Zolmet.Content.Screens.Economy;

/// <summary>The mining rig: the player's things on the left; its progress, card bays and coin tray on the right.</summary>
internal static class MiningScreen
{
    public static void AddTo(Entity views)
    {
        var view = views.ViewFrame("Mining");
        var own = view.StockWindow();

        var rig = view.Window("Item_MiningRig", ItemGrids.WindowWidth(), Icons.Pickaxe);
        var body = rig.Body;
        var dial = body.Column(Theme.WideGap).Named("Dial").Grow().Centered();
        var progress = dial.ProgressRing(Theme.Money, side: 240, thickness: 16);
        // The ring is 240 across and 16 thick, which leaves 208 inside; the picture of 170 keeps
        // 19 clear all round.
        progress.Picture(ItemCatalogue.Of(ItemIds.Coin).Model.Icon, 170).Pin(Align.Center);
        var comment = dial.Heading().Centered();

        var figures = body.Row(tall: true);
        var remaining = AddFigure(figures, "UI_BitcoinMiner_Remaining");
        var perCoin = AddFigure(figures, "UI_BitcoinMiner_PerCoin");
        var performance = AddFigure(figures, "UI_BitcoinMiner_Performance");

        var bays = body.Column();
        bays.Text("UI_BitcoinMiner_Cards").Bold().Tinted(Theme.Muted);
        var cards = bays.ItemSlots();
        cards.showOperationMenu = false;

        var tray = body.Column();
        var header = tray.Row();
        header.Text("UI_BitcoinMiner_Coins").Bold().Tinted(Theme.Muted).Grow();
        var coins = tray.AsInventoryGrid(header.Text().Inactive(), header.Caption());
        body.Caption("UI_BitcoinMiner_Hint").Wrapping().Centered();

        // Each call of InventoryGrid adds another grid to the stock list, and initialisers run in
        // written order, so the player's inventory comes above the storage.
        view.Entity.Add(
            new BitcoinMinerView
            {
                fadeGroup = view.Fade,
                exitButton = rig.CloseButton,
                inventoryDisplay = own.InventoryGrid(),
                storageDisplay = own.InventoryGrid(),
                minerSlotsDisplay = cards,
                minerInventoryDisplay = coins,
                commentText = comment,
                remainingTimeText = remaining,
                timeEachCoinText = perCoin,
                performanceText = performance,
                fill = progress,
            }
        );
    }

    /// <summary>
    /// Returns the heading, which is the value; the caption above it is fixed by the key.
    /// </summary>
    private static Label AddFigure(Entity row, string key)
    {
        var card = row.Card(4).Share();
        card.Caption(key).Centered();
        return card.Heading().Centered();
    }
}
