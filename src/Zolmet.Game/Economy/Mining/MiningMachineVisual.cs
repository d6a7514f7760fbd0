/*
 * Mirrors the miner item's slots onto the model's card bays. Update waits for the rig's item,
 * binds to it once and draws the first state; after that the item's slot event drives the redraws.
 */
namespace Zolmet.Game.Economy.Mining;

/// <summary>Keeps the card bays of the rig's model in step with the slots of its miner item.</summary>
public sealed class MiningMachineVisual : Component
{
    /// <summary>In slot order.</summary>
    public List<MiningMachineCardDisplay> cardsDisplay = [];

    private bool inited;
    private SlotCollection? slots;
    private Item? minnerItem;

    public void OnSlotContentChanged(Item minnerItem, Slot? changedSlot)
    {
        // Redraws all pairs whichever slot changed. Zip stops at the shorter list, so surplus
        // slots or bays are left alone.
        foreach (var (slot, bay) in (slots ?? Enumerable.Empty<Slot>()).Zip(cardsDisplay))
        {
            // A card without the GPU setting, like an empty slot, falls back to the normal shape.
            var type = slot.Content?.Entity.Get<ItemSetting_GPU>()?.cardType;
            bay.SetVisualActive(slot.Content is not null, type ?? MiningMachineCardDisplay.CardTypes.normal);
        }
    }

    protected override void Update()
    {
        if (inited || BitcoinMiner.Instance?.Item is not { } miner)
            return;

        inited = true;
        minnerItem = miner;
        slots = miner.Slots;
        miner.onSlotContentChanged += OnSlotContentChanged;
        OnSlotContentChanged(miner, null);
    }

    protected override void WhenDestroyed() => minnerItem?.onSlotContentChanged -= OnSlotContentChanged;
}
