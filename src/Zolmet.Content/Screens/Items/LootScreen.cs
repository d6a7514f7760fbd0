/*
 * Lays out the inventory view in three columns and hands their parts to one LootView, which drives
 * them all. BelongingsParts supplies the left window, SheetPanel the sheet in the middle, and the
 * right window is built here with a grid, its hints and its buttons.
 */
namespace Zolmet.Content.Screens.Items;

/// <summary>The inventory: gear and bags on the left, the selected item in the middle, a box or the storage on the right.</summary>
internal static class LootScreen
{
    public static void AddTo(Entity views)
    {
        var view = views.ViewFrame("Loot");
        var own = BelongingsParts.AddTo(view, "UI_Loot_Title", Icons.Bag);
        // Added to the body of the player's own window before the weight bar, so the bar stays
        // below both bags.
        var petBag = own.Window.Body.InventoryGrid();
        WeightBar.AddTo(own.Window.Body);

        var middle = view.Columns.Column(Theme.WideGap).Width(ItemSheets.Width);
        var details = middle.SheetPanel();
        var quickSlots = middle.Panel(Theme.Gap).Named("QuickSlots");
        VitalsPanel.AddSheet(quickSlots);
        quickSlots.Caption("UI_Loot_QuickSlots");
        quickSlots.QuickSlotEditor();

        // Has no title key, because the title label is passed to the view as the target's name.
        var box = view.Window(null, ItemGrids.WindowWidth(), Icons.Crate).Named("Box");
        var count = box.Extras.Caption();
        var sort = box.Extras.Button("UI_Loot_Sort", Icons.Sort).Small();
        var cells = box.Body.ScrollList().Content.AsInventoryGrid(box.Title, count);
        var hints = box.Body.Row(Theme.Padding).Centered();
        hints.Hint(Keys.FastPick, "UI_Loot_Hint_Move");
        hints.Hint(Keys.SplitModifier, "UI_Loot_Hint_Split");
        hints.Hint(Keys.EquipModifier, "UI_Loot_Hint_Equip");

        // The button that takes everything is created here, after the hints, and starts inactive.
        var loot = view.Entity.Add(
            new LootView
            {
                fadeGroup = view.Fade,
                exitButton = own.Window.CloseButton,
                characterSlotCollectionDisplay = own.Slots,
                characterInventoryDisplay = own.Bag,
                petInventoryDisplay = petBag,
                detailsFadeGroup = details.Fade,
                detailsDisplay = details.Sheet,
                lootTargetFadeGroup = box.Fading(),
                lootTargetInventoryDisplay = cells,
                lootTargetDisplayName = box.Title,
                sortButton = sort,
                pickAllButton = box.Body.Button("UI_Loot_PickAll").Inactive(),
            }
        );
        // Needs the view's instance, so it comes last.
        box.CloseButton.OnClick(loot.Close);
    }
}
