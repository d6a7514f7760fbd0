/*
 * Builds the small models that mark things in a level: a glint, a flare, a dropped pack, a tomb,
 * and the ways down or up. Each is a static Prop drawn by its own lambda, all decor but the
 * stairs. Most have a glowing part to catch the eye, yet only the stairs add a real lamp.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>The models of what the rules put into a level, and of the ways between its areas.</summary>
public static class Markers
{
    /// <summary>
    /// Shared by the flare's glowing ball and its flag, so both change together.
    /// </summary>
    public static readonly Color Signal = Color.Hex(0x6CF09A);

    public static readonly Prop Glint = Prop.Decor(m =>
        m.Lathe(Gold, 4, (0.001f, -0.1f), (0.14f, 0.16f), (0.001f, 0.3f)).Glow(0.7f)
    );

    public static readonly Prop SignalFlare = Prop.Decor(m =>
    {
        m.Blob(0.14f, Stone, coarse: true).At(0.28f, 0.06f, 0).Around(6);
        m.Cylinder(0.08f, 0.45f, Cream).On();
        m.Sphere(0.12f, Signal, sides: 6).At(0, 0.5f, 0).Glow();
        m.Cylinder(0.04f, 1.9f, WoodDark, sides: 5).On(-0.6f, 0, 0.5f);
        // Two of the three corners lie on the pole, at 1.85 and 1.3, and the third hangs free,
        // which makes a pennant.
        m.Sheet(Signal, new(-0.6f, 1.85f, 0.5f), new(0.25f, 1.6f, 0.7f), new(-0.6f, 1.3f, 0.5f)).Glow(0.3f).Sway();
    });

    public static readonly Prop DroppedPack = Prop.Decor(m =>
    {
        m.Box(0.55f, 0.3f, 0.62f, Leather, bevel: 0.09f).On();
        m.Box(0.5f, 0.1f, 0.36f, Palette.Canvas, bevel: 0.04f).On(0, 0.26f, 0.1f);
        m.Box(0.07f, 0.04f, 0.5f, Brass).On(0.14f, 0.34f, 0.03f).Mirror();
        m.Cylinder(0.13f, 0.66f, Denim, sides: 7).AlongX().On(0, 0.02f, 0.4f);
    });

    public static readonly Prop Tomb = Prop.Decor(m =>
    {
        m.Dome(0.5f, Soil, sides: 7).Scale(1, 0.45f, 1.3f).On(z: -0.2f);
        m.Box(0.56f, 0.6f, 0.18f, Stone, bevel: 0.07f).On(z: 0.4f);
        // Turned before it is mirrored, so the two halves lean opposite ways.
        m.Capsule(0.09f, 0.45f, Stone, sides: 6).Turn(roll: -12).On(0.17f, 0.5f, 0.4f).Mirror();
        m.Cylinder(0.05f, 0.16f, Cream, sides: 6).On(0.42f, 0, 0.15f);
        m.Sphere(0.06f, Lamplight, sides: 5).On(0.42f, 0.16f, 0.15f).Glow();
    });

    public static readonly Prop TunnelMouth = Prop.Decor(m =>
    {
        m.Torus(0.68f, 0.26f, Soil.Shade(1.25f), sides: 9).Jitter(0.06f).At(0, 0.04f, 0);
        m.Cylinder(0.62f, 0.06f, Ink, sides: 9).On();
        m.Beam(new(-0.7f, 0, 0.4f), new(-0.7f, 1, 0.4f), 0.07f, WoodDark);
        m.Box(0.16f, 0.2f, 0.16f, Spark).On(-0.7f, 1, 0.4f).Glow();
    });

    public static readonly Prop CellarHatch = Prop.Decor(m =>
    {
        m.Box(1.8f, 0.22f, 2, Stone).On();
        m.Box(1.4f, 0.02f, 1.6f, Ink).On(y: 0.22f);
        // Paints depth on a flat lid: each step is 0.36 further along z and darker by 0.25, from
        // 0.9 to 0.4. At 0.23 they end just above the dark sheet, which would otherwise cover
        // them.
        for (var step = 0; step < 3; step++)
            m.Box(1.3f, 0.02f, 0.26f, Wood.Shade(0.9f - step * 0.25f)).On(0, 0.23f, step * 0.36f - 0.62f);
        m.Box(0.8f, 0.08f, 1.7f, Teal).Turn(roll: 55).On(0.98f, 0.2f).Mirror();
    });

    public static readonly Prop Stairs = Prop.Obstacle(m =>
        {
            // Every step is a block from the floor up, so no gap shows beneath. The last, step 5,
            // is 1.68 high and stands at z 0.9.
            for (var step = 0; step < 6; step++)
                m.Box(1.6f, 0.28f * (step + 1), 0.36f, Stone.Shade(0.85f + step * 0.07f)).On(z: step * 0.36f - 0.9f);
            // Rises 1.5 over 2 along z, close to the steps' 0.28 over 0.36, so the rail runs
            // nearly level with them.
            m.Beam(new(0.8f, 0.8f, -1), new(0.8f, 2.3f, 1), 0.08f, WoodDark).Mirror();
        })
        .With(stairs => stairs.AddLamp(new(0, 2.4f, 0), PropEffects.Cold, range: 5, byDay: 1));
}
