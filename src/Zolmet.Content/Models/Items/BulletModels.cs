/*
 * Builds ammunition models on request, with the caller's colour on the tip or hull. Small and
 * Shell hand one round to Cluster, which sets out three; Rifle and Long share the Bottlenecked
 * shape and arrange it themselves. Every call makes a new ItemModel.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Items;

/// <summary>A few rounds standing together: the shape tells the caliber and the colour the grade.</summary>
internal static class BulletModels
{
    public static ItemModel Small(Color tip) =>
        new(
            ItemPose.Standing,
            m =>
                Cluster(
                    m,
                    4.6f,
                    g =>
                    {
                        g.Lathe(Brass, 10, (4.2f, 0), (4.2f, 1), (3.6f, 1.5f), (4, 2.5f), (4, 10));
                        g.Lathe(tip, 10, (3.8f, 10), (3.6f, 13), (2.4f, 15.5f), (0, 16.6f));
                    }
                )
        );

    public static ItemModel Rifle(Color tip) =>
        new(
            ItemPose.Standing,
            m =>
            {
                // Rounds stand at x -9, -3, 3 and 9. The step of 6 just clears their width of 5.6.
                m.Group(g => Bottlenecked(g, Brass, tip)).At(-9, 0, 0).Repeat(4, x: 6);
                m.Block(25, 2.5f, 6.6f, Iron).At(0, 1, 0);
            }
        );

    public static ItemModel Shell(Color hull) =>
        new(
            ItemPose.Standing,
            m =>
                Cluster(
                    m,
                    5,
                    g =>
                    {
                        // Two points at height 1 with different radii make the flat step of the
                        // rim.
                        g.Lathe(Brass, 10, (4.8f, 0), (4.8f, 1), (4.3f, 1), (4.3f, 6));
                        g.Cylinder(4.1f, 15, hull, bevel: 0.8f).On(y: 6);
                        g.Cylinder(2.8f, 0.3f, hull.Shade(0.55f), sides: 6).On(y: 21);
                    }
                )
        );

    /// <summary>
    /// Scaling makes the round 39 tall with a radius of 3.5, so an offset of 4.2 leaves 1.4 between
    /// the pair.
    /// </summary>
    public static ItemModel Long(Color tip) =>
        new(
            ItemPose.Slender,
            m => m.Group(g => Bottlenecked(g, Steel, tip)).Scale(1.25f, 1.5f, 1.25f).At(-4.2f, 0, 0).Mirror()
        );

    private static void Bottlenecked(MeshBuilder m, Color casing, Color tip)
    {
        m.Lathe(casing, 8, (2.8f, 0), (2.7f, 13), (1.9f, 15.5f), (1.9f, 17));
        // The tip starts at the casing's last point, radius 1.9 at height 17. Change both together
        // or the joint opens.
        m.Lathe(tip, 8, (1.9f, 17), (1.7f, 21), (0, 26));
    }

    /// <summary>
    /// Draws the round in two groups, one of them mirrored, so the callback must give the same
    /// shape each time. Spacing is half the distance between the mirrored pair and has to exceed
    /// the round's radius: 4.6 against 4.2 for Small.
    /// </summary>
    private static void Cluster(MeshBuilder m, float spacing, Action<MeshBuilder> round)
    {
        m.Group(round).At(spacing, 0, -2).Mirror();
        m.Group(round).At(spacing * 0.7f, 0, spacing * 1.4f);
    }
}
