namespace Zolmet.Content.Screens.Items;

/// <summary>The window with the character's gear and bag.</summary>
/// <param name="Window">The window, whose body can take more below the list.</param>
/// <param name="Slots">The gear.</param>
/// <param name="Bag">The bag.</param>
/// <param name="List">The scrolling column that holds the bag, and can take further grids.</param>
public sealed record BelongingsParts(
    WindowParts Window,
    ItemSlotCollectionDisplay Slots,
    InventoryDisplay Bag,
    Entity List
)
{
    /// <summary>Adds the window to a view, with the player's money in its header.</summary>
    public static BelongingsParts AddTo(ViewParts view, string titleKey, Sprite icon)
    {
        var window = view.Window(titleKey, ItemGrids.WindowWidth(), icon);
        window.Extras.Money();
        var slots = window.Body.ItemSlots();
        var list = window.Body.ScrollList(Theme.WideGap).Content.Entity;
        return new BelongingsParts(window, slots, list.InventoryGrid(), list);
    }
}
