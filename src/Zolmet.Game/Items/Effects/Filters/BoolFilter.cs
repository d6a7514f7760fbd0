namespace Zolmet.Game.Items.Effects.Filters;

/// <summary>A switch that lets events through or blocks them.</summary>
public sealed class BoolFilter : EffectFilter
{
    public bool value;

    public override string DisplayName => "根据 Bool 值";

    protected override bool OnEvaluate(EffectTriggerEventContext context) => value;
}
