/*
 * Builds the pump house exterior as one mesh on the first read and keeps it for later reads. The
 * private steps add their parts to one shared builder, while repeated pieces are drawn round their
 * own origin as groups and then put in place. Walls, porch and roof are set out from the same few
 * size constants, with the door side at z = -2.5. The chimney top is open to other code and also
 * fixes where the stack is drawn.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Front;

/// <summary>The pump house from outside, with its door towards -z and the lamps lit behind its windows.</summary>
internal static class PumpHouseFront
{
    public const float Depth = 5;

    private const float Width = 10;
    private const float Eaves = 3.4f;
    private const float Front = -Depth / 2;
    private static readonly Color Enamel = Color.Hex(0x27493F);
    private static readonly Color Firelight = Color.Hex(0xF5A04A);

    public static Vector3 ChimneyTop => new(-3.7f, 7.3f, 1.2f);

    public static Mesh Mesh =>
        field ??= MeshBuilder.Prop(
            "PumpHouse",
            m =>
            {
                AddWalls(m);
                AddPorch(m);
                AddRafters(m);
                AddChimney(m);
                m.Group(WaterTank).At(7.2f, 0, 1.5f);
                m.Group(Window).At(2.45f, 1.3f, Front).Repeat(2, x: 1.55f).Mirror();
                m.Group(Window).Turn(yaw: 90).At(-Width / 2, 1.3f, -1).Repeat(2, z: 2);
            }
        );

    private static void AddWalls(MeshBuilder m)
    {
        m.Box(Width, Eaves, Depth, Brick).On();
        m.Box(Width + 0.16f, 0.9f, Depth + 0.16f, Plaster.Shade(0.8f)).On();
        m.Box(Width + 0.24f, 0.1f, Depth + 0.24f, Enamel).On(y: 0.9f);
        m.Box(Width + 0.4f, 0.2f, Depth + 0.4f, Concrete).On(y: Eaves);
        m.Box(0.55f, Eaves, 0.55f, Brick.Shade(0.85f)).On(Width / 2 - 0.1f, 0, Front + 0.1f).Mirror();
        // Different second arguments give a brick separate values for place, course and shade. The
        // cast snaps heights to courses 0.2 apart: a hash of 0.5 gives course 5, at 2.2. Centred
        // on the wall face, a brick stands out by 0.03.
        for (var brick = 0; brick < 90; brick++)
            m.Box(0.42f, 0.15f, 0.06f, Brick.Shade(0.75f + 0.5f * Noise.Hash(brick, 2)), bevel: 0)
                .At((Noise.Hash(brick) - 0.5f) * (Width - 1), 1.2f + (int)(Noise.Hash(brick, 1) * 11) * 0.2f, Front);
        // The sideways reach grows with the leaf number, so the ivy spreads as it climbs, and
        // squaring the hash keeps more leaves near the corner. The last is centred at 3.675, just
        // over the eaves.
        for (var leaf = 0; leaf < 26; leaf++)
            m.Blob(0.3f, leaf % 3 == 0 ? LeafLight : Leaf, leaf, coarse: true)
                .At(4.95f - 1.5f * MathF.Pow(Noise.Hash(leaf), 2) * leaf / 26, 0.3f + leaf * 0.135f, Front - 0.2f);
    }

    private static void AddPorch(MeshBuilder m)
    {
        const float Face = Front - 0.5f;
        // The outline is drawn along z, so a quarter turn faces it to the front. Centred at Face +
        // 0.35, the 0.7 slab runs from Face to 0.2 inside the wall.
        m.Profile(0.7f, Brick.Shade(1.08f), (-1.55f, 0), (1.55f, 0), (1.55f, 4.3f), (0, 5.5f), (-1.55f, 4.3f))
            .Turn(yaw: 90)
            .On(0, 0, Face + 0.35f);
        m.Beam(new(1.85f, 4.15f, Face + 0.1f), new(0, 5.58f, Face + 0.1f), 0.3f, Concrete).Mirror();
        // Depths grow from 0.12 to 0.16 to 0.2 round one centre, so the light shows in front of
        // the plaster and the bars in front of the light.
        m.Cylinder(0.58f, 0.12f, Plaster, 14).AlongZ().At(0, 4.05f, Face);
        m.Cylinder(0.44f, 0.16f, Firelight, 14).AlongZ().At(0, 4.05f, Face).Glow(0.45f);
        m.Box(0.9f, 0.06f, 0.2f, Enamel, bevel: 0).At(0, 4.05f, Face);
        m.Box(0.06f, 0.9f, 0.2f, Enamel, bevel: 0).At(0, 4.05f, Face);

        m.Group(frame => Arch(frame, 1.95f, 1.7f, 0.12f, Concrete, glow: 0)).At(0, 0.2f, Face);
        m.Group(opening => Arch(opening, 1.55f, 1.7f, 0.16f, Firelight, glow: 0.4f)).At(0, 0.2f, Face);
        m.Box(0.8f, 1.75f, 0.08f, Enamel).Turn(yaw: -55).On(1.02f, 0.2f, Face - 0.42f);
        m.Box(1.55f, 0.1f, 0.22f, Enamel, bevel: 0).At(0, 1.95f, Face);
        m.Box(2.6f, 0.2f, 1, Concrete).On(0, 0, Face - 0.4f);
        m.Box(3.1f, 0.1f, 1.6f, Concrete.Shade(0.9f)).On(0, 0, Face - 0.6f);
    }

    // The slates went long ago; a tarpaulin keeps the rain off the beds.
    private static void AddRafters(MeshBuilder m)
    {
        // Top of the concrete course that AddWalls lays on the eaves, 3.4 + 0.2; change the two
        // together.
        const float Foot = Eaves + 0.2f;
        const float Ridge = 5.2f;
        m.Beam(new(-4.8f, Foot, Front), new(-4.8f, Ridge, 0), 0.16f, WoodDark).Repeat(9, x: 1.2f).MirrorZ();
        m.Beam(new(-5.2f, Ridge, 0), new(5.2f, Ridge, 0), 0.2f, WoodDark);
        // The strips sit edge to edge from the left end to about x = -1.4 and leave the other
        // rafters bare. The extra 0.15 lifts the cloth over the ridge beam.
        for (var strip = 0; strip < 5; strip++)
            m.Roof(0.72f, Ridge - Foot + 0.15f, Depth + 0.3f, strip % 2 == 0 ? Teal : Palette.Canvas)
                .On(-4.65f + 0.72f * strip, Foot);
    }

    private static void AddChimney(MeshBuilder m)
    {
        var (x, z) = (ChimneyTop.X, ChimneyTop.Z);
        m.Box(1.1f, ChimneyTop.Y, 1.1f, Brick.Shade(0.9f)).Taper(0.7f).On(x, 0, z);
        m.Box(1, 0.16f, 1, Concrete).On(x, ChimneyTop.Y - 0.6f, z).Repeat(2, y: 0.5f);
    }

    private static void WaterTank(MeshBuilder m)
    {
        m.Beam(new(1.05f, 0, 1.05f), new(0.8f, 4, 0.8f), 0.14f, Iron).Around(4);
        m.Beam(new(1, 0.6f, 1), new(-0.85f, 3.6f, 0.85f), 0.07f, Iron).Mirror().Around(4);
        m.Cylinder(1.45f, 0.12f, WoodDark, 12).On(y: 4);
        m.Cylinder(1.2f, 1.7f, Rust, 12).On(y: 4.1f);
        m.Cylinder(1.23f, 0.08f, Iron, 12).On(y: 4.4f).Repeat(2, y: 1);
        m.Cone(1.4f, 0.7f, Enamel, 12).On(y: 5.8f);
        m.Sphere(0.1f, Red, 6).At(0, 6.6f, 0).Glow(1.5f);
        m.Rod(new(0, 4, 0), new(0, 2.6f, 0), 0.16f, Copper);
        // With the tank placed at x = 7.2, the end at -2.3 comes to 4.9, just inside the end wall
        // at 5.
        m.Rod(new(0.1f, 2.6f, 0), new(-2.3f, 2.6f, 0), 0.16f, Copper);
    }

    private static void Window(MeshBuilder m)
    {
        Arch(m, 1.1f, 1.15f, 0.12f, Concrete, glow: 0);
        Arch(m, 0.84f, 1.15f, 0.16f, Firelight, glow: 0.36f);
        m.Box(0.06f, 1.56f, 0.2f, Enamel, bevel: 0).On();
        m.Box(0.86f, 0.06f, 0.2f, Enamel, bevel: 0).On(y: 0.52f).Repeat(2, y: 0.58f);
        m.Box(1.25f, 0.1f, 0.4f, Concrete).On(y: -0.1f);
    }

    /// <summary>
    /// A box with a disc of the same width centred on its top edge makes a solid panel, not a hole.
    /// The height is shoulder + width / 2, so 1.15 and 1.1 give 1.7. Keep shoulder at no less than
    /// width / 2, or the disc drops below the foot.
    /// </summary>
    private static void Arch(MeshBuilder m, float width, float shoulder, float depth, Color color, float glow)
    {
        m.Box(width, shoulder, depth, color, bevel: 0).On().Glow(glow);
        m.Cylinder(width / 2, depth, color, 14).AlongZ().At(0, shoulder, 0).Glow(glow);
    }
}
