using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>What has fallen down, and the clutter that lies about.</summary>
public static class Ruins
{
    public static readonly Prop BrokenWall = Prop.Wall(m => Courses(m, Color.Hex(0x9A958B)));
    public static readonly Prop BrokenBrickWall = Prop.Wall(m => Courses(m, Brick));

    public static readonly Prop Column = Prop.Obstacle(m =>
        {
            m.Box(0.8f, 0.25f, 0.8f, Concrete.Shade(0.85f)).On();
            m.Cylinder(0.29f, 1.5f, Concrete, sides: 8).Jitter(0.04f).On(y: 0.22f);
        })
        .Round(0.4f);

    public static readonly Prop Gravestone = Prop.Obstacle(m =>
    {
        m.Box(0.6f, 0.8f, 0.18f, Stone, bevel: 0.08f)
            .Turn(pitch: 6, roll: 4)
            .On(y: -0.04f)
            .Fade(Olive, Stone.Shade(1.15f));
        m.Box(0.75f, 0.1f, 0.36f, StoneDark).On();
    });

    public static readonly Prop Rubble = Prop.Decor(m => Debris(m, Stone, new(0.34f, 0.16f, 0.24f)));
    public static readonly Prop Bricks = Prop.Decor(m => Debris(m, Brick, new(0.3f, 0.1f, 0.15f)));
    public static readonly Prop Boards = Prop.Decor(m => Debris(m, Wood, new(0.9f, 0.05f, 0.15f), count: 3));
    public static readonly Prop Scrap = Prop.Decor(m => Debris(m, Rust, new(0.5f, 0.05f, 0.32f), count: 4));
    public static readonly Prop Papers = Prop.Decor(m => Debris(m, Plaster, new(0.26f, 0.01f, 0.2f), count: 3));

    /// <summary>White, to be tinted like whatever broke.</summary>
    public static readonly Prop Splinters = Prop.Decor(m =>
        Debris(m, Color.White.Shade(0.8f), new(0.45f, 0.08f, 0.16f), count: 8)
    );

    public static readonly Prop Bones = Prop.Decor(m =>
    {
        m.Box(0.9f, 0.06f, 0.06f, Cream, bevel: 0).On();
        m.Beam(new(-0.25f, 0.03f, 0), new(-0.25f, 0.2f, 0.22f), 0.05f, Cream).Repeat(4, x: 0.15f).MirrorZ();
        m.Blob(0.14f, Cream, coarse: true).Scale(1.4f, 0.9f, 1).At(0.62f, 0.1f, 0.05f);
    });

    public static readonly Prop Scorch = Prop.Decor(m => Stain(m, Rubber.Shade(1.3f), 1));

    /// <summary>Near black, with the faint rainbow film that oil spreads on anything wet.</summary>
    public static readonly Prop OilStain = Prop.Decor(m =>
    {
        Stain(m, Color.Hex(0x2E2A2C), 0.46f, 0.032f);
        Stain(m, Color.Hex(0x18161A), 0.36f, 0.034f);
        Sheen(m, Color.Hex(0x3C3156), 0.12f, -0.1f, 0.06f, 20);
        Sheen(m, Color.Hex(0x23504D), 0.1f, 0.12f, -0.06f, 32);
        Sheen(m, Color.Hex(0x51422A), 0.07f, 0.04f, 0.16f, 12);
    });

    /// <summary>Darkened wet ground round water that gives back the grey sky, with a glint on it.</summary>
    public static readonly Prop Puddle = Prop.Decor(m =>
    {
        Stain(m, Color.Hex(0x44453F), 0.6f, 0.032f);
        Stain(m, Color.Hex(0x526B7C), 0.5f, 0.034f).Glow(0.04f);
        Stain(m, Color.Hex(0x6F8C9F), 0.32f, 0.036f).Glow(0.08f);
        Sheen(m, Color.Hex(0xC9DAE4), 0.07f, -0.14f, 0.08f, 30).Glow(0.25f);
        Sheen(m, Color.Hex(0xA9BFCC), 0.04f, 0.2f, -0.02f, 30).Glow(0.2f);
    });

    public static readonly Prop Cracks = Prop.Decor(m =>
    {
        for (var i = 0; i < 4; i++)
            m.Plane(0.55f, 0.05f, Gunmetal).Turn(yaw: i % 2 * 60 - 30).At(i * 0.46f - 0.7f, 0.04f, 0);
        m.Cone(0.07f, 0.2f, Grass, sides: 3).On(-0.4f, 0, 0.1f).Repeat(3, 0.3f, 0, -0.08f);
    });

    public static readonly Prop[] Litter = [Papers, Boards, Scrap, OilStain, Cracks, Rubble];

    private static void Stain(MeshBuilder m, Color color, float radius) => Stain(m, color, radius, 0.036f);

    /// <summary>A blot and a smaller one run off its edge; layers of it lie at rising heights so they never fight.</summary>
    private static MeshPart Stain(MeshBuilder m, Color color, float radius, float height) =>
        m.Group(blot =>
        {
            blot.Cylinder(radius, 0.004f, color, sides: 9).Scale(1.3f, 1, 0.9f).On(y: height);
            blot.Cylinder(radius / 2, 0.004f, color, sides: 7).On(radius, height, radius * 0.6f);
        });

    /// <summary>A thin streak of light on a wet surface.</summary>
    private static MeshPart Sheen(MeshBuilder m, Color color, float width, float x, float z, float yaw) =>
        m.Cylinder(width, 0.004f, color, sides: 8).Scale(2, 1, 0.4f).Turn(yaw: yaw).On(x, 0.038f, z);

    private static void Debris(MeshBuilder m, Color color, Vector3 size, int count = 6)
    {
        for (var i = 0; i < count; i++)
        {
            m.Box(size.X, size.Y, size.Z, color.Shade(0.85f + 0.25f * Noise.Hash(i)), bevel: 0)
                .Turn(yaw: i * 67, roll: i % 3 * 5)
                .On(Noise.Hash(i, 5) * 1.2f - 0.6f, 0.035f, Noise.Hash(i, 6) * 1.2f - 0.6f);
        }
    }

    private static void Courses(MeshBuilder m, Color color)
    {
        int[] heights = [3, 5, 4, 2];
        for (var i = 0; i < heights.Length; i++)
        {
            for (var row = 0; row < heights[i]; row++)
                m.Box(0.66f, 0.36f, 0.45f, color.Shade(0.84f + 0.28f * Noise.Hash(i, row)))
                    .On(i * 0.66f - 1.05f + row % 2 * 0.12f, row * 0.35f);
        }
    }
}
