/*
 * Shapes the open land of the map in two passes. Lay paints the ground, runs the creek with its
 * two footbridges, treads the paths, opens the ways in and out and closes the edge; Overgrow then
 * fills the land with plants and stones. Both passes read the same Edge and Creek points, so
 * moving one shifts paint, water, border and growth together. Bridges and paths are placed by
 * their own numbers and have to be moved by hand.
 */
namespace Zolmet.Content.Maps.Orchard;

/// <summary>The lie of the land round Orchard Road: its edge, creek and paths, the ways in and out, and what grows wild.</summary>
internal static class Countryside
{
    private static readonly (float, float)[] Edge =
    [
        (-92, -30),
        (-90, 8),
        (-93, 44),
        (-88, 84),
        (-60, 92),
        (-26, 89),
        (6, 93),
        (48, 88),
        (86, 90),
        (93, 56),
        (90, 26),
        (93, -8),
        (90, -44),
        (91, -80),
        (62, -90),
        (28, -92),
        (-10, -90),
        (-46, -88),
        (-84, -89),
        (-91, -62),
    ];

    /// <summary>
    /// Shared with the road bridge in Highway, so that the three bridges are all told the same
    /// width of water.
    /// </summary>
    public const float CreekWidth = 4.5f;

    /// <summary>
    /// Both ends lie at 114 and -114, well past the edge at about 90, so the water runs out of the
    /// map instead of stopping inside it. The bridges stand on stretches where two neighbouring
    /// points share an x, such as -34 from 70 to 46, and so cross the creek squarely without being
    /// turned.
    /// </summary>
    private static readonly (float, float)[] Creek =
    [
        (-26, 114),
        (-24, 88),
        (-34, 70),
        (-34, 46),
        (-48, 26),
        (-46, 4),
        (-46, -24),
        (-44, -40),
        (-28, -56),
        (-28, -82),
        (-20, -114),
    ];

    public static void Lay(Site site)
    {
        site.Blot(Surface.Forest, -68, 70, 30);
        site.Blot(Surface.Autumn, -70, 24, 22);
        site.Blot(Surface.Dry, 72, -50, 28);
        site.Blot(Surface.Dry, 70, 10, 16, opacity: 0.6f);
        site.Path(Surface.Lush, 16, Creek);
        // The first point is added again to close the ring; without it the side from (-91, -62)
        // back to (-92, -30) would go unpainted.
        site.Path(Surface.Forest, 12, [.. Edge, Edge[0]]);
        site.Creek(CreekWidth, Creek);
        // Six long over a creek of 4.5, which leaves 0.75 of bridge on each bank.
        site.At(-34, 58).Bridge(Flooring.OldBoards, Fences.Rails, length: 6, width: 2.8f, creek: CreekWidth);
        site.At(-28, -70).Bridge(Flooring.OldBoards, Fences.Rails, length: 6, width: 2.8f, creek: CreekWidth);
        Tread(site);
        OpenWays(site);
        site.Boundary(
            [Plants.Thicket, Plants.Thicket, Plants.Thicket, Rocks.Boulder],
            [Plants.Fir, Plants.Fir, Plants.Spruce, Plants.Spruce, Plants.Oak, Plants.Maple],
            Edge
        );
    }

    /// <summary>
    /// The bands along the creek and the edge come before the scatters over the whole map. These
    /// calls draw on the same dice in turn, so a changed count or list can also alter what later
    /// calls put down.
    /// </summary>
    public static void Overgrow(Site site)
    {
        site.ScatterAlong(4.2f, 700, [Plants.Reeds, Plants.Reeds, Plants.Reeds, Rocks.Rock, Rocks.Pebbles], Creek);
        site.ScatterAlong(9, 90, [Plants.Birch, Plants.Lime, Plants.Bush], Creek);
        site.ScatterAlong(8, 420, [.. Plants.Woods, .. Plants.Undergrowth], [.. Edge, Edge[0]]);
        site.ScatterEverywhere(600, Plants.Woods);
        site.ScatterEverywhere(260, Rocks.Boulder, Rocks.Boulder, Plants.Stump, Plants.Thicket, Plants.Thicket);
        site.ScatterEverywhere(3400, [.. Plants.Undergrowth, Plants.Bush, Rocks.Rock, Rocks.Rock, Rocks.Pebbles]);
        site.ScatterEverywhere(1300, Plants.Flowers);
        // Where the creek runs out under the north edge, its bank and the edge met with a notch between them narrower
        // than a body, and a walk along either caught in it: an unseen block joins the two. It comes last and draws
        // nothing from the dice, so that what grows wild and who keeps each place stay as they were.
        site.Block(GameLayers.Barrier, -27.7f, 88.7f, 0.8f, 0.8f);
    }

    /// <summary>
    /// Paths that leave the highway start at its sides, -7 and -13, as the road is 6 wide about z =
    /// -10. Those that branch repeat a point of the path they leave, such as (-48, 58), and several
    /// end beside an exit set in OpenWays.
    /// </summary>
    private static void Tread(Site site)
    {
        site.Path(Surface.Dirt, 3.6f, (-6, -7), (-6, 10), (-2, 28), (10, 40), (18, 48));
        site.Path(Surface.Dirt, 3.2f, (30, 50), (48, 52), (66, 56), (78, 68), (82, 81));
        // Stops at -30 and is taken up by the next path at -38, as the footbridge at -34 carries
        // the way across between them. The pair ending at -24 and starting at -32 does the same
        // further south.
        site.Path(Surface.Dirt, 2, (6, 50), (-10, 54), (-22, 58), (-30, 58));
        site.Path(Surface.Dirt, 2, (-38, 58), (-48, 58), (-58, 48), (-62, 34), (-66, 16), (-62, -6));
        site.Path(Surface.Dirt, 1.6f, (-48, 58), (-58, 64), (-66, 70));
        site.Path(Surface.Dirt, 1.6f, (-64, 10), (-76, 6), (-83, 4));
        site.Path(Surface.Dirt, 3.2f, (12, -13), (12, -30), (16, -44), (18, -52));
        site.Path(Surface.Dirt, 2.2f, (24, -54), (42, -54), (54, -60), (64, -60));
        site.Path(Surface.Dirt, 2, (16, -56), (4, -66), (-12, -70), (-24, -70));
        site.Path(Surface.Dirt, 2, (-32, -70), (-44, -70), (-50, -58), (-54, -42), (-62, -30), (-62, -13));
        site.Path(Surface.Dirt, 2.6f, (-24, -13), (-22, -30), (-16, -48), (-10, -68), (-8, -84));
        site.Path(Surface.Dirt, 2.6f, (58, -9), (66, -24), (72, -38), (72, -52));
        site.Path(Surface.Dirt, 1.8f, (22, -56), (30, -72), (40, -83));
        site.Path(Surface.Dirt, 1.6f, (-44, -70), (-60, -78), (-78, -81));
        site.Path(Surface.Dirt, 1.8f, (50, 52), (48, 30), (50, 10), (48, -6));
    }

    private static void OpenWays(Site site)
    {
        // The last number is the facing, clockwise from north: 90 looks east along the road, and
        // the headland's 228 looks south-west into the map.
        site.Start("LayBy", -78, -11, 90);
        site.Start("Footpath", -8, -82);
        site.Start("Headland", 77, 67, 228);
        site.Start("Meadow", -18, 62, 150);
        site.Exit("West", -83, 4);
        site.Exit("North", 22, 84);
        site.Exit("NorthEast", 82, 82);
        site.Exit("East", 86, 7);
        site.Exit("South", 40, -84);
        site.Exit("SouthWest", -79, -81);
        site.Tunnel((-80, 52), (60, -80));
        site.RandomTunnels(1, (-38, 16), (84, -24), (52, 78), (-38, -80), (-84, -40));
    }
}
