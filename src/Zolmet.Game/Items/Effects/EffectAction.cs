/*
 * Receives the events that passed the filters: Effect.Trigger calls NotifyTriggered, which runs
 * OnTriggered and then the hook for the event's sign.
 */
namespace Zolmet.Game.Items.Effects;

/// <summary>Does the work of an effect.</summary>
public abstract class EffectAction : EffectComponent
{
    public override string DisplayName => $"未命名动作({GetType().Name})";
    public override Color ActiveLabelColor => Effect.ActionColor;

    public void NotifyTriggered(EffectTriggerEventContext context)
    {
        if (!IsEnabled)
            return;

        OnTriggered(context.positive);
        if (context.positive)
            OnTriggeredPositive();
        else
            OnTriggeredNegative();
    }

    public override void Validate(ValidationResult result)
    {
        base.Validate(result);
        ValidateListedAs("Action", result);
    }

    protected virtual void OnTriggered(bool positive) { }

    protected virtual void OnTriggeredPositive() { }

    protected virtual void OnTriggeredNegative() { }

    /// <summary>
    /// Ends what a positive event began. OnTriggered is not called here, so an action that cleans
    /// up there needs its own override, as ModifierAction has.
    /// </summary>
    protected override void WhenDisabled() => OnTriggeredNegative();
}
