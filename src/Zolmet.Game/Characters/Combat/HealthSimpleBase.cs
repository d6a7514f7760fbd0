/*
 * Subtracts each hit's damageValue from a plain number; the hits arrive through the OnHurtEvent of
 * dmgReceiver, not by a direct call.
 */
namespace Zolmet.Game.Characters.Combat;

/// <summary>The health of a destructible prop: raw damage only, with no difficulty, armour or elements.</summary>
public sealed class HealthSimpleBase : Component
{
    public Teams team;
    public bool onlyReceiveExplosion;
    public float maxHealthValue = 250;
    public required DamageReceiver dmgReceiver;

    private float healthValue;

    public event Action<DamageInfo>? OnHurtEvent;
    public event Action<DamageInfo>? OnDeadEvent;

    public float HealthValue => healthValue;

    protected override void WhenCreated()
    {
        healthValue = maxHealthValue;
        dmgReceiver.OnHurtEvent += OnHurt;
    }

    private void OnHurt(DamageInfo damageInfo)
    {
        // Filtered hits stop here, so OnHurtEvent stays silent for them too.
        if (onlyReceiveExplosion && !damageInfo.isExplosion)
            return;
        healthValue -= damageInfo.damageValue;
        OnHurtEvent?.Invoke(damageInfo);
        if (healthValue <= 0)
            Dead(damageInfo);
    }

    private void Dead(DamageInfo damageInfo)
    {
        // Switches the receiver's entity off before this component's own OnDeadEvent listeners
        // run.
        dmgReceiver.OnDead(damageInfo);
        OnDeadEvent?.Invoke(damageInfo);
    }
}
