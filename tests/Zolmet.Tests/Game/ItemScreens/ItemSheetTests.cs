/*
 * Checks the item sheet and three widgets that are assembled here because no shipped screen holds
 * them: a details panel, a plain inventory view and a requirement row. Those tests build the
 * widget on its own canvas, let the interface settle, then drive it with the scripted player. The
 * ground is left unfurnished, so only the character's own inventory and slots are available, not
 * the container helpers.
 */
namespace Zolmet.Tests.Game.ItemScreens;

public sealed class ItemSheetTests() : ItemScreenTest(_ => { })
{
    [Fact]
    public void The_sheet_follows_the_wear_of_its_item_and_explains_it_in_a_tooltip()
    {
        // A loss of 0.2 on a maximum of 100 leaves 80 as the highest durability the vest can
        // reach.
        var vest = Equip(ItemIds.PlateCarrier);
        (vest.MaxDurability, vest.DurabilityLoss) = (100, 0.2f);
        Player.OpenInventory();
        Player.Click(Player.PlaceOf(vest));
        var sheet = Loot.detailsDisplay;

        // Changed while the sheet is already open, so the sheet has to follow the item and not
        // just read it once.
        vest.Durability = 37.6f;
        Player.Hover(sheet.durabilityContainer);

        // The text rounds 37.6 to 38 and sets it against the reachable 80, while the bar is filled
        // against the full 100, giving 0.376 and not 0.47. The tooltip states the lost 20%.
        Assert.Equal("38 / 80", sheet.durabilityText.Text);
        Assert.Equal(0.376f, sheet.durabilityFill.FillAmount, 0.001f);
        Assert.Contains("20%", Player.Find<Tooltips>().text.Text);
    }

    [Fact]
    public void A_details_panel_closes_by_its_button_and_with_the_screen_that_opened_it()
    {
        var panel = Build(canvas =>
        {
            var parts = canvas.Row(tall: true).Stretch().SheetPanel();
            var closeButton = parts.IconButton(Icons.Close);
            return canvas.Add(
                new ItemDetailsPanel
                {
                    display = parts.Sheet,
                    fadeGroup = parts.Fade,
                    closeButton = closeButton,
                }
            );
        });
        var cup = Make(ItemIds.Teacup);
        Player.OpenInventory();

        ItemDetailsPanel.Show(cup, Loot);
        Assert.Equal(cup.DisplayName, panel.display.displayName.Text);
        Player.Click(panel.closeButton);
        Assert.False(panel.fadeGroup.IsShown);

        // Shown a second time for the same view. Escape then closes the loot view, and the panel
        // must go with it although its own button was not used.
        ItemDetailsPanel.Show(cup, Loot);
        Assert.True(panel.fadeGroup.IsShown);
        Player.Press(Key.Escape);
        Assert.False(panel.fadeGroup.IsShown);
    }

    [Fact]
    public void The_plain_inventory_view_shows_the_bag_and_the_sheet_of_the_selection()
    {
        var view = Build(canvas =>
        {
            var frame = canvas.ViewFrame("Inventory");
            var own = BelongingsParts.AddTo(frame, "UI_Loot_Title", Icons.Bag);
            var details = frame.Columns.SheetPanel();
            return frame.Entity.Add(
                new InventoryView
                {
                    fadeGroup = frame.Fade,
                    slotDisplay = own.Slots,
                    inventoryDisplay = own.Bag,
                    detailsDisplay = details.Sheet,
                    itemDetailsFadeGroup = details.Fade,
                }
            );
        });
        var cup = Put(Bag, ItemIds.Teacup);
        view.Open();
        Player.Settle();

        // The bag started empty, so the cup lies in the first cell.
        Player.Click(view.inventoryDisplay.Entries[0]);
        Assert.Same(cup, view.detailsDisplay.Target);
        Assert.True(view.itemDetailsFadeGroup.IsShown);

        // The first closes the item's menu that the click opened, the second the view.
        Player.Press(Key.Escape);
        Player.Press(Key.Escape);
        Assert.False(view.fadeGroup.IsShown || view.itemDetailsFadeGroup.IsShown);
    }

    [Fact]
    public void A_requirement_row_can_tell_what_is_needed_and_what_is_held()
    {
        var row = Build(canvas =>
            canvas.Add(
                new RequireItemEntry
                {
                    icon = canvas.Icon(null),
                    text = canvas.Text(),
                    textFormat = "{0} {2}/{1}",
                }
            )
        );
        var bolts = Put(Bag, ItemIds.Bolts, 2);

        row.Setup(new PerkRequirement.RequireItemEntry(ItemIds.Bolts, 5));

        Assert.Equal(($"{bolts.DisplayName} 2/5", bolts.Icon), (row.text.Text, row.icon.Sprite));
    }

    /// <summary>Puts a widget that no shipped screen holds on a canvas above the level's own.</summary>
    private T Build<T>(Func<Entity, T> recipe)
        where T : Component
    {
        // The recipe's return value is not used: the widget is looked up in the instantiated
        // canvas, inactive children included, because that is the copy on screen.
        var canvas = Template.Plain("Canvas", root => recipe(root.AsCanvas(CanvasOrder.AboveBlack))).Instantiate();
        var widget = canvas.GetInChildren<T>(includeInactive: true)!;
        Player.Settle();
        return widget;
    }
}
