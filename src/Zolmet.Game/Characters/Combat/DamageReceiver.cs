namespace Zolmet.Game.Characters.Combat;

/// <summary>Sits on a collider and passes the hits that land on it to a health.</summary>
public sealed class DamageReceiver : Component
{
    public bool useSimpleHealth;
    public Health? health;
    public HealthSimpleBase? simpleHealth;

    public event Action<DamageInfo>? OnHurtEvent;
    public event Action<DamageInfo>? OnDeadEvent;

    public Teams Team => (useSimpleHealth ? simpleHealth.OrNone()?.team : health.OrNone()?.team) ?? Teams.all;

    public bool IsDead => health.IsAlive() && health.IsDead;

    /// <summary>A dashing character slips past bullets and blades.</summary>
    public bool IsDodging => health.OrNone()?.TryGetCharacter() is { Dashing: true };

    /// <summary>Always true: whether the health accepted the hit is not passed on.</summary>
    public bool Hurt(DamageInfo damageInfo)
    {
        damageInfo.toDamageReceiver = this;
        OnHurtEvent?.Invoke(damageInfo);
        health.OrNone()?.Hurt(damageInfo);
        return true;
    }

    /// <summary>Gives the buff to the character behind this receiver; false for props.</summary>
    public bool AddBuff(Buff? buffPfb)
    {
        if (useSimpleHealth || health.OrNone()?.TryGetCharacter() is not { } character)
            return false;
        character.AddBuff(buffPfb);
        return true;
    }

    public void OnDead(DamageInfo damageInfo)
    {
        Entity.SetActive(false);
        OnDeadEvent?.Invoke(damageInfo);
    }

    protected override void WhenCreated() => Entity.Layer = Layers.Of("DamageReceiver");

    protected override void WhenStarted() => health?.OnDead += OnDead;

    protected override void WhenDestroyed() => health?.OnDead -= OnDead;
}
