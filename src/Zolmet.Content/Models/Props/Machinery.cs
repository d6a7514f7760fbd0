/*
 * Builds the machines, lights and floor markings of an indoor works as static props. Three private
 * helpers carry the shared work: Indicator picks the colours of small lamps, Coil draws the
 * crystal at two sizes, and Bollard makes three lights that differ in colour. Props that give
 * light add it through With, apart from the parts that merely glow. Litter collects finished props
 * from here and from Ruins, so it has to come after the ones it names.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>What still hums indoors at a works, and the markings on its floors. Fronts face -z.</summary>
public static class Machinery
{
    public static readonly Prop Pump = Prop.Wall(m =>
    {
        m.Box(4.2f, 0.3f, 2.2f, Concrete.Shade(0.75f)).On();
        // Drum, shaft and housing lie along x and overlap: the drum ends at -0.15, the shaft runs
        // from -0.3 to 0.7 and the housing begins at 0.65. Move one and a gap may open.
        m.Cylinder(0.7f, 1.7f, Teal, bevel: 0.1f).AlongX().At(-1, 1, 0);
        m.Cylinder(0.76f, 0.07f, Teal.Shade(0.7f)).AlongX().At(-1.6f, 1, 0).Repeat(5, x: 0.3f);
        m.Cylinder(0.18f, 1, Steel).AlongX().At(0.2f, 1, 0);
        m.Cylinder(0.95f, 0.9f, Red.Shade(0.85f), sides: 12, bevel: 0.2f).AlongX().At(1.1f, 1.15f, 0);
        m.Tube(0.36f, 0.26f, 0.9f, Steel).On(1.1f, 1.8f);
        m.Cylinder(0.16f, 0.06f, Cream).AlongZ().At(-0.2f, 0.75f, -0.85f).Glow(0.5f);
    });

    public static readonly Prop Furnace = Prop.Wall(m =>
        {
            m.Box(3, 1.9f, 2.2f, Brick.Shade(0.7f), bevel: 0.12f).On();
            m.Box(0.16f, 2, 2.3f, Gunmetal, bevel: 0).On(1.1f).Mirror();
            m.Box(2.2f, 0.5f, 1.7f, Iron).Taper(0.4f).On(y: 1.9f);
            m.Tube(0.36f, 0.26f, 0.5f, Gunmetal).On(y: 2.35f);
            // The fire lies just behind the bars, which stand at z -1.16. The lamp is added at z
            // -2.2, outside the body, so that it lights the floor in front.
            m.Box(1.4f, 0.8f, 0.1f, Flame).On(0, 0.35f, -1.1f).Glow();
            m.Box(0.1f, 0.9f, 0.1f, Ink, bevel: 0).On(-0.56f, 0.3f, -1.16f).Repeat(5, x: 0.28f);
        })
        .With(furnace => furnace.AddLamp(new(0, 1.2f, -2.2f), PropEffects.Firelight, range: 7, byDay: 0.9f));

    public static readonly Prop Vat = Prop.Obstacle(m =>
        {
            m.Tube(1.1f, 0.92f, 1, Steel.Shade(0.8f), sides: 12).On();
            m.Tube(1.14f, 1, 0.18f, Yellow, sides: 12).On(y: 0.55f);
            // Slightly wider than the tube's inner radius of 0.92, so no gap shows at the edge,
            // and its surface at 0.85 stays under the rim. The bubbles rest at that same 0.85.
            m.Cylinder(0.95f, 0.05f, Toxic.Shade(0.6f), sides: 12).On(y: 0.8f).Glow(0.3f);
            m.Dome(0.13f, Toxic, sides: 6).On(0.4f, 0.85f, 0.2f).Glow().Around(3);
        })
        .Round(1.1f);

    public static readonly Prop Valve = Prop.Obstacle(m =>
        {
            m.Cylinder(0.34f, 0.1f, Gunmetal, sides: 8).On().Repeat(2, y: 0.55f);
            m.Cylinder(0.22f, 0.8f, Steel, sides: 8).On();
            m.Torus(0.32f, 0.05f, Red, sides: 10).At(0, 0.92f, 0);
            // Centred at x 0.16 and 0.32 long, so it reaches from the axis to the wheel's rim;
            // four turns make the spokes.
            m.Box(0.32f, 0.12f, 0.05f, Red, bevel: 0).At(0.16f, 0.87f, 0).Around(4);
        })
        .Round(0.35f);

    /// <summary>The only green bottle, so that the player learns what leaks when shot.</summary>
    public static readonly Prop GasBottle = Prop.Obstacle(m =>
        {
            m.Capsule(0.3f, 1.2f, Toxic.Shade(0.85f)).On(y: -0.1f).Glow(0.2f);
            m.Cylinder(0.315f, 0.18f, Ink, sides: 8).On(y: 0.5f);
            m.Cylinder(0.09f, 0.18f, Brass, sides: 6).On(y: 1.06f);
        })
        .Round(0.32f);

    public static readonly Prop Console = Prop.Obstacle(m =>
    {
        m.Box(2, 0.7f, 0.9f, Plaster.Shade(0.75f)).On();
        m.Box(2, 0.6f, 0.25f, Iron).On(0, 0.7f, 0.32f);
        m.Box(0.7f, 0.4f, 0.05f, Green).On(-0.45f, 0.8f, 0.18f).Glow(0.8f);
        m.Box(0.7f, 0.4f, 0.05f, Spark.Shade(0.7f)).On(0.45f, 0.8f, 0.18f).Glow(0.8f);
        // Two rows of seven buttons. Button 9 is column 2 of row 1, so x is 0.52 - 0.78 = -0.26
        // and z is 0.22 - 0.28 = -0.06.
        for (var i = 0; i < 14; i++)
            m.Box(0.13f, 0.04f, 0.13f, Indicator(i), bevel: 0)
                .On(i % 7 * 0.26f - 0.78f, 0.7f, i / 7 * 0.22f - 0.28f)
                .Glow(0.5f);
    });

    public static readonly Prop Switchgear = Prop.Wall(m =>
    {
        m.Box(0.95f, 1.8f, 0.7f, Iron).On(0.49f).Mirror();
        m.Box(0.75f, 0.06f, 0.04f, Ink, bevel: 0).On(0.49f, 0.25f, -0.36f).Repeat(4, y: 0.14f).Mirror();
        m.Cylinder(0.26f, 0.05f, Gunmetal).On(0.49f, 1.8f).Mirror();
        // Three rows of six, starting at height 1. Lamp 8 is column 2 of row 1, at x -0.15 and
        // height 1.22. The numbers start at 0 as on the console, so a change in Indicator
        // recolours both.
        for (var i = 0; i < 18; i++)
            m.Box(0.11f, 0.09f, 0.04f, Indicator(i), bevel: 0)
                .On(i % 6 * 0.3f - 0.75f, 1 + i / 6 * 0.22f, -0.36f)
                .Glow(0.7f);
    });

    public static readonly Prop LabBench = Prop.Obstacle(m =>
    {
        m.Box(2.3f, 0.65f, 0.85f, Steel).On();
        m.Box(2.4f, 0.08f, 0.95f, Gunmetal.Shade(1.3f)).On(y: 0.65f);
        m.Cone(0.15f, 0.32f, Toxic, sides: 6, topRadius: 0.04f)
            .On(-0.85f, 0.73f, 0.1f)
            .Glow(0.6f)
            .Repeat(2, 0.4f, 0, -0.22f);
        m.Cylinder(0.06f, 0.26f, Pink, sides: 5).On(0.05f, 0.73f, 0.2f).Glow(0.5f).Repeat(3, x: 0.16f);
        m.Box(0.4f, 0.35f, 0.4f, Gunmetal).On(0.85f, 0.73f);
    });

    /// <summary>A crystal on show between two coils.</summary>
    public static readonly Prop Specimen = Prop.Obstacle(m => Coil(m, 1)).Round(0.6f);

    /// <summary>The crystal that powers the whole plant.</summary>
    public static readonly Prop Core = Prop.Wall(m => Coil(m, 3.4f))
        .Round(2)
        .With(core => core.AddLamp(Vector3.Up * 3, Minerals.Gleam.Shade(1.3f), range: 13, byDay: 1));

    public static readonly Prop Pillar = Prop.Wall(m =>
    {
        m.Box(1.2f, 2.4f, 1.2f, Concrete.Shade(0.8f)).On();
        // Bands are as high as their step, 0.18, so they join without gaps from 0.1 to 0.82. Even
        // ones are yellow and odd ones dark, and being 0.06 wider than the pillar they stay in
        // front of its faces.
        for (var band = 0; band < 4; band++)
            m.Box(1.26f, 0.18f, 1.26f, band % 2 == 0 ? Yellow : Ink, bevel: 0).On(y: 0.1f + band * 0.18f);
        m.Box(0.16f, 0.5f, 0.16f, Rust, bevel: 0).On(0.35f, 2.2f, 0.35f).Around(4);
    });

    public static readonly Prop LiftCage = Prop.Decor(m =>
        {
            m.Box(2.4f, 0.1f, 2.4f, Yellow.Shade(0.8f)).On();
            m.Box(2, 0.03f, 2, Gunmetal).On(y: 0.1f);
            m.Box(0.14f, 2.1f, 0.14f, Yellow, bevel: 0).On(1.1f, 0, 1.1f).Around(4);
            m.Box(2.3f, 0.12f, 0.12f, Yellow, bevel: 0).On(0, 2, 1.1f).Around(4);
            m.Box(0.05f, 2, 0.05f, Steel, bevel: 0).On(-0.8f, 0, 1.1f).Repeat(5, x: 0.4f);
            // Together with the line above this bars the back and both sides. The side towards -z
            // stays open as the way in, under the lamp.
            m.Box(0.05f, 2, 0.05f, Steel, bevel: 0).On(1.1f, 0, -0.8f).Repeat(5, z: 0.4f).Mirror();
            m.Box(0.4f, 0.2f, 0.2f, Lamplight).On(0, 2.1f, -1.1f).Glow();
        })
        .With(cage => cage.AddLamp(new(0, 2, -1), PropEffects.Warm, byDay: 0.6f));

    public static readonly Prop TransitPad = Prop.Decor(m =>
        {
            m.Cylinder(1.1f, 0.1f, Gunmetal, sides: 12, bevel: 0.03f).On();
            m.Tube(0.85f, 0.68f, 0.04f, Spark, sides: 12).On(y: 0.1f).Glow();
            m.Cylinder(0.3f, 0.04f, Spark, sides: 3).On(y: 0.1f).Glow(0.6f);
            m.Box(0.2f, 1.1f, 0.2f, Steel).Taper(0.6f).On(z: 1.1f).Around(3);
            // Rests above the posts, which stand at the same z of 1.1 and are turned by the same
            // three steps; keep both alike.
            m.Sphere(0.13f, Spark, sides: 6).At(0, 1.2f, 1.1f).Glow().Around(3);
        })
        .With(pad => pad.AddLamp(Vector3.Up * 1.4f, PropEffects.Cold, byDay: 0.8f));

    /// <summary>
    /// These three differ only in the colour of the glass and of the light it casts, which are
    /// given separately and need to be kept in tune.
    /// </summary>
    public static readonly Prop WorkLight = Bollard(Lamplight, PropEffects.Warm.Shade(0.8f));
    public static readonly Prop StripLight = Bollard(Glass, PropEffects.Cold.Shade(0.6f));
    public static readonly Prop AlarmLight = Bollard(Red.Shade(1.2f), new(1, 0.12f, 0.06f));

    /// <summary>Two metres of warning stripes, along x.</summary>
    public static readonly Prop Stripes = Prop.Decor(m =>
    {
        m.Plane(2, 0.3f, Ink.Shade(1.5f)).At(0, 0.042f, 0);
        // The warp moves x by 0.7 of z, so the ends at z 0.15 shift by 0.105 and the stripe
        // slants. It comes before the placing, so it works about the stripe's own middle. Starting
        // half a step from the end keeps the pattern even when lengths are laid in a row.
        m.Plane(0.25f, 0.3f, Yellow)
            .Warp(at => at with { X = at.X + at.Z * 0.7f })
            .At(-0.75f, 0.048f, 0)
            .Repeat(4, x: 0.5f);
    });

    /// <summary>Two metres of grating over a drain, along x.</summary>
    public static readonly Prop Grating = Prop.Decor(m =>
    {
        m.Plane(2, 0.9f, Ink).At(0, 0.042f, 0);
        // Eight bars in steps of 0.25 run from -0.875 to 0.875, half a step from each end, so
        // gratings laid in a row keep their spacing.
        m.Plane(0.1f, 0.9f, Iron.Shade(1.3f)).At(-0.875f, 0.048f, 0).Repeat(8, x: 0.25f);
        m.Plane(2, 0.08f, Steel).At(0, 0.052f, 0.45f).MirrorZ();
    });

    public static readonly Prop Manhole = Prop.Decor(m =>
    {
        m.Cylinder(0.55f, 0.05f, Gunmetal).On();
        // Ring, lid and ribs all start at the floor but end at 0.05, 0.065 and 0.075, so each
        // shows above the last.
        m.Cylinder(0.44f, 0.065f, Rust.Shade(0.8f)).On();
        m.Box(0.6f, 0.075f, 0.06f, Gunmetal, bevel: 0).On(z: -0.18f).Repeat(3, z: 0.18f);
    });

    public static readonly Prop Cables = Prop.Decor(m =>
    {
        // Each piece ends where the next begins, as both ask Bend for the same point; five pieces
        // need six points. The repeat lays a second cable beside the first.
        for (var i = 0; i < 5; i++)
            m.Rod(Bend(i), Bend(i + 1), 0.035f, Gunmetal, sides: 4).Repeat(2, 0.1f, 0, 0.14f);

        // Steps evenly along x while a sine, in radians, sways z by up to 0.25. Bend(1) is x -0.65
        // and z about 0.246.
        static Vector3 Bend(int i) => new(i * 0.45f - 1.1f, 0.06f, MathF.Sin(i * 1.4f) * 0.25f);
    });

    public static readonly Prop Cog = Prop.Decor(m =>
    {
        m.Tube(0.24f, 0.1f, 0.12f, Iron, sides: 8).On();
        m.Box(0.12f, 0.11f, 0.1f, Rust.Shade(0.7f), bevel: 0).On(0.27f).Around(8);
    });

    /// <summary>
    /// The array copies the fields' values when it is set, so Cables and Cog must be declared above
    /// it or it would hold unset entries.
    /// </summary>
    public static readonly Prop[] Litter = [Cables, Cog, Ruins.Scrap, Ruins.OilStain, Ruins.Puddle, Ruins.Rubble];

    /// <summary>
    /// Arms are tried from the top, so each limit needs only its upper end: a hash of 0.3 fails the
    /// first and gives Yellow. Keep the limits rising. From 0.7 on the lamp is dark.
    /// </summary>
    private static Color Indicator(int number) =>
        Noise.Hash(number, 9) switch
        {
            < 0.2f => Red,
            < 0.45f => Yellow,
            < 0.7f => Green,
            _ => Ink,
        };

    /// <summary>
    /// Draws base, windings, four posts and crystal into the caller's builder. Widths grow with
    /// size but heights only with its root, so the large one is broad without growing too tall. A
    /// negative size would give NaN heights.
    /// </summary>
    private static void Coil(MeshBuilder m, float size)
    {
        // For the Core's size of 3.4 this is about 1.84, so its crystal ends near 3.5, against 1.9
        // for the Specimen's size of 1.
        var height = MathF.Sqrt(size);
        m.Cone(0.62f * size, 0.4f * height, Gunmetal, sides: 12, topRadius: 0.5f * size).On();
        m.Torus(0.45f * size, 0.05f * height, Copper).At(0, 0.5f * height, 0).Repeat(2, y: 0.2f * height);
        m.Box(0.1f * height, 1.1f * height, 0.1f * height, Steel).On(0.5f * size).Around(4);
        // Starts at 0.4 * height, the top of the base, and closes to a radius of 0.001, which
        // looks like a point.
        m.Lathe(
                Minerals.Zolmite,
                5,
                (0.1f * size, 0.4f * height),
                (0.24f * size, 1.2f * height),
                (0.001f, 1.9f * height)
            )
            .Fade(Minerals.Zolmite.Shade(0.6f), Color.Lerp(Minerals.Zolmite, Spark, 0.3f))
            .Glow(0.4f);
    }

    /// <summary>
    /// Glass colours the mesh and light colours the lamp added at height 2, above the 1.27 high
    /// post.
    /// </summary>
    private static Prop Bollard(Color glass, Color light) =>
        Prop.Decor(m =>
            {
                m.Cone(0.18f, 0.9f, Gunmetal, sides: 6, topRadius: 0.08f).On();
                m.Capsule(0.14f, 0.42f, glass, sides: 6).On(y: 0.85f).Glow();
            })
            .With(lamp => lamp.AddLamp(Vector3.Up * 2, light, range: 8, byDay: 0.3f));
}
