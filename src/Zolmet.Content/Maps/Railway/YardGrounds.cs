/*
 * Describes the rail yard's ground to a Site by fixed X and Z coordinates, in two passes. Lay puts
 * down the surfaces, the road, two vehicles and the trodden paths, then the starts, exits and
 * tunnels, and the boundary last. Overgrow adds copses, scattered plants and litter. Both passes
 * work from the same Edge, but paths, road and exits agree only by matching numbers, so they have
 * to be moved together.
 */
namespace Zolmet.Content.Maps.Railway;

/// <summary>The lie of the land round the Rail Yard: its edge, the ways in and out, and what has seeded itself.</summary>
internal static class YardGrounds
{
    /// <summary>
    /// Corners in order round the yard, the first not repeated at the end. Path and ScatterAlong
    /// are given Edge[0] once more to close the ring, or the stretch from (-74, -78) to (-85, -66)
    /// would be missing; Boundary takes the list as it stands.
    /// </summary>
    private static readonly (float, float)[] Edge =
    [
        (-85, -66),
        (-85, -14),
        (-85, 34),
        (-84, 68),
        (-68, 78),
        (-20, 79),
        (30, 78),
        (78, 79),
        (86, 68),
        (86, 14),
        (86, -66),
        (74, -78),
        (20, -79),
        (-30, -78),
        (-74, -78),
    ];

    /// <summary>
    /// Birch is repeated so as to hold three of the five places, and three of seven where Overgrow
    /// adds two bushes.
    /// </summary>
    private static readonly Prop[] Trees = [Plants.Birch, Plants.Birch, Plants.Birch, Plants.Maple, Plants.Copperbeech];

    public static void Lay(Site site)
    {
        site.Path(Surface.Autumn, 16, [.. Edge, Edge[0]]);
        site.Blot(Surface.Meadow, -52, -70, 16);
        site.Blot(Surface.Autumn, -66, -12, 11);
        site.Plot(Surface.Cinders, 14, 0, 128, 42);
        site.Plot(Surface.Cinders, 8, 44, 140, 52);
        site.Plot(Surface.Cinders, 0, -53, 208, 12);
        site.Blot(Surface.Cinders, 22, -30, 17);
        // Both ends run out beyond the Edge, to Z -104 and X -104. The SouthRoad and StationRoad
        // starts in OpenWays lie on this line.
        site.Road(5, (-12, -104), (-14, -70), (-14, -40), (-16, -27), (-30, -26), (-70, -26), (-104, -24));
        site.Put(Vehicles.Wreck, -71, -27.4f, 70);
        site.Put(Vehicles.BlueCar, -15.6f, -67, -12);
        Tread(site);
        OpenWays(site);
        site.Boundary(
            [Plants.Thicket, Plants.Thicket, Rocks.Boulder],
            [Plants.Birch, Plants.Maple, Plants.Copperbeech, Plants.Spruce, Plants.Spruce, Plants.Fir],
            Edge
        );
    }

    public static void Overgrow(Site site)
    {
        site.Copse(-68, -12, 8, Trees);
        site.Copse(-74, -40, 7, Trees);
        site.Copse(-3, -68, 6, Trees);
        site.Copse(-29, -19, 4, Trees);
        site.Copse(26, 46, 4, Trees);
        site.Copse(-17, 36, 4, Trees);
        site.Copse(38, -41, 5, Trees);
        site.ScatterAlong(8, 460, [.. Trees, Plants.AutumnBush, Plants.Bush], [.. Edge, Edge[0]]);
        site.ScatterEverywhere(330, Trees);
        site.ScatterEverywhere(
            300,
            [.. Cargo.Barrels, Cargo.Tyres, Trackside.Wheelset, Trackside.Sleepers, Rocks.Boulder]
        );
        site.ScatterEverywhere(1500, Plants.AutumnBush, Plants.AutumnBush, Plants.Bush, Rocks.Rock, Plants.Fern);
        site.ScatterEverywhere(1100, [.. Trackside.Debris, Trackside.LooseSleeper, Plants.FallenLeaves, Rocks.Pebbles]);
        site.ScatterEverywhere(5200, Trackside.Weeds);
    }

    /// <summary>
    /// Several paths meet points set in OpenWays: the fifth ends on the North exit at (-30, 72),
    /// the sixth on SouthWest at (-78, -66), and the last passes South at (20, -72) and ends beside
    /// the Embankment start.
    /// </summary>
    private static void Tread(Site site)
    {
        site.Path(Surface.Dirt, 2.4f, (-52, -23), (-54, -10), (-60, -2), (-62, 8));
        site.Path(Surface.Dirt, 2, (-64, 26), (-66, 36), (-76, 46), (-78, 52));
        site.Path(Surface.Dirt, 2.4f, (-11, -32), (4, -32), (30, -34), (56, -28), (64, -18), (66, -8));
        site.Path(Surface.Dirt, 3.2f, (66, 12), (62, 20), (64, 34));
        site.Path(Surface.Dirt, 2, (-12, 46), (-22, 48), (-32, 58), (-30, 72));
        site.Path(Surface.Dirt, 1.8f, (-17, -63), (-34, -62), (-60, -62), (-78, -66));
        site.Path(Surface.Dirt, 1.8f, (-11, -62), (8, -62), (20, -72), (50, -74), (76, -68));
    }

    private static void OpenWays(Site site)
    {
        site.Start("StationRoad", -78, -25, 90);
        site.Start("SouthRoad", -14, -72);
        site.Start("Embankment", 75, -68, -45);
        site.Start("Birches", -77, 48, 90);
        site.Exit("SouthWest", -78, -66);
        site.Exit("South", 20, -72);
        site.Exit("East", 80, -44);
        site.Exit("NorthEast", 79, 71);
        site.Exit("North", -30, 72);
        site.Exit("West", -79, -6);
        site.Tunnel((-76, -45), (27, 72));
        site.RandomTunnels(1, (-40, -72), (80, 21), (-78, 34), (60, -63), (-4, -22));
    }
}
