/*
 * Turns each Update call directly into a positive trigger, with no condition between.
 */
namespace Zolmet.Game.Items.Effects.Triggers;

/// <summary>Fires every frame.</summary>
public sealed class UpdateTrigger : EffectTrigger
{
    public override string DisplayName => "Update";

    protected override void Update() => TriggerPositive();
}
