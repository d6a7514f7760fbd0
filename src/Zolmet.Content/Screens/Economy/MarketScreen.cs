/*
 * Builds the black market as one window with two pages in its body, each under its own panel
 * component. The local Page function makes a page with its tabs and an empty list, and BuildDemand
 * or BuildSupply makes the row that serves as the pattern for that list. Both rows start from
 * OfferParts, which lays out what they share and leaves the Gain cell empty for the builder to
 * fill.
 */
namespace Zolmet.Content.Screens.Economy;

/// <summary>The black market: one page of what it wants and one of what it has, three offers on each.</summary>
internal static class MarketScreen
{
    private const float Width = 1040;
    private const float SideWidth = 190;

    public static void AddTo(Entity views, ViewsProxy open)
    {
        var view = views.ViewFrame("BlackMarket");
        var window = view.Window("BlackMarket_Title", Width, Icons.Mask).Height(660);
        window.Extras.Money();

        var demands = Page(wanted: true);
        var supplies = Page(wanted: false);
        view.Entity.Add(
            new BlackMarketView
            {
                fadeGroup = view.Fade,
                exitButton = window.CloseButton,
                demandPanel = demands.Page.Add(
                    new DemandPanel { entryTemplate = demands.List.Nest("Demand", BuildDemand).Inactive() }
                ),
                supplyPanel = supplies.Page.Add(
                    new SupplyPanel { entryTemplate = supplies.List.Nest("Supply", BuildSupply).Inactive() }
                ),
                refreshETAText = window.Body.Row().Aligned(Align.Right).Countdown("BlackMarket_Refresh"),
            }
        );

        (Entity Page, Entity List) Page(bool wanted)
        {
            // Each page carries its own pair of tabs with its own one already marked. Changing
            // pages therefore changes the tabs as well, and no mark has to be moved: on the
            // demands page the first is lit, on the supplies page the second.
            var page = window.Body.Column(Theme.WideGap).Named(wanted ? "Demands" : "Supplies").Grow();
            var tabs = page.Row(4).Pad(4).Backed(Theme.Well, Theme.ControlRadius + 4);
            AddTab(tabs, "BlackMarket_Demands", Icons.Cash, open.ShowBlackMarket_Demands, isChosen: wanted);
            AddTab(tabs, "BlackMarket_Supplies", Icons.Crate, open.ShowBlackMarket_Supplies, isChosen: !wanted);
            var list = page.Column().Named("Offers");
            page.Caption(wanted ? "BlackMarket_Demands_Note" : "BlackMarket_Supplies_Note").Centered();
            return (page, list);
        }
    }

    /// <summary>
    /// The click runs the action that it is given and does not touch the indicator, which is set
    /// once, here.
    /// </summary>
    private static void AddTab(Entity tabs, string key, Sprite icon, Action show, bool isChosen)
    {
        var (button, indicator) = tabs.Tab(key, icon);
        button.Share().OnClick(show);
        indicator.SetActive(isChosen);
    }

    private static DemandPanel_Entry BuildDemand(Entity root)
    {
        // In a demand the player gives goods and gets money, so the empty cell is filled with a
        // price. The text key of the button stands for selling.
        var row = OfferParts.AddTo(root, "出售");
        return root.Add(
            new DemandPanel_Entry
            {
                titleDisplay = row.Title,
                costDisplay = row.Cost,
                moneyDisplay = row.Gain.Price().Font(Theme.HeadingSize),
                remainingInfoContainer = row.DealsLeft.Entity.Parent!,
                remainingAmountDisplay = row.DealsLeft,
                canInteractIndicator = row.Affordable,
                outOfStockIndicator = row.Closed,
                dealButton = row.Deal,
            }
        );
    }

    private static SupplyPanel_Entry BuildSupply(Entity root)
    {
        var row = OfferParts.AddTo(root, "购买");
        // Here the player gets goods, so the cell takes an item with its amount. At 190 - 32 = 158
        // wide it fits into the cell, which is 190 - 24 = 166.
        var goods = row.Gain.ItemAmount().Size(SideWidth - 32, 72).Enlarged();
        goods.amountFormat = "× {amount}";
        // Both colours are the same, so the amount looks no different when the player already has
        // enough of the item.
        goods.normalColor = goods.enoughColor = Theme.Well;
        return root.Add(
            new SupplyPanel_Entry
            {
                titleDisplay = row.Title,
                costDisplay = row.Cost,
                resultDisplay = goods,
                remainingInfoContainer = row.DealsLeft.Entity.Parent!,
                remainingAmountDisplay = row.DealsLeft,
                canInteractIndicator = row.Affordable,
                outOfStockIndicator = row.Closed,
                dealButton = row.Deal,
            }
        );
    }

    /// <summary>
    /// Used for the goods on either side of the arrow, so that what is given and what is got are
    /// drawn at one size.
    /// </summary>
    private static ItemAmountDisplay Enlarged(this ItemAmountDisplay amount)
    {
        amount.icon.Size(64);
        amount.amountText.Font(Theme.BodySize);
        return amount;
    }

    /// <summary>What the two kinds of row share: the title, then what is given, an arrow, what is got, and the button.</summary>
    private sealed record OfferParts(
        Label Title,
        Label DealsLeft,
        CostDisplay Cost,
        Entity Gain,
        Button Deal,
        Entity Affordable,
        Entity Closed
    )
    {
        /// <summary>
        /// Works on the root that it is given and adds the cells from left to right, so the order
        /// of these calls is the order on the screen.
        /// </summary>
        public static OfferParts AddTo(Entity root, string verbKey)
        {
            root.AsRow(Theme.WideGap).Height(112).Pad(Theme.Padding, 0).Backed(Theme.Card);
            var words = root.Column(4).Share();
            var title = words.Text().Bold().Wrapping();
            var left = words.Row(6);
            left.Caption("BlackMarket_DealsLeft");

            var cost = root.Row().Width(SideWidth).Aligned(Align.Right).CostList();
            // Replaces the pattern from which the cost list makes its items with a larger one, 190
            // - 16 = 174 wide. It is inactive, so that the pattern itself does not show among the
            // costs.
            cost.itemAmountTemplate = cost
                .itemsContainer.Nest("Goods", goods => goods.AsItemAmount().Size(SideWidth - 16, 72).Enlarged())
                .Inactive();
            root.Icon(Icons.Forward).Tinted(Theme.Faint);
            var gain = root.Row().Width(SideWidth - 24);

            var deal = root.Button(verbKey).Width(140);
            var affordable = deal.Frame(Theme.Accent).Entity;
            // A veil over the whole row. It repeats the row's side padding, aligns to the right
            // and holds a plate 140 wide like the deal button, so the plate lands on the button.
            var closed = root.Row().Named("Closed").Stretch().Pad(Theme.Padding, 0).Aligned(Align.Right);
            closed.Backed(Theme.Panel.WithAlpha(0.72f));
            closed
                .Row()
                .Size(140, Theme.ControlHeight)
                .Centered()
                .Backed(Theme.Well)
                .Text("BlackMarket_Closed")
                .Tinted(Theme.Muted);
            // The number is added to its line only here, after the caption, and so stands behind
            // it. The builders take its parent as the container, which lets caption and number be
            // hidden together.
            return new(title, left.Caption().Bold().Tinted(Theme.Accent), cost, gain, deal, affordable, closed);
        }
    }
}
