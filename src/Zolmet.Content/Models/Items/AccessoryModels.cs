/*
 * Defines gun attachments as static ItemModel values, each pairing a display pose with a callback
 * that builds the shape. Barrel parts run along z, with the bore at the high end and a collar
 * behind zero. Grips and magazines extend mainly down y. Markings and openings are not cut or
 * painted: they are extra solids slightly larger than the body beneath, so resizing a body means
 * resizing its details.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Items;

/// <summary>Gun accessories, each about the point where it meets its mount.</summary>
internal static class AccessoryModels
{
    public static readonly ItemModel CanSilencer = new(
        ItemPose.Sideways,
        m =>
        {
            // The can is centred, so it spans z -0.5 to 12.5. The dark mouth ends at 12.6 to show
            // beyond its end face.
            m.Tin(4.5f, 13, Green).AlongZ().At(0, 0, 6);
            m.Pipe(4, 8, 4.8f, Cream);
            m.Pipe(-4, 0, 2.9f, Iron);
            m.Pipe(12, 12.6f, 1.4f, Ink);
        }
    );

    public static readonly ItemModel Suppressor = new(
        ItemPose.Long,
        m =>
        {
            m.Pipe(0, 19, 3.4f, Iron);
            m.Pipe(-3, 0, 2.7f, Steel);
            // Three ribs, at z 2, 4 and 6, stand 0.3 proud of the body's radius of 3.4.
            m.Pipe(2, 3, 3.7f, Gunmetal).Repeat(3, z: 2);
            m.Pipe(16, 18, 3.7f, Brass);
            m.Pipe(19, 19.2f, 1.4f, Ink);
        }
    );

    public static readonly ItemModel MuzzleBrake = new(
        ItemPose.Sideways,
        m =>
        {
            m.Pipe(-3, 1, 2.7f, Iron);
            m.Block(7, 6, 10, Steel).At(0, 0, 5);
            // The vents are dark blocks 7.3 wide passing through a body 7 wide, so they show by
            // 0.15 on both sides.
            m.Block(7.3f, 3.5f, 1.5f, Ink).At(0, 0, 2.4f).Repeat(3, z: 2.6f);
            m.Pipe(10, 10.2f, 1.5f, Ink);
        }
    );

    public static readonly ItemModel RedDot = new(
        ItemPose.Standing,
        m =>
        {
            m.Block(6, 3, 9, Iron).On();
            m.Tube(4.2f, 3.2f, 4, Iron, sides: 8).AlongZ().At(0, 6, 1.5f);
            // The glass is slightly wider than the tube's inner radius of 3.2, so no gap shows at
            // its edge. The dot is thicker than the glass and can be seen from both faces.
            m.Disc(3.3f, 1, Glass).At(0, 6, 2);
            m.Disc(0.9f, 1.4f, Red).At(0, 6, 2).Glow();
        }
    );

    public static readonly ItemModel Scope = new(
        ItemPose.Long,
        m =>
        {
            m.Lathe(Iron, 10, (3.2f, -11), (3.2f, -7), (2.3f, -5), (2.3f, 5), (4.2f, 9), (4.2f, 13))
                .AlongZ()
                .At(0, 5.5f, 0);
            m.Disc(3.4f, 0.6f, Spark).At(0, 5.5f, 13);
            // The two mounts rise to 8.4 and enclose the tube, whose top is at 7.8. At z 3.5 and
            // -3.5 they stay on its straight part, which runs from -5 to 5.
            m.Block(5.2f, 8.4f, 2, Gunmetal).On(z: 3.5f).MirrorZ();
            m.Cylinder(1.7f, 3, Brass).At(0, 8.6f, 0);
        }
    );

    public static readonly ItemModel TapedGrip = new(
        ItemPose.Sideways,
        m =>
        {
            m.Block(4, 2, 8, Rust).At(0, -0.5f, 0);
            m.Cylinder(2.3f, 12, Wood, 8).At(0, -7, 0);
            m.Cylinder(2.6f, 2, Cream, 8).Turn(pitch: 10).At(0, -4, 0).Repeat(3, y: -2.8f);
        }
    );

    public static readonly ItemModel Foregrip = new(
        ItemPose.Sideways,
        m =>
        {
            m.Block(5, 3, 10, Iron).At(0, -1, 0);
            // Radii alternating between 2.2 and 2.8 form the finger grooves. The top point at -2
            // lies inside the mounting block, which reaches down to -2.5.
            m.Lathe(Sand, 8, (3, -14), (3, -12.5f), (2.2f, -11), (2.8f, -9), (2.2f, -7), (2.8f, -5), (2.2f, -2));
        }
    );

    /// <summary>
    /// The with expression copies the pose and replaces its Yaw, so other models using Sideways are
    /// unaffected.
    /// </summary>
    public static readonly ItemModel LaserSight = new(
        ItemPose.Sideways with
        {
            Yaw = -125,
        },
        m =>
        {
            m.Block(5.5f, 5.5f, 10, Iron).At(0, -2.5f, 0);
            m.Block(5.8f, 2, 4, Yellow).At(0, -2.5f, -1);
            m.Pipe(5, 8, 2, Steel, y: -3);
            m.Pipe(8, 8.6f, 1.4f, Red, y: -3).Glow();
        }
    );

    public static readonly ItemModel LaserDot = new(ItemPose.Standing, m => m.Sphere(5, Red, sides: 6).Glow(2));

    public static readonly ItemModel PaddedStock = new(
        ItemPose.Sideways,
        m =>
        {
            m.Profile(7.6f, Wood, (20, 7), (20, 2), (13, 1), (0, -8), (-2, -8), (-2, 7));
            m.Block(8.6f, 17, 4, Iron).At(0, -0.5f, -3);
            // Widths grow from wood at 7.6 to pad at 8.8 and straps at 9.1, so each layer covers
            // the one below.
            m.Block(8.8f, 7, 12, Teal).At(0, 5, 6);
            m.Block(9.1f, 7.3f, 1, Cream).At(0, 5, 3).Repeat(2, z: 6);
        }
    );

    public static readonly ItemModel ExtendedMag = new(
        ItemPose.Sideways,
        m =>
        {
            m.Block(4.8f, 10, 6, Iron).At(0, 0, 0);
            // The round pokes out of the magazine's top at y 5. QuickMag uses the same line, as
            // its body, 14 tall and centred at -2, also ends at 5.
            m.Pipe(-2.5f, 3, 1.2f, Brass, y: 5.6f);
            m.Cylinder(7, 7, Iron, 12, bevel: 1).AlongX().At(0, -8, 1);
            m.Cylinder(2.5f, 8, Brass).AlongX().At(0, -8, 1);
        }
    );

    public static readonly ItemModel QuickMag = new(
        ItemPose.Sideways,
        m =>
        {
            m.Block(4.9f, 14, 7, Sand).At(0, -2, 0);
            m.Pipe(-2.5f, 3, 1.2f, Brass, y: 5.6f);
            m.Block(5.4f, 3, 7.6f, Red).At(0, -8, 0);
            m.Torus(2.6f, 0.9f, Red).AlongX().At(0, -11, 0);
        }
    );
}
