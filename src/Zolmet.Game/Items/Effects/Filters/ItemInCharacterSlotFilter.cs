namespace Zolmet.Game.Items.Effects.Filters;

/// <summary>Passes while the effect's item is equipped by a character, not merely carried.</summary>
public sealed class ItemInCharacterSlotFilter : EffectFilter
{
    protected override bool OnEvaluate(EffectTriggerEventContext context) => Master?.Item?.IsInCharacterSlot() ?? false;
}
