/*
 * Builds farm and orchard scenery as static Prop fields, through a factory such as Prop.Obstacle,
 * Prop.Wall, Prop.Barrier or Prop.Decor and a lambda that fills the mesh. No state or helper is
 * shared, so a prop can be changed alone. Lengths are in metres with the ground at y 0, and On
 * takes the height of a part's underside. Many numbers come from others in the same prop, such as
 * a roof set at the height of its posts, so resizing one part usually means moving its neighbours.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>The fittings of a farm and its orchard.</summary>
public static class Farmyard
{
    public static readonly Prop HayBales = Prop.Obstacle(m =>
    {
        m.Box(0.95f, 0.7f, 0.7f, Straw, bevel: 0.09f).On(0.48f).Mirror();
        // Straps at x 0.26 and 0.70 lie 0.22 either side of the bale's centre at 0.48, and Mirror
        // gives the other bale its own pair.
        m.Box(0.05f, 0.71f, 0.72f, Leather).On(0.26f).Repeat(2, x: 0.44f).Mirror();
    });

    public static readonly Prop HayRoll = Prop.Wall(m =>
    {
        m.Cylinder(0.75f, 1.25f, Straw, sides: 12, bevel: 0.1f).AlongX().On();
        // The tube is 0.03 longer than the roll, so it shows as a darker ring on both ends.
        m.Tube(0.48f, 0.38f, 1.28f, Straw.Shade(0.78f)).AlongX().At(0, 0.74f, 0);
        m.Cylinder(0.76f, 0.05f, Leather, sides: 12).AlongX().At(0.3f, 0.74f, 0).Mirror();
    });

    public static readonly Prop LooseStraw = Prop.Decor(m =>
    {
        // Places ten strands by hashing the loop index, with a second argument to give z a value
        // apart from x. Steps of 71 degrees never repeat a heading within the ten.
        for (var i = 0; i < 10; i++)
            m.Plane(0.5f, 0.05f, Straw).Turn(yaw: i * 71).At(Noise.Hash(i) - 0.5f, 0.045f, Noise.Hash(i, 1) - 0.5f);
    });

    public static readonly Prop Silo = Prop.Wall(m =>
        {
            m.Cylinder(1.8f, 4.6f, Steel, sides: 14).On();
            m.Cylinder(1.85f, 0.1f, Iron, sides: 14).On(y: 0.7f).Repeat(4, y: 1.15f);
            m.Cone(1.95f, 1.1f, Brick, sides: 14, topRadius: 0.3f).On(y: 4.6f);
            // Twelve rungs climb from 0.3 to 4.26, ending below the roof at 4.6. Their z of -1.87
            // keeps them outside the wall's radius of 1.8.
            m.Box(0.5f, 0.05f, 0.1f, Gunmetal).On(0, 0.3f, -1.87f).Repeat(12, y: 0.36f);
        })
        .Round(1.85f);

    public static readonly Prop Well = Prop.Obstacle(m =>
        {
            m.Tube(0.8f, 0.55f, 0.65f, Stone, sides: 9).On();
            // Slightly wider than the shaft's 0.55, so no gap shows round the water, whose surface
            // is 0.25 below the rim.
            m.Cylinder(0.56f, 0.4f, Water.Shade(0.6f), sides: 9).On();
            m.Box(0.12f, 1.6f, 0.12f, WoodDark).On(0.7f).Mirror();
            m.Cylinder(0.08f, 1.4f, WoodLight, sides: 6).AlongX().At(0, 1.2f, 0);
            m.Roof(1.8f, 0.42f, 1, Brick).On(y: 1.6f);
        })
        .Round(0.8f);

    public static readonly Prop Windpump = Prop.Obstacle(m =>
        {
            m.Beam(new(0.7f, 0, 0.7f), new(0.1f, 4.2f, 0.1f), 0.09f, Iron).Around(4);
            // The braces follow the slope of the legs. At y 1.3 a leg is 0.7 - 0.6 × 1.3 / 4.2 ≈
            // 0.51 from the axis, and at 2.7 about 0.31; new leg points need new offsets here.
            m.Box(1.05f, 0.06f, 0.06f, Iron).On(0, 1.3f, 0.51f).Around(4);
            m.Box(0.66f, 0.06f, 0.06f, Iron).On(0, 2.7f, 0.31f).Around(4);
            // Blades are spread about the y axis first; AlongZ then stands the finished wheel
            // upright, and At lifts it to the top of the tower.
            m.Group(wheel => wheel.Box(0.3f, 0.03f, 0.85f, Cream).Turn(roll: 20).At(0, 0, 0.7f).Around(10))
                .AlongZ()
                .At(0, 4.3f, -0.35f);
            m.Box(0.04f, 0.55f, 1.1f, Red).At(0, 4.3f, 0.75f);
        })
        .Round(0.85f)
        .Fading();

    public static readonly Prop Scarecrow = Prop.Obstacle(m =>
        {
            m.Box(0.08f, 1.3f, 0.08f, WoodDark).On();
            m.Box(1.3f, 0.18f, 0.18f, Denim).Turn(roll: 6).At(0, 1.15f, 0);
            m.Box(0.55f, 0.65f, 0.26f, Denim).Taper(0.75f).On(y: 0.6f);
            m.Sphere(0.22f, Orange, sides: 7).At(0, 1.46f, 0);
            // Heights in the pairs are absolute, so the hat needs no On: its brim at 1.58 comes
            // below the top of the head at 1.68.
            m.Lathe(Straw, 8, (0.42f, 1.58f), (0.18f, 1.66f), (0.12f, 1.85f));
        })
        .Round(0.15f);

    public static readonly Prop Trough = Prop.Obstacle(m =>
    {
        m.Box(1.8f, 0.45f, 0.65f, Steel.Shade(0.85f)).On();
        m.Box(1.6f, 0.02f, 0.46f, Water).On(y: 0.45f);
    });

    public static readonly Prop Beehive = Prop.Obstacle(m =>
    {
        m.Box(0.5f, 0.2f, 0.5f, WoodDark).On();
        m.Box(0.62f, 0.24f, 0.62f, Cream).On(y: 0.2f).Repeat(2, y: 0.25f);
        m.Roof(0.76f, 0.2f, 0.76f, Yellow).On(y: 0.7f);
    });

    public static readonly Prop Woodpile = Prop.Obstacle(m =>
    {
        for (var row = 0; row < 3; row++)
        {
            // Each row starts half a log spacing further in, 0.175, and 0.29 higher, so logs
            // settle into the gaps below. Rows hold 5, 4 and 3 logs, and the middle one is pushed
            // 0.08 along z.
            var first = new Vector3(row * 0.175f - 0.7f, 0.17f + row * 0.29f, row % 2 * 0.08f);
            m.Cylinder(0.18f, 0.9f, WoodDark.Shade(1.2f), sides: 6).AlongZ().At(first).Repeat(5 - row, x: 0.35f);
            // Thinner but 0.02 longer than the bark, so the pale wood shows at the cut ends.
            m.Cylinder(0.13f, 0.92f, WoodLight, sides: 6).AlongZ().At(first).Repeat(5 - row, x: 0.35f);
        }
    });

    public static readonly Prop Coop = Prop.Wall(m =>
    {
        m.Box(0.1f, 0.4f, 0.1f, WoodDark).On(0.7f, 0, 0.5f).Mirror().MirrorZ();
        m.Box(1.6f, 0.85f, 1.2f, Teal).On(y: 0.4f);
        m.Roof(1.9f, 0.5f, 1.55f, Rust).On(y: 1.25f);
        m.Box(0.4f, 0.45f, 0.04f, Ink).On(0, 0.5f, -0.6f);
    });

    public static readonly Prop Wheelbarrow = Prop.Barrier(m =>
    {
        m.Box(0.5f, 0.28f, 0.7f, Blue.Shade(0.85f)).Taper(1.35f).On(y: 0.25f);
        m.Blob(0.27f, Soil, coarse: true).Scale(1, 0.4f, 1.4f).At(0, 0.54f, 0);
        m.Cylinder(0.19f, 0.08f, Rubber).AlongX().On(z: 0.5f);
        // The shaft runs from the wheel at z 0.5 back and up to the handles at z -0.85.
        m.Beam(new(0.1f, 0.2f, 0.5f), new(0.28f, 0.45f, -0.85f), 0.05f, WoodLight).Mirror();
    });

    public static readonly Prop WashingLine = Prop.Decor(m =>
    {
        m.Box(0.08f, 1.6f, 0.08f, WoodDark).On(2).Mirror();
        m.Box(4, 0.025f, 0.025f, Cream).On(y: 1.52f);
        // Washing hangs from its top edge: height plus base comes to 1.53 for all three pieces,
        // which meets the line at 1.52. A longer piece needs a lower base.
        m.Box(1.1f, 0.9f, 0.03f, White).On(-1, 0.63f);
        m.Box(0.55f, 0.6f, 0.03f, Pink).On(0.1f, 0.93f);
        m.Box(0.7f, 0.75f, 0.03f, Denim).On(1.05f, 0.78f);
    });

    public static readonly Prop AppleBin = Prop.Obstacle(m =>
    {
        m.Box(1, 0.5f, 0.75f, WoodLight).On();
        m.Box(1.03f, 0.05f, 0.78f, WoodDark).On(y: 0.22f);
        // Two Repeats make a grid of four by three, centred on the bin, with the apples half sunk
        // in its top at 0.5.
        m.Blob(0.12f, Red, coarse: true).At(-0.33f, 0.53f, -0.22f).Repeat(4, x: 0.22f).Repeat(3, z: 0.22f);
    });

    public static readonly Prop Ladder = Prop.Decor(m =>
    {
        m.Beam(new(0.28f, 0, 0.5f), new(0.18f, 1.7f, 0), 0.06f, WoodLight).Mirror().MirrorZ();
        // The rungs move in by 0.11 for each 0.38 they rise, to keep to the slope of the rails: z
        // is 0.41 at y 0.3 and 0.08 at y 1.44. MirrorZ adds the other leg of the stepladder.
        m.Box(0.5f, 0.05f, 0.07f, Wood).On(0, 0.3f, 0.41f).Repeat(4, 0, 0.38f, -0.11f).MirrorZ();
    });

    public static readonly Prop CiderPress = Prop.Obstacle(m =>
    {
        m.Box(1.7f, 0.25f, 1.4f, WoodDark).On();
        m.Cylinder(0.55f, 0.65f, WoodLight, sides: 12).On(y: 0.25f);
        m.Cylinder(0.57f, 0.06f, Gunmetal, sides: 12).On(y: 0.4f).Repeat(2, y: 0.3f);
        m.Box(0.18f, 1.6f, 0.2f, Wood).On(0.74f).Mirror();
        m.Box(1.75f, 0.2f, 0.24f, Wood).On(y: 1.45f);
        // The screw stands on the tub's top, 0.25 + 0.65 = 0.9, and passes through the beam to
        // 1.9, where the wheel sits.
        m.Cylinder(0.07f, 1, Steel, sides: 6).On(y: 0.9f);
        m.Torus(0.35f, 0.04f, Red).At(0, 1.88f, 0);
    });
}
