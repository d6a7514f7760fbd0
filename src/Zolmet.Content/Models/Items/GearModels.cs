/*
 * Defines wearable items as static ItemModel values, each a pose plus a building callback. Helmets
 * are mostly built upright in a group, then tilted and shifted as a whole onto the head. Armour
 * starts with the private Vest extension and bags with Pack, and both then receive details at
 * literal positions. Those positions depend on the sizes inside the helpers or passed to them, so
 * a changed radius or depth has to be followed through to the details.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Items;

/// <summary>What is worn: helmets about the middle of the head, armour about the chest, packs from the back's surface.</summary>
internal static class GearModels
{
    /// <summary>
    /// Shared by GasMask and CombatHelmet. It has to stay above them, since static fields are
    /// initialised in textual order and both pass its value on at once.
    /// </summary>
    private static readonly ItemPose Head = ItemPose.Standing with { Pitch = 14 };

    public static readonly ItemModel CookingPot = new(
        ItemPose.Low with
        {
            Yaw = -40,
            Pitch = 20,
        },
        m =>
            m.Group(g =>
                {
                    // The outline runs from the wide rim at y 0 up to 19, where the copper disc
                    // closes it: the pot is worn upside down. Two points at height 2 give the rim
                    // its flat step.
                    g.Lathe(Steel, 12, (26, 0), (26, 2), (23.5f, 2), (22, 16), (19, 19));
                    g.Cylinder(19.3f, 1.5f, Copper, sides: 12).At(0, 19, 0);
                    g.Cylinder(23.4f, 3, Red, sides: 12).At(0, 7, 0);
                    g.Block(20, 3, 6, WoodDark).At(-33, 4, 0);
                })
                .Turn(pitch: -12, roll: 5)
                .At(0, 11, -2)
    );

    public static readonly ItemModel MinerHelmet = new(
        ItemPose.Standing with
        {
            Pitch = 32,
        },
        m =>
            m.Group(g =>
                {
                    g.Dome(25, Yellow, sides: 12).Scale(1, 0.82f, 1);
                    g.Cylinder(27.5f, 2, Yellow.Shade(0.85f), sides: 12).At(0, 0, 1.5f);
                    // Squeezed to 0.22 in width, this larger dome becomes a narrow crest from
                    // front to back. It tops out near 22.5, about 2 above the shell.
                    g.Dome(26.5f, Orange, sides: 12).Scale(0.22f, 0.85f, 1);
                    g.Pipe(18, 28, 6, Iron, y: 9);
                    g.Disc(4.6f, 1, Lamplight).At(0, 9, 28).Glow();
                })
                .Turn(pitch: -12)
                .At(0, 10, -2)
    );

    public static readonly ItemModel GasMask = new(
        Head,
        m =>
        {
            m.Sphere(26.5f, Olive, sides: 12).Scale(1.03f, 0.98f, 1);
            // The eyepiece is angled as a group and then mirrored, so both lenses turn outwards
            // evenly. The glass is 0.6 thicker than its brass ring and so stands 0.3 in front of
            // it.
            m.Group(g =>
                {
                    g.Disc(8.5f, 6, Brass);
                    g.Disc(6.4f, 6.6f, Glass).Glow(0.3f);
                })
                .Turn(pitch: -8, yaw: 24)
                .At(10.5f, 4, 22.5f)
                .Mirror();
            m.Cone(10, 12, Gunmetal, topRadius: 6).Turn(pitch: 110).At(0, -10, 26);
            m.Tin(6, 9, Yellow).Turn(pitch: 105, yaw: 50).At(13, -13, 25).Mirror();
            m.Disc(4, 1, Steel).Turn(pitch: 20).At(0, -12, 32);
        }
    );

    public static readonly ItemModel CombatHelmet = new(
        Head,
        m =>
            m.Group(g =>
                {
                    g.Dome(26.5f, Iron, sides: 12).Scale(1, 0.85f, 1);
                    g.Cylinder(27.2f, 4, Gunmetal, sides: 12);
                    g.Block(7, 17, 17, Iron).At(25, -7, -1).Mirror();
                    g.Cylinder(4, 2, Orange).AlongX().At(29, -7, -1).Mirror();
                    g.Block(34, 13, 6, Iron).At(0, -7, -21);
                    // The visor is two mirrored panes. Half of 15 is 7.5, and with the centre at
                    // 7.4 the panes meet near the middle despite the yaw.
                    g.Block(15, 9, 4, Orange).Turn(pitch: -22, yaw: 18).At(7.4f, 7, 24).Glow(0.3f).Mirror();
                })
                .Turn(pitch: -10)
                .At(0, 9, -1)
    );

    public static readonly ItemModel PaddedVest = new(
        ItemPose.Standing,
        m =>
        {
            m.Vest(Denim, Denim.Shade(0.8f));
            // Three padded rolls at y -8, -2 and 4 reach a radius of 24.2, beyond the vest's 22.5.
            // The brass strip sits at z 23.6 so that it shows over them.
            m.Torus(21, 3.2f, Denim.Shade(1.2f)).At(0, -8, 0).Repeat(3, y: 6);
            m.Block(2, 19, 2, Brass).At(0, -2, 23.6f);
        }
    );

    public static readonly ItemModel ScrapArmor = new(
        ItemPose.Standing,
        m =>
        {
            m.Vest(Leather, WoodDark);
            m.Disc(12, 3, Red).At(0, -1, 22.5f);
            // The bar spans z 23.8 to 24.8, so it shows on the red disc, whose face is at 24.
            m.Block(16, 4.5f, 1, White).Turn(roll: 10).At(0, -1, 24.3f);
            m.Block(13, 15, 2.5f, Steel).Turn(yaw: 55, roll: 6).At(18.5f, -3, 13).Mirror();
            m.Dome(9, Rust, sides: 8).Turn(roll: -30).At(19, 7, 0).Mirror();
        }
    );

    public static readonly ItemModel PlateCarrier = new(
        ItemPose.Standing,
        m =>
        {
            m.Vest(Olive, Gunmetal);
            // MirrorZ adds a matching back plate. The pouches and the tag are not mirrored and
            // stay on the chest.
            m.Block(25, 21, 6, Olive.Shade(1.2f)).Taper(0.8f, 1).At(0, 0, 20).MirrorZ();
            m.Block(7, 10, 5, Sand).At(-8, -6, 24).Repeat(3, x: 8);
            m.Block(9, 3.5f, 1, Cream).At(0, 5, 23.2f);
            m.Block(6, 11, 11, Sand).At(23, -6, 0).Mirror();
        }
    );

    public static readonly ItemModel MenderArmor = new(
        ItemPose.Standing,
        m =>
        {
            m.Vest(Iron, Teal);
            m.Block(27, 22, 8, White).At(0, -1, 19.5f).MirrorZ();
            // The plate's face is at 23.5, so the cross is centred just beyond it. It appears on
            // the front alone, while the plate is doubled at the back.
            m.Cross(12, Toxic).At(0, 0, 23.8f).Glow();
            m.Dome(10.5f, White, sides: 8).Turn(roll: -30).At(19, 6, 0).Mirror();
            m.Capsule(3, 14, Toxic).At(19, -5, 14).Glow(0.6f).Mirror();
        }
    );

    public static readonly ItemModel Satchel = new(
        ItemPose.Backward,
        m =>
        {
            m.Pack(24, 19, 10, Palette.Canvas, Leather);
            m.Block(4, 4, 2, Brass).At(0, 1, -11.5f);
        }
    );

    public static readonly ItemModel SchoolBag = new(
        ItemPose.Backward,
        m =>
        {
            m.Pack(26, 28, 14, Red, Red.Shade(0.8f));
            m.Block(18, 10, 5, Yellow).At(0, -7, -15);
            m.Block(2.5f, 9, 1.5f, Cream).At(7, 4, -15.2f).Mirror();
        }
    );

    public static readonly ItemModel HikingPack = new(
        ItemPose.Backward,
        m =>
        {
            m.Pack(28, 34, 17, Teal, Pine);
            m.Block(6, 15, 11, Pine).At(16, -6, -9).Mirror();
            m.Block(18, 12, 5, Orange).At(0, -8, -18);
            // The roll spans y 15 to 27 and rests in the top of the pack, which ends at 17. At 36
            // long it sticks out 4 on both sides.
            m.Cylinder(6, 36, Cream, bevel: 1.5f).AlongX().At(0, 21, -13);
            m.Cylinder(6.4f, 2.5f, Leather).AlongX().At(9, 21, -13).Mirror();
        }
    );

    public static readonly ItemModel FramePack = new(
        ItemPose.Backward,
        m =>
        {
            m.Pack(32, 38, 20, Olive, Sand);
            // The rod ends at x 0, where its mirrored twin meets it and closes the arch over the
            // pack. At x 18 the uprights clear the pack's half width of 16.
            m.Bent(1.4f, Steel, new(18, -22, -7), new(18, 28, -9), new(0, 30, -9)).Mirror();
            m.Block(12, 13, 6, Sand).At(7.5f, -8, -21).Mirror();
            m.Cylinder(6, 38, Rust, bevel: 1.5f).AlongX().At(0, -22, -13);
            m.Cylinder(4.5f, 11, Lamplight).At(22, 2, -14).Glow(0.5f);
            // The cap's underside is at 7.5, exactly the top of the lamp, which is 11 tall around
            // y 2.
            m.Cone(5.5f, 4, Iron).At(22, 9.5f, -14);
        }
    );

    /// <summary>
    /// Draws a hollow body with a darker core. The core's radius of 19 overlaps the shell's inner
    /// 18, so the hollow is plugged, and its top at 5.5 lies 3 below the shell's rim, which leaves
    /// a dark recess at the neck. The strap outline is a band arching from front to back. Its ends
    /// at y 7 sink into the shell, and mirroring at x 12 makes the pair.
    /// </summary>
    private static void Vest(this MeshBuilder m, Color cloth, Color straps)
    {
        m.Tube(22.5f, 18, 21, cloth, sides: 12).Taper(0.92f).At(0, -2, 0);
        m.Cylinder(19, 17, cloth.Shade(0.4f), sides: 12).At(0, -3, 0);
        m.Profile(7, straps, (17, 7), (9, 16), (-9, 16), (-17, 7), (-14, 7), (-8, 13), (8, 13), (14, 7))
            .Move(12, 0, 0)
            .Mirror();
    }

    /// <summary>
    /// The body goes from z 0, the wearer's back, to minus depth. The flap covers the height from
    /// 0.10 to 0.52 of the pack about its centre, so it just passes the top edge at 0.5, and it
    /// overhangs by 0.75 at the front. For Satchel, 10 deep, that puts the flap's face at -10.75,
    /// which is why the buckle is at -11.5.
    /// </summary>
    private static void Pack(this MeshBuilder m, float width, float height, float depth, Color cloth, Color flap)
    {
        m.Block(width, height, depth, cloth).At(0, 0, -depth / 2);
        m.Block(width + 1.5f, height * 0.42f, depth + 1.5f, flap).At(0, height * 0.31f, -depth / 2);
        m.Handle(10, Leather).At(0, height / 2, -depth / 3);
    }
}
