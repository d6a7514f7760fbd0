/*
 * Fills the sidings that PermanentWay has laid with wagons, then furnishes the aisles between them
 * and posts the fighters. Wagons comes down to rows of Rake calls whose z values repeat those of
 * the tracks, 14, 7, 0, -7 and -14, so wagons and rails must be moved together. FrontLine uses the
 * stretch that the rakes leave empty around x = -10, and SnipersLane the aisle between the rakes
 * at z = 0 and 7. Both helpers work from shifted origins, the others in yard coordinates.
 */
using static Zolmet.Content.Models.Props.RollingStock;

namespace Zolmet.Content.Maps.Railway;

/// <summary>Five sidings of stranded wagons in the middle of the map, where the two camps meet.</summary>
internal static class MarshallingYard
{
    /// <summary>
    /// Half the side of the square that wakes the pickets, in the units of the map.
    /// </summary>
    private const float Earshot = 36;

    public static void Describe(Site site)
    {
        Wagons(site);
        Aisles(site);
        FrontLine(site.At(-10, 0));
        SnipersLane(site.At(30, 3.5f));
        // Seven circles, from x = -30 to 42. Their centres are 12 apart and their radius is 17, so
        // they overlap; midway between two, the litter still reaches about 15.9 to either side
        // (the root of 17² - 6²), past the outer sidings at 14.
        for (var x = -30; x <= 42; x += 12)
            site.Strew(x, 0, 17, 44, [.. Trackside.Debris, .. Trackside.Weeds]);
    }

    private static void Wagons(Site site)
    {
        // Each x is the west end of a rake, and what is left before the next x on the same z is a
        // passage. The tightest is at z = 7: three wagons from 2 must end before 29, so with a
        // wagon length of 9 or more that gap would close.
        site.Rake(16, 14, WhiteTank, BlackTank);
        site.Rake(37, 14, OreWagon);
        site.Rake(-27, 7, LogWagon);
        site.Rake(2, 7, GreenVan, CoalWagon, RedVan);
        site.Rake(29, 7, OchreVan, LogWagon);
        site.Rake(-36, 0, Shunter, FlatWagon);
        site.Rake(6, 0, OreWagon, RedVan);
        site.Rake(25, 0, CoalWagon, GreenVan);
        site.Rake(-24, -7, RedVan);
        site.Rake(-2, -7, BlackTank, WhiteTank);
        site.Rake(20, -7, FlatWagon, ContainerWagon, OchreVan);
        site.Rake(-15, -14, CoalWagon, OreWagon);
        site.Rake(10, -14, GreenVan, LogWagon);
    }

    private static void Aisles(Site site)
    {
        site.Put(Trackside.LightMast, (-30, -3.4f), (-10, 10.5f), (16, -10.5f), (36, 10.5f), (40, -3.5f), (10, 10.6f));
        site.Put(Cargo.Sacks, (7, -3.2f), (24, 9.4f), (-21, -9.6f));
        site.Put(Cargo.Pallet, (8.6f, -3.8f), (22.4f, 10), (30, -10.5f));
        // This crate and the next stand on the rails at z = -7 and 7, in the gaps before the rakes
        // that begin at x = 20 and 29. They narrow the passages, but can be broken.
        site.Breakable(Cargo.Crate, 15.6f, -7.4f, 15);
        site.Breakable(Cargo.Crate, 27.5f, 7);
        site.ExplodingBarrels((5.4f, -9.2f), (6.8f, -9.8f), (23.6f, 11.8f));
        site.Cover(Trackside.Sleepers, 20, -3.6f, 80);
        site.Cover(Fences.Sandbags, 2, -10.6f, 90);
        site.Box(YardBoxes.Supplies, 14, -2.2f);
        site.Box(YardBoxes.Supplies, 33, 9.4f, chance: 0.6f);
        site.Box(YardBoxes.Tools, -32, -2.2f);
        site.Box(YardBoxes.Luggage, 14, -16.2f, 10, chance: 0.6f);
        site.Box(YardBoxes.Supplies, 38, -9.4f, chance: 0.6f);
        site.GroundLoot(LootTables.Supplies, 26, -11, 3);
    }

    /// <summary>Where the two sides' pickets stand within sight of each other.</summary>
    private static void FrontLine(Site site)
    {
        site.Place("Sidings", 0, 0);
        site.Blot(Surface.Ash, 0, 3, 3, opacity: 0.6f);
        site.Put(Ruins.Scorch, (1, 3.4f), (-2, -3.6f));
        site.Put(Lamps.Brazier, (-8, 3.5f), (8.5f, -3));
        site.Put(Trackside.MilitiaFlag, -8.4f, -2.6f);
        site.Put(Trackside.MercenaryFlag, 9, 4.4f);
        // The cover stands in two pairs, at x around -4 and 4, one pair for each picket. The
        // militia hold the west and the mercenaries the east, as their camps do.
        site.Cover(Fences.Sandbags, -4, 3.4f, 95);
        site.Cover(Trackside.Sleepers, -4.4f, -3.2f, 80);
        site.Cover(Fences.Roadblock, 4, 3, 85);
        site.Cover(Fences.Sandbags, 4, -3.4f, 100);
        site.Box(BoxKind.Ammunition, -7, 9.6f, 20);
        site.Box(YardBoxes.Medicine, 7, 10, -10, chance: 0.7f);
        Picket(site, -4.5f, Enemies.Militia);
        Picket(site, 4.5f, Enemies.Mercenary);
    }

    /// <summary>Posted only as the player draws near, or the fight would be over before anyone came to see it.</summary>
    private static void Picket(Site site, float x, CharacterRandomPreset side)
    {
        var picket = site.Pack(1, site.Spawn(x, 0, 2, (2, 2), side));
        // Stops the pack from starting by itself; the trigger below starts it instead. The two
        // lines belong together, as without the trigger nothing here would start the picket.
        picket.autoStartCreate = false;
        // Centred on the front line and not on the picket's own x, so both sides wake at the same
        // border: yard x -46 to 26 and z -36 to 36.
        site.Trigger(0, 0, Earshot * 2, Earshot * 2).DoOnTriggerEnter += picket.StartSpawn;
    }

    /// <summary>Forty metres between two rakes, with little to hide behind and one gap in each to flank by.</summary>
    private static void SnipersLane(Site lane)
    {
        lane.Put(Roadside.WarningSign, -25, 1.4f, -30);
        lane.Put(Ruins.Bones, (-14, 0.4f), (-3, -0.6f));
        lane.Cover(Trackside.Sleepers, -17, -0.9f, 85);
        lane.Cover(Fences.Roadblock, -5, 0.9f, 95);
        // The sniper's nest: he spawns at x = 12.5, behind these sandbags and 37.5 from the
        // warning sign at the west end, with the weapons box at his back. Whoever wants it must
        // come past him or through a gap in the rakes.
        lane.Cover(Fences.Sandbags, 10, 0, 90);
        lane.Put(Furniture.Bedroll, 15.6f, 0.8f, 90);
        lane.Put(Lamps.Lantern, 14, -1.4f);
        lane.Box(YardBoxes.Weapons.SometimesHolding(0.35f, ItemIds.FormulaSuppressor), 18, 0, 90);
        lane.Place("SnipersLane", 4, 0, isSecret: true);
        lane.Spawn(12.5f, 0, 1.4f, (1, 1), Enemies.Sniper);
    }
}
