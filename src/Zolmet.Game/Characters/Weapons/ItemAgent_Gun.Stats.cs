namespace Zolmet.Game.Characters.Weapons;

public sealed partial class ItemAgent_Gun
{
    private const float DefaultMaxDurability = 50;
    private const float SilencedShareOfSoundRange = 0.95f;

    // Filled by the declarations below them, which must therefore follow them.
    private static readonly HashSet<string> ownStatKeys = [];
    private static readonly List<int> ownStatHashes = [];

    private static readonly int ShootSpeedSlot = OwnStat("ShootSpeed");
    private static readonly int ReloadTimeSlot = OwnStat("ReloadTime");
    private static readonly int CapacitySlot = OwnStat("Capacity");
    private static readonly int DurabilityHash = NameHash.Of("Durability");
    private static readonly int DamageSlot = OwnStat("Damage");
    private static readonly int BurstCountSlot = OwnStat("BurstCount");
    private static readonly int BulletSpeedSlot = OwnStat("BulletSpeed");
    private static readonly int BulletDistanceSlot = OwnStat("BulletDistance");
    private static readonly int PenetrateSlot = OwnStat("Penetrate");
    private static readonly int CritRateSlot = OwnStat("CritRate");
    private static readonly int CritDamageFactorSlot = OwnStat("CritDamageFactor");
    private static readonly int SoundRangeSlot = OwnStat("SoundRange");
    private static readonly int ArmorPiercingSlot = OwnStat("ArmorPiercing");
    private static readonly int ArmorBreakSlot = OwnStat("ArmorBreak");
    private static readonly int ShotCountSlot = OwnStat("ShotCount");
    private static readonly int ShotAngleSlot = OwnStat("ShotAngle");
    private static readonly int ADSAimDistanceFactorSlot = OwnStat("ADSAimDistanceFactor");
    private static readonly int DefaultScatterSlot = OwnStat("DefaultScatter");
    private static readonly int DefaultScatterSlotADS = OwnStat("DefaultScatterADS");
    private static readonly int MaxScatterSlot = OwnStat("MaxScatter");
    private static readonly int MaxScatterSlotADS = OwnStat("MaxScatterADS");
    private static readonly int ScatterGrowSlot = OwnStat("ScatterGrow");
    private static readonly int ScatterGrowSlotADS = OwnStat("ScatterGrowADS");
    private static readonly int ScatterRecoverSlot = OwnStat("ScatterRecover");
    private static readonly int ScatterRecoverSlotADS = OwnStat("ScatterRecoverADS");
    private static readonly int MoveSpeedMultiplierSlot = OwnStat("MoveSpeedMultiplier");
    private static readonly int bulletCritRateGainHash = NameHash.Of("CritRateGain");
    private static readonly int bulletCritDamageFactorGainHash = NameHash.Of("CritDamageFactorGain");
    private static readonly int bulletArmorPiercingGainHash = NameHash.Of("ArmorPiercingGain");
    private static readonly int bulletExplosionRangeHash = NameHash.Of("ExplosionRange");
    private static readonly int bulletExplosionDamageHash = NameHash.Of("ExplosionDamage");
    private static readonly int armorBreakGainHash = NameHash.Of("ArmorBreakGain");
    private static readonly int bulletDurabilityCostHash = NameHash.Of("DurabilityCost");
    private static readonly int bulletElement_Physics_Hash = NameHash.Of("Element_Physics");
    private static readonly int bulletElement_Fire_Hash = NameHash.Of("Element_Fire");
    private static readonly int bulletElement_Poison_Hash = NameHash.Of("Element_Poison");
    private static readonly int bulletElement_Electricity_Hash = NameHash.Of("Element_Electricity");
    private static readonly int bulletElement_Space_Hash = NameHash.Of("Element_Space");

    /// <summary>The stats that a gun reads of its own item. Any other stat on a gun is read by nothing.</summary>
    public static IReadOnlySet<string> OwnStatKeys => ownStatKeys;

    private Item? _bulletItem;
    private ItemSetting_Gun? _gunItemSetting;
    private float? maxDurability;
    private Stat?[]? keptStats;
    private StatCollection? keptStatsOf;
    private ulong keptStatsFound;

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
    public float ShootSpeed => StatValue(ShootSpeedSlot);
    public float ReloadTime => StatValue(ReloadTimeSlot) / (1 + CharacterReloadSpeedGain);
    public int Capacity => Scalar.RoundToInt(StatValue(CapacitySlot));
    public float Damage => StatValue(DamageSlot);
    public int BurstCount => Math.Max(Scalar.RoundToInt(StatValue(BurstCountSlot)), 1);
    public float BulletSpeed => StatValue(BulletSpeedSlot);
    public float BulletDistance => StatValue(BulletDistanceSlot);

    /// <summary>How far the holder can aim: a little short of where the bullets give out.</summary>
    public float AimRange => BulletDistance - RangeMargin;
    public int Penetrate => Scalar.RoundToInt(StatValue(PenetrateSlot));
    public float CritRate => StatValue(CritRateSlot);
    public float CritDamageFactor => StatValue(CritDamageFactorSlot);
    public float SoundRange => StatValue(SoundRangeSlot);
    public bool Silenced =>
        KeptStat(SoundRangeSlot) is { } range && range.Value < SilencedShareOfSoundRange * range.BaseValue;
    public float ArmorPiercing => StatValue(ArmorPiercingSlot);
    public float ArmorBreak => StatValue(ArmorBreakSlot);

    /// <summary>Pellets to a shot.</summary>
    public int ShotCount => Scalar.RoundToInt(StatValue(ShotCountSlot));

    /// <summary>The width of the fan of pellets, in degrees.</summary>
    public float ShotAngle => StatValue(ShotAngleSlot) * (IsInAds ? 0.5f : 1);
    public float ADSAimDistanceFactor => StatValue(ADSAimDistanceFactorSlot);
    public float MoveSpeedMultiplier => StatValue(MoveSpeedMultiplierSlot);

    public float DefaultScatter => StatValue(IsInAds ? DefaultScatterSlotADS : DefaultScatterSlot);
    public float MaxScatter => StatValue(IsInAds ? MaxScatterSlotADS : MaxScatterSlot);
    public float ScatterGrow => StatValue(IsInAds ? ScatterGrowSlotADS : ScatterGrowSlot);
    public float ScatterRecover =>
        ScatterGrow * StatValue(IsInAds ? ScatterRecoverSlotADS : ScatterRecoverSlot) * ShootSpeed;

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

    /// <summary>The slot that the stat of this name is kept in.</summary>
    private static int OwnStat(string key)
    {
        ownStatKeys.Add(key);
        ownStatHashes.Add(NameHash.Of(key));
        return ownStatHashes.Count - 1;
    }

    private float StatValue(int slot) => KeptStat(slot)?.Value ?? 0;

    /// <summary>
    /// A stat of the gun's own, several of which are read every frame by the holder's aim and movement. An item's
    /// stats never change once indexed, so each is looked up once for the collection it belongs to and kept.
    /// </summary>
    private Stat? KeptStat(int slot)
    {
        if (Item?.Stats is not { } stats)
            return null;
        if (stats != keptStatsOf)
        {
            keptStats ??= new Stat?[ownStatHashes.Count];
            Array.Clear(keptStats);
            (keptStatsOf, keptStatsFound) = (stats, 0);
        }
        if ((keptStatsFound & (1UL << slot)) == 0)
        {
            keptStats![slot] = stats.GetStat(ownStatHashes[slot]);
            keptStatsFound |= 1UL << slot;
        }
        return keptStats![slot];
    }

    private float BulletConstant(int hash, float withoutBullet = 0) =>
        BulletItem?.Constants.GetFloat(hash, 0) ?? withoutBullet;

    private bool IsLoaded(Item? bullet) => bullet.IsAlive() && !bullet.IsBeingDestroyed && bullet.ParentItem == Item;
}
