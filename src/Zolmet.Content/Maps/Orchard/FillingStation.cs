namespace Zolmet.Content.Maps.Orchard;

/// <summary>The forecourt, shop and garage in the middle of the map, where most fights begin.</summary>
internal static class FillingStation
{
    /// <summary>How far from the middle of the forecourt its far corners stand: whoever sets foot on the slabs, by
    /// the sign or under the canopy, or walks into the shop or the garage, has found the station.</summary>
    public const float Reach = 17.5f;

    public static void Describe(Site site)
    {
        site.Plot(Surface.Gravel, 0, 5, 40, 26);
        site.Floor(Flooring.Slabs, 0, -1.5f, 32, 14);
        site.Place("FillingStation", 0, -1.5f);
        Forecourt(site);
        Shop(
            site.At(-7, 10).Building(Architecture.Shop, 13, 9, south: [Opening.Door(-1)], north: [Opening.Door(4.4f)])
        );
        Garage(
            site.At(9, 10)
                .Building(Architecture.Brickwork, 10, 9, south: [Opening.Gap(-1.5f, 4.5f)], east: [Opening.Door(1.5f)])
        );
        BackYard(site);
        site.SomeOf(
            1,
            site.Pack(1, site.Spawn(0, 1, 6, (1, 2), Enemies.Scavenger)),
            site.Pack(1, site.Spawn(8, 1, 3, (1, 1), Enemies.Scavenger), site.Spawn(-6, 2, 3, (1, 1), Enemies.Brawler))
        );
    }

    private static void Forecourt(Site site)
    {
        site.Put(Roadside.Canopy, -5, -3);
        site.Put(Roadside.CanopyPost, -9, -3);
        site.Put(Roadside.CanopyPost, -1, -3);
        site.Put(Roadside.FuelPump, -7, -3);
        site.Put(Roadside.FuelPump, -3, -3);
        site.Put(Vehicles.CreamCar, -5.5f, -5.8f, 88);
        site.Put(Vehicles.Tanker, 11, -3.5f, 105);
        site.Put(Roadside.PriceSign, -15, -6.5f, -20);
        site.Put(Roadside.VendingMachine, -3.5f, 4.99f); // back to the shop's wall
        site.Put(Furniture.Bench, -11.5f, 5.07f);
        // A body's width off the garage's front wall, which they stood a hand's breadth too near.
        site.Put(Cargo.Tyres, (12.4f, 4.1f), (13.4f, 4.1f), (15, 2));
        site.Put(Roadside.TrafficCone, (5, -6), (6.4f, -7.2f), (3, 4.5f));
        site.Put(Lamps.Street, 15.6f, 0, -90);
        site.Cover(Fences.Roadblock, 3.5f, -3, 75);
        site.Cover(Fences.Sandbags, -13, 0.5f, 80);
        site.ExplodingBarrels((7.2f, -0.8f), (8.5f, -0.1f), (-12, -4));
        // A body's width clear of the shop's wall, as the notch between a round bin and a wall only catches.
        site.Box(BoxKind.Bin, -1.8f, 4.2f);
        site.Strew(0, -1, 14, 34, [.. Ruins.Litter, Ruins.OilStain, Ruins.Puddle, Plants.FallenLeaves]);
    }

    private static void Shop(Interior shop)
    {
        shop.Partition((2.2f, -4.5f), (2.2f, 4.5f), Opening.Gap(1.5f));
        shop.Put(Furniture.Counter, 0.91f, -1.4f);
        shop.Put(Furniture.Shelves, -5.46f, 4.11f);
        shop.Put(Furniture.Shelves, -3.65f, 4.11f);
        shop.Put(Furniture.Shelves, -4, 1);
        shop.Put(Furniture.Shelves, -4, -1.8f);
        shop.Put(Furniture.PottedPlant, -5.8f, -3.8f);
        shop.Box(BoxKind.Fridge, -1.4f, 4);
        shop.Box(BoxKind.Medicine, 0.8f, 4.04f);
        // The stock stands square and flush against the walls of the back room: a box turned at random or standing a
        // hand's breadth off a wall leaves a wedge there, too narrow for a body, that a walk along the wall runs into.
        shop.Put(Cargo.Cartons, 6.06f, 0.14f, 90);
        shop.Put(Cargo.Cartons, 2.64f, -1.4f, 90);
        shop.Breakable(Cargo.Crate, 5.92f, -0.9f, 0);
        shop.Box(BoxKind.Safe, 5.97f, -3.95f, 90, chance: 0.5f);
        shop.Box(BoxKind.Hamper, 2.8f, -4f);
        shop.GroundLoot(LootTables.Provisions, -2, 0, 3);
        shop.Strew(-1, 0, 4, 6, Ruins.Papers);
    }

    private static void Garage(Interior garage)
    {
        garage.Put(Vehicles.Wreck, -1.8f, 0.2f, 4);
        garage.Put(Furniture.Workbench, 1, 3.96f);
        // The shelves stand in the corner, and the tyres a body's width off the walls: the gaps that they left there,
        // narrower than a body, only caught whoever walked along the walls.
        garage.Put(Furniture.Shelves, -3.94f, 4.1f);
        garage.Put(Cargo.Tyres, (3.65f, -3.15f), (2.75f, -3.15f));
        // Against the wall: a gap there narrower than a body would only catch whoever walks along it.
        garage.Put(Cargo.BlueBarrel, -4.5f, -1);
        garage.Box(BoxKind.Toolbox.SometimesHolding(0.4f, ItemIds.FarmhouseKey), 3.2f, 4.07f);
        garage.Box(BoxKind.Locker, 4.58f, -1.4f, 90);
        garage.Strew(0, 0, 3.5f, 7, Ruins.OilStain, Ruins.Scrap);
    }

    private static void BackYard(Site site)
    {
        site.Fence(Fences.Wire, (-19, 6), (-19, 19), (-4, 19));
        site.KeepSceneryOff((-19, 6), (-19, 19), (-4, 19));
        site.Fence(Fences.Wire, (1, 19), (20, 19), (20, 13));
        site.KeepSceneryOff((1, 19), (20, 19), (20, 13));
        site.Put(Cargo.Skip, -16, 13, 90);
        site.Put(Cargo.Pallet, (-9, 16.5f), (-7.4f, 17), (17, 7));
        site.Put(Cargo.RustyBarrel, (5, 16), (5.8f, 16.6f), (18.6f, 17.6f));
        site.Put(Cargo.Pipes, 11, 17);
        site.Put(Lamps.Post, 1.8f, 14);
        site.Box(BoxKind.Supplies, -16.5f, 17, 10);
        site.Box(BoxKind.Toolbox, 17, 16, -30, chance: 0.5f);
        site.Strew(0, 16, 4, 6, Ruins.Litter);
        site.Strew(17, 8, 5, 6, Ruins.Litter);
    }
}
