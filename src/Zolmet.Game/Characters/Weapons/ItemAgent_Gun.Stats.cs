/*
 * Gives the gun's numbers to the rest of the class, read from its item, the loaded bullet and the
 * holder. Static fields hash the stat names once, and Kept also hands out a slot for those read
 * often. StatValue looks a stat up by hash on every call, while KeptValue goes through the slots
 * and a small cache in the gun, tied to the item's stat collection. Numbers from a missing item,
 * bullet or holder fall back to a default, so callers need no null checks for them.
 */
using System.Runtime.CompilerServices;

namespace Zolmet.Game.Characters.Weapons;

public sealed partial class ItemAgent_Gun
{
    private const float DefaultMaxDurability = 50;
    /// <summary>
    /// A gun counts as silenced once its sound range is below this share of the base value: from a
    /// base of 40, 36 is silenced and 39 is not.
    /// </summary>
    private const float SilencedShareOfSoundRange = 0.95f;

    // Filled by the declarations below them, which must therefore follow them.
    private static readonly HashSet<string> ownStatKeys = [];
    /// <summary>
    /// A slot is an index into this list, so the first Kept call yields 0 and the twelfth 11.
    /// </summary>
    private static readonly List<int> keptStatHashes = [];

    private static readonly int ShootSpeedHash = OwnStat("ShootSpeed");
    private static readonly int ShootSpeedSlot = Kept(ShootSpeedHash);
    private static readonly int ReloadTimeHash = OwnStat("ReloadTime");
    private static readonly int CapacityHash = OwnStat("Capacity");
    /// <summary>
    /// Durability is read from the item with GetFloat and not as a stat, so it stays out of
    /// OwnStatKeys.
    /// </summary>
    private static readonly int DurabilityHash = NameHash.Of("Durability");
    private static readonly int DamageHash = OwnStat("Damage");
    private static readonly int BurstCountHash = OwnStat("BurstCount");
    private static readonly int BurstCountSlot = Kept(BurstCountHash);
    private static readonly int BulletSpeedHash = OwnStat("BulletSpeed");
    private static readonly int BulletDistanceHash = OwnStat("BulletDistance");
    private static readonly int BulletDistanceSlot = Kept(BulletDistanceHash);
    private static readonly int PenetrateHash = OwnStat("Penetrate");
    private static readonly int CritRateHash = OwnStat("CritRate");
    private static readonly int CritDamageFactorHash = OwnStat("CritDamageFactor");
    private static readonly int SoundRangeHash = OwnStat("SoundRange");
    private static readonly int ArmorPiercingHash = OwnStat("ArmorPiercing");
    private static readonly int ArmorBreakHash = OwnStat("ArmorBreak");
    private static readonly int ShotCountHash = OwnStat("ShotCount");
    private static readonly int ShotAngleHash = OwnStat("ShotAngle");
    private static readonly int ADSAimDistanceFactorHash = OwnStat("ADSAimDistanceFactor");
    private static readonly int DefaultScatterHash = OwnStat("DefaultScatter");
    private static readonly int DefaultScatterSlot = Kept(DefaultScatterHash);
    private static readonly int DefaultScatterHashADS = OwnStat("DefaultScatterADS");
    private static readonly int DefaultScatterSlotADS = Kept(DefaultScatterHashADS);
    private static readonly int MaxScatterHash = OwnStat("MaxScatter");
    private static readonly int MaxScatterSlot = Kept(MaxScatterHash);
    private static readonly int MaxScatterHashADS = OwnStat("MaxScatterADS");
    private static readonly int MaxScatterSlotADS = Kept(MaxScatterHashADS);
    private static readonly int ScatterGrowHash = OwnStat("ScatterGrow");
    private static readonly int ScatterGrowSlot = Kept(ScatterGrowHash);
    private static readonly int ScatterGrowHashADS = OwnStat("ScatterGrowADS");
    private static readonly int ScatterGrowSlotADS = Kept(ScatterGrowHashADS);
    private static readonly int ScatterRecoverHash = OwnStat("ScatterRecover");
    private static readonly int ScatterRecoverSlot = Kept(ScatterRecoverHash);
    private static readonly int ScatterRecoverHashADS = OwnStat("ScatterRecoverADS");
    private static readonly int ScatterRecoverSlotADS = Kept(ScatterRecoverHashADS);
    private static readonly int MoveSpeedMultiplierHash = OwnStat("MoveSpeedMultiplier");
    private static readonly int MoveSpeedMultiplierSlot = Kept(MoveSpeedMultiplierHash);
    /// <summary>
    /// These name constants of the loaded bullet, read through BulletConstant, and so are not
    /// registered as stats of the gun.
    /// </summary>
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
    /// <summary>
    /// Read once and kept, so a later change to the constant is not seen.
    /// </summary>
    private float? maxDurability;
    private KeptStats keptStats;
    private StatCollection? keptStatsOf;
    /// <summary>
    /// One bit for each slot already looked up, which tells a stat that is missing from one not yet
    /// asked for.
    /// </summary>
    private int keptStatsFound;

    /// <summary>The magazine and the trigger and reload modes.</summary>
    public ItemSetting_Gun? GunItemSetting => (_gunItemSetting ??= Item?.Entity.Get<ItemSetting_Gun>()).OrNone();

    /// <summary>The stack that the next bullet comes from.</summary>
    public Item? BulletItem
    {
        get
        {
            // The setting is asked again once the remembered stack is no longer alive, is being
            // destroyed or has left this gun. The new answer is tested too, so callers get a
            // loaded stack or null.
            if (!IsLoaded(_bulletItem))
                _bulletItem = GunItemSetting?.GetCurrentLoadedBullet();
            return IsLoaded(_bulletItem) ? _bulletItem : null;
        }
    }

    public int BulletCount => GunItemSetting?.BulletCount ?? 0;
    public bool IsInAds => Holder is { IsInAds: true };

    /// <summary>Shots per second.</summary>
    public float ShootSpeed => KeptValue(ShootSpeedSlot);
    /// <summary>
    /// The gain divides the time: a stat of 3 seconds and a gain of 0.5 give 2 seconds, and without
    /// a holder the stat stands as it is.
    /// </summary>
    public float ReloadTime => StatValue(ReloadTimeHash) / (1 + CharacterReloadSpeedGain);
    public int Capacity => Scalar.RoundToInt(StatValue(CapacityHash));
    public float Damage => StatValue(DamageHash);
    /// <summary>
    /// At least 1, since a count of 0 would turn both burst waits below into 0.
    /// </summary>
    public int BurstCount => Math.Max(Scalar.RoundToInt(KeptValue(BurstCountSlot)), 1);
    public float BulletSpeed => StatValue(BulletSpeedHash);
    public float BulletDistance => KeptValue(BulletDistanceSlot);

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
    public float MoveSpeedMultiplier => KeptValue(MoveSpeedMultiplierSlot);

    /// <summary>
    /// The four scatter values switch with the holder's aim at the moment of reading, so the
    /// resting spread can jump between two frames.
    /// </summary>
    public float DefaultScatter => KeptValue(IsInAds ? DefaultScatterSlotADS : DefaultScatterSlot);
    public float MaxScatter => KeptValue(IsInAds ? MaxScatterSlotADS : MaxScatterSlot);
    public float ScatterGrow => KeptValue(IsInAds ? ScatterGrowSlotADS : ScatterGrowSlot);
    /// <summary>
    /// Recovery scales with growth and rate of fire: a growth of 2, a recover stat of 0.5 and 10
    /// shots a second give 10 degrees a second.
    /// </summary>
    public float ScatterRecover =>
        ScatterGrow * KeptValue(IsInAds ? ScatterRecoverSlotADS : ScatterRecoverSlot) * ShootSpeed;

    /// <summary>The spread of the next shot, in degrees.</summary>
    public float CurrentScatter => scatterBeforeControl / CharacterRecoilControl;

    /// <summary>With <see cref="burstShotTimeSpace"/>, keeps the average rate of steady fire at the shoot speed.</summary>
    public float burstCoolTime => 3 * burstShotTimeSpace;
    /// <summary>
    /// A burst of n shots has n - 1 gaps and a cool time worth 3 more, n + 2 in all, which together
    /// last n / ShootSpeed. With 3 shots at 10 a second the gap is 3 / 50 = 0.06 seconds and the
    /// cool time 0.18, so 0.12 + 0.18 = 0.3 seconds for 3 shots. At a ShootSpeed of 0 both times
    /// are infinite.
    /// </summary>
    public float burstShotTimeSpace => BurstCount / (ShootSpeed * (BurstCount + 2));

    public float Durability => Item?.GetFloat(DurabilityHash, 0) ?? 0;
    /// <summary>
    /// With no item the default is returned without being kept, so the item's own value is still
    /// read once there is one.
    /// </summary>
    public float MaxDurability =>
        (maxDurability ??= Item?.Constants.GetFloat("MaxDurability", DefaultMaxDurability)) ?? DefaultMaxDurability;
    /// <summary>
    /// A fraction, not a percentage: 25 of 50 gives 0.5.
    /// </summary>
    public float durabilityPercent => Durability / MaxDurability;

    public float bulletCritRateGain => BulletConstant(bulletCritRateGainHash);
    public float bulletCritDamageFactorGain => BulletConstant(bulletCritDamageFactorGainHash);
    public float bulletArmorPiercingGain => BulletConstant(bulletArmorPiercingGainHash);
    public float bulletExplosionRange => BulletConstant(bulletExplosionRangeHash);
    public float bulletExplosionDamage => BulletConstant(bulletExplosionDamageHash);
    public float bulletArmorBreakGain => BulletConstant(armorBreakGainHash);
    public float bulletDurabilityCost => BulletConstant(bulletDurabilityCostHash);
    /// <summary>
    /// The 1 applies with no bullet loaded; a loaded bullet without the constant gives 0.
    /// </summary>
    public float BulletElement_Physics => BulletConstant(bulletElement_Physics_Hash, withoutBullet: 1);
    public float BulletElement_Fire => BulletConstant(bulletElement_Fire_Hash, withoutBullet: 1);
    public float BulletElement_Poison => BulletConstant(bulletElement_Poison_Hash, withoutBullet: 1);
    public float BulletElement_Electricity => BulletConstant(bulletElement_Electricity_Hash, withoutBullet: 1);
    public float BulletElement_Space => BulletConstant(bulletElement_Space_Hash, withoutBullet: 1);

    /// <summary>
    /// Without a holder this is 0, so a product with it is 0 as well, unlike the melee weapon's
    /// fallback of 1.
    /// </summary>
    public float CharacterDamageMultiplier => Holder?.GunDamageMultiplier ?? 0;
    public float CharacterGunCritRateGain => Holder?.GunCritRateGain ?? 0;
    public float CharacterGunCritDamageGain => Holder?.GunCritDamageGain ?? 0;
    public float CharacterReloadSpeedGain => Holder?.ReloadSpeedGain ?? 0;

    /// <summary>A divisor, so a holder without the stat counts as 1.</summary>
    public float CharacterRecoilControl => Holder?.RecoilControl is { } control and not 0 ? control : 1;

    /// <summary>
    /// Registers the name besides hashing it; a gun stat hashed with NameHash.Of alone would be
    /// missing from OwnStatKeys.
    /// </summary>
    private static int OwnStat(string key)
    {
        ownStatKeys.Add(key);
        return NameHash.Of(key);
    }

    /// <summary>A stat that the holder's aim, movement or fire reads every frame, which is kept: see <see cref="KeptValue"/>.</summary>
    private static int Kept(int hash)
    {
        keptStatHashes.Add(hash);
        return keptStatHashes.Count - 1;
    }

    private float StatValue(int hash) => Item?.GetStatValue(hash) ?? 0;

    /// <summary>
    /// An item's stats never change once indexed, so each of the stats read every frame is looked up once for the
    /// collection it belongs to and kept in the gun, which still gives its value with every modifier of the moment.
    /// </summary>
    private float KeptValue(int slot)
    {
        if (Item?.Stats is not { } stats)
            return 0;
        // The whole cache goes at once, because stats found in the old collection would go on
        // giving that collection's values.
        if (stats != keptStatsOf)
            (keptStatsOf, keptStatsFound, keptStats) = (stats, 0, default);
        if ((keptStatsFound & (1 << slot)) == 0)
        {
            keptStats[slot] = stats.GetStat(keptStatHashes[slot]);
            // Set even when the stat was not found, so a missing one is not searched for again and
            // reads as 0 below.
            keptStatsFound |= 1 << slot;
        }
        return keptStats[slot]?.Value ?? 0;
    }

    private float BulletConstant(int hash, float withoutBullet = 0) =>
        BulletItem?.Constants.GetFloat(hash, 0) ?? withoutBullet;

    private bool IsLoaded(Item? bullet) => bullet.IsAlive() && !bullet.IsBeingDestroyed && bullet.ParentItem == Item;

    /// <summary>
    /// The length has to cover the Kept calls, 12 here with slots 0 to 11; a further kept stat
    /// needs a larger array. The bits of keptStatsFound allow for 32.
    /// </summary>
    [InlineArray(12)]
    private struct KeptStats
    {
        private Stat? first;
    }
}
