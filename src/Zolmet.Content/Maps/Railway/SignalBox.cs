/*
 * Sets out a locked cabin beside the main line and an open store yard to its north. Describe draws
 * the forecourt and the cabin around its own origin and shifts Stores by (6, 17), so with the box
 * at yard (14, -43) the stores lie around (20, -26). Cabin works inside the building and is
 * reached only with the key, while Stores is open ground with its own hut and guards.
 */
namespace Zolmet.Content.Maps.Railway;

/// <summary>The locked signal box above the main line, and the platelayers' stores behind it.</summary>
internal static class SignalBox
{
    private static readonly Architecture Style = Architecture.Cottage with
    {
        Wall = Palette.Cream,
        Trim = Color.Hex(0x8A3438),
        Cladding = Cladding.Boards,
        Height = 3.4f,
    };

    public static void Describe(Site site)
    {
        site.Plot(Surface.Gravel, 0, -1, 14, 10);
        // The key comes from ValleyHalt, where a suitcase holds it at a chance of 0.3. The door
        // sits 2.4 to the east of the middle of the south wall, which is at z = -2.
        Cabin(site.At(0, 1).Building(Style, 9, 6, south: [Opening.Locked(ItemIds.SignalBoxKey, 2.4f)]));
        site.Put(Lamps.Post, 4.8f, -3);
        site.Put(Trackside.NameBoard, -2, -2.9f);
        site.Put(Trackside.RelayCabinet, -6, 0, -90);
        site.Put(Trackside.PointLever, (-4.6f, -4.6f), (-3.4f, -4.8f));
        site.Put(Cargo.CableReel, 6.2f, 1);
        site.Cover(Fences.Sandbags, 7.6f, -3.4f, 70);
        Stores(site.At(6, 17));
    }

    private static void Cabin(Interior cabin)
    {
        cabin.Place("SignalBox", 0.6f, -0.4f);
        cabin.Put(Trackside.LeverFrame, -0.6f, 2.2f);
        cabin.Put(Furniture.Stove, -3.7f, 2.2f);
        cabin.Put(Furniture.Table, -2, -1.9f);
        cabin.Put(Furniture.Chair, -0.6f, -2, 80);
        cabin.Put(Furniture.Rug, 0, 0);
        // The safe holds its formula for certain, whereas the keycard in the locker below is a
        // chance of 0.35. The cabin has no guards of its own, so the lock is what stands before
        // them.
        cabin.Box(YardBoxes.Safe.Holding(ItemIds.FormulaGasMask), 3.6f, 2.2f);
        cabin.Box(YardBoxes.Locker.SometimesHolding(0.35f, ItemIds.PlantKeycard), 2.1f, 2.4f);
        cabin.Box(YardBoxes.Tools, -3.8f, 0, -90);
        cabin.Strew(0, 0, 3, 5, Ruins.Papers);
    }

    private static void Stores(Site site)
    {
        site.Blot(Surface.Gravel, 0, 0, 7, opacity: 0.7f);
        // A circle of 6 inside the gravel's 7. The hut, x -14 to -8, lies outside it.
        site.KeepClear(0, 0, 6);
        var hut = site.At(-11, 1).Building(Architecture.Shed, 6, 5, east: [Opening.Door()]);
        hut.Put(Furniture.Workbench, -1.2f, 1.8f);
        hut.Put(Lamps.Lantern, 1, 1.8f);
        hut.Box(YardBoxes.Tools, -2.2f, -1, -90);
        site.Put(Trackside.SpareRails, 1, 4.4f);
        site.Put(Trackside.SpareRails, 8, 2, 20);
        site.Put(Cargo.Pipes, 11, -2.6f, -10);
        site.Put(Vehicles.Truck, 18, 1, 70);
        site.Put(Cargo.CableReel, (-5, 4.6f), (-3.6f, 5.2f));
        site.Put(Trackside.LightMast, 4, -3);
        site.Put(Lamps.Brazier, -4, -1.6f);
        site.Cover(Trackside.Sleepers, -1, -3.4f, 5);
        site.Cover(Trackside.Sleepers, 4.4f, 0.4f, 95);
        site.Breakable(Cargo.Crate, 7, -3.6f, 20);
        site.Box(YardBoxes.Supplies, 13.6f, 3, -20, chance: 0.7f);
        site.Strew(0, 0, 9, 24, Trackside.Debris);
        // One or two mercenaries, at a chance of 0.8, so the yard is sometimes empty. Their circle
        // of 3 lies in the cleared middle, between the two stacks of sleepers.
        site.Pack(0.8f, site.Spawn(0, 0, 3, (1, 2), Enemies.Mercenary));
    }
}
