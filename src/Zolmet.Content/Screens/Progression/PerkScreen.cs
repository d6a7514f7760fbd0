/*
 * Builds the perk view: a window whose scrolling board carries the tiles and the lines between
 * them, and a panel with the chosen perk's details. AddTo lays down two line layers before the
 * tile template, and passes the board to PerkTreeView as the parent of its content. Tile and
 * AddDetails each create the indicators for several states of a perk at once, and leave it to
 * PerkEntry and PerkDetails to choose which are seen.
 */
namespace Zolmet.Content.Screens.Progression;

/// <summary>A perk tree, with the chosen perk's details beside it.</summary>
internal static class PerkScreen
{
    /// <summary>
    /// The tree's layout factor. The curves' tangent is a third of it, about 63, so the bend of the
    /// lines scales with the spacing.
    /// </summary>
    private const float TierHeight = 190;
    /// <summary>
    /// Half of this, 132 by 48, goes into the board's padding: a tile reaches that far from its
    /// centre, so the outermost ones stay inside the board.
    /// </summary>
    private static readonly Vector2 TileSize = new(264, 96);

    public static void AddTo(Entity views)
    {
        var view = views.ViewFrame("Perks");
        // The title is left empty because the view receives window.Title and with it the job of
        // naming the tree.
        var window = view.Window(null, 1000, Icons.Branches);
        window.Extras.Money();
        window.Body.Experience();
        var board = window.Body.ScrollArea().Content.Entity;
        // The dim lines are created first, so the bright ones lie over them, and at 5 against 3
        // thick they cover them where both run. Both layers precede the tile template, which keeps
        // lines behind tiles.
        var (dim, bright) = (Lines(board, Theme.Faint, 3), Lines(board, Theme.Accent, 5));

        view.Entity.Add(
            new PerkTreeView
            {
                fadeGroup = view.Fade,
                exitButton = window.CloseButton,
                title = window.Title,
                contentParent = board.Rect,
                details = AddDetails(view.Columns.Panel().Expand().Width(ItemSheets.Width)),
                perkEntryPrefab = board.Nest("Perk", Tile).Inactive(),
                activeConnectionsRenderer = bright,
                inactiveConnectionsRenderer = dim,
                layoutFactor = TierHeight,
                splineTangent = TierHeight / 3,
                padding = TileSize / 2 + new Vector2(Theme.Padding),
            }
        );
    }

    private static BezierLines Lines(Entity board, Color color, float thickness) =>
        board.Overlay("Lines").Add(new BezierLines { Color = color, Thickness = thickness });

    /// <summary>
    /// Builds the template for a perk on the board. The visible parts sit in an inner body that
    /// carries the punch effect, so its scaling is applied there and not to the root that is
    /// positioned in the tree.
    /// </summary>
    private static PerkEntry Tile(Entity root)
    {
        root.Size(TileSize.X, TileSize.Y).Pin(Align.Center).TakesPointer();
        var body = root.Overlay("Body");
        // A filled shape, not an outline. The face covers it except for 2 at each edge, which is
        // what reads as a border, and the face's corner radius is 2 smaller so that the curves run
        // parallel.
        var frame = body.Swatch(Color.White, Theme.PanelRadius).Stretch();
        var face = body.Row(12).Pad(12, 0).Backed(Theme.Card, Theme.PanelRadius - 2).Stretch(new Edges(2, 2, 2, 2));
        var (icon, glow) = face.Portrait(68);
        root.Sheen(Theme.PanelRadius);
        // The selection ring reaches 7 beyond the body on each side, which keeps it clear of the
        // border. The frame's glow is a soft shadow with no offset, so it spreads evenly around
        // the tile.
        return root.Add(
            new PerkEntry
            {
                icon = icon,
                iconShadow = glow,
                frame = frame,
                frameGlow = frame.Entity.Add(new SoftShadow { OffsetDistance = 0, Softness = 24 }),
                background = face.Require<Image>(),
                displayNameText = face.Text().Bold().Wrapping().Share(),
                selectionIndicator = body.Frame(Theme.Text, 3, Theme.PanelRadius + 6)
                    .Stretch(new Edges(-7, -7, -7, -7))
                    .Entity,
                avaliableForResearchIndicator = Seal(body, Icons.Plus, Theme.Good),
                inProgressIndicator = Seal(body, Icons.Clock, Theme.Info),
                timeUpIndicator = Seal(body, Icons.Check, Theme.Accent),
                punchReceiver = body.Add(
                    new PunchReceiver
                    {
                        duration = 0.2f,
                        punchScaleUniform = 0.06f,
                        sfx = InterfaceSounds.Click,
                    }
                ),
                activeLook = new(Theme.Accent, Theme.Accent, Theme.Accent.WithAlpha(0.35f), Color.Hex(0x453820)),
                avaliableLook = new(Theme.Text, Theme.Muted, Color.Clear, Theme.Card),
                unavaliableLook = new(Theme.Faint, Theme.Card, Color.Clear, Theme.Well),
            }
        );
    }

    /// <summary>
    /// Pins the seal 10 outwards from the tile's top right corner. The three seals of a tile share
    /// that spot, so two active at once would cover each other.
    /// </summary>
    private static Entity Seal(Entity tile, Sprite icon, Color color)
    {
        var seal = tile.Dot(color, 36).Pin(Align.TopRight, 10, 10);
        seal.Icon(icon, 24).Tinted(Theme.Ink).Pin(Align.Center);
        return seal.Entity;
    }

    private static PerkDetails AddDetails(Entity panel)
    {
        var pages = panel.Area("Pages").Expand();
        var content = pages.Column(Theme.WideGap).Stretch();
        var (icon, glow) = content.Row().Centered().Portrait(160);
        var name = content.Title().Centered();
        var description = content.Paragraph();
        // Takes up the free height, so that the terms and the buttons stay at the bottom whatever
        // the description's length.
        content.Spacer();

        // Groups the divider, level and cost under one parent, so that the view can hide them with
        // a single switch.
        var terms = content.Column().Named("Terms");
        terms.Divider();
        var level = terms.Text();
        var cost = terms.CostList(columns: 3);
        // The countdown and the progress bar both live in this card, so hiding it hides the whole
        // display of research in progress.
        var research = content.Card().Named("Research");
        var countDown = research.Field("UI_Perk_Researching", Icons.Clock).Figure();

        // The two buttons and the two refusals are created last and in this order, so they end the
        // column. As members of a column, those that are active take up room one below another.
        return panel.Add(
            new PerkDetails
            {
                content = content.Fading(),
                placeHolder = pages.Placeholder("UI_Perk_Choose", Icons.Branches).Stretch().Fading(),
                icon = icon,
                iconShadow = glow,
                text_Name = name,
                text_Description = description,
                activationInfoParent = terms,
                text_RequireLevel = level,
                costDisplay = cost,
                normalTextColor = Theme.Good,
                unsatisfiedTextColor = Theme.Bad,
                inProgressPlaceHolder = research,
                countDownText = countDown,
                progressFillImage = research.ProgressBar(Theme.Info),
                beginButton = content.PrimaryButton("UI_Perk_Begin", Icons.Book),
                activateButton = content.PrimaryButton("UI_Perk_Activate", Icons.Check),
                buttonUnsatisfiedPlaceHolder = Refusal(content, "UI_Perk_Unsatisfied", Icons.Warning),
                buttonUnavaliablePlaceHolder = Refusal(content, "UI_Perk_Unavailable", Icons.Lock),
            }
        );
    }

    /// <summary>
    /// A sign that stands where a button would. It has a button's height, so that exchanging the
    /// two does not shift the column, but nothing to click.
    /// </summary>
    private static Entity Refusal(Entity parent, string key, Sprite icon)
    {
        var sign = parent.Row(12).Height(Theme.ControlHeight).Centered().Backed(Theme.Well);
        sign.Icon(icon, 26).Tinted(Theme.Muted);
        sign.Text(key).Tinted(Theme.Muted);
        return sign;
    }
}
