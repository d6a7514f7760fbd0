/*
 * Listens to the item's use event while enabled and sends a positive event for each use.
 */
namespace Zolmet.Game.Items.Effects.Triggers;

/// <summary>Fires each time the effect's item is used.</summary>
public sealed class ItemUsedTrigger : EffectTrigger
{
    private Item? watched;

    public override string DisplayName => "当物品被使用";

    protected override void WhenEnabled()
    {
        // Kept so that disabling unsubscribes from this same item, even if the master's item has
        // changed since.
        watched = Master?.Item;
        if (watched is null)
            Log.Error("因为找不到对象，未能注册物品使用事件。");
        else
            watched.onUse += OnItemUsed;
    }

    protected override void WhenDisabled() => watched?.onUse -= OnItemUsed;

    private void OnItemUsed(Item item, object? user) => TriggerPositive();
}
