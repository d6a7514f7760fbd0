/*
 * Builds the item sheet, a heading that stays in place above a body that scrolls, and the smaller
 * parts from which it is made. SheetPanel wraps ItemSheet in a panel that fades in over a hint to
 * choose an item. The lists of uses, tags and properties work alike: an inactive template lies
 * inside the container that it serves, and a component on or above that container gets it as a
 * field. The hover card also uses UsageList, BulletLine and PropertyTemplate, so changes to those
 * reach beyond the sheet.
 */
namespace Zolmet.Content.Screens.Items;

/// <summary>The sheet that says everything about one item.</summary>
public static class ItemSheets
{
    /// <summary>The width of a panel around a sheet.</summary>
    public const float Width = 464;

    /// <summary>Small enough for a gun's five slots to share a row.</summary>
    internal const float SlotSide = 76;

    /// <summary>
    /// Up to two decimals, without trailing zeros: 2 gives "2 kg", 1.5 gives "1.5 kg" and 0.347
    /// gives "0.35 kg".
    /// </summary>
    internal const string WeightFormat = "{0:0.##} kg";

    /// <summary>
    /// Five slots of 76 take 380 of the panel's 464, which leaves 84 for padding and the gaps
    /// between them. Raising the count or SlotSide has to stay within that.
    /// </summary>
    private const int SlotColumns = 5;
    /// <summary>
    /// Shared by the description, the property rows and the bulleted lines, so that the body reads
    /// as one text.
    /// </summary>
    private const float RowFont = 20;

    /// <summary>
    /// Extends anything that has an entity, so the same calls work on a panel, a column or a plain
    /// entity. What a member builds becomes a child of that parent.
    /// </summary>
    extension(IHasEntity parent)
    {
        /// <summary>
        /// A sheet that takes the spare room of its column and scrolls. A preview, of something that the player does not
        /// own, keeps its parts.
        /// </summary>
        public ItemDetailsDisplay ItemSheet(bool preview = false)
        {
            var sheet = parent.Column(Theme.WideGap).Named("Sheet").Expand();
            var heading = sheet.Row(Theme.WideGap);
            var (icon, glow) = heading.Portrait(128);
            var names = heading.Column().Share();
            var name = names.Heading().Wrapping();
            var tags = names.TagChips();
            var facts = names.Row(6);
            facts.Icon(Icons.Weight, 20).Tinted(Theme.Muted);
            var weight = facts.Caption().Tinted(Theme.Text);
            // The sign and the number share a row of their own, which is handed over as the
            // count's container, so that both can be hidden together.
            var stack = facts.Row(2).Pad(Theme.Gap, 0);
            stack.Caption().Literal("×");
            var count = stack.Caption().Tinted(Theme.Text);
            // Takes up the spare width, which pushes the id to the right end of the line.
            facts.Spacer();
            var id = facts.Caption().Tinted(Theme.Faint);

            // The bar lies in the panel's padding, so that the rows line up with the heading.
            var scroll = sheet
                .Area("Particulars")
                .Expand()
                .ScrollList(12)
                .Stretch(new Edges(0, 0, -Kit.Controls.ScrollGutter, 0));
            // Everything from here to the property rows goes into the scrolling body, and the
            // order of creation is the order from top to bottom.
            var body = scroll.Content.Entity;
            var description = body.Paragraph().Font(RowFont);
            // Takes the pointer because the tooltip provider is added to this column below, and it
            // covers the label, value and bar as one.
            var wear = body.Column(4).Named("Durability").TakesPointer();
            var wearText = wear.Property("UI_Sheet_Durability").Value;
            var (fill, loss) = wear.DurabilityBar();
            var slots = body.ItemSlots(SlotColumns, preview, SlotSide);
            // A separate caption, passed on as the usable indicator, so that it can be hidden for
            // an item that has no use.
            var usable = body.Caption("UI_Sheet_WhenUsed").Bold();
            var uses = body.UsageList();
            var bullets = body.BulletLine();
            var rows = body.Column(2).Named("Properties");

            // The property list gets four templates, all inactive. Variables, stats and modifiers
            // are pairs of name and value, and modifiers differ by the tint of the value. An
            // effect is a single bulleted text, so it cannot come from PropertyTemplate and is
            // nested by hand.
            return sheet.Add(
                new ItemDetailsDisplay
                {
                    icon = icon,
                    iconShadow = glow,
                    displayName = name,
                    itemID = id,
                    description = description,
                    countContainer = stack,
                    count = count,
                    weightText = weight,
                    weightFormat = WeightFormat,
                    tagsDisplay = tags,
                    durabilityContainer = wear,
                    durabilityText = wearText,
                    durabilityToolTips = wear.Add(new TooltipsProvider()),
                    durabilityFill = fill,
                    durabilityLoss = loss,
                    durabilityColorOverT = ItemWidgets.Wear,
                    slotCollectionDisplay = slots,
                    usableIndicator = usable.Entity,
                    usageUtilitiesDisplay = uses,
                    bulletTypeDisplay = bullets,
                    propertiesParent = rows,
                    variableEntryPrefab = rows.PropertyTemplate(
                        (label, value) => new ItemVariableEntry { displayName = label, value = value }
                    ),
                    statEntryPrefab = rows.PropertyTemplate(
                        (label, value) => new ItemStatEntry { displayName = label, value = value }
                    ),
                    modifierEntryPrefab = rows.PropertyTemplate(
                        (label, value) =>
                            new ItemModifierEntry { displayName = label, value = value.Tinted(Theme.Info) }
                    ),
                    effectEntryPrefab = rows.Nest(
                            "Effect",
                            row => row.Add(new ItemEffectEntry { text = Bullet(row, Theme.Info) })
                        )
                        .Inactive(),
                }
            );
        }

        /// <summary>A sheet on a panel that fades in a column of its own, so that its neighbours never move.</summary>
        public SheetParts SheetPanel(bool preview = false)
        {
            // An area of fixed width in which hint and panel lie on top of each other, both
            // stretched to fill it.
            var column = parent.Area("Details").Expand().Width(Width);
            // As solid as the panel that fades in over it, so that the columns read as one set and the hint stays legible.
            var empty = column
                .Placeholder("UI_Sheet_Choose", Icons.Pointer)
                .Stretch()
                .Backed(Theme.Panel, Theme.PanelRadius)
                .Rimmed();
            // The image has to exist by now, so this must follow the call to Backed.
            empty.Require<Image>().BottomTint = new Color(0.84f, 0.85f, 0.87f);
            // Created after the hint, so that it lies over it; once it fades out, the hint shows
            // again.
            var panel = column.Panel().Stretch();
            return new SheetParts(panel, panel.Fading(), panel.ItemSheet(preview));
        }

        internal UsageUtilitiesDisplay UsageList()
        {
            var list = parent.Column(4).Named("Uses");
            // Made active here and switched off below, when it is handed over as the template.
            var line = list.Nest(
                "Use",
                row => row.Add(new UsageUtilitiesDisplay_Entry { text = Bullet(row, Theme.Good) })
            );
            return list.Add(new UsageUtilitiesDisplay { entryTemplate = line.Inactive() });
        }

        // The component goes on the whole row and not on the value, so that label and value belong
        // to it together.
        internal BulletTypeDisplay BulletLine()
        {
            var (row, value) = parent.Property("UI_Sheet_Ammunition");
            return row.Add(new BulletTypeDisplay { bulletDisplayName = value.Tinted(Theme.Accent) });
        }

        /// <summary>The template of a pooled row with a name on the left and a value on the right.</summary>
        internal T PropertyTemplate<T>(Func<Label, Label, T> bind)
            where T : Component =>
            parent
                .Entity.Nest(
                    "Property",
                    row =>
                        row.Add(
                            bind(
                                row.AsRow().Text().Font(RowFont).Tinted(Theme.Muted).Grow(),
                                row.Figure().Font(RowFont)
                            )
                        )
                )
                .Inactive();

        // A live row with a fixed label, where PropertyTemplate makes an inactive one with both
        // texts left open. The key serves as the name of the entity and as the label's text.
        private (Entity Row, Label Value) Property(string key)
        {
            var row = parent.Row().Named(key);
            row.Text(key).Font(RowFont).Tinted(Theme.Muted).Grow();
            return (row, row.Figure().Font(RowFont));
        }

        private TagsDisplay TagChips()
        {
            var chips = parent.Row(4).Named("Tags");
            var chip = chips.Nest(
                "Tag",
                root =>
                {
                    // Backed has to come before Require below, which looks up the background image
                    // to hand it to the entry.
                    root.AsRow().Height(26).Pad(10, 0).Backed(Theme.Muted, Image.Round).TakesPointer();
                    var text = root.Caption().AsSmallPrint().Bold().Tinted(Theme.Ink);
                    return root.Add(new TagsDisplayEntry { background = root.Require<Image>(), text = text });
                }
            );
            return chips.Add(new TagsDisplay { entryTemplate = chip.Inactive() });
        }
    }

    /// <summary>
    /// Turns the row into a diamond followed by text in the same colour. Only the label is
    /// returned, as that is what the templates bind. Share gives the text the width left beside the
    /// diamond, so a long one wraps there.
    /// </summary>
    private static Label Bullet(Entity row, Color color)
    {
        row.AsRow().Icon(Icons.Diamond, 12).Tinted(color);
        return row.Paragraph().Font(RowFont).Tinted(color).Share();
    }
}
