/*
 * Describes two walking machines as Creature settings, with separate callbacks for body, head and
 * legs, and turns each into a character template when the class is initialised. Both machines use
 * one leg drawing, which is scaled as a whole so that its feet stay on the ground. Parts are
 * joined by overlapping them, so a change to one size or position often calls for the same change
 * in its neighbour.
 */
namespace Zolmet.Content.Models.Characters;

/// <summary>The machines of the Works, in safety yellow, with one red eye each.</summary>
internal static class Robots
{
    /// <summary>
    /// Keep this above the templates: static fields are initialised from top to bottom, and a mesh
    /// built during that time would otherwise get the default colour.
    /// </summary>
    private static readonly Color Eye = Color.Hex(0xFF3A24);

    public static readonly Template<CharacterModel> Sentry = new Creature("Sentry")
    {
        IsMachine = true,
        Height = 1.1f,
        HitRadius = 0.5f,
        Neck = new(0, 0.72f, 0),
        Weapon = new(0, 0.46f, 0.1f),
        Stride = 0.09f,
        Body = m =>
        {
            // The cone ends at height 0.4, exactly where the box above it starts.
            m.Cone(0.16f, 0.16f, Palette.Gunmetal, topRadius: 0.27f).At(0, 0.32f, 0);
            m.Box(0.52f, 0.3f, 0.52f, Palette.Yellow, bevel: 0.07f).At(0, 0.55f, 0);
            // The stripes are centred on the box's top at 0.7, so half their thickness, 0.01,
            // stands out. The three lie at x = -0.14, 0 and 0.14.
            m.Box(0.07f, 0.02f, 0.14f, Palette.Ink, bevel: 0)
                .Turn(yaw: 30)
                .At(-0.14f, 0.7f, -0.17f)
                .Repeat(3, x: 0.14f);
            m.Box(0.3f, 0.2f, 0.14f, Palette.Iron).At(0, 0.54f, -0.31f);
            m.Cylinder(0.065f, 0.2f, Palette.Iron, sides: 8).AlongZ().At(0.13f, 0.52f, 0.32f).Mirror();
            m.Cylinder(0.035f, 0.3f, Palette.Gunmetal, sides: 6).AlongZ().At(0.13f, 0.52f, 0.5f).Mirror();
        },
        Head = m =>
        {
            m.Dome(0.2f, Palette.Steel);
            m.Cylinder(0.09f, 0.12f, Palette.Gunmetal, sides: 8).Turn(pitch: 70).At(0, 0.1f, 0.14f);
            m.Sphere(0.07f, Eye, sides: 7).At(0, 0.12f, 0.19f).Glow();
            m.Rod(new(-0.1f, 0.12f, -0.08f), new(-0.13f, 0.5f, -0.13f), 0.012f, Palette.Rubber, sides: 4);
            // The ball uses the end point of the rod above, so the two must move together.
            m.Sphere(0.03f, Eye, sides: 5).At(-0.13f, 0.5f, -0.13f).Glow();
        },
        Legs = m =>
        {
            // These two corners are one diagonal pair of legs.
            Leg(m, new(1, 1, 1), size: 1);
            Leg(m, new(-1, 1, -1), size: 1);
        },
    }.ToTemplate();

    public static readonly Template<CharacterModel> Overseer = new Creature("Overseer")
    {
        IsMachine = true,
        Height = 2.1f,
        HitRadius = 0.75f,
        Stature = 1.3f,
        Neck = new(0, 1.5f, 0.15f),
        Weapon = new(0, 0.55f, 0.15f),
        Stride = 0.16f,
        StepSeconds = 0.7f,
        Body = m =>
        {
            m.Lathe(Palette.Iron, 10, (0.3f, 0.45f), (0.56f, 0.7f), (0.6f, 1.25f), (0.42f, 1.52f));
            m.Cylinder(0.62f, 0.09f, Palette.Brass).At(0, 0.76f, 0);
            m.Box(0.5f, 0.34f, 0.14f, Palette.Flame).At(0, 1.04f, 0.52f).Glow();
            // Four bars, from x = -0.18 to 0.18, begin at 0.57 forward, inside the glowing box
            // that ends at 0.59, so no gap shows behind them.
            m.Box(0.05f, 0.38f, 0.06f, Palette.Ink, bevel: 0).At(-0.18f, 1.04f, 0.6f).Repeat(4, x: 0.12f);
            m.Box(0.36f, 0.42f, 0.72f, Palette.Yellow, bevel: 0.08f).Turn(roll: -12).At(0.7f, 1.27f, 0).Mirror();
            // Mirroring after the repeat copies the whole row, which gives three stripes on each
            // shoulder.
            m.Box(0.3f, 0.02f, 0.08f, Palette.Ink, bevel: 0)
                .Turn(roll: -12)
                .At(0.74f, 1.48f, -0.2f)
                .Repeat(3, z: 0.2f)
                .Mirror();
            m.Cone(0.1f, 0.85f, Palette.Rust, topRadius: 0.14f).Turn(pitch: -10).At(0.26f, 1.65f, -0.48f).Mirror();
            // The glowing disc caps the leaning pipe. Half the pipe's length, 0.425, tilted by 10
            // degrees goes 0.42 up and 0.074 back, from (1.65, -0.48) to about (2.07, -0.555).
            m.Cylinder(0.1f, 0.03f, Palette.Flame, sides: 8).Turn(pitch: -10).At(0.26f, 2.07f, -0.555f).Glow().Mirror();
            m.Cylinder(0.1f, 0.35f, Palette.Gunmetal, sides: 8).AlongZ().At(0.14f, 0.61f, 0.4f).Mirror();
            m.Cylinder(0.055f, 0.25f, Palette.Steel, sides: 6).AlongZ().At(0.14f, 0.61f, 0.65f).Mirror();
        },
        Head = m =>
        {
            m.Box(0.5f, 0.3f, 0.46f, Palette.Steel, bevel: 0.07f).At(0, 0.13f, 0.03f);
            m.Box(0.38f, 0.09f, 0.06f, Eye).At(0, 0.12f, 0.26f).Glow();
            m.Dome(0.25f, Palette.White).At(0, 0.27f, 0);
            m.Cylinder(0.3f, 0.03f, Palette.White).At(0, 0.28f, 0.01f);
        },
        Legs = m =>
        {
            Leg(m, new(1, 1, 1), size: 2);
            Leg(m, new(-1, 1, -1), size: 2);
        },
    }.ToTemplate();

    /// <summary>
    /// The signs of corner choose the quarter of the body; its y must be 1, or the leg would point
    /// into the ground. The knee is higher than the hip, so the leg arches.
    /// </summary>
    private static void Leg(MeshBuilder m, Vector3 corner, float size)
    {
        var hip = new Vector3(0.12f, 0.34f, 0.12f) * corner * size;
        var knee = new Vector3(0.34f, 0.4f, 0.3f) * corner * size;
        var foot = new Vector3(0.42f, 0.03f, 0.36f) * corner * size;
        m.Beam(hip, knee, 0.06f * size, Palette.Gunmetal);
        m.Beam(knee, foot, 0.085f * size, Palette.Iron);
        m.Sphere(0.07f * size, Palette.Yellow, sides: 6).At(knee);
        // The foot's centre is 0.03 * size high and the foot is 0.06 * size thick, so its sole is
        // at height 0 for any size.
        m.Cylinder(0.08f * size, 0.06f * size, Palette.Rubber, sides: 6).At(foot);
    }
}
