namespace Zolmet.Game.UI.Items;

/// <summary>What the player tried at a slot widget, and whether it worked.</summary>
public readonly record struct SlotDisplayOperationContext(
    SlotDisplay slotDisplay,
    SlotDisplayOperationContext.Operation operation,
    bool succeed
)
{
    /// <summary>The kinds of attempt.</summary>
    public enum Operation
    {
        None,
        Equip,
        Unequip,
        Deny,
    }
}
