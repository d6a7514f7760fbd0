/*
 * Builds three views, for repairing an item, choosing an item to customize and fitting parts to
 * it. Each builder first lays out the widgets in the frame it is given, then adds a view component
 * whose fields point at them. The repair and selection views share one arrangement: belongings, a
 * details sheet and a Bench with the chosen item. The fitting view has its own, with the target's
 * sheet in a window, a side window of candidates and a sheet for the chosen part.
 */
namespace Zolmet.Content.Screens.Items;

/// <summary>Repairing gear and fitting parts to it.</summary>
internal static class WorkshopScreens
{
    /// <summary>
    /// Used by the repair and selection views through Bench; the fitting view takes its width from
    /// ItemSheets.
    /// </summary>
    private const float BenchWidth = 520;

    public static void AddTo(Entity views)
    {
        AddRepair(views.ViewFrame("Repair"));
        AddCustomizeSelection(views.ViewFrame("CustomizeSelection"));
        AddCustomize(views.ViewFrame("Customize"));
    }

    private static void AddRepair(ViewParts view)
    {
        var own = AddBelongings(view);
        var details = view.Columns.SheetPanel();
        var bench = Bench.AddTo(view, "UI_Repair_Title", Icons.Hammer, "UI_Repair_Choose");
        var wear = bench.Notes.Field("UI_Sheet_Durability").Figure();
        var (fill, loss) = bench.Notes.DurabilityBar(height: 16);
        var price = bench.Offer.Field("UI_Repair_Price").Price();
        // Some widgets are created inside this initializer, which runs from top to bottom, so the
        // order of the fields is also the order on screen. The price was added to the offer
        // earlier and so comes before the button; the loss warning comes before the three
        // verdicts.
        view.Entity.Add(
            new ItemRepairView
            {
                fadeGroup = view.Fade,
                exitButton = bench.Close,
                slotDisplay = own.Slots,
                inventoryDisplay = own.Bag,
                detailsDisplay = details.Sheet,
                itemDetailsFadeGroup = details.Fade,
                selectedItemName = bench.Name,
                selectedItemIcon = bench.Icon,
                selectedItemShadow = bench.Glow,
                placeHolderFadeGroup = bench.Hint,
                repairButtonFadeGroup = bench.Offer,
                repairButton = bench.Offer.PrimaryButton("UI_Repair_Confirm", Icons.Hammer),
                repairPriceText = price,
                durabilityText = wear,
                barFill = fill,
                lossBarFill = loss,
                barFillColorOverT = ItemWidgets.Wear,
                willLoseDurabilityText = bench.Notes.Text().Tinted(Theme.Bad).Aligned(Align.Right),
                noNeedToRepairIndicator = bench.Verdict("UI_Repair_NoNeed", Theme.Good),
                brokenIndicator = bench.Verdict("UI_Repair_Broken", Theme.Bad),
                cannotRepairIndicator = bench.Verdict("UI_Repair_Cannot", Theme.Bad),
            }
        );
    }

    private static void AddCustomizeSelection(ViewParts view)
    {
        var own = AddBelongings(view);
        var details = view.Columns.SheetPanel();
        var bench = Bench.AddTo(view, "UI_Customize_Title", Icons.Wrench, "UI_Customize_Choose");
        view.Entity.Add(
            new ItemCustomizeSelectionView
            {
                fadeGroup = view.Fade,
                exitButton = bench.Close,
                slotDisplay = own.Slots,
                inventoryDisplay = own.Bag,
                detailsDisplay = details.Sheet,
                itemDetailsFadeGroup = details.Fade,
                selectedItemName = bench.Name,
                selectedItemIcon = bench.Icon,
                selectedItemShadow = bench.Glow,
                placeHolderFadeGroup = bench.Hint,
                customizeButtonFadeGroup = bench.Offer,
                beginCustomizeButton = bench.Offer.PrimaryButton("UI_Customize_Begin", Icons.Wrench),
                customizableIndicator = bench.Verdict("UI_Customize_Can", Theme.Good),
                uncustomizableIndicator = bench.Verdict("UI_Customize_Cannot", Theme.Bad),
            }
        );
    }

    private static void AddCustomize(ViewParts view)
    {
        var bench = view.Window("UI_Customize_Title", ItemSheets.Width, Icons.Wrench);
        var target = bench.Body.ItemSheet();
        // The sheet is switched to display only here, because parts are fitted and removed with
        // the two buttons of the part panel.
        target.slotCollectionDisplay.editable = target.slotCollectionDisplay.showOperationMenu = false;
        // The marker is a sibling of the slots, not one of them. It is 4 larger than a slot, which
        // leaves room for its frame of 2 on either side.
        var chosenSlot = target.slotCollectionDisplay.Entity.Parent!.Area("ChosenSlot").Size(ItemSheets.SlotSide + 4);
        chosenSlot.Pin(Align.Center).Frame(Theme.Text, 2);

        // The 4 must match the column count of the grid below, as the window's width is worked out
        // from it.
        var parts = view.SideWindow("UI_Customize_Parts", ItemGrids.WindowWidth(4), Icons.Scope).Body;
        var candidates = parts.ScrollGrid(4, ItemWidgets.Side);
        var part = view.Columns.SheetPanel(preview: true);
        view.Entity.Add(
            new ItemCustomizeView
            {
                fadeGroup = view.Fade,
                exitButton = bench.CloseButton,
                customizingTargetDisplay = target,
                slotSelectionIndicator = chosenSlot.Rect,
                avaliableItemsContainer = candidates.Entity,
                itemDisplayTemplate = candidates.Content.ItemTile().Inactive(),
                selectSlotPlaceHolder = parts.Placeholder("UI_Customize_ChooseSlot", Icons.Back),
                noAvaliableItemPlaceHolder = parts.Placeholder("UI_Customize_NothingFits", Icons.Search),
                selectedItemDisplay = part.Sheet,
                selectedItemDisplayFadeGroup = part.Fade,
                equipButton = part.PrimaryButton("UI_Customize_Fit", Icons.Check),
                unequipButton = part.Button("UI_Customize_Remove", Icons.Minus),
            }
        );
    }

    private static BelongingsParts AddBelongings(ViewParts view)
    {
        var own = BelongingsParts.AddTo(view, "UI_Loot_Title", Icons.Bag);
        // The bench's close button is the one wired as the view's exit, so the button on this
        // window is hidden rather than left without effect.
        own.Window.CloseButton.Inactive();
        return own;
    }

    /// <summary>The window with the chosen item, and at its foot either an offer or a hint.</summary>
    private sealed record Bench(
        Label Name,
        Image Icon,
        SoftShadow Glow,
        Entity Notes,
        FadeGroup Offer,
        FadeGroup Hint,
        Button Close
    )
    {
        public static Bench AddTo(ViewParts view, string titleKey, Sprite icon, string hintKey)
        {
            var window = view.Window(titleKey, BenchWidth, icon);
            var body = window.Body;
            // This spacer and the one after the notes share the spare height, which keeps the
            // picture, name and notes in the middle and the foot at the bottom.
            body.Spacer();
            var (picture, glow) = body.Row().Centered().Portrait(280);
            var name = body.Title().Centered();
            // The minimum height holds the layout steady while the verdicts, which start inactive,
            // come and go.
            var notes = body.Column(12).Named("Notes").MinHeight(160);
            body.Spacer();

            // A plain area has no layout of its own, so the offer and the hint, both stretched,
            // lie on top of each other. Each gets its own fade group, so that one can give way to
            // the other without moving anything.
            var foot = body.Area("Foot").Height(104);
            var offer = foot.Column(Theme.WideGap).Named("Offer").Stretch();
            // Keeps the button at the foot's lower edge whether or not a price stands above it.
            offer.Require<StackLayout>().Alignment = Align.Bottom;
            var hint = foot.Paragraph(hintKey).Centered().Stretch();
            return new Bench(name, picture, glow, notes, offer.Fading(), hint.Fading(), window.CloseButton);
        }

        /// <summary>
        /// Adds a line to the notes that stays hidden until the view activates the returned entity.
        /// Verdicts stack in the order of the calls.
        /// </summary>
        public Entity Verdict(string key, Color color) =>
            Notes.Paragraph(key).Tinted(color).Centered().Inactive().Entity;
    }
}
