/*
 * Lays out the farmyard with its house, barn, garden and hen run, and a hatch down to the cellar.
 * Describe sets the two buildings and passes each one's interior to its own helper, which counts
 * from the middle of that building; Yard works in the farm's coordinates and Garden in its own.
 * The farm is also a step in a chain of keys: a toolbox in the filling station's garage sometimes
 * holds the one for the house, and the house holds the one for the cellar's vault.
 */
namespace Zolmet.Content.Maps.Orchard;

/// <summary>The farmyard, with the locked house, the barn and one of the two ways into the cellar.</summary>
internal static class Farm
{
    public static void Describe(Site site)
    {
        site.Plot(Surface.Dirt, 2, -1, 26, 12);
        site.Blot(Surface.Mud, 9, -3, 3.5f, opacity: 0.7f);
        // Runs north between the buildings: the house ends at x = -10 + 6.5 = -3.5 and the barn
        // begins at 14 - 7 = 7.
        site.Path(Surface.Dirt, 2, (1, 4), (1, 18), (2, 29));
        site.Place("Farm", 0, -3);
        House(
            site.At(-10, 11).Building(Architecture.Cottage, 13, 9, south: [Opening.Locked(ItemIds.FarmhouseKey, 1.5f)])
        );
        Barn(
            site.At(14, 12)
                .Building(
                    Architecture.Barn,
                    14,
                    11,
                    south: [Opening.Gap(0, 4)],
                    west: [Opening.Door(2)],
                    north: [Opening.Gap(4.5f)]
                )
        );
        Yard(site);
        Garden(site.At(-10, 24));
        // Scene and arrival name must match the location in CiderCellar's FarmStairs, and the
        // location on the next line is where that room's hatch leads back to. It lies 2.5 south of
        // this hatch and faces away from it.
        site.Hatch(Markers.CellarHatch, "Use_CellarDown", new(SceneIds.OrchardCellar, "Arrivals/Farm"), -20, 9);
        site.Location("Arrivals/Farm", -20, 6.5f, 180);
        site.Put(Lamps.Lantern, -21.8f, 7.6f);
        // The scavenger minds the yard and the brawler the back of the barn, out of earshot of a fight in the yard, so
        // that a newcomer meets them one at a time unless they go looking.
        site.Pack(1, site.Spawn(4, -2, 4, (1, 1), Enemies.Scavenger));
        // Inside the barn, whose floor runs from 7 to 21 and from 6.5 to 17.5, and about 20 from
        // the middle of the scavenger's ground.
        site.Pack(1, site.Spawn(16, 14.5f, 2, (1, 1), Enemies.Brawler));
    }

    /// <summary>
    /// The partition runs the full depth of the house and splits it into a living side, where the
    /// front door opens, and a bedroom with the safe and the weapons. Its gap is the way between
    /// the two, so furniture must stay clear of it as well as of the front door.
    /// </summary>
    private static void House(Interior house)
    {
        house.Place("Farmhouse", 1.5f, -1.8f, isSecret: true);
        house.Partition((-1.5f, -4.5f), (-1.5f, 4.5f), Opening.Gap(-1.5f));
        house.Put(Furniture.Stove, -0.86f, 4.01f);
        house.Put(Furniture.Counter, 0.77f, 3.97f);
        house.Box(BoxKind.Fridge, 3.2f, 4);
        // Holding takes no chance, unlike the SometimesHolding that puts the farmhouse key in the
        // garage, so whoever gets into the house can go on to the vault.
        house.Box(BoxKind.Cupboard.Holding(ItemIds.CellarKey), 5.72f, 4.07f);
        house.Put(Furniture.Table, 2, 1);
        house.Put(Furniture.Chair, 0.7f, 1, -90);
        house.Put(Furniture.Chair, 3.3f, 1.1f, 70);
        house.Put(Furniture.Sofa, 5.88f, -2, 90);
        house.Put(Furniture.Rug, 4, -2, 90);
        house.Put(Furniture.PottedPlant, -0.7f, -3.8f);
        house.Put(Furniture.Bed, -5.76f, 3.28f);
        house.Put(Furniture.Bookcase, -2.55f, 4.11f);
        house.Put(Furniture.Rug, -3.8f, 0.4f);
        house.Box(BoxKind.Safe, -5.97f, -0.6f, -90);
        house.Box(BoxKind.Weapons.Graded(LootTable.Good), -4.6f, -3.99f);
    }

    private static void Barn(Interior barn)
    {
        barn.Put(Vehicles.Cart, 3.8f, -1.5f, 20);
        barn.Put(Farmyard.HayRoll, -6.22f, 4.63f);
        barn.Put(Farmyard.HayRoll, -4.94f, 4.63f);
        barn.Put(Farmyard.HayRoll, -6.03f, -4.6f, 80);
        barn.Put(Furniture.Workbench, -0.8f, 4.96f);
        barn.Put(Cargo.Sacks, (6.18f, -4.75f), (6.18f, 1.6f));
        barn.Put(Farmyard.Ladder, -2.6f, 4);
        barn.Cover(Farmyard.HayBales, -2, -0.6f);
        barn.Cover(Farmyard.HayBales, 1.4f, 1.8f, 10);
        barn.Box(BoxKind.Toolbox, 1.4f, 5.07f);
        barn.Box(BoxKind.Supplies, -6.46f, -1.6f, -90);
        barn.Strew(0, 0, 5, 14, Farmyard.LooseStraw);
    }

    private static void Yard(Site site)
    {
        site.Put(Farmyard.Silo, 25, 14);
        site.Put(Farmyard.Well, -5, -2);
        site.Put(Vehicles.Tractor, 8, 1.5f, -60);
        site.Put(Farmyard.Trough, 13, -5.5f, 10);
        site.Put(Farmyard.Coop, 20, -9);
        site.Put(Farmyard.Woodpile, -1.9f, 10, 90);
        site.Put(Farmyard.Wheelbarrow, 3.5f, 6, 140);
        site.Put(Furniture.Bench, -13, 6.08f);
        // One on either side of the front door, which lies at -10 + 1.5 = -8.5, so each is 1.7
        // from it.
        site.Put(Furniture.PottedPlant, (-10.2f, 5.8f), (-6.8f, 5.8f));
        site.Put(Furniture.Keg, (18, 5.98f), (18.9f, 5.98f));
        site.Put(Lamps.Post, (-4.5f, 5), (10.6f, 5.4f), (-9, -7));
        site.Put(Plants.Maple, -17, -1, scale: 1.3f);
        site.Fence(Fences.DryStone, (-3, -9), (14, -9));
        // Takes the same points as the fence above it, as does the call for the hen run; change
        // both lists together, or the cleared strip no longer follows the fence.
        site.KeepSceneryOff((-3, -9), (14, -9));
        // The hen run opens onto the yard; a gate on the lane would catch whoever walks in from the fields.
        site.Fence(Fences.Rails, (16, -10), (16, -13), (25, -13), (25, -6), (16, -6));
        site.KeepSceneryOff((16, -10), (16, -13), (25, -13), (25, -6), (16, -6));
        site.Cover(Farmyard.HayBales, 3, -5.5f, 15);
        site.Cover(Farmyard.HayBales, 17, 1.5f, 80);
        site.Breakable(Cargo.Crate, 20.6f, 5.81f, 20);
        site.ExplodingBarrels((6, 4.6f));
        site.Box(BoxKind.Hamper, 23, -10.5f, 20);
        site.Box(BoxKind.Supplies, 25, 18.4f, 30, chance: 0.7f);
        site.Strew(4, -1, 11, 30, Farmyard.LooseStraw, Farmyard.LooseStraw, Ruins.Puddle, Rocks.Pebbles);
    }

    /// <summary>
    /// The picket fence is left open between -1 and 2 on its east side, towards the path that runs
    /// up between the house and the barn. KeepsClear is off on the soil, where the cabbages stand.
    /// </summary>
    private static void Garden(Site site)
    {
        site.Plot(Surface.Soil with { KeepsClear = false }, 0, 0, 12, 6);
        site.Rows(0, 0, 10, 4, (1, 1.3f), Plants.Cabbage);
        site.Fence(Fences.Pickets, (7.5f, 2), (7.5f, 4.5f), (-7.5f, 4.5f), (-7.5f, -4.5f), (7.5f, -4.5f), (7.5f, -1));
        site.Put(Farmyard.WashingLine, -13, -4, 20);
        site.Box(BoxKind.Stash, -10.5f, 5, chance: 0.4f);
    }
}
