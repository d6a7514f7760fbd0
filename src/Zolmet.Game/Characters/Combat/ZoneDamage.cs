namespace Zolmet.Game.Characters.Combat;

/// <summary>Hurts the characters in a zone at a steady interval; a gas mask may take the wear in their stead.</summary>
public sealed class ZoneDamage : Component
{
    private const float MaskWearPerSecond = 0.1f;
    private const float HitHeight = 0.5f;

    private static readonly int hashMaskHash = NameHash.Of("GasMask");

    public Zone? zone;

    /// <summary>Seconds between ticks.</summary>
    public float timeSpace = 0.5f;
    public DamageInfo damageInfo = new();
    public bool checkGasMask;

    private readonly List<Health> victims = [];
    private float timer;

    protected override void WhenStarted() => zone ??= Entity.Get<Zone>();

    protected override void Update()
    {
        timer += Time.Delta;
        if (timer <= timeSpace)
            return;
        timer %= timeSpace;
        Damage();
    }

    private void Damage()
    {
        if (zone is null)
            return;

        // A death takes its victim out of the zone while the tick is still going round.
        victims.AddRange(zone.Healths);
        foreach (var health in victims)
        {
            if (health.OrNone()?.TryGetCharacter() is not { } character)
                continue;
            if (checkGasMask && character.HasGasMask)
                WearMask(character.GetHelmatItem());
            else
                Hurt(health);
        }
        victims.Clear();
    }

    private void WearMask(Item? helmet)
    {
        if (helmet?.GetStat(hashMaskHash) is not null)
            helmet.Durability -= timeSpace * MaskWearPerSecond;
    }

    private void Hurt(Health health) =>
        health.Hurt(
            damageInfo with
            {
                fromCharacter = null,
                damagePoint = health.Entity.Position + Vector3.Up * HitHeight,
                damageNormal = Vector3.Up,
            }
        );
}
