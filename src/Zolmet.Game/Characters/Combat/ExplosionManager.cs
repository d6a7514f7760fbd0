/*
 * Deals the damage of one explosion and shows its effects. CreateExplosion kicks the camera if
 * there is a player, marks the hit as an explosion, lets HurtAround pass a copy of it to the
 * receivers in range, and spawns the visual last. HurtAround asks CheckObsticle whether a wall
 * shields a Health. Damage is the same at the centre and at the edge.
 */
namespace Zolmet.Game.Characters.Combat;

/// <summary>The level's area damage: hurts every side within a radius, except characters shielded by a wall.</summary>
public sealed class ExplosionManager : Component
{
    private const int MaxVictims = 8;
    private const float CameraKick = 0.4f;
    private const float ShieldHeight = 0.5f;
    private const float HitHeight = 0.6f;

    public Entity? normalFxPfb;
    public Entity? flashFxPfb;

    /// <summary>Whether a wall or the ground stands between two points, at waist height.</summary>
    public static bool CheckObsticle(Vector3 startPoint, Vector3 endPoint)
    {
        // Only the horizontal offset counts: the ray runs level at Y = 0.5 in world space,
        // whatever the height of the two points.
        var span = (endPoint - startPoint).Flat;
        var origin = startPoint with { Y = ShieldHeight };
        return PhysicsWorld.Raycast(origin, span.Normalized, out _, span.Length(), CombatLayers.Obstacles);
    }

    public void CreateExplosion(
        Vector3 center,
        float radius,
        DamageInfo dmgInfo,
        ExplosionFxTypes fxType = ExplosionFxTypes.normal
    )
    {
        if (CharacterMainControl.Main is { } player)
            CameraShaker.Shake(
                (center - player.Entity.Position).Normalized * CameraKick,
                CameraShaker.CameraShakeTypes.explosion
            );

        dmgInfo.isExplosion = true;
        HurtAround(center, radius, dmgInfo);

        var fx = fxType switch
        {
            ExplosionFxTypes.normal => normalFxPfb,
            ExplosionFxTypes.flash => flashFxPfb,
            _ => null,
        };
        fx?.Instantiate(center, Quaternion.Identity);
    }

    private static void HurtAround(Vector3 center, float radius, DamageInfo damage)
    {
        // A victim may explode in its turn, so every explosion keeps its own lists.
        var colliders = new Collider[MaxVictims];
        List<Health> damagedHealth = [];

        var count = PhysicsWorld.OverlapSphere(center, radius, colliders, CombatLayers.Receivers);
        foreach (var collider in colliders.AsSpan(0, count))
        {
            if (collider.Entity.Get<DamageReceiver>() is not { Entity.IsActive: true } receiver)
                continue;
            var point = receiver.Entity.Position + Vector3.Up * HitHeight;
            // Receivers without a Health, such as those of HealthSimpleBase props, skip both tests
            // below and are hurt even behind a wall.
            if (receiver.health.OrNone() is { } health)
            {
                // Several receivers may share a Health, which is hit once. A shielded one is not
                // listed, so another of its colliders may still be reached.
                if (damagedHealth.Contains(health) || CheckObsticle(center, point))
                    continue;
                damagedHealth.Add(health);
            }
            receiver.Hurt(damage with { damagePoint = point, damageNormal = (point - center).Normalized });
        }
    }
}
