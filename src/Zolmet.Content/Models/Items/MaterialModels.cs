/*
 * Describes crafting materials as static models, each a pose for its icon and a lambda that adds
 * coloured shapes in centimetres. A lambda runs when the model's mesh is first needed, and the
 * model is named after its field. Shapes placed with At are set by their middle and those with On
 * by their base, which is how stacked parts meet. Details such as bands and labels are made
 * slightly larger than what they cover, since faces in the same plane would hide or flicker.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Items;

/// <summary>What things are made and mended with.</summary>
internal static class MaterialModels
{
    public static readonly ItemModel ScrapMetal = new(
        ItemPose.Low,
        m =>
        {
            m.Extrude(1.6f, Rust, (-14, -9), (9, -12), (14, -2), (9, 1), (12, 10), (-11, 11));
            m.Extrude(1.6f, Steel, (-9, -8), (8, -6), (9, 6), (2, 4), (-1, 9), (-10, 6)).Turn(8, 35).At(-2, 3, 0);
            m.Tube(2.8f, 1.8f, 24, Iron, sides: 8).Turn(pitch: 85, yaw: -30).At(4, 6, 0);
            m.Cylinder(1.2f, 1.6f, Copper, sides: 6).At(-7, 4, -2).Repeat(2, x: 2, z: 5);
        }
    );

    public static readonly ItemModel Planks = new(
        ItemPose.Low,
        m =>
        {
            // The boards span x 0.3 to 9.3 and the mirrored -9.3 to -0.3, leaving a gap of 0.6
            // between them.
            m.Block(9, 3.5f, 38, Wood).At(4.8f, 0, 0).Mirror();
            m.Block(9, 3.5f, 36, WoodLight).Turn(yaw: 10).At(0, 3.6f, 1);
            // The second nail is 4.6 across and 26 along from the first, a slope of about 10
            // degrees, so both follow the turned board.
            m.Cylinder(0.9f, 1, Iron, sides: 6).At(-2.3f, 5.4f, -12).Repeat(2, x: 4.6f, z: 26);
        }
    );

    public static readonly ItemModel Cloth = new(
        ItemPose.Low,
        m =>
        {
            // Box is called directly for a bevel of 2, as Block would give 5 * 0.16 = 0.8 and a
            // harder edge.
            m.Box(24, 5, 19, Denim, bevel: 2);
            m.Box(22, 5, 18, Cream, bevel: 2).Turn(yaw: 12).At(0, 4.6f, 0);
            // The stripes share the upper cloth's turn, and stepping z by -1 for every 5 in x
            // keeps them in line with it at 12 degrees.
            m.Block(2, 5.3f, 15, Red).Turn(yaw: 12).At(-5, 4.6f, 1).Repeat(3, x: 5, z: -1);
        }
    );

    public static readonly ItemModel Bolts = new(
        ItemPose.Low,
        m =>
        {
            // Grouping head, shaft and thread lets the second bolt be tipped over as one piece.
            m.Group(Bolt).At(-4, 0, -5);
            m.Group(Bolt).Turn(pitch: 90, yaw: 20).At(7, 4, -4);
            m.Tube(4.6f, 2.2f, 3.4f, Brass, sides: 6).On(-5, 0, 8);

            static void Bolt(MeshBuilder g)
            {
                g.Cylinder(4.6f, 3.4f, Steel, sides: 6).On();
                g.Cylinder(2, 16, Iron).On();
                // Thread rings start at y = 7 and the fifth ends at 7 + 4 * 1.9 + 0.9 = 15.5, just
                // below the shaft's end at 16.
                g.Cylinder(2.6f, 0.9f, Steel).On(y: 7).Repeat(5, y: 1.9f);
            }
        }
    );

    public static readonly ItemModel Herbs = new(
        ItemPose.Flat,
        m =>
        {
            // Three sprigs at -28, 0 and 28 degrees. They turn about the origin, where the straw
            // tie hides the crossing, and the shift in z keeps the stems from sharing one plane.
            for (var sprig = -1; sprig <= 1; sprig++)
            {
                m.Group(g =>
                    {
                        g.Rod(new(0, -8, 0), new(0, 18, 0), 0.7f, Leaf);
                        g.Sphere(3, LeafLight, 6)
                            .Scale(1.2f, 0.55f, 0.3f)
                            .Turn(roll: 40)
                            .At(2.6f, 8, 0)
                            .Repeat(3, y: 4)
                            .Mirror();
                        g.Blob(2, Pink, coarse: true).At(0, 20, 0);
                    })
                    .Turn(roll: sprig * 28)
                    .Move(0, 0, sprig);
            }
            m.Cylinder(2.2f, 3, Straw);
        }
    );

    public static readonly ItemModel DuctTape = new(
        ItemPose.Low,
        m =>
        {
            m.Tube(11, 7, 8, Steel, sides: 14);
            // The core is 0.2 taller than the tape, so its rim shows 0.1 at each end.
            m.Tube(7, 6, 8.2f, WoodLight, sides: 14);
            // The loose end runs from x = 0 to 12 beside the roll's outer radius of 11, as if just
            // peeled off.
            m.Block(12, 8, 0.5f, Steel).At(6, 0, 10.8f);
        }
    );

    public static readonly ItemModel Gunpowder = new(
        ItemPose.Standing,
        m =>
        {
            m.Lathe(WoodDark, 10, (7, 0), (9, 6), (9, 13), (7, 19));
            // Hoops at y = 3.5 and 15.5, equally far from the barrel's middle at 9.5. The wood's
            // radius is about 8.2 at both, so one hoop size fits.
            m.Cylinder(8.7f, 1.8f, Iron).At(0, 3.5f, 0).Repeat(2, y: 12);
            m.Cone(6, 4, Rubber).On(y: 19);
            m.Block(6, 6, 1.5f, Red).Turn(roll: 45).At(0, 9.5f, 8.6f);
        }
    );

    /// <summary>
    /// 41 points make 40 rods of 45 degrees each, which is five turns, rising 24 in all. A turn
    /// rises 4.8 and the wire is 2.4 thick, so a gap of 2.4 stays between coils; a smaller rise
    /// would close it.
    /// </summary>
    public static readonly ItemModel Spring = new(
        ItemPose.Slender with
        {
            Roll = 25,
        },
        m =>
            m.Bent(
                1.2f,
                Steel,
                [.. Enumerable.Range(0, 41).Select(step => Quaternion.Yaw(step * 45) * new Vector3(6, step * 0.6f, 0))]
            )
    );

    public static readonly ItemModel Fuel = new(
        ItemPose.Standing,
        m =>
        {
            m.Block(21, 24, 10, Red);
            // One strip and its mirror image make an X. At 10.8 deep against 10, they show on both
            // the front and the back.
            m.Block(2, 19, 10.8f, Red.Shade(0.75f)).Turn(roll: 40).Mirror();
            m.Handle(11, Red).At(3, 12, 0);
            m.Cylinder(2.6f, 6, Yellow).Turn(roll: 30).At(-8, 13.5f, 0);
        }
    );

    public static readonly ItemModel Chemicals = new(
        ItemPose.Standing,
        m =>
        {
            // Liquid and glass are separate so that the liquid alone glows. Both have the ring (6,
            // 10), so a change to one must be made to the other.
            m.Lathe(Toxic, 10, (9, 0), (10, 2), (6, 10)).Glow(0.4f);
            m.Lathe(Glass, 10, (6, 10), (3, 16), (3, 22), (4, 23));
            m.Cylinder(2.6f, 3, Rubber).On(y: 23);
        }
    );

    public static readonly ItemModel ArmorFibre = new(
        ItemPose.Low,
        m =>
        {
            m.Cylinder(6, 24, Yellow, sides: 12).AlongX();
            m.Cylinder(2, 28, Gunmetal).AlongX();
            m.Block(24, 0.8f, 16, Yellow).At(0, -5.6f, 8);
            m.Cylinder(6.15f, 1, Gunmetal, sides: 12).AlongX().At(-9, 0, 0).Repeat(5, x: 4.5f);
            // These strips use the same x positions as the rings on the roll, -9 to 9 in steps of
            // 4.5, so the lines run on from roll to loose sheet.
            m.Block(1, 1, 16, Gunmetal).At(-9, -5.5f, 8).Repeat(5, x: 4.5f);
        }
    );

    public static readonly ItemModel Toolbox = new(
        ItemPose.Standing,
        m =>
        {
            m.Block(32, 12, 15, Blue);
            m.Block(33, 6, 16, Blue.Shade(1.2f)).Taper(0.94f, 0.7f).At(0, 9, 0);
            // The latches span y 2 to 8, across the seam at y = 6 where the lid meets the box.
            m.Block(3, 6, 1.5f, Steel).At(9, 5, 8).Mirror();
            m.Handle(14, Steel).At(0, 12, 0);
        }
    );

    public static readonly ItemModel Wire = new(
        ItemPose.Low,
        m =>
        {
            m.Torus(9, 1.5f, Red).Repeat(3, x: 0.4f, y: 2.6f);
            m.Bent(1.4f, Red, new(9, 5, 0), new(10, 5, 8), new(6, 4, 14));
            // Starts where the red insulation ends and is thinner, so it looks like bared wire.
            m.Rod(new(6, 4, 14), new(1, 4, 17), 0.9f, Copper);
            m.Block(5, 9.4f, 3, Cream).At(-8.6f, 2.6f, 0);
        }
    );

    public static readonly ItemModel Battery = new(
        ItemPose.Standing with
        {
            Roll = 18,
        },
        m =>
        {
            m.Cylinder(6, 13, Green, sides: 12, bevel: 0.6f).On();
            // Its base is the height of the green part, 13, and the terminal's is 13 + 7 = 20;
            // change one height and those above must follow.
            m.Cylinder(6, 7, Steel, sides: 12, bevel: 0.6f).On(y: 13);
            m.Cylinder(2.2f, 2, Brass).On(y: 20);
            m.Cross(5, Yellow).At(0, 7, 5.8f);
        }
    );

    public static readonly ItemModel CircuitBoard = new(
        ItemPose.Flat,
        m =>
        {
            m.Block(25, 19, 1.4f, Pine);
            m.Block(8, 8, 2, Rubber).At(3, 1, 1);
            // Legs at x = 0.3, 2.1, 3.9 and 5.7 are centred on the chip at 3, and their 11 against
            // its 8 leaves 1.5 out at each end.
            m.Block(0.8f, 11, 1, Steel).At(0.3f, 1, 0.6f).Repeat(4, x: 1.8f);
            m.Disc(1.8f, 4, Blue).At(-8, 5, 2).Repeat(2, y: -5);
            m.Block(1.6f, 3, 1.8f, Gold).At(-10, -8.2f, 0).Repeat(9, x: 2.5f);
            m.Block(2, 4, 2, Red).At(10, 5, 1);
        }
    );

    public static readonly ItemModel Motor = new(
        ItemPose.Standing with
        {
            Yaw = -130,
        },
        m =>
        {
            m.Pipe(-9, 9, 8, Teal);
            // Fins start at z = -7, -4, -1, 2 and 5, inside the body's -9 to 9, and stand 1 out
            // from it.
            m.Pipe(-7, -6, 9, Teal.Shade(0.8f)).Repeat(5, z: 3);
            m.Pipe(9, 11, 6, Copper);
            m.Pipe(11, 19, 1.6f, Steel);
            m.Block(17, 3, 15, Iron).At(0, -9, 0);
            m.Block(7, 5, 8, Iron).At(0, 10, 0);
        }
    );

    public static readonly ItemModel PowerCore = new(
        ItemPose.Standing,
        m =>
        {
            m.Cylinder(5.5f, 18, Spark).Glow();
            // The caps at y = -10 and 10 overlap the core's ends at -9 and 9 by 1.5, so that no
            // gap shows.
            m.Cylinder(9, 5, Iron, sides: 6, bevel: 1).At(0, -10, 0).Repeat(2, y: 20);
            // At 7 from the axis, the rods pass between the core's radius of 5.5 and the caps' 9.
            m.Rod(new(0, -9, 7), new(0, 9, 7), 1, Brass).Around(4);
            m.Cylinder(3, 3, Brass).At(0, 13.5f, 0);
        }
    );
}
