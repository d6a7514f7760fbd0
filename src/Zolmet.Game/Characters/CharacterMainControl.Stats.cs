/*
 * Exposes the character's numbers, read from its character item by hashed name. Stats needed
 * constantly go through KeptStat, which remembers the Stat objects of the current collection by
 * slot number; the rest are looked up on every read through StatOr. Energy and water are variables
 * stored on the item, not stats, and can be written here. Without a live item a stat reads as
 * zero, or as a neutral default where zero would do harm.
 */
using System.Runtime.CompilerServices;

namespace Zolmet.Game.Characters;

public sealed partial class CharacterMainControl
{
    /// <summary>
    /// The names are hashed once, when the class is initialised, so reads need no string work.
    /// </summary>
    private static readonly int walkSpeedHash = NameHash.Of("WalkSpeed");
    private static readonly int moveabilityHash = NameHash.Of("Moveability");
    private static readonly int walkAccHash = NameHash.Of("WalkAcc");
    private static readonly int runSpeedHash = NameHash.Of("RunSpeed");
    private static readonly int runAccHash = NameHash.Of("RunAcc");
    private static readonly int turnSpeedHash = NameHash.Of("TurnSpeed");
    private static readonly int aimTurnSpeedHash = NameHash.Of("AimTurnSpeed");
    private static readonly int dashSpeedHash = NameHash.Of("DashSpeed");
    private static readonly int dashCanControlHash = NameHash.Of("DashCanControl");
    private static readonly int maxStaminaHash = NameHash.Of("Stamina");
    private static readonly int staminaDrainRateHash = NameHash.Of("StaminaDrainRate");
    private static readonly int staminaRecoverRateHash = NameHash.Of("StaminaRecoverRate");
    private static readonly int staminaRecoverTimeHash = NameHash.Of("StaminaRecoverTime");
    private static readonly int maxWeightHash = NameHash.Of("MaxWeight");
    private static readonly int foodGainHash = NameHash.Of("FoodGain");
    private static readonly int healGainHash = NameHash.Of("HealGain");
    private static readonly int maxEnergyHash = NameHash.Of("MaxEnergy");
    private static readonly int energyCostHash = NameHash.Of("EnergyCost");
    private static readonly int currentEnergyHash = NameHash.Of("CurrentEnergy");
    private static readonly int maxWaterHash = NameHash.Of("MaxWater");
    private static readonly int waterCostHash = NameHash.Of("WaterCost");
    private static readonly int currentWaterHash = NameHash.Of("CurrentWater");
    private static readonly int walkSoundRangeHash = NameHash.Of("WalkSoundRange");
    private static readonly int runSoundRangeHash = NameHash.Of("RunSoundRange");
    private static readonly int meleeDamageMultiplierHash = NameHash.Of("MeleeDamageMultiplier");
    private static readonly int gunDamageMultiplierHash = NameHash.Of("GunDamageMultiplier");
    private static readonly int reloadSpeedGainHash = NameHash.Of("ReloadSpeedGain");
    private static readonly int gunCritRateGainHash = NameHash.Of("GunCritRateGain");
    private static readonly int bulletSpeedMultiplierHash = NameHash.Of("BulletSpeedMultiplier");
    private static readonly int gunCritDamageGainHash = NameHash.Of("GunCritDamageGain");
    private static readonly int recoilControlHash = NameHash.Of("RecoilControl");
    private static readonly int inventoryCapacityHash = NameHash.Of("InventoryCapacity");
    private static readonly int gasMaskHash = NameHash.Of("GasMask");

    /// <summary>
    /// Stat objects by slot, valid for the collection in keptStatsOf.
    /// </summary>
    private KeptStats keptStats;
    private StatCollection? keptStatsOf;
    /// <summary>
    /// One bit per slot already looked up: slot 3 sets the value 8. It tells a stat that was
    /// searched for and is missing from one not yet searched for.
    /// </summary>
    private int keptStatsFound;

    /// <summary>
    /// Slot 0 belongs to walkSpeedHash. Moveability and the gun scale the stat: a walk speed of 4
    /// with moveability 0.5 and a gun factor of 0.9 gives 1.8.
    /// </summary>
    public float CharacterWalkSpeed => KeptStatValue(0, walkSpeedHash) * CharacterMoveability * GunMoveFactor;
    /// <summary>
    /// The base value, without modifiers, moveability or gun. It shares slot 0 with the walk speed
    /// because both read the same stat.
    /// </summary>
    public float CharacterOriginWalkSpeed => KeptStat(0, walkSpeedHash)?.BaseValue ?? 0;
    public float CharacterMoveability => KeptStatValue(1, moveabilityHash);
    public float CharacterWalkAcc => KeptStatValue(2, walkAccHash);
    /// <summary>
    /// Scaled like the walk speed, so moveability zero stops walking and running alike.
    /// </summary>
    public float CharacterRunSpeed => KeptStatValue(3, runSpeedHash) * CharacterMoveability * GunMoveFactor;
    public float CharacterRunAcc => KeptStatValue(4, runAccHash);

    /// <summary>Degrees per second.</summary>
    public float CharacterTurnSpeed => KeptStatValue(5, turnSpeedHash) * CharacterMoveability;

    /// <summary>Degrees per second.</summary>
    public float CharacterAimTurnSpeed => KeptStatValue(6, aimTurnSpeedHash) * CharacterMoveability;
    /// <summary>
    /// Not kept, so each read searches the item again.
    /// </summary>
    public float DashSpeed => GetFloatStatValue(dashSpeedHash);

    /// <summary>Whether the character may aim and shoot while it dashes.</summary>
    public bool DashCanControl
    {
        // Without an item the default 1 means that the dash can be controlled.
        get => StatOr(dashCanControlHash, 1) > 0;
        // Writes the base value as 1 or 0, and does nothing when the item or the stat is missing.
        set => CharacterItem?.GetStat(dashCanControlHash)?.BaseValue = value ? 1 : 0;
    }

    public float MaxStamina => KeptStatValue(7, maxStaminaHash);
    public float StaminaDrainRate => KeptStatValue(8, staminaDrainRateHash);
    public float StaminaRecoverRate => KeptStatValue(9, staminaRecoverRateHash);

    /// <summary>Seconds of rest before stamina starts to come back.</summary>
    public float StaminaRecoverTime => KeptStatValue(10, staminaRecoverTimeHash);
    public float MaxWeight => GetFloatStatValue(maxWeightHash);
    public float FoodGain => GetFloatStatValue(foodGainHash);
    public float HealGain => GetFloatStatValue(healGainHash);
    public float MaxEnergy => GetFloatStatValue(maxEnergyHash);
    public float EnergyCostPerMin => GetFloatStatValue(energyCostHash);
    public float MaxWater => GetFloatStatValue(maxWaterHash);
    public float WaterCostPerMin => GetFloatStatValue(waterCostHash);

    public float CurrentEnergy
    {
        // Zero when there is no item, and also the default for an item on which the variable was
        // not set yet.
        get => CharacterItem?.GetFloat(currentEnergyHash, 0) ?? 0;
        set => CharacterItem?.SetFloat(currentEnergyHash, value);
    }

    public float CurrentWater
    {
        get => CharacterItem?.GetFloat(currentWaterHash, 0) ?? 0;
        set => CharacterItem?.SetFloat(currentWaterHash, value);
    }

    public float WalkSoundRange => GetFloatStatValue(walkSoundRangeHash);
    public float RunSoundRange => GetFloatStatValue(runSoundRangeHash);
    public float MeleeDamageMultiplier => GetFloatStatValue(meleeDamageMultiplierHash);
    public float GunDamageMultiplier => GetFloatStatValue(gunDamageMultiplierHash);
    public float ReloadSpeedGain => GetFloatStatValue(reloadSpeedGainHash);
    public float GunCritRateGain => GetFloatStatValue(gunCritRateGainHash);
    /// <summary>
    /// The fallback is 1 because this is a factor; zero would stop bullets.
    /// </summary>
    public float GunBulletSpeedMultiplier => StatOr(bulletSpeedMultiplierHash, 1);
    public float GunCritDamageGain => GetFloatStatValue(gunCritDamageGainHash);
    public float RecoilControl => StatOr(recoilControlHash, 1);
    /// <summary>
    /// A character without an item counts as having 16 places.
    /// </summary>
    public float InventoryCapacity => StatOr(inventoryCapacityHash, 16);
    /// <summary>
    /// Above 0.1 rather than above zero, so a tiny remainder does not count as a mask.
    /// </summary>
    public bool HasGasMask => GetFloatStatValue(gasMaskHash) > 0.1f;

    /// <summary>
    /// No gun, or a gun whose multiplier is zero or below, leaves the speed unchanged.
    /// </summary>
    private float GunMoveFactor => GetGun()?.MoveSpeedMultiplier is > 0 and var factor ? factor : 1;

    public float GetFloatStatValue(int hash) => StatOr(hash, 0);

    /// <summary>
    /// The fallback covers a missing item alone; for a live item the answer of GetStatValue stands,
    /// whatever it is.
    /// </summary>
    private float StatOr(int hash, float withoutItem) =>
        characterItem.IsAlive() ? characterItem.GetStatValue(hash) : withoutItem;

    /// <summary>
    /// A stat of the movement or of stamina, read once or more every frame. An item's stats never change once indexed,
    /// so each is looked up once for the collection it belongs to and kept here, beside the character's other hot fields.
    /// </summary>
    private Stat? KeptStat(int slot, int hash)
    {
        // Checked first, so a destroyed item is not asked for its stats and the kept ones are not
        // used in its place.
        if (!characterItem.IsAlive())
            return null;
        // Another collection means another item or a rebuilt one. The mask and the slots are reset
        // together, since a bit left over would pass off the old item's stat as the new one's.
        if (characterItem.Stats != keptStatsOf)
            (keptStatsOf, keptStatsFound, keptStats) = (characterItem.Stats, 0, default);
        if ((keptStatsFound & (1 << slot)) == 0)
        {
            // A null result is kept too, and the bit set below stops a missing stat from being
            // searched for on each read. A slot must go with one hash: the first lookup decides
            // what it holds.
            keptStats[slot] = characterItem.GetStat(hash);
            keptStatsFound |= 1 << slot;
        }
        return keptStats[slot];
    }

    /// <summary>
    /// What is kept is the Stat, not its number, so Value is asked each time and changes to it are
    /// seen.
    /// </summary>
    private float KeptStatValue(int slot, int hash) => KeptStat(slot, hash)?.Value ?? 0;

    /// <summary>
    /// Eleven places for slots 0 to 10. A further kept stat needs its own slot and a larger length
    /// here, and the int mask has room for 32.
    /// </summary>
    [InlineArray(11)]
    private struct KeptStats
    {
        /// <summary>
        /// An inline array declares a single field, which the runtime repeats; the elements are
        /// reached by index and not by this name.
        /// </summary>
        private Stat? first;
    }
}
