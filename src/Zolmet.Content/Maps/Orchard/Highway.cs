namespace Zolmet.Content.Maps.Orchard;

/// <summary>The road itself, from the lay-by in the west over the bridge to the checkpoint in the east.</summary>
internal static class Highway
{
    private static readonly (float, float)[] Course =
    [
        (-114, -30),
        (-90, -24),
        (-72, -10),
        (-58, -10),
        (36, -10),
        (52, -10),
        (72, 4),
        (114, 12),
    ];

    public static void Describe(Site site)
    {
        site.Road(6, Course);
        LayBy(site.At(-78, -10));
        Bridge(site.At(-46, -10));
        Crash(site.At(-16, -10));
        Checkpoint(site.At(72, 2.5f, -22));
        foreach (var x in (float[])[-64, -34, -12, 6, 42])
            site.Put(Lamps.Street, x, -5.8f, 180);
        for (var x = -68; x < 56; x += 17)
            site.Put(Roadside.PowerPole, x, -15);
        for (var x = -70; x < 60; x += 8)
            site.Strew(
                x,
                -10,
                4,
                2,
                Ruins.Cracks,
                Ruins.Cracks,
                Ruins.OilStain,
                Ruins.Puddle,
                Plants.FallenLeaves,
                Ruins.Papers
            );
        site.ScatterAlong(
            7,
            260,
            [Plants.Poppies, Plants.Daisies, Plants.Cornflowers, Rocks.Pebbles, Plants.Bush],
            Course
        );
        site.Fence(Fences.GuardRail, (30, -14), (48, -14), (55, -11.5f));
        site.Put(Vehicles.Wreck, 46, -9, 70);
        site.Box(BoxKind.Suitcase, 43, -11.5f, 20, chance: 0.6f);
    }

    private static void LayBy(Site site)
    {
        site.Blot(Surface.Gravel, 0, 0, 5);
        site.Put(Roadside.Billboard, 1, 6, -15);
        site.Put(Furniture.Bench, -3, 3, -30);
        site.Put(Lamps.Post, -4.6f, 1.6f);
        site.Put(Vehicles.BlueCar, 6, -3, 65);
        site.Box(BoxKind.Bin, -1, 3.6f);
        site.Box(BoxKind.Suitcase, 5, 0.6f, 30);
        // The lorry stands just past the map's edge, square to it: across the strip between the edge and the roadblocks
        // it left a narrowing gap on each side that caught whoever walked by.
        site.Put(Vehicles.Truck, -14.3f, -12.6f, 3);
        site.Fence(Fences.Roadblock, (-10.6f, -7.6f), (-9.6f, -15.5f));
        site.Put(Roadside.TrafficCone, (-8, -9), (-7.4f, -11.5f), (-6, -10));
        site.Strew(0, 0, 6, 6, Ruins.Papers, Ruins.Puddle, Rocks.Pebbles);
    }

    private static void Bridge(Site site)
    {
        site.Bridge(Flooring.Flagstones, Fences.DryStone, length: 6.5f, width: 7.4f, creek: Countryside.CreekWidth);
        site.Place("Bridge", 0, 0);
        site.Put(Lamps.Post, (-5.8f, 4.2f), (5.8f, -4.2f));
        site.Cover(Fences.Sandbags, 6.5f, 1.6f, 90);
        site.Cover(Fences.Roadblock, -7.5f, -1.4f, 80);
        site.Put(Roadside.WarningSign, -9, -4.6f);
        site.Box(BoxKind.Ammunition, 8, 5.5f, 10, chance: 0.5f);
        site.Spawn(11, 0, 3, (1, 1), Enemies.Scavenger);
    }

    private static void Crash(Site site)
    {
        site.Put(Vehicles.RedCar, -2, 1, 110);
        site.Put(Vehicles.CreamCar, 2, -1.2f, 35);
        site.Put(Cargo.Tyre, (-5, -2), (5.5f, 1.5f));
        site.Put(Roadside.TrafficCone, (-7, 1), (-8.5f, -1), (7, -2));
        site.Put(Roadside.Signpost, 6.6f, 5);
        site.Put(Roadside.Mailbox, 13, 4.6f);
        site.Box(BoxKind.Suitcase, -1.5f, -2.2f, 50, chance: 0.7f);
        site.Box(BoxKind.Medicine, 2.5f, 2.6f, -20, chance: 0.6f);
        site.Strew(0, 0, 5, 8, Ruins.Scrap, Ruins.OilStain, Ruins.Papers);
    }

    private static void Checkpoint(Site site)
    {
        site.Plot(Surface.Gravel, 0, 0, 20, 20);
        site.Place("Checkpoint", 0, 0);
        // The bus lies along the verge. Turned across the road, its nose reached into the lane where a newcomer coming
        // in on the road first sees the hut's keeper, took the shots fired past it, and drew the fight out until the
        // tent's keeper, who hears it, came over too.
        site.Put(Vehicles.Bus, -9, -3.5f, 77);
        site.Put(Vehicles.Truck, 5, -7.5f, 100);
        site.Put(Cargo.BlueContainer, 5, 9.5f);
        site.Put(Roadside.Tent, -1, -9, 180);
        site.Cover(Fences.Roadblock, -5, 2, 90);
        site.Cover(Fences.Roadblock, 3.5f, -1.5f, 90);
        site.Cover(Fences.Sandbags, -9.5f, 4.5f, 70);
        site.Cover(Fences.Sandbags, -3.6f, -5.6f, 10);
        site.Cover(Fences.Sandbags, 7, 3.5f, 90);
        site.Fence(Fences.Wire, (-10, 7), (-10, 12), (10, 12), (10, 7));
        site.Fence(Fences.Roadblock, (19.5f, -7.5f), (20.7f, 2.5f));
        site.Put(Lamps.Floodlight, 1, 5, 200);
        site.Put(Lamps.Brazier, 1.4f, -5.4f);
        site.Put(Cargo.CrateStack, -8, 10);
        site.Put(Cargo.GreenBarrel, (9, -4.6f), (9.6f, -5.4f));
        site.Put(Roadside.TrafficCone, (-13, 1), (-14, -1), (-2, 2.4f), (10, 0));
        // Each drum stands by a guard's post, where a miss that finds it hurts the guard, and none by the cover on the way in.
        site.ExplodingBarrels((-0.6f, 4.8f), (6, -4.6f));
        site.Box(BoxKind.Weapons, 5, 7);
        site.Box(BoxKind.Ammunition, 1.6f, -9.5f, 15);
        site.Strew(0, 0, 10, 18, Ruins.Litter);
        // One keeps the hut and another now and then the tent across the road, out of earshot of a fight at the hut
        // and far from the exit: each is met alone, with the roadblocks and sandbags to hand.
        site.Spawn(-2.5f, 4.5f, 1.5f, (1, 1), Enemies.Scavenger);
        site.Spawn(3, -8.5f, 1, (1, 1), Enemies.PostedScavenger).spawnChance = 0.5f;

        // The hut stands a body's width and more clear of the drum by its corner: nearer, the gap between them caught
        // whoever walked along the hut's front or its side.
        var hut = site.At(-3.5f, 8.5f)
            .Building(Architecture.Brickwork with { Height = 2.3f }, 5, 4.5f, south: [Opening.Door(0.8f)]);
        hut.Box(BoxKind.Locker, -1.85f, 1.82f);
        hut.Put(Furniture.Chair, -1.5f, -0.6f, 40);
        hut.Put(Cargo.Cartons, 1.72f, 1.81f);
    }
}
