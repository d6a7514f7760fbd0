/*
 * Lays the ground of the first walk in two passes, which FirstSteps calls on either side of
 * TrailStops.Describe. Lay sets the surfaces, path, creek, bridge, lanterns and boundary; Overgrow
 * scatters plants along the same lines. Only the bridge is placed from Marks: Way, Creek and the
 * lanterns repeat the positions as plain numbers and must be changed by hand when a mark moves.
 */
using Marks = Zolmet.Content.Maps.Trail.FirstSteps.Marks;

namespace Zolmet.Content.Maps.Trail;

/// <summary>The lie of the land along the first walk: its edge, the path with its lanterns, the creek and what grows.</summary>
internal static class TrailLand
{
    /// <summary>The west side going north, then the east side coming back. It is pinched where nothing may be walked round.</summary>
    private static readonly (float, float)[] Edge =
    [
        (-6, -65),
        (-18, -62),
        (-20, -50),
        (-15, -40),
        (-15, -24),
        (-14, -12),
        (-15, -2),
        (-11, 8),
        (-7, 13),
        (-7, 22),
        (-11, 30),
        (-15, 42),
        (-15, 56),
        (-7, 64),
        (6, 64),
        (12, 54),
        (13, 42),
        (13, 30),
        (7, 22),
        (7, 13),
        (11, 7),
        (13, -4),
        (15, -14),
        (17, -26),
        (17, -42),
        (10, -52),
        (6, -62),
    ];

    /// <summary>
    /// Runs from the camp at (-3, -56) over the bridge at (2, -18) to the exit at (-2, 54), then on
    /// past the Edge, which ends at Z 64.
    /// </summary>
    private static readonly (float, float)[] Way =
    [
        (-3, -56),
        (0, -51),
        (2, -44),
        (2, -30),
        (2, -18),
        (2, -11),
        (0, -4),
        (1, 3),
        (0, 9),
        (0, 25),
        (2, 31),
        (0, 39),
        (-3, 46),
        (-2, 54),
        (-1, 66),
        (4, 82),
    ];

    private const float CreekWidth = 4.2f;

    /// <summary>
    /// Level at Z -18 from X -10 to 14, so that the bridge, turned by 90, crosses it squarely.
    /// </summary>
    private static readonly (float, float)[] Creek =
    [
        (-86, -34),
        (-50, -14),
        (-26, -23),
        (-10, -18),
        (2, -18),
        (14, -18),
        (28, -10),
        (52, -20),
        (86, -8),
    ];

    public static void Lay(Site site)
    {
        site.Blot(Surface.Meadow, 0, -2, 14);
        site.Blot(Surface.Autumn, 0, 22, 15);
        site.Path(Surface.Forest, 7, [.. Edge, Edge[0]]);
        site.Path(Surface.Dirt, 2.4f, Way);
        site.Creek(CreekWidth, Creek);
        // The length of 5.5 over a creek of 4.2 leaves 0.65 on each bank. The four lanterns at X 0
        // and 4 stand evenly about this point, 4.6 to either side in Z.
        site.At(Marks.Bridge.X, Marks.Bridge.Z, 90)
            .Bridge(Flooring.OldBoards, Fences.Rails, length: 5.5f, width: 3, creek: CreekWidth);
        site.Put(
            Lamps.Lantern,
            (1.8f, -52.5f),
            (0, -22.6f),
            (4, -22.6f),
            (0, -13.4f),
            (4, -13.4f),
            (2.6f, 1),
            (-1.9f, 7),
            (-1.4f, 28),
            (2.4f, 38),
            (-4.6f, 44),
            (-0.4f, 48)
        );
        site.Boundary(
            [Plants.Thicket, Plants.Thicket, Plants.Thicket, Rocks.Boulder],
            [Plants.Birch, Plants.Lime, Plants.Oak, Plants.Spruce, Plants.Fir, Plants.Birch, Plants.Maple],
            Edge
        );
    }

    /// <summary>
    /// Comes after TrailStops, whose burnt cottage has by then asked for scenery to be kept off the
    /// ways round its walls.
    /// </summary>
    public static void Overgrow(Site site)
    {
        site.ScatterAlong(4, 1500, [Plants.Reeds, Plants.Reeds, Plants.Reeds, Rocks.Rock, Plants.Cornflowers], Creek);
        site.ScatterAlong(3, 90, [Plants.Birch, Plants.Bush, Plants.BerryBush, Plants.Bush], [.. Edge, Edge[0]]);
        site.ScatterAlong(3.6f, 420, Plants.Flowers, Way);
        site.ScatterAlong(15, 520, [.. Plants.Undergrowth, .. Plants.Flowers, Rocks.Rock, Rocks.Pebbles], Way);
    }
}
