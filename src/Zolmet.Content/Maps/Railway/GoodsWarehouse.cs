/*
 * Builds a fighting ground and, behind a locked door on its north side, the hall with the richer
 * loot. Describe draws the apron around the local origin, sets the hall against its north edge and
 * then posts the Yardmaster and one mercenary on the apron. Apron works in the site's coordinates
 * and Hall in those of the building's interior, so the same numbers mean different spots in the
 * two.
 */
namespace Zolmet.Content.Maps.Railway;

/// <summary>The locked warehouse, and the loading apron on which the Yardmaster waits with its key.</summary>
internal static class GoodsWarehouse
{
    public static void Describe(Site site)
    {
        Apron(site);
        // The hall is 14 deep around z = 18, so its south wall stands at z = 11, just where the 22
        // deep slabs of the apron end. Resize or move one and the other must follow. The only
        // opening given is the locked one.
        Hall(site.At(0, 18).Building(Architecture.Warehouse, 24, 14, south: [Opening.Locked(ItemIds.WarehouseKey)]));
        // Both spawns belong to one pack with chance 1, so the Yardmaster comes with his guard.
        // The guard has a circle of 6 to stand in, the Yardmaster only 2.
        site.Pack(1, site.Spawn(0, 3, 2, (1, 1), Enemies.Yardmaster), site.Spawn(0, 0, 6, (1, 1), Enemies.Mercenary));
    }

    /// <summary>A ring of cover round an open middle, so that his long bursts can be sat out and answered.</summary>
    private static void Apron(Site site)
    {
        site.Plot(Surface.Gravel, 0, 0, 36, 25);
        site.Floor(Flooring.Slabs, 0, 0, 32, 22);
        site.Place("LoadingApron", 0, 0, isSecret: true);
        // Three sides of a rectangle, left open to the north, towards the hall's door.
        site.Fence(Freight.BayLine, (-4, 10.5f), (-4, -3), (4, -3), (4, 10.5f));
        // Runs for x = 7, 10 and 13 and mirrors each, which gives three lines on either side of
        // the middle bay.
        for (var x = 7; x <= 13; x += 3)
        {
            site.Put(Freight.BayLine, x, 8.6f, 90);
            site.Put(Freight.BayLine, -x, 8.6f, 90);
        }
        site.Put(Vehicles.Truck, -11.5f, 7, 180);
        site.Put(Freight.Forklift, 8.4f, 7.6f, 215);
        site.Put(Freight.SheetedLoad, 11.6f, 9, 90);
        site.Put(Furniture.Sofa, -5.8f, 9.6f);
        site.Put(Trackside.MercenaryFlag, -2.6f, 10);
        site.Put(Trackside.MercenaryFlag, 2.6f, 10);
        site.Put(Lamps.Brazier, (-3, 6.6f), (3, 6.6f));
        site.Put(Trackside.LightMast, (-10, -8), (12, -1), (-14, 2));
        site.Put(Cargo.CrateStack, (-8, 2.6f), (8.4f, -5.4f));
        site.Put(Cargo.RedContainer, -14.4f, -5, 90);
        site.Put(Freight.White, 12, -10, 6);
        site.Put(Freight.SheetedLoad, -5, -8.6f, -10);
        site.Put(Cargo.Pallet, (5.6f, 9.6f), (13.6f, 4), (-10.6f, -2), (2, -9.6f));
        site.Cover(Fences.Roadblock, -6.6f, -2.6f, 60);
        site.Cover(Fences.Roadblock, 7, 1.6f, 95);
        site.Cover(Fences.Sandbags, 1.6f, -6, -5);
        site.Breakable(Cargo.Crate, -2.4f, -5.4f, 20);
        site.Breakable(Cargo.Crate, 5.4f, -3.8f, 50);
        site.Breakable(Cargo.Crate, -5.6f, 5, 10);
        site.ExplodingBarrels((5, 4.6f), (-4.8f, 1), (10.6f, -6.4f));
        site.Box(BoxKind.Ammunition, -8.4f, 9.8f);
        site.Box(YardBoxes.Medicine, 14.6f, 6.6f, 90);
        site.Strew(0, 0, 16, 60, [.. Ruins.Litter, Ruins.OilStain, Ruins.Puddle, Trackside.DryTuft]);
    }

    private static void Hall(Interior hall)
    {
        hall.Place("Warehouse", 0, -2);
        // The two partitions meet at (6, 1) and cut off the north-east corner, x 6 to 12 and z 1
        // to 7, as a room entered by the gap in the second one. The safe stands in there.
        hall.Partition((6, 1), (6, 7));
        hall.Partition((6, 1), (12, 1), Opening.Gap(-1));
        // Two rows of racking on the same x values, but the sixth place, (3.4, 1.4), is left out
        // because the sacks below lie there.
        foreach (var (x, z) in ((float, float)[])[(-9.4f, 6.1f), (-5, 6.1f), (3.4f, 6.1f), (-9.4f, 1.4f), (-5, 1.4f)])
            hall.Put(Freight.Racking, x, z);
        // With the line after it, this marks a lane 3.6 wide up the middle, which the racking and
        // loads leave open. The weapons box stands beyond its north end.
        hall.Fence(Freight.BayLine, (-1.8f, -6.5f), (-1.8f, 4));
        hall.Fence(Freight.BayLine, (1.8f, -6.5f), (1.8f, 4));
        hall.Put(Freight.Forklift, 5, -3.4f, -60);
        hall.Put(Freight.SheetedLoad, -5, -3);
        hall.Put(Cargo.CrateStack, (-10.2f, -5.2f), (10.2f, -5.2f));
        hall.Put(Cargo.Sacks, (-7.4f, -5.8f), (3.6f, 1.4f));
        hall.Put(Lamps.Floodlight, -2.4f, 3.6f, 170);
        hall.Put(Furniture.Table, 10.4f, 3.2f, 90);
        hall.Put(Furniture.Bookcase, 7.4f, 6.4f);
        hall.Put(Lamps.Lantern, 9, 6.2f);
        // Holding names an item without a chance, unlike the SometimesHolding boxes below, so this
        // is the dependable PlantKeycard; the locker in the signal box has one only at 0.35.
        hall.Box(YardBoxes.Safe.Holding(ItemIds.PlantKeycard), 10.8f, 6.1f);
        hall.Box(BoxKind.Weapons.Graded(LootTable.Rich), -0.6f, 6.1f);
        // Boxes against a west wall take yaw -90 and those against an east wall 90, as the
        // medicine box below does.
        hall.Box(
            BoxKind.Locker.Graded(LootTable.Rich).SometimesHolding(0.5f, ItemIds.FormulaPlateCarrier),
            -11.3f,
            3.7f,
            -90
        );
        hall.Box(BoxKind.Supplies.Graded(LootTable.Rich), -9, -1.6f);
        hall.Box(YardBoxes.Medicine.SometimesHolding(0.5f, ItemIds.FormulaTraumaKit), 11.2f, -1.6f, 90);
        hall.Box(BoxKind.Ammunition, 7.6f, -5.8f);
        hall.Strew(0, 0, 10, 18, Ruins.Papers, Ruins.Boards, Ruins.OilStain);
    }
}
