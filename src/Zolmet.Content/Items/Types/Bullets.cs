/*
 * Builds the ammunition item types, three for each of four calibers. Plain, Piercing and Elemental
 * are presets that end in Bullet, which applies what the caliber dictates: stack size, amount
 * found, caliber key and wear on the gun. Piercing goes through Plain and adds constants to it,
 * while Elemental and the explosive round call Bullet directly with their own setting. The caliber
 * records are static fields that All reads while the class initialises, so they have to stay above
 * it.
 */
namespace Zolmet.Content.Items.Types;

/// <summary>The bullets: for each caliber a plain grade, one that pierces armour and one that does something worse.</summary>
internal static class Bullets
{
    // A stack is at least the largest extended magazine, because an enemy loads from a single one.
    private static readonly Caliber Small = new(Calibers.Small, Stack: 120, Found: 30, Wear: 0.04f);
    /// <summary>
    /// MachineGun holds 75 and ExtendedMag scales Capacity by 0.5, which comes to 112.5, so 120
    /// still covers it. Check this sum before raising either figure or lowering the stack.
    /// </summary>
    private static readonly Caliber Rifle = new(Calibers.Rifle, Stack: 120, Found: 30, Wear: 0.04f);
    private static readonly Caliber Shell = new(Calibers.Shell, Stack: 40, Found: 12, Wear: 0.2f);
    /// <summary>
    /// The one heavy caliber. Through Plain this gives its plain and piercing rounds the
    /// HeavyBullet prototype and a bleeding chance of 0.2 instead of 0.03.
    /// </summary>
    private static readonly Caliber Long = new(Calibers.Long, Stack: 40, Found: 10, Wear: 0.25f, IsHeavy: true);

    /// <summary>
    /// The explosive long round skips Elemental, because it needs a wear factor of 2, full physical
    /// damage and explosion constants instead of an element. Its DurabilityCost is 0.25 * 2 = 0.5.
    /// </summary>
    public static readonly ItemType[] All =
    [
        Plain(ItemIds.SmallRound, BulletModels.Small(Palette.Copper), Small).Worth(1, 2, kg: 0.01f),
        Piercing(ItemIds.SmallRoundPiercing, BulletModels.Small(Palette.Teal), Small, armor: 1.5f)
            .Worth(3, 12, kg: 0.01f),
        Elemental(
                ItemIds.SmallRoundShock,
                BulletModels.Small(Palette.Spark),
                Small,
                "Electricity",
                () =>
                    new()
                    {
                        bulletPfb = CombatEffects.ShockBullet,
                        buff = GameBuffs.Shocked,
                        buffChance = 0.12f,
                    }
            )
            .Worth(4, 30, kg: 0.01f),
        Plain(ItemIds.RifleRound, BulletModels.Rifle(Palette.Copper), Rifle).Worth(1, 4, kg: 0.015f),
        Piercing(ItemIds.RifleRoundPiercing, BulletModels.Rifle(Palette.Teal), Rifle, armor: 2)
            .Worth(3, 18, kg: 0.015f),
        Elemental(
                ItemIds.RifleRoundIncendiary,
                BulletModels.Rifle(Palette.Red),
                Rifle,
                "Fire",
                () =>
                    new()
                    {
                        bulletPfb = CombatEffects.FireBullet,
                        buff = GameBuffs.Burning,
                        buffChance = 0.12f,
                    }
            )
            .Worth(4, 42, kg: 0.015f),
        Plain(ItemIds.Shell, BulletModels.Shell(Palette.Red), Shell).Worth(1, 8, kg: 0.04f),
        Piercing(ItemIds.ShellFlechette, BulletModels.Shell(Palette.Teal), Shell, armor: 2).Worth(3, 40, kg: 0.04f),
        Elemental(
                ItemIds.ShellToxic,
                BulletModels.Shell(Palette.Toxic),
                Shell,
                "Poison",
                () =>
                    new()
                    {
                        bulletPfb = CombatEffects.PoisonBullet,
                        buff = GameBuffs.Poisoned,
                        buffChance = 0.1f,
                    }
            )
            .Worth(4, 90, kg: 0.04f),
        Plain(ItemIds.LongRound, BulletModels.Long(Palette.Copper), Long).Worth(1, 12, kg: 0.03f),
        Piercing(ItemIds.LongRoundPiercing, BulletModels.Long(Palette.Teal), Long, armor: 3).Worth(3, 55, kg: 0.03f),
        Bullet(
                ItemIds.LongRoundExplosive,
                BulletModels.Long(Palette.Yellow),
                Long,
                wearFactor: 2,
                () => new() { bulletPfb = CombatEffects.Rocket }
            )
            .Constant("Element_Physics", 1, isShown: false)
            .Constant("ExplosionRange", 1.6f)
            .Constant("ExplosionDamage", 22)
            .Worth(4, 160, kg: 0.03f),
    ];

    /// <summary>
    /// The setting lambda reads IsHeavy when it runs, and leaves bulletPfb null for calibers that
    /// are not heavy. Changes here reach the piercing rounds too.
    /// </summary>
    private static ItemType Plain(int id, ItemModel model, Caliber caliber, float wearFactor = 1) =>
        Bullet(
                id,
                model,
                caliber,
                wearFactor,
                () =>
                    new()
                    {
                        bulletPfb = caliber.IsHeavy ? CombatEffects.HeavyBullet.Prototype : null,
                        buff = GameBuffs.Bleeding,
                        buffChance = caliber.IsHeavy ? 0.2f : 0.03f,
                    }
            )
            .Constant("Element_Physics", 1, isShown: false);

    /// <summary>
    /// Keeps the bullet, bleeding and physical element of Plain and raises the wear: a rifle round
    /// costs 0.04 * 1.3 = 0.052. Of the gains only the armour piercing is left visible, as the
    /// others pass isShown: false.
    /// </summary>
    private static ItemType Piercing(int id, ItemModel model, Caliber caliber, float armor) =>
        Plain(id, model, caliber, wearFactor: 1.3f)
            .Constant("ArmorPiercingGain", armor)
            .Constant("ArmorBreakGain", 0.3f, isShown: false)
            .Constant("CritRateGain", 0.25f, isShown: false)
            .Constant("CritDamageFactorGain", 0.1f, isShown: false);

    /// <summary>
    /// The element name is appended to a prefix, so "Fire" sets Element_Fire; it must match a stat
    /// key exactly. The two factors add up to 1.2, against 1 for a plain round. A toxic shell wears
    /// the gun by 0.2 * 1.8 = 0.36.
    /// </summary>
    private static ItemType Elemental(
        int id,
        ItemModel model,
        Caliber caliber,
        string element,
        Func<ItemSetting_Bullet> setting
    ) =>
        Bullet(id, model, caliber, wearFactor: 1.8f, setting)
            .Constant("Element_Physics", 0.7f)
            .Constant("Element_" + element, 0.5f);

    /// <summary>
    /// Takes a factory, not a finished setting, because the With callback must add a new component
    /// to the item on every run; one shared instance would end up on several entities.
    /// </summary>
    private static ItemType Bullet(
        int id,
        ItemModel model,
        Caliber caliber,
        float wearFactor,
        Func<ItemSetting_Bullet> setting
    ) =>
        new ItemType(id, model, ItemTags.Bullet)
            .Stacks(caliber.Stack, caliber.Found)
            .OfCaliber(caliber.Key)
            .Constant("DurabilityCost", caliber.Wear * wearFactor, isShown: false)
            .With(item => item.Entity.Add(setting()));

    /// <summary>
    /// Wear is the DurabilityCost of a plain round before the grade's wearFactor multiplies it.
    /// Found goes to Stacks beside the stack size and stays below it in every caliber here.
    /// </summary>
    private sealed record Caliber(string Key, int Stack, int Found, float Wear, bool IsHeavy = false);
}
