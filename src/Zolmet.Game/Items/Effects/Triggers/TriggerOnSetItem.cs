namespace Zolmet.Game.Items.Effects.Triggers;

/// <summary>Fires when the effect is bound, as a buff binds its effects when it is applied.</summary>
public sealed class TriggerOnSetItem : EffectTrigger
{
    protected override void OnMasterSetTargetItem(Effect effect, Item? item) => TriggerPositive();
}
