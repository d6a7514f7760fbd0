/*
 * Models household valuables, raw minerals and machine parts as static ItemModel fields, each a
 * pose with a lambda that adds shapes to a MeshBuilder. AlarmClock and PocketWatch share Dial,
 * which draws the case, face and hands, and add their own fittings around it. Detail is laid on
 * the +z side, where a part shows by reaching further forward than the one behind it. Coordinates
 * are therefore linked: a thicker body needs its dials, lenses and trims moved forward as well.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Items;

/// <summary>What the tall folk prized, and two pieces of their machinery.</summary>
internal static class ValuableModels
{
    public static readonly ItemModel Spoon = new(
        ItemPose.Slender,
        m =>
        {
            m.Sphere(5.5f, Steel.Shade(0.85f)).Scale(1, 1.4f, 0.12f).At(0, 12, 0);
            m.Ring(5.3f, 0.7f, White).Scale(1, 1.4f, 1).At(0, 12, 0.4f);
            // The handle's top is at y 5 and the bowl's bottom at 12 - 5.5 × 1.4 = 4.3, so the two
            // overlap.
            m.Block(3.6f, 20, 1.4f, Steel).Taper(0.5f, 1).At(0, -5, 0);
            m.Disc(2.8f, 1.8f, White).At(0, -15, 0);
        }
    );

    public static readonly ItemModel Teacup = new(
        ItemPose.Standing,
        m =>
        {
            m.Lathe(White, 12, (6, 0), (12, 2));
            m.Torus(12, 0.6f, Blue).At(0, 2, 0);
            // Lathe pairs are (radius, height). The cup starts at y 2, where the saucer's rim
            // ends, and opens to 8.4 at y 13, leaving room for the drink's disc of radius 7.4.
            m.Lathe(White, 12, (3.5f, 2), (7, 6), (8.4f, 13));
            m.Cylinder(7.4f, 0.3f, Leather, sides: 12).At(0, 13, 0);
            m.Torus(8.2f, 0.7f, Gold).At(0, 13, 0);
            m.Sphere(1.5f, Blue, 6).At(0, 9, 6.8f).Around(8);
            m.Ring(3.2f, 0.9f, White).At(-10, 9, 0);
        }
    );

    public static readonly ItemModel AlarmClock = new(
        ItemPose.Standing,
        m =>
        {
            m.Dial(Red, depth: 7);
            // The bell is tilted before it is placed, so that it leans about its own centre, and
            // Mirror gives the other bell the opposite lean.
            m.Dome(4.6f, Brass).Turn(roll: -32).At(6, 9.5f, 0).Mirror();
            m.Rod(new(5, -7, 0), new(8, -12, 0), 1.1f, Brass).Mirror();
        }
    );

    public static readonly ItemModel Radio = new(
        ItemPose.Standing,
        m =>
        {
            m.Block(28, 18, 11, Wood);
            m.Block(13, 13, 1, Cream).At(5, 0, 5.4f);
            // Four bars at y -4.5, -1.5, 1.5 and 4.5, evenly set within the cream panel.
            m.Block(11, 1, 1, WoodDark).At(5, -4.5f, 5.8f).Repeat(4, y: 3);
            m.Block(8, 4, 1, Lamplight).At(-7.5f, 4, 5.4f).Glow(0.5f);
            m.Disc(2.6f, 2.5f, Brass).At(-7.5f, -3, 6);
            m.Rod(new(10, 9, 0), new(-2, 21, 0), 0.6f, Steel);
        }
    );

    public static readonly ItemModel PocketWatch = new(
        ItemPose.Flat,
        m =>
        {
            m.Dial(Gold, depth: 3);
            m.Cylinder(1.8f, 3, Gold).At(0, 11.5f, 0);
            m.Ring(2.6f, 0.7f, Gold).At(0, 15, 0);
            // Five links step down and to the left, from (-3.6, 16) to (-12.4, 10).
            m.Ring(1.3f, 0.5f, Brass).At(-3.6f, 16, 0).Repeat(5, x: -2.2f, y: -1.5f);
        }
    );

    public static readonly ItemModel Camera = new(
        ItemPose.Standing,
        m =>
        {
            m.Block(26, 16, 9, Steel);
            m.Block(26.4f, 9, 9.4f, Leather).At(0, -1.5f, 0);
            m.Disc(6.4f, 7, Gunmetal).At(0, -1, 7);
            // The same centre as the barrel but 0.4 deeper, so the glass stands 0.2 in front of
            // it, and the wider barrel is left as a rim.
            m.Disc(4.4f, 7.4f, Blue).At(0, -1, 7);
            m.Block(8, 4, 7, Steel).Taper(0.6f).At(0, 9.5f, 0);
            m.Cylinder(1.8f, 2, Red).At(9, 9, 0);
        }
    );

    public static readonly ItemModel SilverRing = new(
        ItemPose.Flat with
        {
            Yaw = -150,
        },
        m =>
        {
            m.Ring(8, 1.6f, White.Shade(0.85f));
            m.Cylinder(3.4f, 2, Steel, sides: 6).At(0, 9.5f, 0);
            // Heights are absolute: the gem starts at y 10, inside the setting, which spans 8.5 to
            // 10.5.
            m.Lathe(Pink, 6, (2.4f, 10), (5, 13), (3, 15.4f)).Glow(0.4f);
        }
    );

    public static readonly ItemModel GoldNugget = new(
        ItemPose.Standing,
        m =>
        {
            m.Blob(10, Gold, seed: 3, roughness: 0.25f, coarse: true).Scale(1.2f, 0.85f, 1);
            m.Blob(6, Gold, seed: 5, coarse: true).At(-7, 5, 2);
            m.Blob(3.5f, Brass, seed: 8, coarse: true).At(8, -5, 9);
        }
    );

    public static readonly ItemModel Zolmite = new(
        ItemPose.Standing,
        m =>
        {
            m.Blob(10, StoneDark, seed: 2, coarse: true).Scale(1.2f, 0.5f, 1);
            Crystal().Scale(1.3f);
            // Shrinking before At keeps the offset at full size. The crystal is 16 tall against 26
            // for the middle one, and Around sets four of them leaning about it.
            Crystal().Scale(0.8f).Turn(pitch: 32).At(1, 0, 3).Around(4);

            // Adds a new crystal to m on each call and returns the part, so that the caller can
            // size and place it. The base is at y 0, which makes Scale grow it upwards from the
            // rock.
            MeshPart Crystal() => m.Lathe(Purple, 5, (2.4f, 0), (3.8f, 14), (0, 20)).Fade(Purple, Spark).Glow(0.35f);
        }
    );

    public static readonly ItemModel PumpValve = new(
        ItemPose.Standing,
        m =>
        {
            m.Cylinder(4.5f, 22, Brass).AlongX();
            m.Cylinder(7, 2.5f, Copper, sides: 8).AlongX().At(11, 0, 0).Mirror();
            m.Cone(5, 12, Brass, topRadius: 1.6f).At(0, 8, 0);
            m.Torus(8.5f, 1.4f, Red).At(0, 14, 0);
            // One spoke from the hub to z 8, just inside the wheel's radius of 8.5, turned into
            // four.
            m.Rod(new(0, 14, 0), new(0, 14, 8), 1, Red).Around(4);
        }
    );

    public static readonly ItemModel OverseerCore = new(
        ItemPose.Standing,
        m =>
        {
            m.Sphere(11, Iron);
            m.Disc(6.6f, 4, Steel).At(0, 0, 9);
            // Flattening gives the eye a half-depth of 2.5, so it bulges to z 13.5, ahead of its
            // steel mount, which ends at 11.
            m.Sphere(5, Red).Scale(1, 1, 0.5f).At(0, 0, 11).Glow();
            m.Ring(12, 1.4f, Brass);
            m.Block(5, 5, 5, Yellow).At(12.5f, 0, 0).Mirror();
            m.Bent(0.9f, Red, new(2, -10, 0), new(4, -15, 2), new(9, -16, 3)).Mirror();
        }
    );

    /// <summary>
    /// Draws a clock that faces +z, with its rim and face centred on the front of the case at depth
    /// / 2. For a depth of 7 that is 3.5; the face, 0.6 thick, ends at 3.8, and the hands lie at 4.
    /// The offsets follow depth, so thick and thin clocks both work.
    /// </summary>
    private static void Dial(this MeshBuilder m, Color casing, float depth)
    {
        m.Disc(10, depth, casing);
        m.Ring(9.4f, 1.1f, casing).At(0, 0, depth / 2);
        m.Disc(8.6f, 0.6f, Cream).At(0, 0, depth / 2);
        // One bent line makes both hands, with the middle point as the pivot. Move shifts the
        // finished line forward.
        m.Bent(0.6f, Ink, new(0, 6.5f, 0), new(0, 0, 0), new(-4, -2, 0)).Move(0, 0, depth / 2 + 0.5f);
    }
}
