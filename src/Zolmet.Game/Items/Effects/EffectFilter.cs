namespace Zolmet.Game.Items.Effects;

/// <summary>Decides whether an event of an effect reaches its actions.</summary>
public abstract class EffectFilter : EffectComponent
{
    /// <summary>Lets negative events pass unasked, so that what was started can always be stopped.</summary>
    public bool ignoreNegativeTrigger = true;

    public override string DisplayName => $"未命名过滤器({GetType().Name})";
    public override Color ActiveLabelColor => Effect.FilterColor;

    public bool IgnoreNegativeTrigger
    {
        get => ignoreNegativeTrigger;
        set => ignoreNegativeTrigger = value;
    }

    public bool Evaluate(EffectTriggerEventContext context) =>
        !IsEnabled || (ignoreNegativeTrigger && !context.positive) || OnEvaluate(context);

    public override void Validate(ValidationResult result)
    {
        base.Validate(result);
        ValidateListedAs("Filter", result);
    }

    protected virtual bool OnEvaluate(EffectTriggerEventContext context) => true;
}
