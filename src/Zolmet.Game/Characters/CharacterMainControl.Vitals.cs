/*
 * Keeps stamina, energy, water and carried weight up to date and turns them into limits and buffs.
 * UpdateStats drains or recovers stamina, and CanRun reads it to allow a run. TickVariables
 * changes energy and water in steps, after which UpdateThirstyAndStarve gives or removes the
 * matching buffs. UpdateWeightState does the same for the load. UpdateInventoryCapacity fits the
 * bag to its stat and moves or drops what no longer fits.
 */
namespace Zolmet.Game.Characters;

public sealed partial class CharacterMainControl
{
    /// <summary>The share of the weight limit up to which a character is light.</summary>
    public const float weightThreshold_Light = 0.25f;

    /// <summary>The share of the weight limit above which a character is super heavy.</summary>
    public const float weightThreshold_superWeight = 0.75f;

    private const float StaminaShareToStartRunning = 0.2f;
    private const float RefillPerMinute = 10;
    private const float RefillFloorShare = 0.25f;

    /// <summary>How loaded a character is; the load never gives <see cref="heavy"/>.</summary>
    public enum WeightStates
    {
        light,
        normal,
        heavy,
        superHeavy,
        overWeight,
    }

    private float currentStamina;
    private float staminaRecoverTimer;
    private float variableTickTimer;
    private bool starve;
    private bool thirsty;
    /// <summary>
    /// Starts as normal, the state without a weight buff, so the first different measurement brings
    /// its buff.
    /// </summary>
    private WeightStates weightState = WeightStates.normal;

    public float CurrentStamina => currentStamina;

    /// <summary>Spends stamina and restarts the rest before recovery. Nobody tires at the base.</summary>
    public void UseStamina(float value)
    {
        if (value <= 0 || LevelManager.Instance is null || CurrentLevel.IsBaseLevel)
            return;
        // Any real cost restarts the wait, while a cost of zero or less returned above and does
        // not.
        staminaRecoverTimer = 0;
        currentStamina = Math.Max(currentStamina - value, 0);
    }

    /// <summary>A run needs some stamina in reserve to start, but once started goes on until none is left.</summary>
    public bool CanRun()
    {
        // An action can forbid running; with no action held the comparison with false fails and
        // the run is judged by stamina.
        if (!runInput || currentAction?.CanRun() == false)
            return false;
        var share = currentStamina / MaxStamina;
        // With 15 of 100 left a standing character cannot start, but a running one goes on until
        // 0. If both stamina and its maximum are 0 the share is NaN, both tests fail and running
        // is allowed; turning the negation into positive tests would change that.
        return !(share <= 0 || (share < StaminaShareToStartRunning && !Running));
    }

    /// <summary>
    /// The gain is a bonus share: 0.2 turns 10 points into 12.
    /// </summary>
    public void AddHealth(int value) => health.AddHealth(Scalar.RoundToInt((HealGain + 1) * value));

    public void AddEnergy(float value) => CurrentEnergy = Nourished(CurrentEnergy, value, MaxEnergy);

    public void AddWater(float value) => CurrentWater = Nourished(CurrentWater, value, MaxWater);

    /// <summary>
    /// Serves food and water alike, with the same FoodGain. From 90 of 100, a gain of 20 with
    /// FoodGain 0.5 adds 30 and is capped at 100; a negative gain stops at 0.
    /// </summary>
    private float Nourished(float current, float gain, float maximum) =>
        Math.Max(Math.Min(current + (FoodGain + 1) * gain, maximum), 0);

    private void UpdateStats(float deltaTime)
    {
        if (Running)
        {
            // Spending also restarts the rest timer, so recovery waits for StaminaRecoverTime
            // after the run ends.
            UseStamina(StaminaDrainRate * deltaTime);
            return;
        }

        staminaRecoverTimer += deltaTime;
        if (staminaRecoverTimer >= StaminaRecoverTime)
            currentStamina = Scalar.MoveTowards(currentStamina, MaxStamina, StaminaRecoverRate * deltaTime);
    }

    private void TickVariables(float deltaTime, float tickTime)
    {
        variableTickTimer += deltaTime;
        if (variableTickTimer < tickTime)
            return;
        // Each step charges exactly tickTime; time beyond it is not carried over.
        variableTickTimer = 0;
        if (!IsMainCharacter)
            return;

        CurrentEnergy = AfterTick(CurrentEnergy, MaxEnergy, EnergyCostPerMin, tickTime);
        CurrentWater = AfterTick(CurrentWater, MaxWater, WaterCostPerMin, tickTime);
    }

    /// <summary>Food and water drain in a raid, and slowly refill wherever the character is safe.</summary>
    private float AfterTick(float current, float maximum, float costPerMinute, float seconds)
    {
        // Costs are per minute: 6 per minute over a 5 second step takes 0.5.
        if (CurrentLevel.IsRaidMap && !health.Invincible)
            return Math.Max(current - costPerMinute * seconds / 60, 0);
        // Refills 10 per minute but lifts a low value straight to a quarter: 3 of 100 becomes 25
        // in one step.
        return Math.Min(Math.Max(current + RefillPerMinute * seconds / 60, maximum * RefillFloorShare), maximum);
    }

    private void UpdateThirstyAndStarve()
    {
        var buffs = GameplayDataSettings.Buffs;
        UpdateNeed(ref thirsty, CurrentWater <= 0, Buff.BuffExclusiveTags.Thirsty, buffs.Thirsty);
        UpdateNeed(ref starve, CurrentEnergy <= 0, Buff.BuffExclusiveTags.Starve, buffs.Starve);
    }

    private void UpdateNeed(ref bool suffering, bool depleted, Buff.BuffExclusiveTags tag, Buff? buff)
    {
        // Acts on a change alone, so the buff is not added again on every call while the need
        // lasts.
        if (suffering == depleted)
            return;
        suffering = depleted;
        if (depleted)
            AddBuff(buff);
        else
            RemoveBuffsByTag(tag, removeOneLayer: false);
    }

    private void UpdateWeightState()
    {
        var state = MeasureWeightState();
        if (state == weightState)
            return;

        weightState = state;
        // The old weight buff goes first, so it cannot act as a rival of the new one in AddBuff.
        // The normal state passes null, which AddBuff ignores, and so ends without a buff.
        RemoveBuffsByTag(Buff.BuffExclusiveTags.Weight, removeOneLayer: false);
        var buffs = GameplayDataSettings.Buffs;
        AddBuff(
            state switch
            {
                WeightStates.light => buffs.Weight_Light,
                WeightStates.superHeavy => buffs.Weight_SuperHeavy,
                WeightStates.overWeight => buffs.Weight_Overweight,
                _ => null,
            }
        );
    }

    private WeightStates MeasureWeightState()
    {
        // Outside a raid the load does not count, which also clears a weight buff brought along.
        if (!CurrentLevel.IsRaidMap || CharacterItem is not { } item)
            return WeightStates.normal;
        // The arms run from heaviest to lightest and the limits are exclusive: with a maximum of
        // 40, a load of 40 is super heavy, 30 is normal and 10 is light.
        return (item.TotalWeight / MaxWeight) switch
        {
            > 1 => WeightStates.overWeight,
            > weightThreshold_superWeight => WeightStates.superHeavy,
            > weightThreshold_Light => WeightStates.normal,
            _ => WeightStates.light,
        };
    }

    private void UpdateInventoryCapacity()
    {
        // A bag still loading is left alone, so its contents are not repacked halfway.
        if (!IsMainCharacter || CharacterItem?.Inventory is not { Loading: false } bag)
            return;
        var capacity = Scalar.RoundToInt(InventoryCapacity);
        var previous = bag.Capacity;
        if (capacity == previous)
            return;

        bag.SetCapacity(capacity);
        if (capacity < previous)
            RepackBeyond(bag, capacity);
    }

    private void RepackBeyond(Inventory bag, int capacity)
    {
        // Shrinking from 20 to 16 affects the items at indexes 16 to 19. They are listed first
        // because detaching changes the bag.
        var outside = bag.Where(item => bag.GetIndex(item) >= capacity).ToList();
        // All are taken out before any goes back, so none can be merged into a stack that still
        // lies beyond the limit.
        foreach (var item in outside)
            item.Detach();
        foreach (var item in outside)
        {
            if (!ItemUtilities.AddAndMerge(bag, item, 0))
                DropAtFeet(item);
        }
    }
}
