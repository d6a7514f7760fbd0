namespace Zolmet.Game.Characters;

public sealed partial class CharacterMainControl
{
    private static readonly int walkSpeedHash = "WalkSpeed".NameHash();
    private static readonly int moveabilityHash = "Moveability".NameHash();
    private static readonly int walkAccHash = "WalkAcc".NameHash();
    private static readonly int runSpeedHash = "RunSpeed".NameHash();
    private static readonly int runAccHash = "RunAcc".NameHash();
    private static readonly int turnSpeedHash = "TurnSpeed".NameHash();
    private static readonly int aimTurnSpeedHash = "AimTurnSpeed".NameHash();
    private static readonly int dashSpeedHash = "DashSpeed".NameHash();
    private static readonly int dashCanControlHash = "DashCanControl".NameHash();
    private static readonly int maxStaminaHash = "Stamina".NameHash();
    private static readonly int staminaDrainRateHash = "StaminaDrainRate".NameHash();
    private static readonly int staminaRecoverRateHash = "StaminaRecoverRate".NameHash();
    private static readonly int staminaRecoverTimeHash = "StaminaRecoverTime".NameHash();
    private static readonly int maxWeightHash = "MaxWeight".NameHash();
    private static readonly int foodGainHash = "FoodGain".NameHash();
    private static readonly int healGainHash = "HealGain".NameHash();
    private static readonly int maxEnergyHash = "MaxEnergy".NameHash();
    private static readonly int energyCostHash = "EnergyCost".NameHash();
    private static readonly int currentEnergyHash = "CurrentEnergy".NameHash();
    private static readonly int maxWaterHash = "MaxWater".NameHash();
    private static readonly int waterCostHash = "WaterCost".NameHash();
    private static readonly int currentWaterHash = "CurrentWater".NameHash();
    private static readonly int walkSoundRangeHash = "WalkSoundRange".NameHash();
    private static readonly int runSoundRangeHash = "RunSoundRange".NameHash();
    private static readonly int meleeDamageMultiplierHash = "MeleeDamageMultiplier".NameHash();
    private static readonly int gunDamageMultiplierHash = "GunDamageMultiplier".NameHash();
    private static readonly int reloadSpeedGainHash = "ReloadSpeedGain".NameHash();
    private static readonly int gunCritRateGainHash = "GunCritRateGain".NameHash();
    private static readonly int bulletSpeedMultiplierHash = "BulletSpeedMultiplier".NameHash();
    private static readonly int gunCritDamageGainHash = "GunCritDamageGain".NameHash();
    private static readonly int recoilControlHash = "RecoilControl".NameHash();
    private static readonly int inventoryCapacityHash = "InventoryCapacity".NameHash();
    private static readonly int gasMaskHash = "GasMask".NameHash();

    public float CharacterWalkSpeed => GetFloatStatValue(walkSpeedHash) * CharacterMoveability * GunMoveFactor;
    public float CharacterOriginWalkSpeed => CharacterItem?.GetStat(walkSpeedHash)?.BaseValue ?? 0;
    public float CharacterMoveability => GetFloatStatValue(moveabilityHash);
    public float CharacterWalkAcc => GetFloatStatValue(walkAccHash);
    public float CharacterRunSpeed => GetFloatStatValue(runSpeedHash) * CharacterMoveability * GunMoveFactor;
    public float CharacterRunAcc => GetFloatStatValue(runAccHash);

    /// <summary>Degrees per second.</summary>
    public float CharacterTurnSpeed => GetFloatStatValue(turnSpeedHash) * CharacterMoveability;

    /// <summary>Degrees per second.</summary>
    public float CharacterAimTurnSpeed => GetFloatStatValue(aimTurnSpeedHash) * CharacterMoveability;
    public float DashSpeed => GetFloatStatValue(dashSpeedHash);

    /// <summary>Whether the character may aim and shoot while it dashes.</summary>
    public bool DashCanControl
    {
        get => StatOr(dashCanControlHash, 1) > 0;
        set => CharacterItem?.GetStat(dashCanControlHash)?.BaseValue = value ? 1 : 0;
    }

    public float MaxStamina => GetFloatStatValue(maxStaminaHash);
    public float StaminaDrainRate => GetFloatStatValue(staminaDrainRateHash);
    public float StaminaRecoverRate => GetFloatStatValue(staminaRecoverRateHash);

    /// <summary>Seconds of rest before stamina starts to come back.</summary>
    public float StaminaRecoverTime => GetFloatStatValue(staminaRecoverTimeHash);
    public float MaxWeight => GetFloatStatValue(maxWeightHash);
    public float FoodGain => GetFloatStatValue(foodGainHash);
    public float HealGain => GetFloatStatValue(healGainHash);
    public float MaxEnergy => GetFloatStatValue(maxEnergyHash);
    public float EnergyCostPerMin => GetFloatStatValue(energyCostHash);
    public float MaxWater => GetFloatStatValue(maxWaterHash);
    public float WaterCostPerMin => GetFloatStatValue(waterCostHash);

    public float CurrentEnergy
    {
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
    public float GunBulletSpeedMultiplier => StatOr(bulletSpeedMultiplierHash, 1);
    public float GunCritDamageGain => GetFloatStatValue(gunCritDamageGainHash);
    public float RecoilControl => StatOr(recoilControlHash, 1);
    public float InventoryCapacity => StatOr(inventoryCapacityHash, 16);
    public bool HasGasMask => GetFloatStatValue(gasMaskHash) > 0.1f;

    private float GunMoveFactor => GetGun()?.MoveSpeedMultiplier is > 0 and var factor ? factor : 1;

    public float GetFloatStatValue(int hash) => StatOr(hash, 0);

    private float StatOr(int hash, float withoutItem) =>
        characterItem.IsAlive() ? characterItem.GetStatValue(hash) : withoutItem;
}
