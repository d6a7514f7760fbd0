namespace Zolmet.Game.Items.Effects;

/// <summary>One event on its way from a trigger to the actions.</summary>
public readonly record struct EffectTriggerEventContext(EffectTrigger source, bool positive);
