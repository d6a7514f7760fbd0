/*
 * Builds the floor, walls, piers, doorway and pump of a ruined brick building. Fixed pieces are
 * static meshes, while the two kinds of wall are methods because their length varies; both lay
 * their brickwork through LayBricks and cover it with slightly deeper trim. The flywheel and the
 * door leaf are meshes of their own, apart from the pump and the frame, so they can be placed and
 * turned separately. Small helpers supply the wear, the windows and the spoked wheels.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Home;

/// <summary>The shell of the pump house, which lost its roof long ago, and the machinery that is bolted to it.</summary>
public static class PumpHouseModels
{
    public const float Width = 20;
    public const float Depth = 10;
    public const float Thickness = 0.45f;

    private const float Course = 0.26f;
    /// <summary>
    /// Static fields are initialised in the order they are written, so keep this above the meshes
    /// that read it while they are being built.
    /// </summary>
    private static readonly Color Enamel = Color.Hex(0x3C7564);

    public static readonly Mesh Floor = MeshBuilder.Model(
        "PumpHouseFloor",
        m =>
        {
            m.Box(Width + 0.9f, 0.1f, Depth + 0.9f, StoneDark.Shade(0.8f)).At(0, -0.04f, 0);
            LayBoards(m);
            LayTiles(m);
        }
    );

    /// <summary>The head of the pump's well, with the cylinder, the frame and the main that feeds the yard.</summary>
    public static readonly Mesh Pump = MeshBuilder.Prop(
        "Pump",
        m =>
        {
            m.Box(3.6f, 0.25f, 1.5f, Concrete.Shade(0.85f)).On();
            m.Box(1.3f, 0.45f, 0.8f, Enamel.Shade(0.75f)).On(-0.7f, 0.25f);
            m.Cylinder(0.46f, 1.6f, Enamel, sides: 12, bevel: 0.08f).AlongX().At(-0.7f, 1.05f, 0);
            m.Cylinder(0.49f, 0.08f, Brass, sides: 12).AlongX().At(-1.25f, 1.05f, 0).Repeat(3, x: 0.55f);
            m.Lathe(Copper, 10, (0.14f, 0), (0.14f, 0.2f), (0.3f, 0.35f), (0.3f, 0.6f), (0.1f, 0.8f)).On(-0.95f, 1.4f);
            m.Cylinder(0.15f, 0.07f, Brass).AlongZ().At(-0.35f, 1.68f, 0);
            m.Cylinder(0.11f, 0.09f, Cream).AlongZ().At(-0.35f, 1.68f, 0).Glow(0.3f);
            // Links the cylinder's end to the axle, whose axis is also at x 1, y 1.15; move the
            // two together.
            m.Rod(new(0, 1.05f, 0), new(1, 1.15f, 0), 0.07f, Steel);
            m.Box(0.7f, 1, 0.14f, Enamel).Taper(0.35f, 1).On(1, 0.25f, 0.1f);
            m.Cylinder(0.09f, 0.9f, Steel).AlongZ().At(1, 1.15f, 0.2f);
            m.Rod(new(-1.5f, 1.05f, 0), new(-2.05f, 1.05f, 0), 0.17f, Rust, 8);
            // The ball covers the corner where the level pipe meets the upright one.
            m.Sphere(0.22f, Rust, 8).At(-2.05f, 1.05f, 0);
            m.Cylinder(0.17f, 1, Rust, 8).On(-2.05f);
            m.Cylinder(0.27f, 0.08f, Iron, 8).On(-2.05f);
            m.Torus(0.2f, 0.04f, Red).At(-2.05f, 1.36f, 0);
        }
    );

    /// <summary>Turns about z.</summary>
    public static readonly Mesh Flywheel = MeshBuilder.Model(
        "Flywheel",
        m => m.Add(Wheel(0.8f, 0.09f, Red, spokes: 6)).AlongZ()
    );

    /// <summary>
    /// The posts leave an opening 2.15 m wide (1.35 less half of 0.55, on both sides), which two
    /// leaves of 1.08 m close. The lintel starts at 2.4 m, just above the leaf's 2.35 m.
    /// </summary>
    public static readonly Mesh DoorFrame = MeshBuilder.Prop(
        "BunkerFrame",
        m =>
        {
            m.Box(0.55f, 2.5f, 1.1f, Concrete).On(1.35f, 0, -0.1f).Mirror();
            m.Box(3.5f, 0.6f, 1.25f, Concrete).On(0, 2.4f, -0.1f);
            m.Box(2.3f, 2.4f, 0.06f, Ink, bevel: 0).On(z: -0.2f);
            // Its front lies 0.03 ahead of the dark panel behind it; with equal depths the two
            // would flicker.
            m.Box(0.9f, 1.5f, 0.04f, Spark.Shade(0.45f), bevel: 0).Taper(0.6f, 1).On(z: -0.16f).Glow(0.4f);
            m.Box(2.2f, 0.03f, 1.1f, Gunmetal, bevel: 0).On(0, 0.03f, 0.4f);
            m.Box(0.18f, 0.02f, 0.4f, Yellow, bevel: 0).Turn(yaw: 30).On(-0.85f, 0.06f, 0.7f).Repeat(5, x: 0.42f);
            m.Box(0.5f, 0.2f, 0.14f, Toxic).At(0, 2.68f, 0.55f).Glow(0.8f);
            m.Box(0.26f, 0.36f, 0.1f, Gunmetal).At(1.35f, 1.4f, 0.48f);
            m.Box(0.18f, 0.03f, 0.04f, Steel, bevel: 0).At(1.35f, 1.32f, 0.54f).Repeat(3, y: 0.08f);
        }
    );

    public static readonly Mesh DoorLeaf = MeshBuilder.Model(
        "BunkerLeaf",
        m =>
        {
            m.Box(1.08f, 2.35f, 0.2f, Enamel).On();
            // Deeper than the leaf by 0.06, so the panels stand out on both faces.
            m.Box(0.8f, 0.8f, 0.26f, Enamel.Shade(0.8f)).On(y: 0.2f).Repeat(2, y: 1.15f);
            m.Box(1.08f, 0.16f, 0.24f, Yellow).On(y: 1.1f);
            m.Add(Wheel(0.22f, 0.035f, Red, spokes: 4)).AlongZ().At(0, 1.18f, 0.18f);
        }
    );

    public static readonly Mesh Sconce = MeshBuilder.Model(
        "Sconce",
        m =>
        {
            m.Beam(new(0, 0.25f, 0), new(0, 0.3f, 0.4f), 0.05f, Gunmetal);
            m.Cone(0.2f, 0.13f, Enamel, topRadius: 0.05f).At(0, 0.2f, 0.4f);
            m.Sphere(0.12f, HomeModels.Bulb, 8).At(0, 0.06f, 0.4f).Glow(0.8f);
        }
    );

    /// <summary>A tall wall along x, its inside towards +z: buttressed bays with a round-headed window in each.</summary>
    public static Mesh TallWall(float length, int bays) =>
        MeshBuilder.Prop(
            "PumpHouseWall",
            m =>
            {
                const float Height = Course * 11;
                // Needs at least one bay. With a length of 20 and 5 bays, a bay is 4 m: six
                // buttresses stand from -10 to 10, and five windows are centred between them at
                // -8, -4, 0, 4 and 8. The end buttresses are centred on the wall's ends, so they
                // reach 0.25 m past its length.
                var bay = length / bays;
                LayBricks(m, length, courses: 11);
                m.Box(length, 0.95f, Thickness + 0.1f, Plaster.Shade(0.9f), bevel: 0).On();
                m.Box(length, 0.1f, Thickness + 0.16f, Enamel, bevel: 0).On(y: 0.95f);
                m.Box(length, 0.16f, Thickness + 0.2f, Concrete).On(y: Height);
                m.Box(0.5f, Height + 0.35f, 0.8f, Brick.Shade(0.88f)).On(-length / 2).Repeat(bays + 1, x: bay);
                m.Box(0.66f, 0.14f, 0.96f, Concrete).On(-length / 2, Height + 0.35f).Repeat(bays + 1, x: bay);
                m.Group(Window).At((bay - length) / 2, 1.4f, 0).Repeat(bays, x: bay);
                // At z 0.45 the pipe just touches the buttress fronts at 0.4, so it seems fixed to
                // them.
                m.Cylinder(0.06f, length, Copper, 6).AlongX().At(0, Height - 0.12f, 0.45f);
            }
        );

    /// <summary>The height of a pier at the end of a low wall, where a lantern may stand.</summary>
    public const float PierHeight = 1.27f;

    /// <summary>What is left of a wall on the yard's side, along x, to stand between two piers.</summary>
    public static Mesh LowWall(float length) =>
        MeshBuilder.Prop(
            "PumpHouseParapet",
            m =>
            {
                LayBricks(m, length, courses: 3);
                m.Box(length, 0.1f, Thickness + 0.14f, Concrete).On(y: Course * 3);
            }
        );

    /// <summary>A pier at the end of a low wall; it stands taller than the wall, as high as a figure's chest.</summary>
    public static readonly Mesh Pier = MeshBuilder.Prop("PumpHousePier", AddPier);

    /// <summary>A pier with a lantern on top, which goes with it when it gives way.</summary>
    public static readonly Mesh LitPier = MeshBuilder.Prop(
        "PumpHouseLitPier",
        m =>
        {
            AddPier(m);
            // PierHeight must equal the 1.15 and 0.12 that AddPier stacks, or the lantern would
            // float or sink.
            m.Add(HomeModels.Lantern).On(y: PierHeight);
        }
    );

    private static void AddPier(MeshBuilder m)
    {
        m.Box(0.62f, 1.15f, 0.62f, Brick.Shade(0.88f)).On();
        m.Box(0.76f, 0.12f, 0.76f, Concrete).On(y: 1.15f);
    }

    private static void Window(MeshBuilder m)
    {
        // The layers are told apart by depth, not by cutting a hole. The pane is smaller than the
        // plaster but 0.02 deeper, so it shows in front with a plaster rim of 0.11 round it, and
        // the bars are deeper still. Being centred on the wall, they show on both sides.
        var pane = Color.Lerp(Glass, Denim, 0.45f);
        m.Box(1.2f, 0.09f, Thickness + 0.3f, Concrete).On(y: -0.09f);
        m.Box(0.9f, 0.7f, Thickness + 0.1f, pane, bevel: 0).On().Glow(0.15f);
        m.Cylinder(0.45f, Thickness + 0.1f, pane, 12).AlongZ().At(0, 0.7f, 0).Glow(0.15f);
        m.Cylinder(0.56f, Thickness + 0.08f, Plaster, 12).AlongZ().At(0, 0.7f, 0);
        m.Box(1.12f, 0.7f, Thickness + 0.08f, Plaster, bevel: 0).On();
        m.Box(0.05f, 1.12f, Thickness + 0.14f, Cream, bevel: 0).On();
        m.Box(0.9f, 0.05f, Thickness + 0.14f, Cream, bevel: 0).On(y: 0.62f);
    }

    private static void LayBricks(MeshBuilder m, float length, int courses)
    {
        // Fits whole bricks of about 0.6 m to the length: 20 m gives 33 bricks of 0.606. A length
        // of 0.3 or less rounds to no bricks and leaves just the core.
        var count = (int)MathF.Round(length / 0.6f);
        var step = length / count;
        // The dark core is 0.04 thinner than the bricks, so it shows as recessed mortar in the
        // gaps.
        m.Box(length, courses * Course, Thickness - 0.04f, Brick.Shade(0.62f), bevel: 0).On();
        for (var course = 0; course < courses; course++)
        {
            // Odd courses move half a brick along and drop one brick to stay inside the length. At
            // 6 m, even courses hold ten bricks from -2.7 and odd ones nine from -2.4.
            var stagger = course % 2;
            for (var i = 0; i < count - stagger; i++)
                m.Box(step - 0.04f, Course - 0.035f, Thickness, Brick.Shade(Wear(i, course, 0.26f)), bevel: 0)
                    .On((i + 0.5f + stagger / 2f) * step - length / 2, course * Course + 0.02f);
        }
    }

    // The living half has boards; the working half keeps the tiles that the pump was built on.
    private static void LayBoards(MeshBuilder m)
    {
        for (var row = 0; row < 25; row++)
        {
            var joint = 1 + Noise.Hash(row) * 2;
            // Joints shift from row to row but the ends stay at 0 and 12, which become x -10 and 2
            // once half the width is taken off.
            float[] ends = [0, joint, joint + 3, joint + 6, 12];
            for (var i = 1; i < ends.Length; i++)
                m.Plane(ends[i] - ends[i - 1] - 0.03f, 0.37f, Wood.Shade(0.88f * Wear(i, row, 0.2f)))
                    .At((ends[i] + ends[i - 1] - Width) / 2, 0.02f, row * 0.4f - 4.8f);
        }
    }

    private static void LayTiles(MeshBuilder m)
    {
        for (var x = 0; x < 12; x++)
        {
            for (var z = 0; z < 15; z++)
            {
                var glaze = (x + z) % 2 == 0 ? Color.Hex(0xA89F8C) : Color.Hex(0x7C8780);
                // Tiles repeat every 2/3 m, so twelve fill x from 2, where the boards stop, to 10,
                // and fifteen fill the depth of 10.
                m.Plane(0.63f, 0.63f, glaze.Shade(Wear(x, z, 0.14f))).At(2 + (x + 0.5f) / 1.5f, 0.02f, (z - 7) / 1.5f);
            }
        }
    }

    /// <summary>
    /// Gives a factor centred on 1 from the cell's own indices; 0.26 spreads it by up to 0.13
    /// either way.
    /// </summary>
    private static float Wear(int x, int y, float amount) => 1 + (Noise.Hash(x, y, seed: 3) - 0.5f) * amount;

    private static Mesh Wheel(float radius, float rim, Color color, int spokes) =>
        MeshBuilder.Model(
            "Wheel",
            m =>
            {
                // Lies flat, with y as its axis, because Around turns the spokes about y; callers
                // stand it up with AlongZ. Hub and spokes scale with the rim's thickness.
                m.Torus(radius, rim, color, 16);
                m.Beam(Vector3.Zero, new(radius, 0, 0), rim, color.Shade(0.8f)).Around(spokes);
                m.Cylinder(rim * 2, rim * 2.6f, Brass, 8);
            }
        );
}
