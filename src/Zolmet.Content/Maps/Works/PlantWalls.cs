/*
 * Builds the plant's walls and the rock boundary round them. Raise lists the wall lines in the
 * area's own coordinates, so it has to be given the area's unmoved site. Eastwards and Northwards
 * make each line a local x axis, and Run cuts that axis at its joints into separate walls with
 * their openings. StaffRooms sizes its floors and keeps its doorways free by these same numbers,
 * so a wall moved here has to be followed there.
 */
using static Zolmet.Content.Maps.Kit.Buildings.Opening;

namespace Zolmet.Content.Maps.Works;

/// <summary>The plant's floor plan. Openings are given by where they lie in the area, not by where in their wall.</summary>
internal static class PlantWalls
{
    /// <summary>Follows the outer walls, and in the east the rock round the diggings.</summary>
    private static readonly (float, float)[] Edge =
    [
        (-30, -38),
        (-30, -24),
        (-40, -24),
        (-40, 8),
        (-34, 8),
        (-34, 32),
        (-16, 32),
        (-16, 30),
        (-7, 30),
        (-7, 40),
        (9, 40),
        (9, 30),
        (18, 30),
        (24, 35),
        (36, 38),
        (43, 30),
        (41, 16),
        (44, 2),
        (40, -12),
        (43, -26),
        (38, -37),
        (26, -38),
    ];

    public static void Raise(Site site)
    {
        Eastwards(site, z: -38, [-30, -12, 8, 26]);
        Eastwards(site, z: -24, [-40, -30, -12, 8, 26], Door(-17), Gap(-2, 4));
        Eastwards(site, z: -11, [8, 26]);
        Eastwards(site, z: -2, [-40, -26, -12, 8, 26], Door(-35), Gap(-2, 3));
        Eastwards(site, z: 8, [-40, -16, 1, 18, 26], Door(-21), Gap(-6, 3));
        Eastwards(site, z: 22, [-34, -16], Locked(ItemIds.PlantKeycard, -19.5f));
        Eastwards(site, z: 30, [-16, -7, 9, 18], Locked(ItemIds.VaultKeycard, 1));
        Eastwards(site, z: 32, [-34, -16]);
        Eastwards(site, z: 40, [-7, 9]);

        Northwards(site, x: -40, [-24, -2, 8]);
        Northwards(site, x: -34, [8, 22, 32]);
        Northwards(site, x: -30, [-38, -24]);
        Northwards(site, x: -16, [8, 22, 32], Door(15));
        Northwards(site, x: -12, [-38, -24, -2], Door(-32), Gap(-13, 4));
        Northwards(site, x: -7, [30, 40]);
        Northwards(site, x: 8, [-38, -24, -11, -2], Locked(ItemIds.PlantKeycard, -32), Door(-18), Gap(-7.5f, 3));
        Northwards(site, x: 9, [30, 40]);
        Northwards(site, x: 18, [8, 30], Gap(19, 3));
        Northwards(site, x: 26, [-38, -24, -11, -2, 8], Gap(-20, 1.9f), Gap(-7.5f, 3), Door(3));

        // Edge repeats the wall corners by hand: (-40, -24) to (-40, 8) is the wall at x -40. Move
        // both together.
        site.Boundary(
            [Rocks.Boulder],
            [Rocks.CaveRock, Rocks.CaveRock, Rocks.CaveRock, Rocks.CaveRock, Minerals.Vein],
            Edge
        );
    }

    private static void Eastwards(Site site, float z, float[] joints, params Opening[] openings) =>
        Run(site.At(0, z), joints, openings);

    /// <summary>
    /// The turn of -90 makes local x grow with the area's z, so joints and openings given as z keep
    /// their sign.
    /// </summary>
    private static void Northwards(Site site, float x, float[] joints, params Opening[] openings) =>
        Run(site.At(x, 0, -90), joints, openings);

    // A wall fades as a whole, so each room has its own length of it.
    private static void Run(Site line, float[] joints, Opening[] openings)
    {
        // Joints must rise, since an opening is sought above from and below to.
        foreach (var (from, to) in joints.Zip(joints.Skip(1)))
        {
            var middle = (from + to) / 2;
            // An opening exactly on a joint belongs to neither length and is not built.
            var own = openings.Where(opening => opening.At > from && opening.At < to);
            // Openings are handed over as distances from the middle of the length. Door(-17) at z
            // -24 falls between -30 and -12, whose middle is -21, so it becomes 4.
            line.Wall(
                WorksStyle.Bunker,
                (from, 0),
                (to, 0),
                [.. own.Select(opening => opening with { At = opening.At - middle })]
            );

            // Keeps the rock outside from bulging through.
            line.Plot(Surface.Bedrock, middle, 0, to - from + 2, 2.4f);
        }
    }
}
