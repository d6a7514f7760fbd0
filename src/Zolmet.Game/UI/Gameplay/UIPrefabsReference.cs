/*
 * Holds the widget templates, assigned through its fields and read through its properties, from
 * which GameplayUIManager builds its pools.
 */
namespace Zolmet.Game.UI.Gameplay;

/// <summary>The templates of the item widgets that all screens share.</summary>
public sealed class UIPrefabsReference
{
    public required ItemDisplay itemDisplay;
    public required SlotIndicator slotIndicator;
    public required SlotDisplay slotDisplay;
    public required InventoryEntry inventoryEntry;

    public ItemDisplay ItemDisplay => itemDisplay;
    public SlotIndicator SlotIndicator => slotIndicator;
    public SlotDisplay SlotDisplay => slotDisplay;
    public InventoryEntry InventoryEntry => inventoryEntry;
}
