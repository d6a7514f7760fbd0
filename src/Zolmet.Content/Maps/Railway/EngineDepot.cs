/*
 * Sets out the engine depot around a turntable at the local origin. RailYard calls Describe with a
 * site already moved to the depot's spot; Describe draws the turntable there, then hands the other
 * helpers a further shifted site, or the interior of a new building, so each counts from its own
 * centre. The helpers return nothing and agree by position alone: if the shed moves, the track
 * into it, the shunter on that track and the wagon pocket behind it must move too.
 */
namespace Zolmet.Content.Maps.Railway;

/// <summary>The turntable and all that kept the engines going: their shed, their coal and their water.</summary>
internal static class EngineDepot
{
    /// <summary>
    /// The roads drawn in Turntable begin here, half a unit outside the turntable's radius, so that
    /// their rails stay clear of the turning bridge.
    /// </summary>
    private const float PitEdge = Trackside.TurntableRadius + 0.5f;

    private static readonly Architecture Style = Architecture.Brickwork with
    {
        Roof = RoofShape.Sheeted,
        RoofColor = Palette.Iron,
        Height = 3.6f,
    };

    public static void Describe(Site site)
    {
        Turntable(site);
        // Opening offsets count along the wall from its middle. The shed is centred on x = 3, so
        // the south gap at -3 lies at x = 0, where the track from the turntable enters, and is 4.4
        // wide.
        Shed(
            site.At(3, 20)
                .Building(
                    Style,
                    16,
                    14,
                    south: [Opening.Gap(-3, 4.4f)],
                    east: [Opening.Door(-3)],
                    west: [Opening.Gap(4)]
                )
        );
        Graveyard(site.At(-15, 23));
        CoalStage(site.At(30, 15));
        WaterTower(site.At(22, -19));
        // Asks for one pack of the two, so the militia outside and the yard gang are alternatives.
        // The gang's circle, (4, 18) with radius 3, stays within the shed, whose walls run from x
        // -5 to 11 and z 13 to 27.
        site.SomeOf(
            1,
            site.Pack(1, site.Spawn(8, 5, 3, (2, 2), Enemies.Militia)),
            site.Pack(1, site.Spawn(4, 18, 3, (2, 2), Enemies.YardBrawler, Enemies.YardScavenger))
        );
    }

    private static void Turntable(Site site)
    {
        site.Blot(Surface.Gravel, 0, 0, 10);
        site.Put(Trackside.Turntable, 0, 0, -25);
        // Shares its yaw with the turntable prop above, so that rails, engine and winch line up
        // with it. Change both values of -25 together.
        var bridge = site.At(0, 0, -25);
        bridge.Track((-6.5f, 0), (6.5f, 0));
        bridge.Put(RollingStock.SteamEngine, 0, 0);
        bridge.Put(Trackside.Winch, 5.4f, -2.4f);
        // Passes through the shed's south gap and stops at z = 25, 2 short of the back wall at 27.
        site.Track((0, PitEdge), (0, 25));
        // Each yaw turns a whole local frame, so one straight piece along local x becomes a road
        // pointing outwards, with its buffer stop 0.4 short of the rail end. The trolley below
        // repeats -135 to stand on the second road.
        foreach (var yaw in (float[])[-45, -135, -170])
        {
            var road = site.At(0, 0, yaw);
            road.Track((PitEdge, 0), (15, 0));
            road.Put(Trackside.BufferStop, 14.6f, 0);
        }
        site.At(0, 0, -135).Put(RollingStock.Trolley, 11, 0);
        site.Place("Turntable", 1.6f, -4);
        site.Put(Trackside.LightMast, (8.6f, -4.6f), (-4.6f, 9));
        site.Put(Trackside.Wheelset, (-9, -4), (4, 9.6f));
        site.Cover(Trackside.Sleepers, 3, -9.4f, -15);
        site.Cover(Fences.Sandbags, 11.6f, 4, 100);
        site.ExplodingBarrels((-6.6f, -6.6f));
        site.Box(YardBoxes.Tools, -3.6f, -8.6f, 20);
        site.Strew(0, 0, 12, 26, Ruins.Puddle, Ruins.OilStain, Freight.SpiltCoal, Trackside.DryTuft);
    }

    private static void Shed(Interior shed)
    {
        // Local x -3 is x = 0 outside, on the incoming track; yaw 90 turns the shunter lengthwise
        // to it.
        shed.Put(RollingStock.Shunter, -3, 1.6f, 90);
        shed.Put(Furniture.Workbench, 1.6f, 6.2f);
        shed.Put(Furniture.Shelves, 4, 6.4f);
        shed.Put(Trackside.Wheelset, 2, 2);
        shed.Put(Trackside.Wheelset, 3.2f, 2);
        shed.Put(Trackside.Winch, 6.6f, 1.4f, 90);
        shed.Put(Cargo.RustyBarrel, (7, -6), (6.2f, -6.2f), (-7, -6));
        shed.Put(Lamps.Brazier, 0.6f, -2.4f);
        shed.Cover(Trackside.Sleepers, 3, -4.4f);
        shed.Box(YardBoxes.Tools, -7.2f, -1.6f, -90);
        shed.Box(YardBoxes.Locker, 6.6f, 6.3f);
        shed.GroundLoot(LootTables.Tools, 3, 0, 3);
        shed.Strew(0, 0, 7, 16, Ruins.OilStain, Ruins.Scrap, Freight.SpiltCoal);
        // Fills the west gap at offset 4. It has to stay breakable, as this is the way from the
        // shed to the graveyard.
        shed.Breakable(Fences.Barricade, -8, 4, 90);
    }

    /// <summary>A pocket behind the shed, walled in by dead wagons and reached through its boarded-up door.</summary>
    private static void Graveyard(Site site)
    {
        site.Blot(Surface.Dirt, 4, 1, 4.5f);
        // Three wagons close the pocket to the north, west and south. The east side is the shed's
        // own west wall, at local x = 10.
        site.Put(RollingStock.GreenVan, 5.8f, 6);
        site.Put(RollingStock.RedCoach, 0.4f, 1.4f, 90);
        site.Put(RollingStock.FlatWagon, 5.8f, -3.6f);
        site.Put(Lamps.Lantern, 3, 3.4f);
        site.Put(Furniture.Bedroll, 3, -0.8f, 20);
        site.Box(BoxKind.Stash.SometimesHolding(0.5f, ItemIds.FormulaLandmine), 5, 2.6f);
        site.Strew(5, 1, 4, 16, Trackside.Weeds);
    }

    private static void CoalStage(Site site)
    {
        site.Blot(Surface.Ash, 0, 3, 7);
        // The panels leave the south side open. Three coal heaps lie inside and the fourth
        // outside, while the embers, 1.8 around (0.6, 2.6), reach from z 0.8 to 4.4 and so lie
        // across the mouth.
        site.Fence(Fences.Panels, (-5, 4), (-5, 9), (8, 9), (8, 4));
        site.Put(Freight.CoalHeap, (-2.4f, 6.4f), (1.6f, 6.6f), (5.4f, 6.2f), (5, -1));
        site.Hazard(Hazard.Embers, 0.6f, 2.6f, 1.8f);
        site.Put(Farmyard.Wheelbarrow, -3.6f, 1, 40);
        site.Put(Roadside.WarningSign, 1, -1.6f, -20);
        site.Box(YardBoxes.Supplies, 6.4f, 2.6f, 90, chance: 0.7f);
        site.Strew(0, 2, 9, 50, Freight.SpiltCoal);
    }

    private static void WaterTower(Site site)
    {
        site.Blot(Surface.Lush, -3, -1, 7);
        site.Blot(Surface.Mud, 1, -2, 4.5f);
        site.Pond(-5.6f, -2.6f, 2.4f);
        site.Put(Trackside.WaterTower, 1.4f, 1.6f, 58);
        site.Place("WaterTower", 1.6f, -3);
        site.Put(Lamps.Post, 4.6f, -1.6f);
        site.Put(Farmyard.Trough, -1.8f, -0.6f, 30);
        site.Put(Cargo.BlueBarrel, (-1.6f, 2.6f), (-1.2f, 3.5f));
        site.Cover(Trackside.Sleepers, 5.6f, -5.4f, 50);
        site.Box(YardBoxes.Tools, -1.6f, -5, 15);
        // Shares its centre with the pond but reaches 4.4 against the pond's 2.4, so the reeds
        // spread beyond the water's edge. Move the two together.
        site.Scatter(-5.6f, -2.6f, 4.4f, 40, Plants.Reeds);
        site.Strew(1, -3, 4, 7, Ruins.Puddle);
    }
}
