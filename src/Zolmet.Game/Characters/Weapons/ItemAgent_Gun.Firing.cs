namespace Zolmet.Game.Characters.Weapons;

public sealed partial class ItemAgent_Gun
{
    private const float FullCircleFan = 359;
    private const float RangeMargin = 0.4f;
    private const float CameraKick = 0.07f;
    private const float AimRecoilPerPellet = 0.2f;

    /// <summary>The least run, in metres, over which a shot climbs or drops to its aim point.</summary>
    private const float ShortestRun = 1;

    /// <summary>Below this share of its durability, the player's gun scatters more and hits less hard.</summary>
    private const float SoundDurability = 0.8f;
    private const float WornScatterFactor = 2.5f;
    private const float WornDamageFactor = 0.75f;

    private int muzzleIndex;
    private Entity? _mz1;
    private Entity? _mz2;
    private bool hasMz2 = true;

    public static event Action<ItemAgent_Gun>? OnMainCharacterShootEvent;

    public event Action? OnShootEvent;

    /// <summary>The muzzle of the next shot; a gun with two alternates between them from burst to burst.</summary>
    public Entity muzzle => muzzleIndex != 0 && muzzle2 is { } second ? second : muzzle1;
    public Entity muzzle1 => _mz1 ??= GetSocket("Muzzle", createNew: true) ?? Entity;

    public Entity? muzzle2
    {
        get
        {
            if (hasMz2 && _mz2 is null)
                hasMz2 = (_mz2 = GetSocket("Muzzle2", createNew: false)) is not null;
            return _mz2;
        }
    }

    private bool HeldByPlayer => Holder.IsMainCharacter();

    /// <summary>From 0 for a ruined gun to 1 for a sound one; only the player's guns suffer from wear.</summary>
    private float Soundness => HeldByPlayer ? Scalar.Clamp01(durabilityPercent / SoundDurability) : 1;

    private void TransToFire(ItemSetting_Gun setting)
    {
        if (BulletCount <= 0 || Durability <= 0)
            return;

        gunState = GunStates.fire;
        ShootPellets();
        PostAtMuzzle(Silenced ? silenceShootSound : shootSound, setting);
        StartRecoil();
        setting.UseABullet();
        Holder?.TriggerShootEvent(this);
        OnShootEvent?.Invoke();

        if (BulletCount <= 0)
        {
            needAutoReload |= setting.autoReload;
            ShowWhetherLoaded();
        }
        if (HeldByPlayer && CurrentLevel.IsRaidMap)
            Item?.Durability = Math.Max(Durability - bulletDurabilityCost, 0);

        RecurringEffect.Play(muzzleFxPfb, muzzle.Position, muzzle.Rotation, muzzle);
        shellParticle?.Emit(1);
        burstCounter++;
        if (HeldByPlayer)
        {
            CameraShaker.Shake(-CameraKick * muzzle.Forward, CameraShaker.CameraShakeTypes.recoil);
            OnMainCharacterShootEvent?.Invoke(this);
        }
    }

    private void ShootPellets()
    {
        var origin = muzzle.Position;
        var direction = AimDirectionFrom(origin);
        var count = ShotCount;
        for (var i = 0; i < count; i++)
        {
            ShootOneBullet(origin, Turned(direction, FanAngle(i, count, ShotAngle)));
            if (Holder is { } shooter)
                MakeNoise(origin, shooter);
        }
    }

    /// <summary>
    /// The way a shot from a point leaves before its spread turns it: toward the aim point, unless that is too near the
    /// muzzle to give a direction. The climb or drop to the aim point is spread over at least <see cref="ShortestRun"/>:
    /// the aim on an enemy pressed against the gun lies at the depth of its centre, a hand's breadth beyond the muzzle
    /// and higher up, and a line straight there climbs so steeply that the shot's first sweep, which reaches back from
    /// the muzzle, starts in the ground under the gun and the shot ends there. Farther off the line goes straight to the
    /// aim point.
    /// </summary>
    public Vector3 AimDirectionFrom(Vector3 origin)
    {
        if (Holder is not { CanSteerShots: true } shooter)
            return muzzle.Forward;
        var body = shooter.Entity.Position;
        var aimPoint = shooter.GetCurrentAimPoint();
        var beyondMuzzle = (aimPoint - body).Flat.Length() - (origin - body).Flat.Length();
        if (beyondMuzzle <= 0.1f)
            return muzzle.Forward;
        var line = aimPoint - origin;
        var run = line.Flat.Length();
        return (line.Flat + Vector3.Up * line.Y * Math.Min(1, run / ShortestRun)).Normalized;
    }

    /// <summary>The width, in degrees, of all the next shot's pellets may fly across: their fan and their scatter.</summary>
    public float SpreadWidth
    {
        get
        {
            var count = Math.Max(ShotCount, 1);
            var fan = count < 2 ? 0 : Math.Abs(FanAngle(count - 1, count, ShotAngle) - FanAngle(0, count, ShotAngle));
            return fan + PelletScatter;
        }
    }

    /// <summary>
    /// The turn, in degrees, of the shot that lies at a share (0 to 1) of all the next shot may do: each pellet takes an
    /// equal part, spread evenly across its scatter about its place in the fan, as a shot is drawn.
    /// </summary>
    public float SpreadAngleAt(float share)
    {
        var count = Math.Max(ShotCount, 1);
        var along = Scalar.Clamp01(share) * count;
        var pellet = Math.Min((int)along, count - 1);
        return FanAngle(pellet, count, ShotAngle) + (along - pellet - 0.5f) * PelletScatter;
    }

    private float PelletScatter => CurrentScatter + WornScatter;

    private float WornScatter => Math.Max(CurrentScatter, 1) * WornScatterFactor * (1 - Soundness);

    /// <summary>A fan that goes all the way round leaves a gap so that its ends do not coincide.</summary>
    private static float FanAngle(int pellet, int count, float fan)
    {
        if (count < 2)
            return 0;
        var fullCircle = fan > FullCircleFan;
        var span = fullCircle ? fan - fan / count : fan;
        var step = span / (count - 1);
        var shift = fullCircle && count % 2 == 0 ? step / 2 : 0;
        return step * pellet - span / 2 - shift;
    }

    private static Vector3 Turned(Vector3 direction, float degrees) => Quaternion.Yaw(degrees) * direction;

    private void MakeNoise(Vector3 position, CharacterMainControl shooter) =>
        AIMainBrain.MakeSound(
            new AISound
            {
                pos = position,
                radius = SoundRange,
                fromTeam = shooter.Team,
                soundType = SoundTypes.dangerSound,
                fromCharacter = shooter,
            }
        );

    private void ShootOneBullet(Vector3 _muzzlePoint, Vector3 _shootDirection)
    {
        if (BulletItem is not { } bullet || LevelManager.Instance is not { } level)
            return;

        var setting = bullet.Entity.Get<ItemSetting_Bullet>();
        var direction = Turned(_shootDirection, Rand.Range(-0.5f, 0.5f) * PelletScatter).Normalized;

        var projInst = level.bulletPool.GetABullet(setting?.bulletPfb ?? GameplayDataSettings.Prefabs.DefaultBullet);
        projInst.Entity.Position = _muzzlePoint;
        projInst.Init(ContextOfPellet(direction, setting));
        if (Holder is { } shooter)
            projInst.PassThrough(shooter.GetNearByHalfObsticles());

        scatterBeforeControl = Math.Max(Math.Min(scatterBeforeControl + ScatterGrow, MaxScatter), DefaultScatter);
        if (HeldByPlayer)
            Holder?.AddRecoil(AimRecoilPerPellet);
    }

    private ProjectileContext ContextOfPellet(Vector3 direction, ItemSetting_Bullet? bullet)
    {
        var distance = BulletDistance + RangeMargin;
        return new ProjectileContext
        {
            direction = direction,
            distance = distance,
            halfDamageDistance = distance / 2,
            speed = BulletSpeed * (Holder?.GunBulletSpeedMultiplier ?? 1),
            team = Holder?.Team ?? Teams.player,
            penetrate = Penetrate,
            damage = PelletDamage(),
            critDamageFactor = (CritDamageFactor + bulletCritDamageFactorGain) * (1 + CharacterGunCritDamageGain),
            critRate = CritRate * (1 + CharacterGunCritRateGain + bulletCritRateGain),
            armorPiercing = ArmorPiercing + bulletArmorPiercingGain,
            armorBreak = ArmorBreak + bulletArmorBreakGain,
            element_Physics = BulletElement_Physics,
            element_Fire = BulletElement_Fire,
            element_Poison = BulletElement_Poison,
            element_Electricity = BulletElement_Electricity,
            element_Space = BulletElement_Space,
            fromCharacter = Holder,
            explosionRange = bulletExplosionRange,
            explosionDamage = bulletExplosionDamage,
            buffChance = bullet?.buffChance ?? 0,
            buff = bullet?.buff,
            fromWeaponItemID = Item?.TypeID ?? 0,
        };
    }

    private float PelletDamage()
    {
        var damage = CharacterDamageMultiplier * Scalar.Lerp(WornDamageFactor, 1, Soundness) * Damage / ShotCount;
        return damage < 1 && Damage > 1 ? 1 : damage;
    }
}
