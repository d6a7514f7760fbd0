using Spots = Zolmet.Content.Maps.Home.Burrow.Spots;

namespace Zolmet.Content.Maps.Home;

/// <summary>The land round the house: its paths, the garden, the pond, the fence and the woods beyond.</summary>
internal static class Yard
{
    private const float PondRadius = 4.2f;

    public static void Describe(Site site)
    {
        site.Start("BunkerDoor", Spots.Start.X, Spots.Start.Z, Spots.Start.Yaw);
        site.Floor(Flooring.Flagstones, 0, 1.5f, 3.3f, 2.2f);
        WearPaths(site);
        ClearPlots(site);
        PlantGarden(site);
        DigPond(site.At(Spots.Pond.X, Spots.Pond.Z));
        LeaveClutter(site);
        Enclose(site);
        site.ScatterEverywhere(1300, Plants.Flowers);
        site.ScatterEverywhere(500, Plants.Fern, Plants.Fern, Plants.Mushrooms, Rocks.Pebbles, Plants.FallenLeaves);
    }

    private static void WearPaths(Site site)
    {
        site.Plot(Surface.Gravel, 0, 8, PumpHouseModels.Width + 1.6f, PumpHouseModels.Depth + 1.6f);
        site.Blot(Surface.Dirt, Spots.Campfire.X, Spots.Campfire.Z, 3.2f);
        site.Path(Surface.Dirt, 2.6f, (0, 2), (0.5f, -2));
        site.Path(
            Surface.Dirt,
            2.2f,
            (-17, -2.6f),
            (-13, 0),
            (-6, -1.2f),
            (0, -2),
            (6, -1.4f),
            (12, -2.8f),
            (16, -4.6f)
        );
        site.Path(Surface.Dirt, 1.4f, (12.8f, -2), (12, 3), (12.2f, 7.4f), (12.4f, 10));
        site.Path(Surface.Dirt, 1.6f, (10, 7.3f), (14, 7.4f), (16.5f, 9));
        site.Path(Surface.Dirt, 1.2f, (-10.5f, -0.5f), (-11.2f, 3), (-12, 6.5f), (-13.4f, 9.5f));
        site.Path(Surface.Dirt, 1.4f, (-2, -4), (-4.9f, -6.4f), (-6.6f, -9), (-7.6f, -11));
        site.Strew(0, -4, 6, 14, Rocks.Pebbles, Plants.FallenLeaves);
    }

    private static void ClearPlots(Site site)
    {
        foreach (var keeper in (Spot[])[Spots.Jeff, Spots.Orange, Spots.Xavier, Spots.Bob, Spots.Mud])
            Clear(keeper.Offset(forward: -0.6f), Surface.Dirt, 2);
        foreach (var stand in (Spot[])[Spots.MiningRig, Spots.BlackMarket, Spots.LotteryShrine, Spots.Well])
            Clear(stand, Surface.Gravel, 1.8f);
        foreach (var plot in Spots.ConstructionSites)
            Clear(plot, Surface.Soil, 2);
        Clear(Spots.BuilderDesk, Surface.Dirt, 1.2f);
        Clear(Spots.Dummy, Surface.Sand, 1.3f);

        var court = Spots.Hoop.Offset(forward: 2.2f);
        site.Floor(Flooring.Bricks, court.X, court.Z, 4, 4.5f);

        var (ground, size) = (site.At(Spots.BuildingGround.X, Spots.BuildingGround.Z), Spots.BuildingGroundSize);
        // Buildings stand anywhere on the plot, so nothing grows or lies on it that would poke through their floors.
        ground.Plot(Surface.Dry with { KeepsClear = true, Edge = 1, Grass = 0 }, 0, 0, size.X, size.Y);
        ground.Blot(Surface.Dirt, -3, 1.6f, 2.2f, opacity: 0.8f);
        ground.Blot(Surface.Dirt, 2.6f, -1.4f, 2.6f, opacity: 0.6f);
        foreach (var corner in (Vector2[])[new(1, 1), new(1, -1), new(-1, -1)])
            ground.Put(Lamps.Post, corner.X * (size.X / 2 + 0.5f), corner.Y * (size.Y / 2 + 0.5f));

        void Clear(Spot spot, Surface surface, float radius) => site.Blot(surface, spot.X, spot.Z, radius);
    }

    private static void PlantGarden(Site site)
    {
        site.Plot(Surface.Soil with { KeepsClear = false }, -11, -4, 3.6f, 2.4f);
        site.Rows(-11, -4, 2.8f, 1.7f, (0.9f, 0.8f), Plants.Cabbage, Plants.Cabbage, Plants.Pumpkin);
        site.Put(
            Plants.Sunflower,
            (-8.6f, 1.9f),
            (-9.3f, 1.6f),
            (-2.6f, 1.9f),
            (9.1f, 1.8f),
            (-13.4f, -3.4f),
            (-13.5f, -4.3f)
        );
        site.Put(Farmyard.WashingLine, -16.5f, -5.8f, 10);
        site.Put(Farmyard.Wheelbarrow, -9.3f, -5f, 50);
        site.Put(Farmyard.Beehive, (-19.5f, 0.8f), (-17.9f, 2.1f));
        site.Put(Plants.AppleTree, (-19.4f, 12), (19.2f, 1.2f));
        site.Put(Plants.CherryTree, -19.6f, -8);
        site.Put(
            Plants.BerryBush,
            (-16.4f, 2.6f),
            (3.2f, 1.6f),
            (18.4f, 5.4f),
            (0.8f, -13),
            (17.4f, -15),
            (-6.4f, -14)
        );
        site.Put(Plants.Bush, (0.6f, -9.6f), (19.6f, -10), (-15.4f, 12.6f), (5, -17.6f), (11.6f, -17.4f));
    }

    private static void DigPond(Site pond)
    {
        pond.Water(0, 0, PondRadius);
        pond.Put(Plants.LilyPads, (-2, 1.2f), (-0.6f, -2.4f), (0.6f, 2.5f), (-2.8f, -1));
        pond.Put(Plants.Reeds, (-3.6f, 2), (-4.1f, 0.8f), (-2.4f, 3.4f), (1.8f, 3.7f), (-3, -3), (2.6f, -3.3f));
        pond.Put(Rocks.Rock, (0, 4.6f), (4, 2.4f), (-4.6f, -1.4f), (0.4f, -4.6f));
        pond.Put(Vehicles.Rowboat, 5.4f, -3.9f, 35);

        // The water is fenced off in strips, and the middle one stops short of the jetty.
        const float Strip = PondRadius * 2 / 5;
        for (var row = -2; row <= 2; row++)
        {
            var half = PondRadius * MathF.Sqrt(1 - row * row * 0.16f);
            var east = row == 0 ? Spots.Jetty.X - 0.6f - Spots.Pond.X : half;
            pond.Block(GameLayers.Barrier, (east - half) / 2, row * Strip, east + half, Strip);
        }
    }

    private static void LeaveClutter(Site site)
    {
        site.Put(Lamps.Post, (-15.8f, -0.4f), (-15.8f, 9), (14.8f, 9), (-5.2f, -8), (-5.6f, -16.5f));
        // Square against the house's side wall and flush with its front: a narrow gap behind them, and the nook that
        // they left by the corner, caught a walk up the wall from the yard.
        site.Put(Farmyard.HayBales, 10.67f, 3.67f, 90);
        // What stands by a wall or the fence stands flush against it or a body's width clear of it and of its
        // neighbours: in a narrower gap, or beside a face turned aslant to the rails, a walk along them wedged.
        site.Put(Farmyard.Woodpile, -10.15f, 12, 90);
        site.Put(Cargo.CrateStack, -16.9f, 13, 0);
        site.Put(Cargo.BlueBarrel, (10.4f, 13.64f), (13.65f, 13.6f));
        site.Put(Cargo.RustyBarrel, (19, -2), (19.6f, -2.7f));
        site.Put(Cargo.Tyres, 19.4f, -4.6f);
        site.Put(Cargo.CableReel, 15.2f, 12.55f, 30);
        site.Put(Cargo.Planks, 17.2f, -9, 80);
        site.Put(Cargo.Pipes, 17.6f, -13, 95);
        site.Put(Cargo.Sacks, 8.4f, -5.3f, 10);
        site.Put(Furniture.Bench, 0.2f, -11.2f, 270);
        site.Put(Roadside.WaterTower, -13.4f, 16.4f);
        site.Put(Farmyard.Windpump, 13, 16, 150);
        site.Strew(17, -4, 2.6f, 7, Ruins.Scrap, Ruins.OilStain);
    }

    private static void Enclose(Site site)
    {
        site.Fence(Fences.Rails, (-10.5f, 14), (-21, 14), (-21, -19), (21, -19), (21, 14), (10.5f, 14));
        site.Put(Rocks.Crag, (0.4f, 16), (-4, 16.6f), (4.6f, 16.8f));

        // Nothing tall grows on the camera's side of the yard.
        site.Plot(Surface.Lush with { KeepsClear = true }, 0, -21.2f, 46, 2.5f);
        site.Boundary(
            Plants.Undergrowth,
            Plants.Woods,
            (-21.6f, -19.6f),
            (-21.6f, 14.6f),
            (21.6f, 14.6f),
            (21.6f, -19.6f)
        );
    }
}
