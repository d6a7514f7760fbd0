/*
 * Builds the floating layers of the item screens as trees of entities and attaches to each root
 * the component that drives it, with its labels, buttons and templates filled in. AddTo is the way
 * in: it makes a child of the overlays entity for each popup and hands it to a helper, except for
 * the dragged tile, which it builds itself. The operation menu and the dragged tile are kept in
 * variables, because the hover card is told to give way to both. The hover card and the tooltip
 * share BesidePointer for their place next to the cursor.
 */
namespace Zolmet.Content.Screens.Items;

/// <summary>What floats over the item screens: menus, dialogs, the hover card and the dragged tile.</summary>
internal static class ItemPopups
{
    public static void AddTo(Entity overlays)
    {
        AddPicker(overlays.Overlay("ItemPicker"));
        var menu = AddOperationMenu(overlays.Overlay("OperationMenu"));
        AddContextMenu(overlays.Area("ContextMenu"));
        AddSplitDialogue(overlays.Overlay("SplitDialogue"));
        // Kept in a variable, since what the card gives way to includes the dragged tile, which is
        // made only further down.
        var card = overlays.Overlay("HoverCard");
        AddHoverCard(card);
        AddTooltip(overlays.Overlay("Tooltip"));

        var dragged = overlays.Area("DraggedTile");
        // At 0.85 about 15 percent of what lies beneath shows through the tile.
        dragged.Add(new CanvasGroup { Alpha = 0.85f });
        dragged.Add(new ItemDraggingPointerDisplay { display = dragged.ItemTile() });
        // Has to come last, when both entities in the list exist. The menu entry is the root that
        // AddOperationMenu returns, not its panel.
        card.Add(new GivesWay { to = [menu, dragged] });
    }

    private static Entity AddOperationMenu(Entity root)
    {
        // The guard enlarges all below it, which the layer within takes back.
        var guard = root.Overlay("Guard");
        guard.LocalScale = new Vector3(ItemOperationCheck.Enlargement, ItemOperationCheck.Enlargement, 1);
        var layer = guard.Overlay();
        // Divides by the scale just set, so the two cancel whatever the constant is: an
        // enlargement of 4 gives 0.25 here and 1 for the panel. The constant must not be zero.
        layer.LocalScale = Vector3.One / guard.LocalScale;

        // Hangs from the layer and not from the guard, so that 272 and the other sizes below are
        // in ordinary units.
        var panel = layer.Panel(4).Pad(Theme.Gap).Width(272).Backed(Theme.Card, 14).Rimmed(Theme.Faint);
        var heading = panel.Row().Pad(4);
        var icon = heading.Picture(side: 56);
        var names = heading.Column(0).Share();
        var (name, weight) = (names.Text().Bold(), names.Caption());
        // Each Operation call adds a button to the panel as the initialiser reaches it, so the
        // order of these lines is the order in which the buttons are created.
        var menu = root.Add(
            new ItemOperationMenu
            {
                fadeGroup = root.FadingScreen(),
                contentRectTransform = panel.Rect,
                icon = icon,
                nameText = name,
                weightText = weight,
                weightTextFormat = ItemSheets.WeightFormat,
                btn_Use = Operation("UI_Item_Use", Icons.Hand, ButtonLook.Primary),
                btn_Equip = Operation("UI_Item_Equip", Icons.Vest),
                btn_Split = Operation("UI_Item_Split", Icons.Split),
                btn_Unload = Operation("UI_Item_Unload", Icons.Bullets),
                btn_Modify = Operation("UI_Item_Modify", Icons.Wrench),
                btn_Dump = Operation("UI_Item_Drop", Icons.Drop),
            }
        );
        // Sits on the enlarged guard rather than on the root, and needs the menu, which therefore
        // has to be built first.
        guard.Add(new ItemOperationCheck { menu = menu });
        return root;

        // Captures the panel, so a call both creates the button there and returns it for its
        // field. Without a look, null is passed on to Button.
        Button Operation(string key, Sprite sprite, ButtonLook? look = null) =>
            panel.Button(key, sprite, look).Height(48).Pad(Theme.WideGap, 0).Aligned(Align.Left);
    }

    private static void AddContextMenu(Entity root)
    {
        root.AsPanel(4).Pad(Theme.Gap).MinWidth(220);
        // The entries come from a template and not from rows built here, because the choices are
        // not known when the level is set up.
        root.Add(new KontextMenu { fadeGroup = root.FadingScreen(), entryPrefab = Template.Of("Choice", Choice) });

        static KontextMenuEntry Choice(Entity row)
        {
            row.AsRowButton().Entity.Add(new CanvasGroup());
            // The icon starts without a sprite and the text without a key; both are handed to the
            // entry to be filled in.
            return row.Add(
                new KontextMenuEntry
                {
                    icon = row.Icon(null, 28),
                    text = row.Text(),
                    delayByIndex = 0.03f,
                    fadeInElements = [row.Add(new CanvasGroupFade())],
                }
            );
        }
    }

    private static void AddSplitDialogue(Entity root)
    {
        var window = root.Backed(Theme.Scrim, 0).TakesPointer().Window("UI_Split_Title", 560, Icons.Split);
        var count = window.Body.Banner().Centered().Tinted(Theme.Accent);
        // The range starts at 1, so that a split of nothing cannot be chosen, and whole steps keep
        // out fractions of an item.
        var slider = window.Body.Slider(1, 2, wholeNumbers: true);
        // A row made into a button, because it has to hold three contents, a label, a spinner and
        // a check mark, where an ordinary button has one.
        var confirm = window
            .Body.Row(12)
            .Named("UI_Split_Confirm")
            .Height(Theme.ControlHeight)
            .Centered()
            .AsButton(ButtonLook.Primary);
        // The three indicators are all children of the confirm button and none is switched off
        // here, so the component needs a reference to each.
        var dialogue = root.Add(
            new SplitDialogue
            {
                fadeGroup = root.FadingScreen(),
                countText = count,
                slider = slider,
                confirmButton = confirm,
                normalIndicator = confirm.Text("UI_Split_Confirm").Bold().Tinted(Theme.Ink).Entity,
                busyIndicator = confirm.Spinner(28).Tinted(Theme.Ink).Entity,
                completeIndicator = confirm.Icon(Icons.Check).Tinted(Theme.Ink).Entity,
            }
        );
        // Wired after the component is added, since the handler is a method of that instance.
        // Closing the window counts as cancelling.
        window.CloseButton.OnClick(dialogue.Cancel);
    }

    private static void AddPicker(Entity root)
    {
        root.Scrim();
        var window = root.Window("UI_Picker_Title", ItemGrids.WindowWidth(), Icons.Hand);
        // Uses the column count of the bags and the side of a tile, so that candidates are laid
        // out as they are in the inventory.
        var candidates = window.Body.ScrollGrid(ItemGrids.BagColumns, ItemWidgets.Side);
        // With tiles of 96, a height of 400 has room for about four rows (384 before gaps); more
        // candidates have to be scrolled to.
        candidates.Entity.Add(new ScrollViewMaxHeight { maxHeight = 400 });
        var grid = candidates.Content.Entity;
        // The entry template is built inside the very grid that it serves, so it is made inactive,
        // or it would show as an empty candidate. Cancelling has no button of its own and uses the
        // one that closes the window.
        root.Add(
            new ItemPicker
            {
                fadeGroup = root.FadingScreen(),
                contentParent = grid,
                entryPrefab = grid.Nest(
                        "Candidate",
                        row => row.Add(new ItemPickerEntry { itemDisplay = row.Size(ItemWidgets.Side).ItemTile() })
                    )
                    .Inactive(),
                confirmButton = window.Body.PrimaryButton("UI_Picker_Confirm", Icons.Check),
                cancelButton = window.CloseButton,
            }
        );
    }

    private static void AddHoverCard(Entity root)
    {
        var anchor = BesidePointer(root);
        var card = anchor.Panel(Theme.Gap).Pad(20, Theme.WideGap).Width(420).Backed(Theme.Card, 14).Rimmed(Theme.Faint);
        var heading = card.Row();
        var (name, id) = (heading.Heading().Grow(), heading.Caption().Tinted(Theme.Faint));
        var description = card.Paragraph().Font(20);
        // The same builders that the item sheet uses, so a change to either shows in both places.
        var (uses, bullets) = (card.UsageList(), card.BulletLine());
        var rows = card.Column(2).Named("Properties");
        // An inactive row inside the list that it serves; the properties component gets it as its
        // template.
        var row = rows.PropertyTemplate((label, value) => new LabelAndValue { labelText = label, valueText = value });
        var hints = card.Row(Theme.WideGap).Named("Hints").Pad(new Edges(0, Theme.Gap, 0, 0));
        var click = hints.Row(4);
        click.Icon(Icons.Mouse, 26);
        click.Caption("UI_Hover_Menu").Tinted(Theme.Text);
        // The component sits on the root, while position and fade belong to the anchor, so the
        // root itself can stay put. The container of the hints and each hint are passed
        // separately, which lets a single hint be hidden.
        root.Add(
            new ItemHoveringUI
            {
                contents = anchor.Rect,
                fadeGroup = anchor.Fading(),
                itemName = name,
                itemID = id,
                itemDescription = description,
                usageUtilitiesDisplay = uses,
                bulletTypeDisplay = bullets,
                itemProperties = rows.Add(new ItemPropertiesDisplay { entryTemplate = row }),
                interactionIndicatorsContainer = hints,
                interactionIndicator_Menu = click,
                interactionIndicator_Move = hints.Hint(Keys.FastPick, "UI_Hover_Move"),
                interactionIndicator_Drop = hints.Hint(Keys.Drop, "UI_Item_Drop"),
            }
        );
    }

    public static void AddTooltip(Entity root)
    {
        // A limit and not a fixed width, unlike the hover card, so a short text gets a narrow box.
        // It applies to the anchor, whose margins count towards the 440.
        var anchor = BesidePointer(root).MaxWidth(440);
        var box = anchor.Panel().Pad(Theme.WideGap, 12).Backed(Theme.Card).Rimmed(Theme.Faint);
        root.Add(
            new Tooltips
            {
                contents = anchor.Rect,
                fadeGroup = anchor.Fading(),
                text = box.Paragraph().Font(20).Tinted(Theme.Text),
            }
        );
    }

    /// <summary>Hangs from its top left corner, with a margin that keeps what it holds clear of the cursor.</summary>
    private static Entity BesidePointer(Entity area)
    {
        // The larger margins are on the left and top, where the cursor is: the panel begins 24 to
        // the right of the anchor's corner and 24 below it.
        var anchor = area.Column().Named("Contents").Pad(new Edges(24, 24, Theme.Gap, Theme.Gap));
        anchor.Rect.Pivot = Align.TopLeft;
        // Were it to take the pointer, the card could come under the cursor and end the hover that
        // opened it.
        return anchor.IgnoresPointer();
    }
}
