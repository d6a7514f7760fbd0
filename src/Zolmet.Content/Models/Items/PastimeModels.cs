/*
 * Models fishing tackle, fish, a boot, a ball, a coin and mining hardware as static ItemModel
 * fields, each a pose with a lambda that fills a MeshBuilder. The four fish share AddFish, which
 * draws body, fins and eyes from two colours and a depth; Perch and Catfish then add their own
 * markings. MiningRig reuses the finished GraphicsCard, so edits to the card show in the rig too.
 * Coordinates are hand-placed, and parts that meet repeat the same point, which has to be changed
 * in all places at once.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Items;

/// <summary>Tackle and fish, the ball, and the mining rig with its cards and coin.</summary>
internal static class PastimeModels
{
    public static readonly ItemModel FishingRod = new(
        ItemPose.Sideways,
        m =>
        {
            m.Rod(new(0, -4, -10), new(0, 5, 12), 2.6f, WoodLight);
            // Starts where the handle ends, (0, 5, 12), and ends where the line starts, (0, 31,
            // 78). The line drops from there to the float at (0, 4, 78).
            m.Bent(1.5f, Teal, new(0, 5, 12), new(0, 22, 48), new(0, 31, 78));
            m.Cylinder(5, 5, Steel).AlongX().At(0, -3, 9);
            m.Rod(new(0, 31, 78), new(0, 4, 78), 0.5f, White);
            m.Dome(4, Red).At(0, 4, 78);
            m.Dome(4, White).Turn(pitch: 180).At(0, 4, 78);
        }
    );

    public static readonly ItemModel Worm = new(
        ItemPose.Low,
        m =>
        {
            m.Bent(
                2,
                Pink,
                new(-12, 0, 5),
                new(-8, 0, -3),
                new(-3, 0, -3),
                new(0, 0, 5),
                new(6, 0, 6),
                new(9, 2, 0),
                new(9, 8, -1),
                new(9, 9, 2)
            );
            // The eyes land at x 8 and 10, either side of the head at x 9.
            m.Sphere(0.6f, Ink, 6).At(8, 10, 3.4f).Repeat(2, x: 2);
        }
    );

    public static readonly ItemModel ShinyLure = new(
        ItemPose.Slender,
        m =>
        {
            m.Sphere(4.5f, Gold).Scale(1, 2, 0.4f).Fade(Orange, Gold).Glow(0.2f);
            m.Disc(1.5f, 3.6f, Teal).At(0, 3, 0);
            m.Ring(1.8f, 0.5f, Steel).At(0, 10.5f, 0);
            // The shank lies on x 0, so its mirrored copy falls on itself and the curved part
            // alone becomes two hooks.
            m.Bent(0.6f, Steel, new(0, -8, 0), new(0, -16, 0), new(2.5f, -18, 0), new(4.5f, -16, 0), new(4.5f, -13, 0))
                .Mirror();
        }
    );

    public static readonly ItemModel Minnow = new(ItemPose.Long, m => AddFish(m, Glass, Steel, depth: 4.2f));

    public static readonly ItemModel Perch = new(
        ItemPose.Long,
        m =>
        {
            AddFish(m, LeafLight, Orange, depth: 7.5f);
            // The stripes reach 3.55 to either side, just under the body's greatest half-width of
            // 3.6, so they break the surface where the flank narrows. They stand at z -4, 0 and 4.
            m.Block(7.1f, 6, 1.5f, Pine).At(0, 1, -4).Repeat(3, z: 4);
        }
    );

    public static readonly ItemModel Catfish = new(
        ItemPose.Long,
        m =>
        {
            AddFish(m, Denim, Iron, depth: 6.5f);
            m.Bent(0.5f, Cream, new(1, -1, 14), new(5, -2, 16), new(7, -8, 14)).Mirror();
            m.Bent(0.5f, Cream, new(1, 0, 14), new(4, 3, 18), new(6, 1, 22)).Mirror();
        }
    );

    public static readonly ItemModel GoldenCarp = new(ItemPose.Long, m => AddFish(m, Gold, Red, depth: 9));

    public static readonly ItemModel OldBoot = new(
        ItemPose.Sideways,
        m =>
        {
            // Outline pairs are (z, y), and the 10 is the width across x. The sole below runs from
            // z -10 to 16, one beyond the outline at toe and heel.
            m.Profile(10, Leather, (-9, 0), (15, 0), (15, 5), (11, 8), (3, 10), (2, 22), (-9, 22));
            m.Block(11, 3, 26, WoodDark).At(0, -1, 3);
            m.Block(11, 3, 12.5f, Wood).At(0, 21.5f, -3.5f);
            m.Block(10.4f, 0.9f, 4, Cream).At(0, 11, 1.2f).Repeat(3, y: 3);
            m.Bent(0.9f, Leaf, new(0, 23, -4), new(5.6f, 23, -5), new(5.6f, 14, -6));
        }
    );

    public static readonly ItemModel Basketball = new(
        ItemPose.Standing,
        m =>
        {
            m.Sphere(15, Orange, sides: 16).Smooth();
            m.Torus(14.9f, 0.8f, Ink, sides: 16);
            m.Torus(14.9f, 0.8f, Ink, sides: 16).AlongX();
            // The side seams must lie on the ball: a circle of radius 10.8 set 10.3 from the
            // centre is √(10.3² + 10.8²) ≈ 14.9 away, the radius of the other seams.
            m.Torus(10.8f, 0.8f, Ink, sides: 16).AlongX().At(10.3f, 0, 0).Mirror();
        }
    );

    public static readonly ItemModel Coin = new(
        ItemPose.Flat,
        m =>
        {
            m.Disc(11, 2.4f, Brass);
            m.Ring(10.6f, 1.6f, Gold);
            // The four points trace a Z. Their z of 1.2 is half the disc's thickness, which sinks
            // the stroke into the face.
            m.Bent(1.2f, Gold, new(4, 5, 1.2f), new(-4, 5, 1.2f), new(4, -5, 1.2f), new(-4, -5, 1.2f)).Glow(0.2f);
        }
    );

    public static readonly ItemModel GraphicsCard = new(
        ItemPose.Flat,
        m =>
        {
            m.Block(32, 15, 5, Iron);
            m.Group(g =>
                {
                    g.Disc(6, 1, Ink);
                    g.Ring(6, 0.5f, Spark).Glow();
                    // Around spreads the blades about the y axis, so they are built lying flat in
                    // a group of their own and AlongZ then turns the whole fan to face front. The
                    // outer group carries disc, ring and blades together, and its Mirror makes the
                    // second fan.
                    g.Group(fan => fan.Block(2.6f, 0.6f, 4.6f, Steel).Turn(yaw: 20).At(0, 0.8f, 3).Around(5)).AlongZ();
                })
                .At(7.6f, 0, 2.3f)
                .Mirror();
            m.Block(16, 3, 1, Gold).At(4, -8.6f, -1);
            m.Block(1, 20, 6, Steel).At(16.5f, 0, 0);
        }
    );

    public static readonly ItemModel PotatoCard = new(
        ItemPose.Flat,
        m =>
        {
            m.Block(28, 15, 1.2f, Pine);
            m.Block(16, 3, 1, Gold).At(2, -8.6f, 0);
            m.Blob(6, WoodLight, seed: 4).Scale(1.5f, 1, 0.8f).At(-1, 0.5f, 3);
            m.Bent(0.6f, Red, new(3, 4, 6), new(8, 9, 5), new(12, 4, 1));
            m.Bent(0.6f, Blue, new(-5, 4, 6), new(-9, 9, 5), new(-12, 4, 1));
        }
    );

    public static readonly ItemModel MiningRig = new(
        ItemPose.Standing,
        m =>
        {
            m.Block(38, 44, 22, Gunmetal);
            // Cards sit at y -10 and 11, spanning z 7.5 to 12.5, so they stick out 1.5 from the
            // case front at 11. Keep this field below GraphicsCard: static fields are initialised
            // in text order, and this lambda reads that one.
            GraphicsCard.AddTo(m).At(0, -10, 10).Repeat(2, y: 21);
        }
    );

    /// <summary>A fish that swims towards +z, <paramref name="depth"/> from its side line to its back.</summary>
    public static void AddFish(MeshBuilder m, Color back, Color fins, float depth)
    {
        // Profile pairs are (radius, position along the body), with a greatest radius of 1. AlongZ
        // comes first so that Scale then sets the half-width to 3.6 and the half-height to depth,
        // leaving the length alone. The fade runs from a colour 60% of the way to Cream up to the
        // back colour.
        m.Lathe(back, 8, (0.2f, -14), (0.75f, -6), (1, 2), (0.8f, 9), (0.25f, 15))
            .AlongZ()
            .Scale(3.6f, depth, 1)
            .Fade(Color.Lerp(back, Cream, 0.6f), back);
        m.Profile(1.2f, fins, (-12, 0), (-22, depth), (-19, 0), (-22, -depth));
        // Fin roots are a share of depth and tips a fixed height above it, so fins stay attached
        // to thin and deep fish alike: depth 4.2 gives a front root at 2.94 and a tip at 7.7,
        // depth 9 gives 6.3 and 12.5.
        m.Profile(1.2f, fins, (6, depth * 0.7f), (1, depth + 3.5f), (-7, depth + 1), (-7, depth * 0.4f));
        m.Profile(1.2f, fins, (2, -depth * 0.7f), (-4, -depth - 2.5f), (-4, -depth * 0.5f));
        m.Sphere(1.5f, White, 6).At(2, 1, 10).Mirror();
        // The pupil reaches x 3.8 and the white 3.5, so the pupil shows through.
        m.Sphere(0.9f, Ink, 6).At(2.9f, 1, 10.3f).Mirror();
    }
}
