namespace Zolmet.Game.Characters.Weapons;

public sealed partial class ItemAgent_Gun
{
    private const float DefaultMaxDurability = 50;
    private const float SilencedShareOfSoundRange = 0.95f;

    private static readonly int ShootSpeedHash = "ShootSpeed".NameHash();
    private static readonly int ReloadTimeHash = "ReloadTime".NameHash();
    private static readonly int CapacityHash = "Capacity".NameHash();
    private static readonly int DurabilityHash = "Durability".NameHash();
    private static readonly int DamageHash = "Damage".NameHash();
    private static readonly int BurstCountHash = "BurstCount".NameHash();
    private static readonly int BulletSpeedHash = "BulletSpeed".NameHash();
    private static readonly int BulletDistanceHash = "BulletDistance".NameHash();
    private static readonly int PenetrateHash = "Penetrate".NameHash();
    private static readonly int CritRateHash = "CritRate".NameHash();
    private static readonly int CritDamageFactorHash = "CritDamageFactor".NameHash();
    private static readonly int SoundRangeHash = "SoundRange".NameHash();
    private static readonly int ArmorPiercingHash = "ArmorPiercing".NameHash();
    private static readonly int ArmorBreakHash = "ArmorBreak".NameHash();
    private static readonly int ShotCountHash = "ShotCount".NameHash();
    private static readonly int ShotAngleHash = "ShotAngle".NameHash();
    private static readonly int ADSAimDistanceFactorHash = "ADSAimDistanceFactor".NameHash();
    private static readonly int DefaultScatterHash = "DefaultScatter".NameHash();
    private static readonly int DefaultScatterHashADS = "DefaultScatterADS".NameHash();
    private static readonly int MaxScatterHash = "MaxScatter".NameHash();
    private static readonly int MaxScatterHashADS = "MaxScatterADS".NameHash();
    private static readonly int ScatterGrowHash = "ScatterGrow".NameHash();
    private static readonly int ScatterGrowHashADS = "ScatterGrowADS".NameHash();
    private static readonly int ScatterRecoverHash = "ScatterRecover".NameHash();
    private static readonly int ScatterRecoverHashADS = "ScatterRecoverADS".NameHash();
    private static readonly int MoveSpeedMultiplierHash = "MoveSpeedMultiplier".NameHash();
    private static readonly int bulletCritRateGainHash = "CritRateGain".NameHash();
    private static readonly int bulletCritDamageFactorGainHash = "CritDamageFactorGain".NameHash();
    private static readonly int bulletArmorPiercingGainHash = "ArmorPiercingGain".NameHash();
    private static readonly int bulletExplosionRangeHash = "ExplosionRange".NameHash();
    private static readonly int bulletExplosionDamageHash = "ExplosionDamage".NameHash();
    private static readonly int armorBreakGainHash = "ArmorBreakGain".NameHash();
    private static readonly int bulletDurabilityCostHash = "DurabilityCost".NameHash();
    private static readonly int bulletElement_Physics_Hash = "Element_Physics".NameHash();
    private static readonly int bulletElement_Fire_Hash = "Element_Fire".NameHash();
    private static readonly int bulletElement_Poison_Hash = "Element_Poison".NameHash();
    private static readonly int bulletElement_Electricity_Hash = "Element_Electricity".NameHash();
    private static readonly int bulletElement_Space_Hash = "Element_Space".NameHash();

    private Item? _bulletItem;
    private ItemSetting_Gun? _gunItemSetting;
    private float? maxDurability;

    /// <summary>The magazine and the trigger and reload modes.</summary>
    public ItemSetting_Gun? GunItemSetting => (_gunItemSetting ??= Item?.Entity.Get<ItemSetting_Gun>()).OrNone();

    /// <summary>The stack that the next bullet comes from.</summary>
    public Item? BulletItem
    {
        get
        {
            if (!IsLoaded(_bulletItem))
                _bulletItem = GunItemSetting?.GetCurrentLoadedBullet();
            return IsLoaded(_bulletItem) ? _bulletItem : null;
        }
    }

    public int BulletCount => GunItemSetting?.BulletCount ?? 0;
    public bool IsInAds => Holder is { IsInAds: true };

    /// <summary>Shots per second.</summary>
    public float ShootSpeed => StatValue(ShootSpeedHash);
    public float ReloadTime => StatValue(ReloadTimeHash) / (1 + CharacterReloadSpeedGain);
    public int Capacity => Scalar.RoundToInt(StatValue(CapacityHash));
    public float Damage => StatValue(DamageHash);
    public int BurstCount => Math.Max(Scalar.RoundToInt(StatValue(BurstCountHash)), 1);
    public float BulletSpeed => StatValue(BulletSpeedHash);
    public float BulletDistance => StatValue(BulletDistanceHash);

    /// <summary>How far the holder can aim: a little short of where the bullets give out.</summary>
    public float AimRange => BulletDistance - RangeMargin;
    public int Penetrate => Scalar.RoundToInt(StatValue(PenetrateHash));
    public float CritRate => StatValue(CritRateHash);
    public float CritDamageFactor => StatValue(CritDamageFactorHash);
    public float SoundRange => StatValue(SoundRangeHash);
    public bool Silenced =>
        Item?.GetStat(SoundRangeHash) is { } range && range.Value < SilencedShareOfSoundRange * range.BaseValue;
    public float ArmorPiercing => StatValue(ArmorPiercingHash);
    public float ArmorBreak => StatValue(ArmorBreakHash);

    /// <summary>Pellets to a shot.</summary>
    public int ShotCount => Scalar.RoundToInt(StatValue(ShotCountHash));

    /// <summary>The width of the fan of pellets, in degrees.</summary>
    public float ShotAngle => StatValue(ShotAngleHash) * (IsInAds ? 0.5f : 1);
    public float ADSAimDistanceFactor => StatValue(ADSAimDistanceFactorHash);
    public float MoveSpeedMultiplier => StatValue(MoveSpeedMultiplierHash);

    public float DefaultScatter => StatValue(IsInAds ? DefaultScatterHashADS : DefaultScatterHash);
    public float MaxScatter => StatValue(IsInAds ? MaxScatterHashADS : MaxScatterHash);
    public float ScatterGrow => StatValue(IsInAds ? ScatterGrowHashADS : ScatterGrowHash);
    public float ScatterRecover =>
        ScatterGrow * StatValue(IsInAds ? ScatterRecoverHashADS : ScatterRecoverHash) * ShootSpeed;

    /// <summary>The spread of the next shot, in degrees.</summary>
    public float CurrentScatter => scatterBeforeControl / CharacterRecoilControl;

    /// <summary>With <see cref="burstShotTimeSpace"/>, keeps the average rate of steady fire at the shoot speed.</summary>
    public float burstCoolTime => 3 * burstShotTimeSpace;
    public float burstShotTimeSpace => BurstCount / (ShootSpeed * (BurstCount + 2));

    public float Durability => Item?.GetFloat(DurabilityHash, 0) ?? 0;
    public float MaxDurability =>
        (maxDurability ??= Item?.Constants.GetFloat("MaxDurability", DefaultMaxDurability)) ?? DefaultMaxDurability;
    public float durabilityPercent => Durability / MaxDurability;

    public float bulletCritRateGain => BulletConstant(bulletCritRateGainHash);
    public float bulletCritDamageFactorGain => BulletConstant(bulletCritDamageFactorGainHash);
    public float bulletArmorPiercingGain => BulletConstant(bulletArmorPiercingGainHash);
    public float bulletExplosionRange => BulletConstant(bulletExplosionRangeHash);
    public float bulletExplosionDamage => BulletConstant(bulletExplosionDamageHash);
    public float bulletArmorBreakGain => BulletConstant(armorBreakGainHash);
    public float bulletDurabilityCost => BulletConstant(bulletDurabilityCostHash);
    public float BulletElement_Physics => BulletConstant(bulletElement_Physics_Hash, withoutBullet: 1);
    public float BulletElement_Fire => BulletConstant(bulletElement_Fire_Hash, withoutBullet: 1);
    public float BulletElement_Poison => BulletConstant(bulletElement_Poison_Hash, withoutBullet: 1);
    public float BulletElement_Electricity => BulletConstant(bulletElement_Electricity_Hash, withoutBullet: 1);
    public float BulletElement_Space => BulletConstant(bulletElement_Space_Hash, withoutBullet: 1);

    public float CharacterDamageMultiplier => Holder?.GunDamageMultiplier ?? 0;
    public float CharacterGunCritRateGain => Holder?.GunCritRateGain ?? 0;
    public float CharacterGunCritDamageGain => Holder?.GunCritDamageGain ?? 0;
    public float CharacterReloadSpeedGain => Holder?.ReloadSpeedGain ?? 0;

    /// <summary>A divisor, so a holder without the stat counts as 1.</summary>
    public float CharacterRecoilControl => Holder?.RecoilControl is { } control and not 0 ? control : 1;

    private float StatValue(int hash) => Item?.GetStatValue(hash) ?? 0;

    private float BulletConstant(int hash, float withoutBullet = 0) =>
        BulletItem?.Constants.GetFloat(hash, 0) ?? withoutBullet;

    private bool IsLoaded(Item? bullet) => bullet.IsAlive() && !bullet.IsBeingDestroyed && bullet.ParentItem == Item;
}
