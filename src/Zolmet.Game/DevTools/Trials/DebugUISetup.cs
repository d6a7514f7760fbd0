namespace Zolmet.Game.DevTools.Trials;

/// <summary>Shows the player's slots and inventory in a pair of displays.</summary>
public sealed class DebugUISetup : Component
{
    public required ItemSlotCollectionDisplay slotCollectionDisplay;
    public required InventoryDisplay inventoryDisplay;

    public void Setup()
    {
        slotCollectionDisplay.Setup(ItemUtilities.CharacterItem, movable: false);
        inventoryDisplay.Setup(ItemUtilities.CharacterInventory);
    }
}
