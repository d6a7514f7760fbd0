/*
 * Turns what a subclass watches for into events: Trigger joins the sign with the trigger itself
 * and hands both to the master, or drops the event if there is none.
 */
namespace Zolmet.Game.Items.Effects;

/// <summary>Decides when an effect starts or ticks (a positive event) and when it stops (a negative one).</summary>
public abstract class EffectTrigger : EffectComponent
{
    public override string DisplayName => $"未命名触发器({GetType().Name})";
    public override Color ActiveLabelColor => Effect.TriggerColor;

    public void Trigger(bool positive = true) => Master?.Trigger(new EffectTriggerEventContext(this, positive));

    public void TriggerPositive() => Trigger(true);

    public void TriggerNegative() => Trigger(false);

    public void NotifySetItem(Effect effect, Item? targetItem) => OnMasterSetTargetItem(effect, targetItem);

    public override void Validate(ValidationResult result)
    {
        base.Validate(result);
        ValidateListedAs("Trigger", result);
    }

    protected virtual void OnMasterSetTargetItem(Effect effect, Item? item) { }

    /// <summary>
    /// Stops the effect when its trigger is switched off. An override without the base call, as in
    /// TickTrigger, sends no such event.
    /// </summary>
    protected override void WhenDisabled() => TriggerNegative();
}
