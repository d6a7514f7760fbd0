namespace Zolmet.Game.Items.Containers;

/// <summary>Operations on inventories that need nothing but their public side.</summary>
public static class InventoryExtensions
{
    public static void Sort(Inventory inventory, Comparison<Item?> comparison) => inventory.Sort(comparison);

    /// <summary>The items of a type in cell order, without those that are being destroyed.</summary>
    public static List<Item> ItemsOfType(this Inventory inventory, int typeID) =>
        [.. inventory.Where(item => item.TypeID == typeID && !item.IsBeingDestroyed)];
}
