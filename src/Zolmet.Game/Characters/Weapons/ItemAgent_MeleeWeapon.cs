/*
 * Finds whom a melee swing reaches and hurts them. CheckAndDealDamage and AttackableTargetInRange
 * run the same search, the one striking and the other just counting, so both judge a target by the
 * same rules. The search fills a shared buffer from a sphere around the holder, then drops
 * non-enemies, dodgers and whatever is not in front.
 */
namespace Zolmet.Game.Characters.Weapons;

/// <summary>A melee weapon in hand: finds the enemies in the half circle in front of its holder and hurts them.</summary>
public sealed class ItemAgent_MeleeWeapon : ZolmetItemAgent
{
    /// <summary>
    /// Keeps the rate above 0: one swing takes 10 seconds at the slowest.
    /// </summary>
    private const float MinAttackSpeed = 0.1f;
    private const float HitPointInset = 0.2f;
    private const float CameraKick = 0.05f;
    private const float CameraKickJitter = 0.3f;

    private static readonly int DamageHash = NameHash.Of("Damage");
    private static readonly int ArmorPiercingHash = NameHash.Of("ArmorPiercing");
    private static readonly int AttackSpeedHash = NameHash.Of("AttackSpeed");
    private static readonly int AttackRangeHash = NameHash.Of("AttackRange");
    private static readonly int DealDamageTimeHash = NameHash.Of("DealDamageTime");
    private static readonly int StaminaCostHash = NameHash.Of("StaminaCost");

    public Entity? hitFx;
    public Entity? slashFx;
    public float slashFxDelayTime = 0.05f;

    /// <summary>
    /// Reused by every search; a swing looks at no more than 6 colliders, counted before team and
    /// direction are checked.
    /// </summary>
    private readonly Collider[] colliders = new Collider[6];

    public float Damage => StatValue(DamageHash);
    public float ArmorPiercing => StatValue(ArmorPiercingHash);

    /// <summary>Swings per second.</summary>
    public float AttackSpeed => Math.Max(StatValue(AttackSpeedHash), MinAttackSpeed);
    public float AttackRange => StatValue(AttackRangeHash);

    /// <summary>Seconds from the start of a swing to its damage.</summary>
    public float DealDamageTime => StatValue(DealDamageTimeHash);
    public float StaminaCost => StatValue(StaminaCostHash);
    public float CharacterDamageMultiplier => Holder?.MeleeDamageMultiplier ?? 1;

    public void CheckAndDealDamage() => CheckCollidersInRange(dealDamage: true);

    public bool AttackableTargetInRange() => CheckCollidersInRange(dealDamage: false) > 0;

    /// <summary>Counts the receivers that a swing reaches, hurting them if asked to.</summary>
    public int CheckCollidersInRange(bool dealDamage)
    {
        if (Holder is not { } wielder)
            return 0;

        var reached = 0;
        // Only the part just filled is read; the rest may still hold colliders of an earlier
        // search.
        foreach (var collider in colliders.AsSpan(0, UpdateColliders(wielder)))
        {
            var receiver = collider.Entity.Get<DamageReceiver>();
            if (receiver is null || !Team.IsEnemy(receiver.Team, wielder.Team) || receiver.IsDodging)
                continue;
            var toward = (collider.Entity.Position - wielder.Entity.Position).Flat.Normalized;
            // Exactly sideways counts as missed: with the aim along Z, a direction of (0.6, 0,
            // 0.8) gives 0.8 and is hit, while (1, 0, 0) gives 0 and is not. A target on the
            // holder's own spot has no direction and is let through.
            if (toward != Vector3.Zero && Vector3.Dot(toward, wielder.CurrentAimDirection) <= 0)
                continue;

            reached++;
            if (dealDamage)
                Strike(receiver, wielder, toward);
        }
        return reached;
    }

    private int UpdateColliders(CharacterMainControl wielder) =>
        PhysicsWorld.OverlapSphere(wielder.Entity.Position, AttackRange, colliders, CombatLayers.Receivers);

    private void Strike(DamageReceiver receiver, CharacterMainControl wielder, Vector3 toward)
    {
        var right = wielder.modelRoot.Right;
        // The damage point lies 0.2 short of the target's position, at the weapon's height: a
        // target at X 2 struck from X 0 is hit at 1.8.
        var damage = new DamageInfo(wielder)
        {
            damageValue = Damage * CharacterDamageMultiplier,
            armorPiercing = ArmorPiercing,
            damagePoint = (receiver.Entity.Position - toward * HitPointInset) with { Y = Entity.Position.Y },
            damageNormal = -right,
            fromWeaponItemID = Item?.TypeID ?? 0,
        };
        receiver.Hurt(damage);
        receiver.AddBuff(GameplayDataSettings.Buffs.Pain);
        hitFx?.Instantiate(damage.damagePoint, Quaternion.LookAlong(damage.damageNormal));

        if (wielder.IsMainCharacter)
        {
            // Normalizing after the jitter keeps the strength at 0.05 and varies the direction
            // alone.
            var kick = (right + Rand.InsideSphere * CameraKickJitter).Normalized * CameraKick;
            CameraShaker.Shake(kick, CameraShaker.CameraShakeTypes.meleeAttackHit);
        }
    }

    private float StatValue(int hash) => Item?.GetStatValue(hash) ?? 0;
}
