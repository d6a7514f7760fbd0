/*
 * Checks crafting in the base level: where a result goes, what two crafts started together yield,
 * and what the crafting view shows. Two of the tests take a snapshot of AllItems and compare it
 * with a later one to find the items that appeared.
 */
namespace Zolmet.Tests.Game.Base;

public sealed class CraftingTests() : GameTests(HeadlessGame.InLevel(SceneIds.Base))
{
    private static CraftingFormula Bandages => CraftingManager.GetFormula("Bandage");

    private static List<Item> AllItems => Component.FindEvery<Item>(includeInactive: true);

    [Fact]
    public void With_a_full_bag_the_result_goes_to_the_storage()
    {
        while (game.Bag.GetFirstEmptyPosition() >= 0)
            game.Give(ItemIds.Spoon);
        game.Afford(Bandages.cost);

        game.Player.Craft(ItemIds.Bandage);

        var made = Assert.Single(PlayerStorage.Inventory!);
        Assert.Equal((ItemIds.Bandage, 2), (made.TypeID, made.StackCount));
    }

    [Fact]
    public void Two_crafts_at_once_on_one_payment_leave_one_result_in_the_world()
    {
        game.Afford(Bandages.cost);
        game.Player.Settle();
        var before = AllItems;

        // Neither call is awaited, so the second starts before any further frame has run. The cost
        // covers one craft, hence one new stack of 2.
        CraftingManager.Instance!.Craft(Bandages).Forget();
        CraftingManager.Instance.Craft(Bandages).Forget();
        game.Step(10);

        Assert.Equal(2, Assert.Single(AllItems.Except(before)).StackCount);
    }

    [Fact]
    public void Choosing_quickly_shows_the_last_formula_and_leaves_no_other_sample()
    {
        var view = game.Player.Open<CraftView>(game.Player.Find<InteractCrafter>());
        var rows = Component.FindEvery<CraftView_ListEntry>();
        var before = AllItems;
        Assert.All(rows, row => Assert.Contains(CraftTags.Tinkering, row.Formula.tags));

        // All rows are selected without a frame between them, so samples still being made for
        // earlier rows must be discarded when the last one wins.
        rows.ForEach(row => view.SetSelection(row));
        game.Player.Settle();

        var sample = Assert.Single(AllItems.Except(before));
        Assert.Equal(
            (rows[^1].Formula.result.id, sample.DisplayName),
            (sample.TypeID, view.detailsDisplay.displayName.Text)
        );
    }
}
