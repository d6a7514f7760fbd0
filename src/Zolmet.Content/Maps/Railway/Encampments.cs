/*
 * Sets up two enemy camps, each through one public method that lays the ground, places the
 * defences and living space, furnishes one building and adds the enemies. Outdoor positions count
 * from the camp's middle. GuardRoom and Armoury get the Interior that Building returns, so their
 * positions count from the middle of the room.
 */
namespace Zolmet.Content.Maps.Railway;

/// <summary>The two camps: the militia's of canvas and sandbags, the mercenaries' of steel and floodlights.</summary>
internal static class Encampments
{
    /// <summary>
    /// The with expression makes a changed copy, so the shared Warehouse style stays as it is for
    /// its other users.
    /// </summary>
    private static readonly Architecture Office = Architecture.Warehouse with
    {
        Wall = Palette.Gunmetal.Shade(1.4f),
        Trim = Palette.Orange,
        Floor = Flooring.Plates,
        Roof = RoofShape.Flat,
        RoofColor = Palette.Iron,
        Height = 2.4f,
        HasWindows = true,
    };

    public static void Militia(Site site)
    {
        site.Blot(Surface.Dirt, 0, 0, 11);
        site.Blot(Surface.Mud, 5, -4, 4, opacity: 0.6f);
        site.Blot(Surface.Ash, 0, 0, 2, opacity: 0.7f);
        site.Place("MilitiaCamp", 1, -3);
        Breastworks(site);
        Bivouac(site);
        // The door is 1.5 east of the middle of the south wall, which comes to (-4.5, 4.5) in the
        // camp's frame. Keep that spot and the ground south of it free when adding props in
        // Bivouac.
        GuardRoom(site.At(-6, 7).Building(Architecture.Shed, 7, 5, south: [Opening.Door(1.5f)]));
        // Equal bounds fix the number at three. The single guard below stands well east of them,
        // between the two outer stacks of sleepers that Breastworks sets at x 18 and 19.
        site.Pack(1, site.Spawn(1, 0, 5, (3, 3), Enemies.Militia));
        site.Pack(0.6f, site.Spawn(17, -1, 3, (1, 1), Enemies.Militia));
    }

    public static void Mercenaries(Site site)
    {
        site.Plot(Surface.Gravel, 0, 0, 24, 24);
        site.Floor(Flooring.Plates, 1, 1, 9, 7.5f);
        site.Place("MercenaryCamp", -1, -1);
        Compound(site);
        Armoury(site.At(5, 8.5f).Building(Office, 9, 5, south: [Opening.Door(-2)]));
        site.Pack(1, site.Spawn(0, 0, 5, (3, 3), Enemies.Mercenary));
        // Posted 4 south of the compound's fence line at z -11, with the sandbags at (-7, -17.4)
        // as cover further out. Moving the fence or the sandbags changes what this post is worth.
        site.Pack(0.5f, site.Spawn(-6, -15, 2, (1, 1), Enemies.Sniper));
    }

    private static void Breastworks(Site site)
    {
        // Wire closes the west and part of the south, and the next line the north-east corner. The
        // east is held by sandbags instead, with a way through between those at z 3.4 and -3, so
        // props set there would block it.
        site.Fence(Fences.Wire, (-12, 9), (-12, -6), (-7, -11), (-1, -11));
        site.Fence(Fences.Wire, (3, 11), (9, 10), (12, 6));
        site.Cover(Fences.Sandbags, 11, 3.4f, 90);
        site.Cover(Fences.Sandbags, 11, -3, 100);
        site.Cover(Fences.Sandbags, 8.6f, -7.6f, -45);
        site.Cover(Fences.Sandbags, 5.4f, -10, -15);
        site.Cover(Trackside.Sleepers, 18, 3, 80);
        site.Cover(Trackside.Sleepers, 19, -6, 110);
        site.Put(Trackside.MilitiaFlag, 9.6f, 5);
        site.Put(Lamps.Brazier, (9.4f, -5), (0, -9.6f));
        site.ExplodingBarrels((7, 2.6f));
    }

    private static void Bivouac(Site site)
    {
        site.Put(Lamps.Campfire, 0, 0);
        site.Put(Trackside.MilitiaFlag, -1.4f, 4);
        site.Put(Roadside.Tent, -8, 0, -90);
        site.Put(Roadside.Tent, -7.4f, -4.6f, -105);
        site.Put(Roadside.Tent, 4.6f, 7, 10);
        site.Put(Furniture.Bench, 2.4f, 1.4f, 60);
        site.Put(Plants.Log, -2.4f, -1, 70);
        site.Put(Farmyard.WashingLine, -3.4f, -8, 10);
        site.Put(Furniture.Table, 5, -2.6f, 80);
        // Off to the side of the guard room: sacks straight out from its door stop whoever steps out of it.
        site.Put(Cargo.Sacks, (-2.2f, 2.4f), (7.6f, 6.4f));
        site.Put(Cargo.GreenBarrel, (-10.6f, 3), (-10.2f, -7));
        site.Put(Furniture.Bedroll, (-3, -4), (-1.6f, -4.8f));
        site.Breakable(Cargo.Crate, 4.4f, -6.4f, 25);
        site.Box(BoxKind.Hamper, 5.2f, -0.4f, 80);
        site.Box(BoxKind.Ammunition, 1.8f, 5.4f);
        site.Box(YardBoxes.Medicine, -5, -6.6f, -30);
        site.Strew(0, 0, 11, 30, Ruins.Boards, Ruins.Papers, Ruins.Puddle, Plants.FallenLeaves, Trackside.DryTuft);
    }

    private static void GuardRoom(Interior room)
    {
        room.Put(Furniture.Bed, -2.4f, 1);
        room.Put(Furniture.Table, -1.4f, -1.6f);
        // Holding puts the key in this locker without a chance attached, unlike the 0.35 given for
        // the formula below. The locker itself has no chance argument either; adding one could
        // leave a raid without this key.
        room.Box(YardBoxes.Locker.Holding(ItemIds.SignalBoxKey), 2.6f, 1.9f);
        room.Box(YardBoxes.Weapons.SometimesHolding(0.35f, ItemIds.FormulaFragGrenade), 0.2f, 1.8f);
    }

    private static void Compound(Site site)
    {
        site.Put(Freight.WhiteOnRed, -7, 10);
        site.Put(Cargo.BlueContainer, -11, 5.4f, 90);
        site.Put(Freight.Green, 12, -1, 90);
        // The panels end at x -5 and the wire begins at x 1, leaving a gate 6 wide in the south
        // side. The roadblock at (-2, -6.6) stands behind the middle of it, so whoever enters has
        // to go round.
        site.Fence(Fences.Panels, (-11, -4), (-11, -11), (-5, -11));
        site.Fence(Fences.Wire, (1, -11), (12, -11), (12, -4.4f));
        site.Put(Vehicles.Truck, 6.6f, -7.6f, 80);
        site.Put(Trackside.MercenaryFlag, (-9.6f, -4.6f), (0.8f, 4.8f));
        site.Put(Lamps.Floodlight, -7, 6.6f, 140);
        site.Put(Lamps.Floodlight, 9, 3.6f, 230);
        site.Put(Lamps.Floodlight, -6, -9.6f, 20);
        site.Put(Furniture.Table, 3, 1.6f);
        site.Put(Furniture.Chair, (1.6f, 1.8f), (3.4f, 0.2f));
        site.Put(Furniture.Sofa, 7.6f, 0, 90);
        site.Put(Freight.SheetedLoad, -5, 4.6f, 10);
        site.Put(Cargo.CrateStack, -8.6f, -8.4f, 10);
        site.Put(Cargo.BlueBarrel, (9.8f, -4), (9, -4.4f));
        site.Cover(Fences.Roadblock, -7.4f, -0.6f, 90);
        site.Cover(Fences.Roadblock, -2, -6.6f, 5);
        site.Cover(Fences.Roadblock, -15, -2, 80);
        site.Cover(Fences.Sandbags, -7, -17.4f, 20);
        site.ExplodingBarrels((-4.6f, -3.6f), (2.4f, -4.6f));
        site.Box(BoxKind.Ammunition, -8.6f, 3.4f, -90);
        // Outside the armoury: its south wall lies at z 8.5 - 2.5 = 6, and the fridge stands just
        // in front, clear of the door at x 3.
        site.Box(BoxKind.Fridge, 7.4f, 5.2f);
        site.Box(YardBoxes.Supplies, 10, -9.4f, chance: 0.7f);
        site.Strew(0, 0, 13, 36, [.. Trackside.Debris, Ruins.Papers, Cargo.Tyre]);
    }

    /// <summary>
    /// The room is 9 by 5, so positions must stay within ±4.5 and ±2.5. The door is at x -2 in the
    /// south wall, and the fittings leave the floor before it free.
    /// </summary>
    private static void Armoury(Interior room)
    {
        room.Put(Furniture.Workbench, -2.6f, 1.8f);
        room.Put(Furniture.Bedroll, 1.4f, -1.4f, 90);
        room.Box(YardBoxes.Weapons.SometimesHolding(0.35f, ItemIds.FormulaCompactSmg), 0.2f, 1.8f);
        room.Box(YardBoxes.Locker, 2.4f, 1.9f);
        room.Box(YardBoxes.Medicine, 3.8f, -0.6f, 90);
    }
}
