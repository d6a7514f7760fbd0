/*
 * Builds the shop in three parts, side by side, and connects them to one StockShopView. AddTo
 * makes the stock window, the details sheet with its deal button, and the shelves; BuildWare makes
 * the pattern for a ware on the shelves, and Cover the veils that lie over it. Texts that depend
 * on the merchant or the chosen item are left empty here.
 */
namespace Zolmet.Content.Screens.Economy;

/// <summary>A shop: the player's things on the left, the chosen item and the deal in the middle, the shelves on the right.</summary>
internal static class ShopScreen
{
    private const int ShelfColumns = 5;
    private const float TileSide = 116;
    private const float PriceHeight = 36;

    // The shop screen paints the button, so these only shade it.
    private static readonly ButtonLook Painted = new(
        new(Color.White.Shade(0.93f), Color.White, Color.White.Shade(0.78f), Color.White.Shade(0.6f)),
        new(Theme.Ink, Theme.Ink, Theme.Ink, Theme.Ink)
    );

    public static void AddTo(Entity views)
    {
        var view = views.ViewFrame("Shop");
        var own = view.StockWindow();

        var details = view.Columns.SheetPanel(preview: true);
        var stock = details.Text().Tinted(Theme.Muted).Centered();
        // Has no text key, because the view gets the label and sets the verb. The price row and
        // the lock are children of the button, so they move and hide with it.
        var deal = details.Button(null, look: Painted).Named("Deal").Height(64);
        var verb = deal.Label.Font(Theme.HeadingSize);
        var price = deal.Row(6).Named("Price");
        price.Icon(Icons.Coin, 28).Tinted(Theme.Ink);

        var shop = view.Window(null, ItemGrids.WindowWidth(), Icons.Shop);
        var shelves = shop.Body.ScrollArea().Content;
        // A cell is 116 wide and 116 + 36 = 152 high, just what BuildWare stacks without a gap:
        // the tile and the price below it. Change these sizes together.
        shelves.AsGrid(ShelfColumns, new Vector2(TileSide, TileSide + PriceHeight));
        var foot = shop.Body.Row();
        foot.Hint(Keys.FastPick, "UI_Shop_Hint");
        foot.Spacer();

        // Initialisers run in written order, and several of them add entities. The grids therefore
        // stand as player, pet, storage, and the click blocker is added last, after everything
        // that it has to cover.
        view.Entity.Add(
            new StockShopView
            {
                fadeGroup = view.Fade,
                exitButton = shop.CloseButton,
                playerInventoryDisplay = own.InventoryGrid(priced: true),
                petInventoryDisplay = own.InventoryGrid(priced: true),
                playerStorageDisplay = own.InventoryGrid(priced: true),
                detailsFadeGroup = details.Fade,
                details = details.Sheet,
                stockText = stock,
                interactionButton = deal,
                interactionButtonImage = deal.Entity.Require<Image>(),
                interactionText = verb,
                buttonColor_Interactable = Theme.Accent,
                buttonColor_NotInteractable = Theme.Muted,
                priceDisplay = price,
                priceText = price.Figure().Font(Theme.HeadingSize).Tinted(Theme.Ink),
                lockDisplay = deal.Icon(Icons.Lock, 28).Tinted(Theme.Ink).Entity,
                merchantNameText = shop.Title,
                refreshCountDown = foot.Countdown("UI_Shop_Refill"),
                entryTemplate = shelves.Entity.Nest("Ware", BuildWare).Inactive(),
                clickBlockerFadeGroup = view.Overlay("ClickBlocker").TakesPointer().Fading(),
            }
        );
    }

    private static StockShopItemEntry BuildWare(Entity root)
    {
        root.AsColumn(0).Backed(Theme.Card).TakesPointer();
        var tile = root.ItemTile(TileSide);
        var price = root.Row().Height(PriceHeight).Centered().Price().Font(20);
        // The two covers are separate and both start inactive, so a ware looks plainly for sale
        // until the view switches one on. This one also bears the badge for new wares.
        var fresh = Cover(root, Icons.Unlock, Theme.Accent);
        fresh.Badge("UI_Shop_New");
        root.Sheen();
        return root.Add(
            new StockShopItemEntry
            {
                itemDisplay = tile,
                priceText = price,
                waitingForUnlockIndicator = fresh,
                lockedIndicator = Cover(root, Icons.Lock, Theme.Muted),
                selectionIndicator = root.Frame(Theme.Accent).Inactive().Entity,
            }
        );
    }

    /// <summary>
    /// Stretches over the whole ware, price included, and not over the tile alone.
    /// </summary>
    private static Entity Cover(Entity ware, Sprite icon, Color color)
    {
        var cover = ware.Column().Named("Cover").Stretch().Centered().Backed(Theme.Scrim).Inactive();
        cover.Icon(icon, 40).Tinted(color);
        return cover;
    }
}
