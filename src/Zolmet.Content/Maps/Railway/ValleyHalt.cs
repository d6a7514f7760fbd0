/*
 * Sets out the station in three strips from south to north: platform, building and forecourt.
 * Describe places them so that their edges meet: the platform ends at z = 3 where the building
 * begins, and the building ends at z = 12 where the forecourt begins. The train beside the
 * platform stands on the up line laid by PermanentWay. A change in the depth of one strip
 * therefore moves the joint with the next.
 */
namespace Zolmet.Content.Maps.Railway;

/// <summary>The passenger station, with the last train still at its platform and scavengers in the luggage.</summary>
internal static class ValleyHalt
{
    private static readonly Architecture Style = Architecture.Cottage with
    {
        Wall = Color.Hex(0xD9B98A),
        Trim = Color.Hex(0x2F6B55),
        Cladding = Cladding.Masonry,
        Floor = Flooring.Tiles,
        RoofColor = Color.Hex(0x566478),
        Height = 2.7f,
    };

    public static void Describe(Site site)
    {
        Platform(site);
        // Both doors open into the middle room, which Rooms bounds at x -4 and 4.5, so one can
        // walk straight through from platform to forecourt.
        Rooms(site.At(0, 7.5f).Building(Style, 18, 9, south: [Opening.Door(-1)], north: [Opening.Door(1)]));
        Forecourt(site.At(0, 15));
        site.Place("Station", 1, 0);
        // Asks for one of the two packs: two or three scavengers, or one or two militia, but not
        // both. Either one stands on the eastern half of the platform.
        site.SomeOf(
            1,
            site.Pack(1, site.Spawn(10, 0, 3, (2, 3), Enemies.YardScavenger)),
            site.Pack(1, site.Spawn(6, 0, 3, (1, 2), Enemies.Militia))
        );
    }

    private static void Platform(Site site)
    {
        // Covers z -3.4 to 3. The line after it runs 0.5 inside the edge facing the train.
        site.Floor(Flooring.Bricks, 0, -0.2f, 44, 6.4f);
        site.Fence(Freight.BayLine, (-22, -2.9f), (22, -2.9f));
        // The two fences close the platform's north side up to the building, whose walls are at x
        // -9 and 9. East of x = 15 it stays open, so the platform can be reached without going
        // through the station.
        site.Fence(Fences.Pickets, (-22, 3), (-9.4f, 3));
        site.Fence(Fences.Pickets, (9.4f, 3), (15, 3));
        // The station lies at yard z -46, so -5 puts the train on the up line at -51. The space
        // between these two coaches and the one from x = 6 is a way across the line.
        site.Rake(-19, -5, RollingStock.RedCoach, RollingStock.GreenCoach);
        site.Rake(6, -5, RollingStock.GreenCoach);
        site.Put(RollingStock.SteamEngine, 18.4f, -5);
        site.Put(Trackside.StationClock, 2.6f, 1.6f, -15);
        site.Put(Trackside.NameBoard, -14, 2.3f);
        site.Put(Trackside.NameBoard, 12.4f, 2.3f);
        site.Put(Furniture.Bench, -5, 2.2f);
        site.Put(Furniture.Bench, 5.6f, 2.2f);
        site.Put(Furniture.Bench, -18, 2.2f);
        site.Put(Roadside.VendingMachine, 8.2f, 2.3f);
        site.Put(Furniture.PottedPlant, (-2.8f, 2.4f), (0.8f, 2.4f), (-11, 2.3f));
        site.Put(Lamps.Post, (-20, 0.6f), (-8, 0.6f), (4, -1.6f), (17, 1.6f));
        site.Cover(Trackside.LuggageCart, -11.5f, -0.8f, 70);
        site.Cover(Trackside.LuggageCart, 13, -0.6f, 110);
        site.Box(YardBoxes.Luggage, -15.6f, -0.6f, 25);
        site.Box(YardBoxes.Luggage, 19.6f, 0.4f, -20, chance: 0.6f);
        site.Box(BoxKind.Bin, -7.4f, 2.3f);
        site.Strew(0, 0, 20, 70, Ruins.Papers, Plants.FallenLeaves, Plants.FallenLeaves, Trackside.DryTuft);
    }

    private static void Rooms(Interior hall)
    {
        // Both partitions run the full depth of 9, from -4.5 to 4.5, so the side rooms are reached
        // only by the door in this one and the gap in the next.
        hall.Partition((-4, -4.5f), (-4, 4.5f), Opening.Door(-1.5f));
        hall.Partition((4.5f, -4.5f), (4.5f, 4.5f), Opening.Gap(1));
        hall.Put(Furniture.Bench, -1.8f, 3.7f);
        hall.Put(Furniture.Bench, 1.8f, -0.6f);
        hall.Put(Furniture.Stove, 3.4f, 3.8f);
        hall.Put(Furniture.PottedPlant, 3.7f, -3.7f);
        hall.Put(Furniture.Counter, -6.4f, 1);
        hall.Put(Furniture.Bookcase, -7.8f, 4);
        hall.Put(Furniture.Chair, -6.6f, 2.2f, 160);
        hall.Put(Furniture.Shelves, 7.6f, 4);
        hall.Put(Cargo.Cartons, (8, 0.4f), (5.6f, -3.6f));
        hall.Box(BoxKind.Safe, -5.2f, 3.8f, chance: 0.6f);
        hall.Box(YardBoxes.Medicine, -8.2f, -2.6f, -90);
        // The suitcase that may hold the key to the signal box, at 0.3, lies in the east room.
        hall.Box(YardBoxes.Luggage.SometimesHolding(0.3f, ItemIds.SignalBoxKey), 7.8f, -3, 70);
        hall.Box(YardBoxes.Locker, 5.6f, 3.9f);
        hall.GroundLoot(LootTables.Household, 0, 1, 2.5f);
        hall.Strew(0, 0, 7, 12, Ruins.Papers);
    }

    private static void Forecourt(Site site)
    {
        // Six deep around z = 15, so its south edge touches the building's north wall at 12. The
        // wreck and the billboard stand beyond the gravel.
        site.Plot(Surface.Gravel, 0, 0, 34, 6);
        site.Put(Vehicles.Bus, -9, 4, 94);
        site.Put(Vehicles.CreamCar, 13, -2, 20);
        site.Put(Vehicles.Wreck, 20, 6, 60);
        site.Put(Roadside.Billboard, 6, 10);
        site.Put(Roadside.Mailbox, 4, -2.2f);
        site.Put(Lamps.Street, -3, 1.4f);
        site.Cover(Fences.Roadblock, 8, 4.6f, 80);
        site.Box(BoxKind.Hamper, -13, -1, 15);
        site.Strew(0, 3, 16, 40, [.. Ruins.Litter, Ruins.Puddle, Plants.FallenLeaves]);
    }
}
