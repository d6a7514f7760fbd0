/*
 * Describes the character as an ordinary ItemType, so its slots, bag, meters and stats are built
 * like those of any other item. The chain only records what is wanted; ItemType.Build turns it
 * into components when the template is made. The three extension methods at the end of the chain
 * supply the stats by theme.
 */
namespace Zolmet.Content.Items;

/// <summary>The item that every character is made of: its stats, its equipment slots and its bag.</summary>
public static class CharacterItem
{
    // A saved bag is refilled before the capacity stat applies, so the template has more cells than any backpack gives.
    private const int RoomForAnyBag = 128;
    /// <summary>
    /// Serves both as the starting energy and water and as their maximum stats, so a new character
    /// begins with full meters.
    /// </summary>
    private const float FullMeter = 100;

    /// <summary>
    /// Worth is not called, so quality, price and weight stay 0. The Special tag keeps this item
    /// out of random draws.
    /// </summary>
    public static readonly ItemType Type = new ItemType(
        ItemIds.Character,
        ItemModel.None,
        ItemTags.Character,
        ItemTags.Special
    )
        .Slot("PrimaryWeapon", Icons.Rifle, ItemTags.Weapon)
        .Slot("SecondaryWeapon", Icons.Pistol, ItemTags.Weapon)
        .Slot("Helmat", Icons.Helmet, ItemTags.Helmat)
        .Slot("Armor", Icons.Vest, ItemTags.Armor)
        .Slot("Backpack", Icons.Bag, ItemTags.Backpack)
        .Holds(RoomForAnyBag)
        .With(item => item.variables.SetFloat("CurrentEnergy", FullMeter))
        .With(item => item.variables.SetFloat("CurrentWater", FullMeter))
        .WithBody()
        .WithMovement()
        .WithFighting();

    public static Template<Item> Template => Type.Template;

    /// <summary>
    /// InventoryCapacity is the bag size without a backpack, 16 cells, and is separate from the 128
    /// cells that Holds gives the template.
    /// </summary>
    private static ItemType WithBody(this ItemType type) =>
        type.Stat("MaxHealth", 100)
            .Stat("MaxEnergy", FullMeter)
            .Stat("EnergyCost", 4)
            .Stat("MaxWater", FullMeter)
            .Stat("WaterCost", 5)
            .Stat("FoodGain", 0)
            .Stat("HealGain", 0)
            .Stat("MaxWeight", 45)
            .Stat("InventoryCapacity", 16)
            .HiddenStat("GasMask", 0);

    /// <summary>
    /// These are base values that worn items change through AddsToWearer and ScalesWearer: a
    /// fraction of 0.5 on a WalkSpeed of 3.4 makes it 5.1. The keys must match those modifiers
    /// letter for letter.
    /// </summary>
    private static ItemType WithMovement(this ItemType type) =>
        type.Stat("Moveability", 1)
            .Stat("WalkSpeed", 3.4f)
            .Stat("RunSpeed", 5.6f)
            .Stat("DashSpeed", 10)
            .Stat("Stamina", 100)
            .Stat("StaminaDrainRate", 8)
            .Stat("StaminaRecoverRate", 24)
            .Stat("StaminaRecoverTime", 0.8f)
            .Stat("WalkSoundRange", 4)
            .Stat("RunSoundRange", 9)
            .HiddenStat("WalkAcc", 36)
            .HiddenStat("RunAcc", 30)
            .HiddenStat("TurnSpeed", 900)
            .HiddenStat("AimTurnSpeed", 1440)
            .HiddenStat("DashCanControl", 0);

    /// <summary>
    /// Each base is neutral: multipliers and element factors start at 1, armour and gains at 0. A
    /// fraction of 0 is still 0, so the latter need an added amount.
    /// </summary>
    private static ItemType WithFighting(this ItemType type) =>
        type.Stat("BodyArmor", 0)
            .Stat("HeadArmor", 0)
            .Stat("GunDamageMultiplier", 1)
            .Stat("MeleeDamageMultiplier", 1)
            .Stat("BulletSpeedMultiplier", 1)
            .Stat("RecoilControl", 1)
            .Stat("ReloadSpeedGain", 0)
            .Stat("GunCritRateGain", 0)
            .Stat("GunCritDamageGain", 0)
            .Stat("ElementFactor_Physics", 1)
            .Stat("ElementFactor_Fire", 1)
            .Stat("ElementFactor_Poison", 1)
            .Stat("ElementFactor_Electricity", 1)
            .Stat("ElementFactor_Space", 1);
}
