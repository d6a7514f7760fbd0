namespace Zolmet.Game.Economy;

/// <summary>For the trading screens' grids of inventories that not every level has.</summary>
internal static class InventoryDisplayExtensions
{
    /// <summary>Shows the inventory, or hides the grid when there is none.</summary>
    public static void ShowIfPresent(this InventoryDisplay display, Inventory? inventory)
    {
        display.Entity.SetActive(inventory.IsAlive());
        if (inventory.IsAlive())
            display.Setup(inventory);
    }
}
