/*
 * Fills the ground between the larger places with small scenes. Unlike most of the other places,
 * Describe receives the yard's own site unshifted, so the positions it passes to At are yard
 * coordinates and can be compared directly with the tracks in PermanentWay. Each helper then draws
 * around its own origin. None of them reads where the tracks run, so a track that moves leaves
 * these scenes behind unless their positions are changed as well.
 */
namespace Zolmet.Content.Maps.Railway;

/// <summary>The smaller places along the main line: the crossing, the allotments, the wreck and the fuel depot.</summary>
internal static class Lineside
{
    public static void Describe(Site site)
    {
        // Halfway between the main lines at z -51 and -56. The number is written out here, so it
        // must be changed by hand if either line moves.
        LevelCrossing(site.At(-14, -53.5f));
        Allotments(site.At(-54, -69));
        Derailment(site.At(42, -64));
        FuelDepot(site.At(72, -31));
        // The dirt path in ScrapLine starts at yard (-2, 16), 2 north of the last siding, and ends
        // at (4, 33), 1.5 inside the gravel of the warehouse apron, which begins at z = 31.5.
        ScrapLine(site.At(0, 25));
        // Stands between the siding at z = 14 and the dock line at 28; the room is 4 deep and so
        // takes z 18.5 to 22.5.
        LampRoom(site.At(38, 20.5f));
        GangersHut(site.At(0, -28, 15));
        // One set of stores serves six spots, and the differing yaws keep the copies from looking
        // alike. A change in Dump shows at all six.
        Dump(site.At(55, -20, -60));
        Dump(site.At(-40, 32, 20));
        Dump(site.At(7, -66, -10));
        Dump(site.At(67, -65, 30));
        Dump(site.At(-70, 54, 70));
        Dump(site.At(-38, -13, 35));
    }

    private static void LevelCrossing(Site site)
    {
        // The boards are 9 deep around z = -53.5, so they cover z -58 to -49: both tracks, with 2
        // to spare on either side.
        site.Floor(Flooring.OldBoards, 0, 0, 5.4f, 9);
        site.Put(Trackside.CrossingSign, 3.6f, -5.6f);
        site.Put(Trackside.CrossingSign, -3.6f, 5.6f);
        site.Put(Vehicles.RedCar, 1, 12, 170);
        site.Put(Lamps.Street, 3.8f, 7, -90);
        site.Put(Roadside.TrafficCone, (-1.6f, -7), (-0.4f, -7.6f));
        site.Cover(Fences.Roadblock, -1, 18, 10);
        site.Box(YardBoxes.Luggage, 3.6f, 14, 60, chance: 0.6f);
        site.Strew(0, 4, 12, 20, Ruins.Cracks, Ruins.Puddle, Plants.FallenLeaves);
    }

    // The track gang's shelter on the open grass: a roofless brick hut, a brazier gone cold, their sleepers and bench.
    private static void GangersHut(Site site)
    {
        site.Blot(Surface.Cinders, 0, 0, 5, opacity: 0.7f);
        // The wall is one open line of points that leaves the south-east corner free as the way
        // in. It is a fence and not a Building, so there is no interior, and the brazier and bench
        // are put on the site itself.
        site.Fence(Ruins.BrokenBrickWall, (-1, -2.4f), (-3.2f, -2.4f), (-3.2f, 2.4f), (3.2f, 2.4f), (3.2f, 0.2f));
        site.Put(Lamps.Brazier, 0.6f, 0.4f);
        site.Put(Furniture.Bench, -1.8f, 1.4f, 90);
        site.Cover(Trackside.Sleepers, 6, -1.5f, 20);
        site.Put(Trackside.SpareRails, 5.4f, 3, 15);
        site.Put(Trackside.Wheelset, -6, -3.5f, 40);
        site.Strew(0, 0, 5, 16, Ruins.Bricks, Ruins.Rubble, Ruins.Scrap);
        site.Scatter(0, 0, 8, 20, Trackside.Fireweed, Trackside.Ragwort);
    }

    private static void Allotments(Site site)
    {
        // The with expression makes a variant for this plot alone; Surface.Soil itself, which
        // Derailment uses for its path, keeps its own KeepsClear.
        site.Plot(Surface.Soil with { KeepsClear = false }, 0, 0, 16, 7);
        // Rows are centred on the point given: the cabbages, 5 wide around -4.4, end at x = -1.9,
        // and the pumpkins, 4 wide around 2, begin at 0. The scarecrow at x = -1 stands in the
        // strip between them.
        site.Rows(-4.4f, 0, 5, 4.4f, (1, 1.1f), Plants.Cabbage);
        site.Rows(2, 0, 4, 4.4f, (1.3f, 1.4f), Plants.Pumpkin);
        site.Rows(6.4f, 0, 1.6f, 5, (0.8f, 0.8f), Plants.Sunflower);
        // Starts and ends at z = 4.4 and leaves x -2 to 2 open, so the way in is on the north
        // side, towards the railway.
        site.Fence(Fences.Pickets, (-2, 4.4f), (-9, 4.4f), (-9, -4.4f), (9, -4.4f), (9, 4.4f), (2, 4.4f));
        site.Put(Farmyard.Scarecrow, -1, -1, -20);
        site.Put(Farmyard.Wheelbarrow, 11, 2, 30);
        var shed = site.At(-14, 0).Building(Architecture.Shed, 5, 4.4f, south: [Opening.Door()]);
        shed.Box(BoxKind.Hamper, -1.2f, 1.4f);
        shed.Box(BoxKind.Toolbox, 1.2f, 1.5f, chance: 0.6f);
        site.GroundLoot(LootTables.Provisions, 0, 2, 2);
    }

    private static void Derailment(Site site)
    {
        // The torn earth starts at yard (28, -58), beside the down line at z = -56, and leads away
        // south-east. The three wagons stand along it, the first still close to the rails, so move
        // path and wagons together.
        site.Path(Surface.Soil, 4, (-14, 6), (-4, 2), (8, -3));
        site.Blot(Surface.Ash, 3, 0, 5);
        site.Place("Derailment", 1, 1);
        site.Put(RollingStock.OchreVan, -14, 7, 12);
        site.Put(RollingStock.ToppledVan, -5, 3.4f, 24);
        site.Put(RollingStock.CoalWagon, 8, -3, -32);
        site.Put(Freight.CoalHeap, 7, 2.6f);
        site.Put(Trackside.Wheelset, (-3, -3), (13, 2));
        site.Put(Cargo.Sacks, (-7, -1), (2, -4));
        site.Put(Lamps.Campfire, -1.4f, -1);
        site.Breakable(Cargo.Crate, -5, -2.4f, 30);
        site.Breakable(Cargo.Crate, 2.6f, 4, 60);
        site.Box(YardBoxes.Supplies, -9, 0.4f, 30);
        site.Box(YardBoxes.Luggage, 4, -2, -40);
        site.GroundLoot(LootTables.Supplies, 0, 0, 5);
        site.Strew(0, 0, 11, 50, Freight.SpiltCoal, Ruins.Boards, Ruins.Scrap, Trackside.LooseSleeper, Ruins.Papers);
        // The scavenger is named twice and so holds two of the three entries. The chance of 0.8
        // covers the whole pack, so now and then the wreck is unguarded.
        site.Pack(0.8f, site.Spawn(0, 0, 4, (2, 3), Enemies.YardScavenger, Enemies.YardScavenger, Enemies.YardBrawler));
    }

    private static void FuelDepot(Site site)
    {
        site.Plot(Surface.Gravel, 0, 0, 20, 15);
        site.Place("FuelDepot", -1, -2);
        site.Put(Freight.OilTank, -2, 3.6f, -20);
        site.Put(Freight.OilTank, 5, 3.6f, -30);
        // Leaves the west side and the south side up to x = 3 open. The tanker is parked in that
        // opening, with room to pass.
        site.Fence(Fences.Wire, (-6, 7.6f), (10, 7.6f), (10, -7.4f), (3, -7.4f));
        site.Put(Vehicles.Tanker, -6.6f, -4.6f, 65);
        site.Put(Roadside.FuelPump, 1.6f, 0);
        site.Put(Roadside.WarningSign, 1.6f, -7.4f);
        site.Put(Lamps.Floodlight, -6, 0.6f, 110);
        site.Put(Cargo.RustyBarrel, (8.6f, -6), (7.8f, -6.4f), (8.8f, -5));
        // Four barrels close together, the last about 2.3 from the fuel box at (8.6, -0.4), so
        // whoever fights near the box has them at hand.
        site.ExplodingBarrels((3.8f, -3.2f), (5.3f, -3.4f), (4.6f, -1.9f), (6.6f, -1.6f));
        site.Cover(Cargo.Pipes, 0, -5, -8);
        // Holding makes the fuel certain here, whatever else the box's table yields.
        site.Box(YardBoxes.Tools.Holding(ItemIds.Fuel), 8.6f, -0.4f, 90);
        site.Strew(0, -2, 9, 22, Ruins.OilStain, Ruins.OilStain, Ruins.Scrap, Trackside.DryTuft);
    }

    /// <summary>Stores that were put down beside the line, which give cover on the open ground between places.</summary>
    private static void Dump(Site site)
    {
        site.Blot(Surface.Gravel, 0, 0, 3.6f, opacity: 0.6f);
        site.Put(Trackside.SpareRails, 0, 2);
        site.Put(Freight.SheetedLoad, 2.2f, -0.2f, 80);
        site.Put(Cargo.CableReel, -3, 0.4f);
        site.Put(Cargo.Pallet, (-0.6f, 0.2f), (3.6f, -2));
        site.Cover(Trackside.Sleepers, -1, -2, 8);
        // At a chance of 0.3 each, the six dumps have about two boxes between them on average (6 x
        // 0.3 = 1.8).
        site.Box(BoxKind.Supplies, 0.6f, -0.4f, 15, chance: 0.3f);
    }

    /// <summary>A hut to get one's breath in, between the sidings and the crane.</summary>
    private static void LampRoom(Site site)
    {
        var room = site.Building(Architecture.Stonework, 5, 4, east: [Opening.Door()]);
        room.Put(Furniture.Shelves, -1, 1.5f);
        room.Put(Lamps.Lantern, (1, 1.4f), (0.4f, -1.4f));
        room.Box(YardBoxes.Medicine, -1.8f, -0.6f, -90, chance: 0.7f);
        site.Put(Cargo.GreenBarrel, (-3.4f, 1), (-3.6f, 0.1f));
        site.Cover(Trackside.Sleepers, 8, 1, 70);
    }

    /// <summary>Cover for the last stretch from the sidings to the Yardmaster.</summary>
    private static void ScrapLine(Site site)
    {
        // Runs between the toppled van to the west and the skip and wreck to the east, which give
        // cover along the way.
        site.Path(Surface.Dirt, 3.4f, (-2, -9), (0, 0), (4, 8));
        site.Put(RollingStock.ToppledVan, -9, 1.6f, -14);
        site.Put(Cargo.Skip, 7, 2, 25);
        site.Put(Vehicles.Wreck, 12, 4, 70);
        site.Put(Trackside.SpareRails, -8, -4, 8);
        site.Put(Roadside.WarningSign, 4, 1, -20);
        site.Cover(Trackside.Sleepers, 3.6f, -4, 15);
        site.Box(BoxKind.Bin, 8, -0.4f, 25);
    }
}
