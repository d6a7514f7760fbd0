/*
 * Checks the survey of item sources for items that nothing supplies, and against the merchants'
 * locked wares, each time within a headless game of its own.
 */
namespace Zolmet.Tests.Content.Items;

public sealed class ObtainableTests
{
    [Fact]
    public void Every_item_can_be_obtained()
    {
        using var game = new HeadlessGame();

        var missing = ItemSources.Survey().Missing.ToList();

        Assert.True(missing.Count == 0, $"Nothing supplies {string.Join(", ", missing)}.");
    }

    [Fact]
    public void Every_locked_ware_is_unlocked_by_a_quest_or_a_perk_and_nothing_else_is()
    {
        using var game = new HeadlessGame();
        var locked = Merchants.Wares.Where(ware => ware.IsLocked).Select(ware => ware.ItemId);

        // Sorted names joined into one string make a failure readable, and an id listed twice on
        // one side only also fails.
        Assert.Equal(Names(locked), Names(ItemSources.Survey().UnlockableWares));

        static string Names(IEnumerable<int> ids) =>
            string.Join(", ", ids.Order().Select(id => ItemCatalogue.Of(id).Name));
    }
}
