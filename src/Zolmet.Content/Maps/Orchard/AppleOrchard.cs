/*
 * Lays out an orchard on the site it is given: three blocks of trees, walls and hedge, the cider
 * house, harvest gear, a fruit stall, loot and foes. Describe is the way in and hands its helpers
 * either the orchard's own site or one moved by At, so the numbers in CiderHouse and FruitStall
 * count from the middle of the house or stall, and those in Harvest from the middle of the
 * orchard. The hatch and the arrival point pair with those in CiderCellar by scene and name.
 */
namespace Zolmet.Content.Maps.Orchard;

/// <summary>Rows of fruit trees round the cider house, which has the other way into the cellar.</summary>
internal static class AppleOrchard
{
    /// <summary>
    /// The blocks measure whole steps of this, 49.5 being nine times 5.5 and 22 four times, so
    /// another spacing needs other block sizes to come out even.
    /// </summary>
    private static readonly (float, float) Spacing = (5.5f, 5.5f);

    public static void Describe(Site site)
    {
        site.Blot(Surface.Dirt, 0, -2, 6);
        site.Place("Orchard", -8, 19);
        site.Rows(0, 14, 49.5f, 22, Spacing, Plants.AppleTree);
        site.Rows(-14, -14, 22, 22, Spacing, Plants.PearTree);
        // Pears and cherries leave an aisle six wide between them: each block is 22 across and
        // centred 14 to its side, so its inner edge lies at 14 - 11 = 3.
        site.Rows(14, -14, 22, 22, Spacing, Plants.CherryTree);
        site.Scatter(0, 12, 26, 160, Plants.Windfalls, Plants.Windfalls, Plants.Daisies);
        site.Fence(Fences.DryStone, (-28, 14), (-28, 29), (-11, 29));
        // The break between the two walls, from -11 to -5, opens the orchard towards the fruit
        // stall, which stands four beyond them at 33.
        site.Fence(Fences.DryStone, (-5, 29), (12, 29));
        site.Fence(Fences.Hedge, (17, 29), (29, 29), (29, 10));
        site.Put(Lamps.Post, (-10.8f, 27.8f), (-5, 8), (6.5f, -1));
        CiderHouse(
            site.At(4, 5).Building(Architecture.Stonework, 10, 8, south: [Opening.Door(-2)], east: [Opening.Gap(-1)])
        );
        Harvest(site);
        FruitStall(site.At(-16, 33));
        site.Hatch(Markers.CellarHatch, "Use_CellarDown", new(SceneIds.OrchardCellar, "Arrivals/CiderHouse"), 12, 8);
        site.Location("Arrivals/CiderHouse", 12, 5.5f, 180);
        // One scavenger minds the cider house; the brawler works the far rows, beyond earshot of a fight at the house,
        // so that whoever comes up from the footpath meets one of them at a time.
        site.Spawn(0, -3, 5, (1, 1), Enemies.Scavenger);
        site.Pack(0.5f, site.Spawn(12, 20, 6, (1, 1), Enemies.Scavenger));
        site.Pack(0.6f, site.Spawn(-12, 22, 3, (1, 1), Enemies.Brawler));
    }

    /// <summary>
    /// The house is 10 by 8 about its own middle, so its walls stand at 5 and 4, and what leans on
    /// them is placed by hand just short of that. Another size in Describe would move the walls but
    /// not the furniture.
    /// </summary>
    private static void CiderHouse(Interior house)
    {
        house.Place("CiderHouse", -0.5f, -1.2f);
        house.Put(Farmyard.CiderPress, 0, 2.4f);
        house.Put(Furniture.Cask, -4.16f, 3.11f);
        house.Put(Furniture.BottleRack, -4.66f, -0.4f, -90);
        house.Put(Furniture.Keg, (3.7f, -3.5f), (2.52f, -3.5f));
        house.Put(Farmyard.AppleBin, -2.1f, 3.47f);
        house.Box(BoxKind.Cupboard, 2.2f, 3.58f);
        house.Box(BoxKind.Hamper, 4.52f, 2.4f, 90);
        house.Strew(0, 0, 3, 5, Plants.Windfalls);
    }

    private static void Harvest(Site site)
    {
        site.Put(Farmyard.AppleBin, (5, 0.47f), (-13, 16), (-11.4f, 17.6f), (9, 22), (-4.5f, -5), (19, 11));
        site.Put(Farmyard.Ladder, (-15, 17), (11, 21), (-17, -8));
        site.Put(Farmyard.Beehive, (17, -10), (18.6f, -11), (20.2f, -10.2f), (21.8f, -11.2f));
        site.Scatter(19, -11, 6, 40, Plants.Flowers);
        site.Put(Vehicles.Cart, -3.5f, 14, 15);
        site.Cover(Farmyard.Woodpile, 3.5f, -6.5f, 10);
        site.Cover(Farmyard.HayBales, -7, 1, 80);
        site.Box(BoxKind.Hamper, -14, 14.6f, 20);
        site.Box(BoxKind.Supplies, 10, 19.6f, -15, chance: 0.7f);
        site.Box(BoxKind.Medicine, 19.5f, -13.4f, chance: 0.6f);
        site.GroundItems(-10, 12, 9, ItemIds.Apple, ItemIds.Apple, ItemIds.Apple);
        site.GroundItems(14, 18, 8, ItemIds.Apple, ItemIds.Apple);
    }

    private static void FruitStall(Site site)
    {
        site.Blot(Surface.Dirt, 0, 0, 3);
        site.Put(Roadside.Stall, 0, -0.5f);
        site.Put(Farmyard.AppleBin, 1.84f, -0.6f);
        site.Put(Plants.Pumpkin, (-1.8f, -1.4f), (-2.4f, -0.8f));
        site.Box(BoxKind.Hamper, -2.6f, 0.8f, -20);
    }
}
