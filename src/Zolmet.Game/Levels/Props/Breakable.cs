namespace Zolmet.Game.Levels.Props;

/// <summary>A prop that can be damaged and destroyed, may explode, and may stay broken for good.</summary>
public sealed class Breakable : Component
{
    /// <summary>Whether the slot file remembers that it is broken.</summary>
    public bool save;
    public string saveKey = "";
    public required HealthSimpleBase simpleHealth;
    public int dangerHealth = 50;
    public bool createExplosion;
    public float explosionRadius;
    public DamageInfo explosionDamageInfo;
    public required Entity normalVisual;
    public Entity? dangerVisual;
    public Entity? breakedVisual;

    /// <summary>Author it inactive: it is switched on unless the prop is broken already.</summary>
    public Entity? mainCollider;
    public Entity? dangerFx;

    private BreakableStates breakableState;

    private enum BreakableStates
    {
        normal,
        danger,
        breaked,
    }

    public string SaveKey => "Breakable_" + saveKey;

    protected override void WhenCreated()
    {
        simpleHealth.OnHurtEvent += OnHurt;
        simpleHealth.OnDeadEvent += OnDead;
        if (save && SavesSystem.Load<bool>(SaveKey))
        {
            Become(BreakableStates.breaked);
            simpleHealth.dmgReceiver?.Entity.SetActive(false);
        }
        else
        {
            Become(BreakableStates.normal);
            mainCollider?.SetActive(true);
        }
    }

    private void OnHurt(DamageInfo hit)
    {
        // The killing hit is reported as a hurt too, and goes straight to the broken look.
        var health = simpleHealth.HealthValue;
        if (breakableState != BreakableStates.normal || health > dangerHealth || health <= 0)
            return;
        Become(BreakableStates.danger);
        dangerFx?.Instantiate(Entity.Position, Entity.Rotation);
    }

    private void OnDead(DamageInfo hit)
    {
        if (breakableState == BreakableStates.breaked)
            return;
        explosionDamageInfo.fromCharacter = hit.fromCharacter;
        Become(BreakableStates.breaked);
        mainCollider?.SetActive(false);
        if (createExplosion)
            LevelManager.Instance?.ExplosionManager.CreateExplosion(
                Entity.Position,
                explosionRadius,
                explosionDamageInfo,
                ExplosionFxTypes.normal
            );
        if (save)
            SavesSystem.Save(SaveKey, true);
    }

    private void Become(BreakableStates state)
    {
        breakableState = state;
        normalVisual.SetActive(
            state == BreakableStates.normal || (state == BreakableStates.danger && dangerVisual is null)
        );
        dangerVisual?.SetActive(state == BreakableStates.danger);
        breakedVisual?.SetActive(state == BreakableStates.breaked);
    }
}
