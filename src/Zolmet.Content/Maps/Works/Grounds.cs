/*
 * Gives the yard its ground and rim in Lay, and its loose growth and litter in Overgrow. They are
 * separate calls that share the Edge outline, so the caller can describe the rest of the yard in
 * between. Lay puts down weeds, then roads and paths, then what stands on them, then the starts
 * and exits, and closes with the boundary.
 */
namespace Zolmet.Content.Maps.Works;

/// <summary>The lie of the yard: its edge and roads, the ways in and out, and what has blown in since it closed.</summary>
internal static class Grounds
{
    /// <summary>
    /// Corners of the yard in order round its rim, starting in the south-west; the last point does
    /// not repeat the first. The order matters, because neighbours are joined into lines.
    /// </summary>
    private static readonly (float, float)[] Edge =
    [
        (-60, -62),
        (-63, -30),
        (-62, 20),
        (-63, 58),
        (-30, 63),
        (10, 60),
        (58, 62),
        (63, 26),
        (62, -24),
        (61, -61),
        (20, -63),
    ];

    public static void Lay(Site site)
    {
        site.Path(WorksStyle.Weeds, 22, (-80, -56), (80, -56));
        // Edge[0] is added again to close the ring, giving 12 points from 11.
        site.Path(WorksStyle.Weeds, 9, [.. Edge, Edge[0]]);
        // A collection expression has no type of its own, so the cast gives foreach something to
        // enumerate.
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(-14, -6), (-54, -28), (14, -26), (54, 26), (6, 50), (-12, -28), (18, -6)]
        )
            site.Blot(WorksStyle.Weeds, x, z, 6);
        // This road stops at z = -19, the southern edge of the 6 wide cross road centred on z =
        // -16.
        site.Road(6, (0, -80), (0, -19));
        site.Road(6, (-80, -16), (80, -16));
        site.Path(Surface.Gravel, 3, (-19, -12), (-19, 10), (-22, 24), (-34, 38), (-54, 52));
        site.Path(Surface.Gravel, 3, (20, -12), (21, 14), (26, 28), (36, 36));
        site.Path(Surface.Gravel, 2.4f, (-30, 36), (-14, 46), (8, 46), (30, 38));
        Roadway(site);
        OpenWays(site);
        site.Boundary(
            [Rocks.Boulder, Plants.Thicket, Plants.Thicket],
            [Minerals.Spoil, Minerals.Spoil, Plants.DeadTree, Plants.Spruce, Rocks.Boulder],
            Edge
        );
    }

    public static void Overgrow(Site site)
    {
        site.ScatterAlong(
            8,
            130,
            [Plants.Birch, Plants.DeadTree, Plants.AutumnBush, Plants.Bush],
            (-62, -54),
            (62, -54)
        );
        site.ScatterAlong(6, 200, [Plants.Birch, Plants.DeadTree, Plants.AutumnBush, Plants.Fern], [.. Edge, Edge[0]]);
        site.ScatterEverywhere(
            520,
            [
                Plants.DeadTree,
                Plants.Birch,
                Rocks.Boulder,
                Cargo.Tyres,
                Cargo.CableReel,
                Steelworks.Girders,
                Cargo.Pipes,
                .. Cargo.Barrels,
            ]
        );
        site.ScatterEverywhere(
            2200,
            [
                .. Machinery.Litter,
                Ruins.Bricks,
                Ruins.Boards,
                Cargo.Pallet,
                Plants.AutumnBush,
                Plants.AutumnBush,
                Plants.Buttercups,
                Rocks.Rock,
            ]
        );
        site.ScatterEverywhere(3000, Rocks.Grit, Rocks.Grit, Rocks.Pebbles, Minerals.Clinker);
    }

    private static void Roadway(Site site)
    {
        // Six lamps 21 apart run from x = -52 to 53, standing 1.2 north of the road's edge at z =
        // -13.
        site.Rank(Lamps.Street, 6, (-52, -11.8f), (21, 0), 180);
        site.Rank(Lamps.Street, 2, (-4.2f, -56), (0, 27), 90);
        site.Rank(Machinery.Manhole, 7, (-48, -17.4f), (16, 0));
        // Fifteen patches, from x = -56 to 56; the next step, 64, fails the test.
        for (var x = -56; x < 60; x += 8)
            site.Strew(x, -16, 4, 4, Ruins.Cracks, Ruins.OilStain, Ruins.Puddle, Minerals.Clinker, Rocks.Grit);
        site.Fence(Steelworks.PipeRack, (-12, -34), (-12, -4));
        // This block and the next two lie where the roads cross the yard's rim, each 8 long
        // against a road 6 wide. The WestRoad and EastRoad exits at x = -57 and 57 lie inside
        // them.
        site.Fence(Fences.Roadblock, (-62.2f, -20), (-62.2f, -12));
        site.Fence(Fences.Roadblock, (61.8f, -20), (61.8f, -12));
        site.Fence(Fences.Roadblock, (-4, -62.2f), (4, -62.2f));
        site.Put(Vehicles.Wreck, 50, -18.4f, 60);
        site.Put(Roadside.TrafficCone, (60, -13), (47, -15), (-60.5f, -19), (2.6f, -60.6f));
        site.Put(Vehicles.Tanker, 26, -15, 80);
        site.Put(Vehicles.Wreck, -32, -17, 110);
        site.Cover(Fences.Roadblock, 6, -15, 80);
        site.Cover(Fences.Roadblock, -6, -17, 100);
        site.Cover(Fences.Roadblock, 1, -25, 10);
        site.Put(Roadside.TrafficCone, (3, -21), (-2.4f, -22), (20, -17.5f), (-27, -14.5f));
        site.Box(BoxKind.Suitcase.Graded(LootTable.Good), -35.5f, -14.4f, 20, chance: 0.6f);
        site.Pack(0.7f, site.Spawn(0, -16, 4, (1, 1), Enemies.Sentry));
    }

    private static void OpenWays(Site site)
    {
        site.Start("Approach", 0, -58);
        site.Start("Verge", 52, -55, -40);
        site.Start("Ditch", -53, -54, 20);
        site.Start("Ridge", 2, 55, 180);
        site.Exit("WestRoad", -57, -16);
        site.Exit("EastRoad", 57, -16);
        site.Exit("Tips", -55, 53);
        site.Exit("Pithead", 54, 55);
        site.Exit("BusStop", 24, -56);
    }
}
