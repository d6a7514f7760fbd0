/*
 * Remembers when the owner was last hurt and compares that with the present at each evaluation. It
 * listens to the owner's Health from the first evaluation that finds an owner until it is
 * destroyed.
 */
namespace Zolmet.Game.Items.Effects.Filters;

/// <summary>Passes once the owner of the effect's item has gone unhurt for a while.</summary>
public sealed class NotHurtForSeconds : EffectFilter
{
    public float time;

    /// <summary>
    /// Lies so far back that an owner not yet seen hurt passes: at second 5 with a time of 10, 10
    /// &lt; 10004 holds.
    /// </summary>
    private float lastHurtTime = -9999;
    private Health? watched;
    private CharacterMainControl? _mainControl;

    public override string DisplayName => $"{time}秒内没受伤";

    public CharacterMainControl? MainControl =>
        _mainControl = _mainControl.OrNone() ?? Master?.Item.GetCharacterMainControl();

    private bool binded => watched is not null;

    protected override bool OnEvaluate(EffectTriggerEventContext context)
    {
        if (!binded && MainControl is { } owner)
        {
            watched = owner.Health;
            watched.OnHurt += OnHurt;
        }

        return time < Time.Now - lastHurtTime;
    }

    protected override void WhenDestroyed() => watched?.OnHurt -= OnHurt;

    private void OnHurt(DamageInfo damage) => lastHurtTime = Time.Now;
}
