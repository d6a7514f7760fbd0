using System.Runtime.InteropServices;

namespace Zolmet.Game.Characters.Weapons;

/// <summary>A bullet or pellet in flight: sweeps a sphere along its path and hurts what it crosses.</summary>
public sealed class Projectile : Component
{
    /// <summary>
    /// Keeps a slow frame from carrying a bullet far in one sweep. A longer frame is flown in steps of this length, so
    /// that a bullet keeps its speed against the targets it flies at, which move by the whole frame.
    /// </summary>
    private const float MaxStepTime = 0.04f;
    private const float ShortestStep = 0.0001f;

    // Sweeps start behind the projectile and reach past its step, so that those of successive frames overlap. The
    // first starts further back, to catch what stands between the shooter and the muzzle.
    private const float SweepLead = 0.1f;
    private const float FirstSweepLead = 0.5f;
    private const float SweepOverreach = 0.3f;

    private const int MaxHitsPerSweep = 16;

    /// <summary>Within this distance of the muzzle an impact is lost in the shooter's body and the muzzle flash.</summary>
    private const float BlockedReach = 1.5f;

    private const float FlyByDistance = 5;
    private const float FlyBySpeed = 9;

    public float radius = 0.05f;

    /// <summary>The impact on walls and the ground; none takes the game's default.</summary>
    public Entity? hitFx;
    public TrailRenderer? trail;

    private readonly RayHit[] hits = new RayHit[MaxHitsPerSweep];
    private readonly List<Entity> damagedObjects = [];
    private List<ElementFactor> lastElements = [];
    private ProjectileContext context;
    private ProjectilePool? pool;
    private LayerMask hitLayers;
    private Vector3 startPoint;
    private Vector3 direction;
    private Vector3 velocity;
    private float gravity;
    private float traveledDistance;
    private bool dead;
    private bool firstFrame = true;
    private bool flyThroughCharacterSoundPlayed;
    private bool inited;

    /// <summary>Raised with the position of an enemy bullet that has just passed the player.</summary>
    public static event Action<Vector3>? OnBulletFlyByCharacter;

    public ProjectileContext Context => context;

    public void Init()
    {
        inited = true;
        damagedObjects.Clear();
        traveledDistance = 0;
        dead = false;
        firstFrame = true;
        flyThroughCharacterSoundPlayed = false;
        hitLayers = CombatLayers.BulletStoppers;
        trail?.Clear();
    }

    public void Init(ProjectileContext context)
    {
        Init();
        this.context = context;
        direction = context.direction;
        velocity = direction * context.speed;
        gravity = Math.Abs(context.gravity);
        UpdateAimDirection();
    }

    /// <summary>Lets this flight ignore some objects, such as the cover that the shooter stands behind.</summary>
    public void PassThrough(ReadOnlySpan<Entity> objects) => damagedObjects.AddRange(objects);

    public void SetPool(ProjectilePool pool) => this.pool = pool;

    public void Release()
    {
        if (pool is not null)
        {
            pool.Release(this);
            return;
        }
        Log.Info("Destroy");
        Entity.Destroy();
    }

    public void UpdateAimDirection() => Entity.Rotation = Quaternion.LookAlong(direction);

    protected override void WhenCreated()
    {
        if (!inited)
            Init();
    }

    protected override void Update()
    {
        if (!dead)
        {
            // The whizz is listened for after every step: a whole slow frame may carry the bullet past the player
            // and further on than it is heard.
            var left = Time.Delta;
            do
            {
                UpdateMoveAndCheck(Math.Min(left, MaxStepTime));
                if (!dead)
                    CheckFlyBy();
                left -= MaxStepTime;
            } while (!dead && left > ShortestStep);
            if (dead)
                EndFlight();
        }

        if (dead)
            Release();
        firstFrame = false;
    }

    private void UpdateMoveAndCheck(float deltaTime)
    {
        var position = Entity.Position;
        if (traveledDistance <= 0)
            startPoint = position;
        if (gravity > 0)
            Fall(deltaTime);

        var remaining = context.distance - traveledDistance;
        var step = deltaTime * velocity.Length();
        var overMaxDistance = step > remaining;
        Sweep(position, Math.Min(step, remaining));

        dead |= overMaxDistance;
        if (dead)
            return;
        Entity.Position = position + direction * step;
        traveledDistance += step;
    }

    private void Fall(float deltaTime)
    {
        velocity.Y -= deltaTime * gravity;
        direction = velocity.Normalized;
        UpdateAimDirection();
    }

    private void Sweep(Vector3 position, float step)
    {
        var origin = position - direction * (firstFrame && traveledDistance <= 0 ? FirstSweepLead : SweepLead);
        var count = PhysicsWorld.SphereCastAll(
            origin,
            radius,
            direction,
            hits,
            step + SweepOverreach,
            hitLayers,
            includeTriggers: false
        );
        for (var i = 0; i < count && !dead; i++)
            HandleHit(hits[i]);
    }

    private void HandleHit(in RayHit hit)
    {
        var struck = hit.Collider.Entity;
        if (damagedObjects.Contains(struck))
            return;
        damagedObjects.Add(struck);

        // A sweep that starts inside a collider has no point of contact.
        var startedInside = hit.Point == Vector3.Zero;
        var receiver = CombatLayers.Receivers.Contains(struck.Layer) ? struck.Get<DamageReceiver>() : null;
        if (receiver is null)
            HitObstacle(hit, startedInside);
        else if (receiver.Team != context.team && !receiver.IsDodging)
            HitReceiver(receiver, startedInside ? struck.Position : hit.Point, hit.Normal);
    }

    private void HitObstacle(in RayHit hit, bool startedInside)
    {
        StopAt(startedInside ? Entity.Position : hit.Point);
        if (hitFx is null && IsBlockedAtThePlayersGun(hit, startedInside))
            ShowBlocked(hit, startedInside);
        else
            RecurringEffect.Play(hitFx ?? ObstacleHitOfShooter(), Entity.Position, Quaternion.LookAlong(hit.Normal));
    }

    // The player's own shots may show their landing through what stands in front of it; anyone else's must not, or
    // a hit behind a wall, under a roof or in the fog would give away what the player cannot see.
    private Entity ObstacleHitOfShooter() =>
        context.fromCharacter is { IsMainCharacter: true }
            ? GameplayDataSettings.Prefabs.PlayerBulletHitObsticleFx
            : GameplayDataSettings.Prefabs.BulletHitObsticleFx;

    private bool IsBlockedAtThePlayersGun(in RayHit hit, bool startedInside) =>
        context.fromCharacter is { IsMainCharacter: true }
        && (startedInside || Vector3.Distance(startPoint, hit.Point) <= BlockedReach);

    /// <summary>
    /// Shows the player that their shot went into what stands against the gun and not on to the enemy: on the face
    /// that looks at the shooter and thrown back at them, also when the muzzle already reaches into the obstacle.
    /// </summary>
    private void ShowBlocked(in RayHit hit, bool startedInside)
    {
        var (point, normal) = (hit.Point, hit.Normal);
        if (startedInside && context.fromCharacter is { } shooter)
        {
            var side = shooter.Entity.Position with { Y = Entity.Position.Y };
            var surface = hit.Collider.ClosestPoint(side);
            (point, normal) =
                Vector3.DistanceSquared(side, surface) > 0.0001f
                    ? (surface, (side - surface).Normalized)
                    : (Entity.Position, -direction);
        }
        RecurringEffect.Play(GameplayDataSettings.Prefabs.PlayerBulletBlockedFx, point, Quaternion.LookAlong(normal));
    }

    private void HitReceiver(DamageReceiver receiver, Vector3 point, Vector3 normal)
    {
        receiver.Hurt(DamageAt(point, normal));
        receiver.AddBuff(GameplayDataSettings.Buffs.Pain);
        if (--context.penetrate < 0)
            StopAt(point);
    }

    private DamageInfo DamageAt(Vector3 point, Vector3 normal)
    {
        var weakened =
            context.halfDamageDistance > 0 && Vector3.Distance(startPoint, point) > context.halfDamageDistance;
        return new DamageInfo(context.fromCharacter, ElementsOfHit())
        {
            damageValue = weakened ? context.damage / 2 : context.damage,
            critDamageFactor = context.critDamageFactor,
            critRate = context.critRate,
            armorPiercing = context.armorPiercing,
            armorBreak = context.armorBreak,
            buffChance = context.buffChance,
            buff = context.buff,
            fromWeaponItemID = context.fromWeaponItemID,
            damagePoint = point,
            damageNormal = normal.Normalized,
        };
    }

    /// <summary>Victims remember hits, so a list that was handed out is never changed; an equal mix shares it.</summary>
    private List<ElementFactor> ElementsOfHit()
    {
        ReadOnlySpan<ElementFactor> mix =
        [
            new(ElementTypes.physics, context.element_Physics),
            new(ElementTypes.fire, context.element_Fire),
            new(ElementTypes.poison, context.element_Poison),
            new(ElementTypes.electricity, context.element_Electricity),
            new(ElementTypes.space, context.element_Space),
        ];
        if (!mix.SequenceEqual(CollectionsMarshal.AsSpan(lastElements)))
            lastElements = [.. mix];
        return lastElements;
    }

    private void StopAt(Vector3 point)
    {
        Entity.Position = point;
        dead = true;
    }

    private void EndFlight()
    {
        if (firstFrame)
            trail?.Clear();
        // The tracer stays a moment where the bullet went, for a shot to read even when it ends in the next frame.
        trail?.LeaveBehind(startPoint, Entity.Position);
        if (context.explosionRange <= 0)
            return;

        var blast = new DamageInfo(context.fromCharacter)
        {
            damageValue = context.explosionDamage,
            armorPiercing = context.armorPiercing,
            fromWeaponItemID = context.fromWeaponItemID,
        };
        LevelManager.Instance?.explosionManager.CreateExplosion(Entity.Position, context.explosionRange, blast);
    }

    private void CheckFlyBy()
    {
        if (flyThroughCharacterSoundPlayed || context.team == Teams.player || velocity.Length() < FlyBySpeed)
            return;
        if (CharacterMainControl.Main is not { } player)
            return;

        var toPlayer = (player.Entity.Position - Entity.Position).Flat;
        if (toPlayer.Length() > FlyByDistance || Vector3.Dot(toPlayer, velocity) > 0)
            return;
        flyThroughCharacterSoundPlayed = true;
        OnBulletFlyByCharacter?.Invoke(Entity.Position);
    }
}
