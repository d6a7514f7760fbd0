/*
 * Translates game events into the task events that Do tasks wait for, ignoring what was sold,
 * crafted or caught, so any sale counts as Sell.
 */
namespace Zolmet.Content.Quests.Home;

/// <summary>Reports as task events what the player does at the Burrow's screens and pastimes.</summary>
internal sealed class HomeDeeds : Component
{
    protected override void WhenEnabled()
    {
        StockShop.OnItemSoldByPlayer += OnSold;
        CraftingManager.OnItemCrafted += OnCrafted;
        SleepView.OnAfterSleep += OnSlept;
        Action_Fishing.OnPlayerStartFishing += OnCast;
    }

    /// <summary>
    /// The events are static and outlive this component; without removal, enabling it again would
    /// emit each deed twice.
    /// </summary>
    protected override void WhenDisabled()
    {
        StockShop.OnItemSoldByPlayer -= OnSold;
        CraftingManager.OnItemCrafted -= OnCrafted;
        SleepView.OnAfterSleep -= OnSlept;
        Action_Fishing.OnPlayerStartFishing -= OnCast;
    }

    private static void OnSold(StockShop shop, Item item, int price) => TaskEvent.EmitTaskEvent(Deeds.Sell);

    private static void OnCrafted(CraftingFormula formula, Item item) => TaskEvent.EmitTaskEvent(Deeds.Craft);

    private static void OnSlept() => TaskEvent.EmitTaskEvent(Deeds.Sleep);

    /// <summary>
    /// Counts from the moment fishing starts, so no catch is needed.
    /// </summary>
    private static void OnCast(Action_Fishing fishing) => TaskEvent.EmitTaskEvent(Deeds.CastLine);
}
