namespace Zolmet.Game.Items.Effects.Triggers;

/// <summary>Starts an effect while its item is in use by a character and stops it otherwise.</summary>
public sealed class OnItemTreeChangedTrigger : EffectTrigger
{
    /// <summary>Every change of the tree stops the effect first, so that it restarts.</summary>
    public bool triggerFalseWheneverChanged = true;

    /// <summary>Being part of something in the character's bag counts as in use.</summary>
    public bool triggerInInventory;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        master?.onItemTreeChanged += OnItemTreeChanged;
    }

    protected override void WhenDestroyed() => master?.onItemTreeChanged -= OnItemTreeChanged;

    private void OnItemTreeChanged(Effect effect, Item item)
    {
        var inUse = item.GetCharacterItem() is not null && (triggerInInventory || item.IsInCharacterSlot());
        if (triggerFalseWheneverChanged || !inUse)
            TriggerNegative();
        if (inUse)
            TriggerPositive();
    }
}
