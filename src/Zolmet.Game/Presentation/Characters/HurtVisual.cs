namespace Zolmet.Game.Presentation.Characters;

/// <summary>Flashes a character or a breakable prop when it is hurt, and spawns its hit and death effects.</summary>
public sealed class HurtVisual : Component
{
    /// <summary>Follows <see cref="simpleHealth"/> rather than a character's health.</summary>
    public bool useSimpleHealth;
    public HealthSimpleBase? simpleHealth;
    public Entity? hitFX;
    public Entity? deadFx;
    public List<Renderer> renderers = [];

    /// <summary>How much of the flash fades in a second of unscaled time.</summary>
    public float hurtCoolSpeed = 8;
    public float hurtValueMultiplier = 1;

    private Health? health;
    private float hurtValue;

    public void Init() { }

    public void SetHealth(Health health)
    {
        if (useSimpleHealth)
            return;
        StopFollowingHealth();
        this.health = health;
        health.OnHurt += OnHurt;
        health.OnDead += OnDead;
    }

    public void SetRenderers(List<Renderer> renderers) => this.renderers = renderers;

    /// <summary>Takes every renderer under the entity but the particles.</summary>
    public void AutoSet()
    {
        renderers = Entity.GetAllInChildren<Renderer>(includeInactive: true);
        renderers.RemoveAll(renderer => renderer is ParticleEmitter);
    }

    public void OnHurt(DamageInfo damage)
    {
        RecurringEffect.Play(hitFX, damage.damagePoint, Quaternion.LookAlong(damage.damageNormal));
        hurtValue = 1;
        Flash(hurtValue);
    }

    public void OnDead(DamageInfo damage) => deadFx?.Instantiate(Entity.Position, Entity.Rotation);

    protected override void WhenCreated()
    {
        if (!useSimpleHealth || !simpleHealth.IsAlive())
            return;
        simpleHealth.OnHurtEvent += OnHurt;
        simpleHealth.OnDeadEvent += OnDead;
    }

    protected override void Update()
    {
        if (hurtValue <= 0)
            return;
        Flash(hurtValue);
        hurtValue -= Time.UnscaledDelta * hurtCoolSpeed;
        if (hurtValue <= 0)
            Flash(0);
    }

    protected override void WhenDestroyed() => StopFollowingHealth();

    private void StopFollowingHealth()
    {
        if (health is null)
            return;
        health.OnHurt -= OnHurt;
        health.OnDead -= OnDead;
    }

    private void Flash(float strength)
    {
        foreach (var renderer in renderers)
        {
            if (renderer.IsAlive())
                renderer.Values.Set(ShaderValues.Hurt, hurtValueMultiplier * strength);
        }
    }
}
