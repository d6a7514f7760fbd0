/*
 * Defines the templates for item tiles, slots and inventory cells, each pairing a name with a
 * builder that assembles the entity and returns its component. They nest: a tile holds the slot
 * indicator's template, slots and cells hold a tile, and a priced cell is a plain cell with a tag
 * added. A change to BuildTile therefore shows in every one of the larger templates.
 * CreateSettings collects the basic four into one reference object.
 */
namespace Zolmet.Content.Screens.Items;

/// <summary>The four templates that the item screens take from pools: tile, slot indicator, slot and cell.</summary>
public static class ItemWidgets
{
    /// <summary>
    /// Tiles, slots and cells share this side, so a tile stretched over a slot or cell keeps its
    /// proportions.
    /// </summary>
    public const float Side = 96;

    /// <summary>The width of the ring that marks the selected tile; names keep a unit clear of it.</summary>
    public const float RingWidth = 3;

    /// <summary>
    /// Runs from bad at 0 through accent at 0.4 to good at 0.75. There is no later stop, so a bar
    /// at 0.9 has the colour of a full one.
    /// </summary>
    public static readonly Gradient Wear = Gradient.Of((0, Theme.Bad), (0.4f, Theme.Accent), (0.75f, Theme.Good));

    /// <summary>The part of a durability bar that no repair brings back.</summary>
    public static readonly Color Lost = Color.Hex(0x7A3038);

    /// <summary>
    /// Static fields are initialised in the order of the text. Each template stands after those
    /// that its builder nests, and Wear stands before Tile, so keep this order when adding one.
    /// </summary>
    public static readonly Template<SlotIndicator> Indicator = Template.Of("SlotIndicator", BuildIndicator);
    public static readonly Template<ItemDisplay> Tile = Template.Of("ItemTile", BuildTile);
    public static readonly Template<SlotDisplay> Slot = Template.Of("Slot", BuildSlot);
    public static readonly Template<InventoryEntry> Cell = Template.Of("Cell", BuildCell);

    /// <summary>A cell that says what the merchant pays for its item.</summary>
    public static readonly Template<InventoryEntry> PricedCell = Template.Of("PricedCell", BuildPricedCell);

    /// <summary>
    /// PricedCell is not among these, since the settings have one field for an inventory entry and
    /// the plain cell fills it.
    /// </summary>
    public static UIPrefabsReference CreateSettings() =>
        new()
        {
            itemDisplay = Tile,
            slotIndicator = Indicator,
            slotDisplay = Slot,
            inventoryEntry = Cell,
        };

    private static SlotIndicator BuildIndicator(Entity root)
    {
        root.Size(10).Backed(Theme.Well, Image.Round).Rimmed(Theme.Muted);
        // The accent swatch covers the dot completely, so switching it off leaves the dark dot
        // with its rim as the sign of an empty slot.
        return root.Add(
            new SlotIndicator { contentIndicator = root.Swatch(Theme.Accent, Image.Round).Stretch().Entity }
        );
    }

    private static ItemDisplay BuildTile(Entity root)
    {
        root.Size(Side);
        // Despite its name this is the tile's full background; the glow for the item's quality is
        // attached to it further down.
        var ring = root.Swatch(Theme.Well, Theme.ControlRadius).Named("Ring").Stretch();
        ring.Rimmed(Theme.Line.WithAlpha(0.07f));
        // The margins leave the picture 80 by 72 of the tile's 96 by 96, with the widest strip at
        // the bottom for the name.
        var icon = root.Picture().Named("Icon").Stretch(new Edges(8, 4, 8, 20));
        var broken = root.Swatch(Theme.Bad.WithAlpha(0.3f), Theme.ControlRadius).Named("Broken").Stretch();
        var (plate, name) = AddNamePlate(root);
        // Offsets count right and up from the corner, so negative values move the count inwards
        // from the top right.
        var count = root.Figure().Named("Count").Font(Theme.CaptionSize).Shadowed().Pin(Align.TopRight, -7, -4);
        var (wear, loss) = root.DurabilityBar(height: 4);
        // DurabilityBar returns the fill and the loss, not the bar that holds them. The bar is the
        // fill's parent, which exists because the fill was just created in it, and moving it moves
        // both.
        var bar = wear.Entity.Parent!.Dock(Align.Bottom, 4, 10);
        bar.Rect.AnchoredPosition = new Vector2(0, 3);
        var dots = root.Row(3).Named("Slots").Pin(Align.TopLeft, 8, -8);
        // Added after the picture, name, count and dots, all of which it has to hide.
        var (unsearched, waiting, searching) = AddSearchCover(root);

        // The glow starts out clear, so a fresh tile shows no quality. The selection frame is
        // created here, after the search cover, so that the cover does not hide it.
        return root.Add(
            new ItemDisplay
            {
                icon = icon,
                backgroundRing = ring.Entity,
                displayQualityShadow = ring.Entity.Add(new SoftShadow { Color = Color.Clear }),
                countRow = count.Entity,
                countText = count,
                nameContainer = plate,
                nameText = name,
                durabilityRow = bar,
                durabilityFill = wear,
                durabilityLoss = loss,
                durabilityFillColorOverT = Wear,
                durabilityZeroIndicator = broken.Entity,
                slotIndicatorContainer = dots,
                slotIndicatorTemplate = dots.Nest(Indicator).Inactive(),
                inspectionElementRoot = unsearched,
                notInspectingElement = waiting,
                inspectingElement = searching,
                selectionIndicator = root.Frame(Theme.Accent, RingWidth).Named("Selected").Inactive().Entity,
                interactionEventReceiver = root.Add(new PointerArea()),
                backgroundRingPunchScale = 0.06f,
            }
        );
    }

    /// <summary>
    /// A long name takes a second line over the picture, where shrinking it would make it unreadable. It wraps inside
    /// the selection ring, so that the ring never hides its outer letters.
    /// </summary>
    private static (Entity Plate, Label Name) AddNamePlate(Entity tile)
    {
        // Comes to 4 on either side, which leaves a name 88 of the tile's 96.
        var inset = RingWidth + 1;
        // The outer column fills the tile and aligns to the bottom; the inner one, which is the
        // plate, is only as tall as its text. A second line therefore makes the plate grow
        // upwards.
        var plate = tile.Column().Named("Name").Stretch(new Edges(inset, 8)).Aligned(Align.Bottom).Column();
        var name = plate
            .Backed(Theme.Well.WithAlpha(0.55f), Theme.SmallRadius)
            .Text()
            .Centered()
            .Wrapping()
            .AsSmallPrint();
        name.LineSpacing = 0.85f;
        return (plate, name.Shadowed());
    }

    /// <summary>Opaque, so that the glow beneath does not give the item's quality away.</summary>
    private static (Entity Cover, Entity Waiting, Entity Searching) AddSearchCover(Entity tile)
    {
        var cover = tile.Swatch(Theme.Card, Theme.ControlRadius).Named("Unsearched").Stretch().Inactive();
        // Both icons start active inside an inactive cover, so the tile gets each of them to
        // choose between waiting and searching.
        var waiting = cover.Icon(Icons.Question, 36).Tinted(Theme.Faint);
        var glass = cover.Icon(Icons.Search, 40).Tinted(Theme.Accent);
        glass.Rect.AnchoredPosition = new Vector2(7, 0);
        // Only the glass turns; the question mark stays still.
        glass.Entity.Add(new Revolver { rPM = -70 });
        return (cover.Entity, waiting.Entity, glass.Entity);
    }

    private static SlotDisplay BuildSlot(Entity root)
    {
        var tile = root.Size(Side).TakesPointer().Nest(Tile).Stretch();
        // Raised by 10 to make room for the label under it.
        var icon = root.Icon(Icons.Plus, 40).Tinted(Theme.Faint).Pin(Align.Center, y: 10);
        // A child of the icon, so it moves and disappears with it when the slot is filled.
        var label = icon.Caption().AsSmallPrint().Size(72, 22).Centered().Pin(Align.Bottom, y: -24);
        var fits = root.Swatch(Theme.Good.WithAlpha(0.16f), Theme.ControlRadius).Named("Fits").Stretch();
        fits.Frame(Theme.Good);
        // The sign that an item fits is handed over as a fade group, while the hover sign is an
        // entity that is switched on and off.
        return root.Add(
            new SlotDisplay
            {
                itemDisplay = tile,
                slotIcon = icon,
                defaultSlotIcon = Icons.Plus,
                label = label,
                pluggableIndicator = fits.Fading(),
                hoveringIndicator = Hover(root),
                slotIconDenialColor = Theme.Bad,
            }
        );
    }

    /// <summary>
    /// The three indicators start inactive. The highlight is a frame of 2 in another colour, which
    /// tells it apart from the tile's selection ring of 3.
    /// </summary>
    private static InventoryEntry BuildCell(Entity root) =>
        root.Add(
            new InventoryEntry
            {
                itemDisplay = root.Size(Side).TakesPointer().Nest(Tile).Stretch(),
                highlightIndicator = root.Frame(Theme.Good, 2).Named("Highlight").Inactive().Entity,
                disabledIndicator = root.Swatch(Theme.Scrim, Theme.ControlRadius).Stretch().Inactive().Entity,
                hoveringIndicator = Hover(root),
            }
        );

    private static InventoryEntry BuildPricedCell(Entity root)
    {
        // Builds the plain cell on the same root first, so any change to BuildCell applies here
        // too.
        var cell = BuildCell(root);
        var tag = root.Row(2).Named("Price").Pad(3, 0).Backed(Theme.Well, Theme.SmallRadius);
        tag.Pin(Align.TopLeft, 3, -3).Icon(Icons.Coin, 14).Tinted(Theme.Money);
        // The price takes the corner where the tile marks the item's slots, so those move below it.
        cell.itemDisplay.slotIndicatorContainer.Pin(Align.TopLeft, 8, -26);
        // Sits on the same root as the inventory entry and refers to it as its master. The canvas
        // group is on the tag alone, so the price can fade without the item.
        root.Add(
            new InventoryEntryTradingPriceDisplay
            {
                master = cell,
                canvasGroup = tag.Add(new CanvasGroup()),
                priceText = tag.Figure().Font(16).Tinted(Theme.Money),
            }
        );
        return cell;
    }

    /// <summary>
    /// Shared by slots and cells so that both light up alike; inactive until the pointer is over
    /// them.
    /// </summary>
    private static Entity Hover(Entity cell) =>
        cell.Swatch(Color.White.WithAlpha(0.08f), Theme.ControlRadius).Named("Hover").Stretch().Inactive().Entity;
}
