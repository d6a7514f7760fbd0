/*
 * Lays out the perk trees as data, which PerkTreePlan.AddTo later turns into entities. The pair
 * after the icon is column and tier: the tier indexes the research times, so it must be 0 to 3,
 * and a column such as 0.5f sets a perk between two others. Every fluent call returns a changed
 * copy. Adds and AddsShare append, so they can be repeated, while After, Stores and Stocks replace
 * what an earlier call of the same kind set, so all parents belong in one After.
 */
using static Zolmet.Content.Items.ItemIds;
using static Zolmet.Content.Progression.PerkIds;

namespace Zolmet.Content.Progression;

/// <summary>The three perk trees. Their upper tiers are paid from Orchard Road, and the lowest from the Works.</summary>
public static class PerkTrees
{
    /// <summary>
    /// A perk with several parents needs all of them: OldLeather asks for CheekPouches and
    /// SmallAppetite, and through them for StrongBack, DeepLungs and ThickFur. The two health perks
    /// give 10 and 20, so 30 in all. The minus signs in SmallAppetite are gains, since they lower
    /// what the player uses up.
    /// </summary>
    public static readonly PerkTreePlan Fitness = new(
        PerkTreeIds.Fitness,
        [
            new PerkPlan(ThickFur, Icons.Heart, (1, 0), Level: 0, new(150, (Cloth, 1))).Adds("MaxHealth", 10),
            new PerkPlan(StrongBack, Icons.Weight, (0, 1), Level: 2, new(400, (Planks, 3)))
                .After(ThickFur)
                .Adds("MaxWeight", 6),
            new PerkPlan(DeepLungs, Icons.Bolt, (2, 1), Level: 3, new(450, (Herbs, 3)))
                .After(ThickFur)
                .Adds("Stamina", 20),
            new PerkPlan(CheekPouches, Icons.Bag, (0, 2), Level: 6, new(1200, (Cloth, 6), (DuctTape, 2)))
                .After(StrongBack)
                .Adds("InventoryCapacity", 4),
            new PerkPlan(SmallAppetite, Icons.Food, (1, 2), Level: 7, new(1000, (CannedBeans, 2), (Spoon, 1)))
                .After(StrongBack, DeepLungs)
                .Adds("EnergyCost", -1)
                .Adds("WaterCost", -1),
            new PerkPlan(LightFeet, Icons.Dash, (2, 2), Level: 9, new(1800, (Spring, 3)))
                .After(DeepLungs)
                .AddsShare("Moveability", 0.06f),
            new PerkPlan(OldLeather, Icons.Shield, (0.5f, 3), Level: 14, new(4500, (ArmorFibre, 2), (Chemicals, 2)))
                .After(CheekPouches, SmallAppetite)
                .Adds("MaxHealth", 20),
            new PerkPlan(SecondWind, Icons.Flame, (1.5f, 3), Level: 12, new(3200, (Chemicals, 3), (Herbs, 5)))
                .After(SmallAppetite, LightFeet)
                .Adds("StaminaRecoverRate", 8)
                .Stocks(Stimulant),
        ]
    );

    /// <summary>
    /// The three branches meet in Deadeye, whose parents lead back through the seven other perks,
    /// so it can only be the last one unlocked. With it the damage shares come to 0.05 + 0.1 = 0.15
    /// and the recoil shares to 0.15 + 0.15 = 0.3. The sound ranges are lowered in plain units, not
    /// in shares.
    /// </summary>
    public static readonly PerkTreePlan Gunplay = new(
        PerkTreeIds.Gunplay,
        [
            new PerkPlan(SteadyPaws, Icons.Hand, (1, 0), Level: 0, new(200, (ScrapMetal, 1))).AddsShare(
                "RecoilControl",
                0.15f
            ),
            new PerkPlan(QuickFingers, Icons.Magazine, (0, 1), Level: 3, new(500, (Bolts, 3)))
                .After(SteadyPaws)
                .AddsShare("ReloadSpeedGain", 0.15f),
            new PerkPlan(SharpEars, Icons.Headset, (1, 1), Level: 4, new(450, (Cloth, 4)))
                .After(SteadyPaws)
                .Adds("WalkSoundRange", -1.5f)
                .Adds("RunSoundRange", -2),
            new PerkPlan(LongShot, Icons.Rifle, (2, 1), Level: 5, new(700, (Gunpowder, 1), (Planks, 2)))
                .After(SteadyPaws)
                .AddsShare("BulletSpeedMultiplier", 0.15f)
                .Stocks(HuntingRifle),
            new PerkPlan(HardRounds, Icons.Bullets, (0, 2), Level: 8, new(1500, (Gunpowder, 3), (ScrapMetal, 5)))
                .After(QuickFingers)
                .AddsShare("GunDamageMultiplier", 0.05f)
                .Stocks(RifleRoundPiercing),
            new PerkPlan(WeakSpots, Icons.Skull, (1, 2), Level: 10, new(2000, (AlarmClock, 1), (Spring, 2)))
                .After(SharpEars)
                .AddsShare("GunCritRateGain", 0.2f),
            new PerkPlan(GlassEye, Icons.Scope, (2, 2), Level: 11, new(2000, (Battery, 2), (CircuitBoard, 1)))
                .After(LongShot)
                .AddsShare("GunCritDamageGain", 0.15f)
                .Stocks(Scope),
            new PerkPlan(Deadeye, Icons.Eye, (1, 3), Level: 16, new(6000, (ItemIds.Camera, 1), (CircuitBoard, 3)))
                .After(HardRounds, WeakSpots, GlassEye)
                .AddsShare("GunDamageMultiplier", 0.1f)
                .AddsShare("RecoilControl", 0.15f),
        ]
    );

    /// <summary>
    /// Storage grows by 10, 18, 24 and 36 cells, which makes 88. Hoarder stands behind the three
    /// other storage perks, so whoever has it has the full sum. It also needs EarlyRiser, by way of
    /// PackRat.
    /// </summary>
    public static readonly PerkTreePlan Housekeeping = new(
        PerkTreeIds.Housekeeping,
        [
            new PerkPlan(TidyShelves, Icons.Crate, (1, 0), Level: 0, new(100, (Planks, 1))).Stores(10),
            new PerkPlan(DeepShelves, Icons.Stairs, (0, 1), Level: 3, new(500, (Planks, 4), (Bolts, 2)))
                .After(TidyShelves)
                .Stores(18),
            new PerkPlan(EarlyRiser, Icons.Sun, (2, 1), Level: 2, new(300, (Teacup, 1)))
                .After(TidyShelves)
                .AddsShare("FoodGain", 0.15f)
                .Stocks(Coffee),
            new PerkPlan(Rummager, Icons.Search, (0, 2), Level: 7, new(1300, (Planks, 4), (ScrapMetal, 6)))
                .After(DeepShelves)
                .Stores(24),
            new PerkPlan(PackRat, Icons.Beetle, (1, 2), Level: 8, new(1400, (Cloth, 8), (Wire, 2)))
                .After(DeepShelves, EarlyRiser)
                .Adds("MaxWeight", 4)
                .Stocks(HikingPack),
            new PerkPlan(BedsideManner, Icons.Bed, (2, 2), Level: 6, new(900, (Bandage, 3), (Herbs, 4)))
                .After(EarlyRiser)
                .AddsShare("HealGain", 0.15f),
            new PerkPlan(Hoarder, Icons.Trophy, (0.5f, 3), Level: 13, new(3500, (Toolbox, 1), (Motor, 1), (Planks, 6)))
                .After(Rummager, PackRat)
                .Stores(36),
            new PerkPlan(FieldSurgeon, Icons.Medicine, (2, 3), Level: 12, new(3000, (Chemicals, 2), (FirstAidKit, 1)))
                .After(BedsideManner)
                .AddsShare("HealGain", 0.15f)
                .Stocks(TraumaKit),
        ]
    );

    /// <summary>
    /// Must stay below the trees: static fields are initialised in the order they are written, so
    /// higher up it would collect nulls. The order also counts at the study desk, where the first
    /// tree becomes the leader of the group and the others its members.
    /// </summary>
    public static readonly IReadOnlyList<PerkTreePlan> All = [Fitness, Gunplay, Housekeeping];
}
