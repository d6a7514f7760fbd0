/*
 * Sets out the yard's southern strip, from the car park outside the wall at z = -42 to the canteen
 * and dock north of it. Describe moves a frame to each place; outdoor methods take the moved Site,
 * while Gatehouse and Canteen take the Interior returned by Building. LoadingDock takes a Site and
 * puts up its shed itself. The wall's breaks, the dirt paths and the road in Grounds have to
 * agree, since each is given by separate coordinates.
 */
namespace Zolmet.Content.Maps.Works;

/// <summary>The south of the yard: the wall and its gatehouse, the car park outside, the canteen and the loading dock.</summary>
internal static class FrontGate
{
    public static void Describe(Site site)
    {
        Perimeter(site.At(0, -42));
        // The west door faces the gate road at x = 0. Door numbers are offsets along the wall from
        // its middle, so the north door at 3 opens at x = 3 in the room, and that stretch needs to
        // stay free of furniture.
        Gatehouse(
            site.At(10, -38).Building(WorksStyle.Office, 10, 7, west: [Opening.Door(0)], north: [Opening.Door(3)])
        );
        CarPark(site.At(-22, -51));
        Canteen(
            site.At(-25, -30)
                .Building(
                    WorksStyle.Office with
                    {
                        Floor = Flooring.Tiles,
                    },
                    14,
                    9,
                    north: [Opening.Door(3)],
                    east: [Opening.Door(-1)]
                )
        );
        Substation(site.At(-46, -29));
        LoadingDock(site.At(39, -30));
    }

    private static void Perimeter(Site site)
    {
        // The four runs leave three breaks: 4 wide round x = -51, 8.8 wide at the gate, and 3.5
        // wide from 53 to 56.5. The gate break clears the 6 wide road.
        site.Fence(Fences.Panels, (-62, 0), (-53, 0));
        site.Fence(Fences.Panels, (-49, 0), (-4.4f, 0));
        site.Fence(Fences.Panels, (4.4f, 0), (53, 0));
        site.Fence(Fences.Panels, (56.5f, 0), (62, 0));
        // The two dirt paths go through the outer breaks. In Describe's frame they begin at (-53,
        // -54) and (52, -55), the points where Grounds puts the Ditch and Verge starts.
        site.Path(Surface.Dirt, 2, (-53, -12), (-51, -4), (-51, 3), (-56, 12), (-56, 23));
        site.Path(Surface.Dirt, 2, (52, -13), (55, -4), (55, 4), (57, 23));
        site.Strew(-51, 0, 3, 12, Ruins.Rubble);
        site.Strew(55, 0, 3, 12, Ruins.Rubble);

        site.Floor(WorksStyle.Apron, 0, 3, 9, 12);
        site.Place("Gatehouse", 1.5f, 4);
        site.Put(Steelworks.Boom, -3.6f, -1);
        site.Put(Steelworks.Boom, 3.6f, -1, 180);
        site.Fence(Machinery.Stripes, (-4, -2.4f), (4, -2.4f));
        site.Put(Roadside.WarningSign, 5.5f, -3, 10);
        site.Put(Roadside.Billboard, 10, -6, -10);
        site.Put(Lamps.Floodlight, -5.4f, 7, 130);
        site.Put(Machinery.AlarmLight, (-4.8f, -1.4f));
        site.Cover(Fences.Sandbags, -2.2f, 2, 5);
        site.Cover(Fences.Roadblock, 1.8f, -6, -10);
        site.Strew(0, 2, 6, 12, Ruins.Litter);
        site.Guards(0, 10, 3, (1, 1), Enemies.Sentry);

        site.Put(Furniture.Bench, 29, -12, 10);
        site.Put(Lamps.Post, (27.4f, -11), (49, -11), (-50, -9));
        site.Put(Vehicles.Bus, 36, -8, 75);
        site.Box(BoxKind.Suitcase, 33, -11.5f, 30);
    }

    private static void Gatehouse(Interior room)
    {
        room.Put(Machinery.Console, -2.6f, 2.8f);
        room.Put(Furniture.Chair, -2.4f, 1.6f, 160);
        room.Put(Machinery.Switchgear, 0, 2.9f);
        room.Put(Furniture.Table, 0.5f, -2.2f);
        room.Box(WorksStyle.Locker.SometimesHolding(0.5f, ItemIds.GasMask), 4.4f, 0.4f, 90);
        room.Box(BoxKind.Safe.SometimesHolding(0.3f, ItemIds.PlantKeycard), 4.2f, -2.4f, 90);
        room.Strew(0, 0, 3, 6, Ruins.Papers);
    }

    private static void CarPark(Site site)
    {
        site.Floor(WorksStyle.Apron, 0, 0, 27, 12);
        // From (-9, -53) to (-3, -53) in Describe's frame, this joins the apron to the west edge
        // of the 6 wide road at x = 0.
        site.Path(Surface.Gravel, 4, (13, -2), (19, -2));
        site.Put(Vehicles.RedCar, -9, 3, 4);
        site.Put(Vehicles.CreamCar, -3, 3.2f, -6);
        site.Put(Vehicles.Wreck, 6, 2.6f, 15);
        site.Put(Vehicles.BlueCar, 1, -3.4f, 70);
        site.Put(Lamps.Street, 1.5f, 6.4f, 180);
        site.Put(Cargo.Skip, -11, -4, 20);
        site.Box(BoxKind.Bin, 11, 5);
        site.Box(BoxKind.Suitcase, -6, 4.4f, 15, chance: 0.7f);
        site.Strew(0, 0, 12, 50, [.. Ruins.Litter, Plants.FallenLeaves, Rocks.Grit]);
    }

    private static void Canteen(Interior room)
    {
        room.Rank(Furniture.Counter, 2, (-3.6f, 3.8f), (2, 0));
        room.Put(Furniture.Stove, -5.8f, 3.8f);
        room.Put(Roadside.VendingMachine, 5.8f, 3.8f);
        // Tables and benches share the x positions -4, -0.4 and 3.2. Each bench stays 1.2 north of
        // its table only while both ranks use the same start and step.
        room.Rank(Furniture.Table, 3, (-4, -1.4f), (3.6f, 0));
        room.Rank(Furniture.Bench, 3, (-4, -0.2f), (3.6f, 0));
        room.Box(BoxKind.Fridge.Graded(LootTable.Good), 0.4f, 3.9f);
        room.Box(BoxKind.Cupboard, -6.4f, 1, -90);
        room.Box(WorksStyle.FirstAid, -6.2f, -3.6f, -90);
        room.Strew(0, 0, 5, 10, Ruins.Papers, Ruins.Puddle);
    }

    private static void Substation(Site site)
    {
        site.Plot(Surface.Gravel, 0, 0, 14, 13);
        // Starting at (-2, 6.5) and ending at (2, 6.5), the wire follows the plot's rim and leaves
        // a 4 wide way in on the north side, just behind which the sentries spawn.
        site.Fence(Fences.Wire, (-2, 6.5f), (-7, 6.5f), (-7, -6.5f), (7, -6.5f), (7, 6.5f), (2, 6.5f));
        site.Rank(Steelworks.Transformer, 2, (-4, -3), (0, 5));
        site.Rank(Steelworks.Transformer, 2, (4, -3), (0, 5));
        site.Put(Roadside.PowerPole, 9, 7);
        site.Put(Roadside.WarningSign, -3, 7.4f);
        site.Put(Machinery.StripLight, (1.4f, -0.5f));
        site.Box(WorksStyle.Parts, 0, -5);
        site.Strew(0, 0, 6, 22, Machinery.Cables, Rocks.Grit, Rocks.Grit);
        site.Pack(0.6f, site.Spawn(0, 4, 2, (1, 1), Enemies.Sentry));
    }

    private static void LoadingDock(Site site)
    {
        site.Floor(WorksStyle.Apron, -11, 1, 12, 18);
        site.Place("LoadingDock", -9, 1);
        site.Put(Vehicles.Truck, -14, 5, 5);
        site.Put(Cargo.RedContainer, -12, -6.4f);
        site.Put(Steelworks.Forklift, -7.5f, 6.5f, 140);
        site.Put(Lamps.Floodlight, -6, -4, -50);
        site.Cover(Steelworks.Ingots, -12, -1.5f, 10);
        site.Cordon(-7.4f, 0, 4, 6);
        site.ExplodingBarrels((-16.2f, -2.8f), (-15, -3.7f));
        site.Strew(-11, 1, 8, 22, [.. Ruins.Litter, Cargo.Pallet]);

        // The 16 wide shed has its west wall at x = -4.5, half a unit from the apron's edge at -5,
        // and its 4 wide gap opens that way. The shelves inside stop at x = 2.4, short of the
        // north door at 4.
        var shed = site.At(3.5f, 0)
            .Building(Architecture.Warehouse, 16, 13, west: [Opening.Gap(0, 4)], north: [Opening.Door(4)]);
        shed.Put(Cargo.CrateStack, (-6, 5), (-3.6f, 5), (6.4f, -4.8f));
        shed.Rank(Furniture.Shelves, 3, (-1.4f, 6), (1.9f, 0));
        shed.Rank(Steelworks.Ingots, 3, (-5.5f, -5.4f), (2.6f, 0));
        shed.Cover(Steelworks.Ingots, -1, 0.5f, 90);
        shed.Breakable(Cargo.Crate, 3, -1.5f, 20);
        shed.Breakable(Cargo.Crate, 3.8f, -2.4f);
        shed.Box(WorksStyle.Stock, 7.1f, 2, 90);
        shed.Box(WorksStyle.Weapons, 7.1f, -1, 90, chance: 0.7f);
        shed.Box(BoxKind.Ammunition, 3, -5.6f);
        shed.Strew(0, 0, 6, 14, Cargo.Pallet, Ruins.Boards, Ruins.Papers);
        site.Pack(1, site.Spawn(-6, 2, 4, (1, 2), Enemies.Stoker, Enemies.Sentry));
    }
}
