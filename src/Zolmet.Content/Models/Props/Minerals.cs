/*
 * Models what lies about a mine and sets how each piece blocks. The props are created when the
 * class initialises, but a model's lambda runs only when its Mesh is first read. Crystals grows
 * the zolmite at whatever size a prop asks for, and Heap shapes the mounds from a colour, a radius
 * and a height. Static fields are set from top to bottom, so Slag has to stand above SlagHeap,
 * which passes it on at once.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>What comes out of a mine: zolmite, slag, and the tubs that carried both.</summary>
public static class Minerals
{
    public static readonly Color Zolmite = Color.Hex(0x9560E0);

    /// <summary>The light that zolmite gives.</summary>
    public static readonly Color Gleam = new(0.5f, 0.22f, 0.95f);

    private static readonly Color Slag = Color.Hex(0x70646A);

    public static readonly Prop Shards = Prop.Decor(m => Crystals(m, 0.35f));

    /// <summary>
    /// The middle crystal is 1.5 * 1.2 = 1.8 long and nearly upright, so the lamp at 1.8 hangs by
    /// its tip; a new size needs a new lamp height.
    /// </summary>
    public static readonly Prop Seam = Prop.Obstacle(m =>
        {
            m.Blob(0.8f, StoneDark, seed: 2, roughness: 0.2f, coarse: true).Scale(1, 0.5f, 1).At(0, 0.1f, 0);
            Crystals(m, 1.2f);
        })
        .Round(0.7f)
        .With(seam => seam.AddLamp(Vector3.Up * 1.8f, Gleam, range: 7, byDay: 0.4f));

    /// <summary>Rock with crystals breaking out of its top, which light nothing.</summary>
    public static readonly Prop Vein = Prop.Wall(m =>
        {
            m.Add(Rocks.CaveRock.Mesh);
            m.Group(top => Crystals(top, 0.6f)).Turn(pitch: -25).At(0.3f, 1.8f, -0.6f);
        })
        .Round(1.5f);

    public static readonly Prop SlagHeap = Heap(Slag, radius: 4, height: 3.2f);
    public static readonly Prop OreHeap = Heap(Color.Hex(0x96603F), radius: 2.6f, height: 1.9f);
    public static readonly Prop SulphurHeap = Heap(Color.Hex(0xC2AC48), radius: 2, height: 1.5f);
    public static readonly Prop Spoil = Heap(Color.Hex(0x6B625C), radius: 2.2f, height: 1.7f);

    public static readonly Prop Clinker = Prop.Decor(m =>
        m.Blob(0.2f, Slag.Shade(0.8f), roughness: 0.25f, coarse: true).At(0, 0.06f, 0).Repeat(2, 0.45f, -0.08f, 0.2f)
    );

    public static readonly Prop Cinders = Prop.Decor(m =>
    {
        m.Blob(0.22f, Gunmetal, roughness: 0.25f, coarse: true).At(0, 0.05f, 0);
        m.Cone(0.09f, 0.1f, Flame, sides: 4).On(0.28f, 0, 0.1f).Glow().Around(3);
    });

    /// <summary>Two metres of narrow track, along x.</summary>
    public static readonly Prop Tramway = Prop.Decor(m =>
    {
        // Sleepers step by 0.67, a third of the two metres, so the spacing carries on across
        // pieces laid end to end.
        m.Box(0.2f, 0.06f, 1.2f, WoodDark, bevel: 0).On(-0.67f).Repeat(3, x: 0.67f);
        m.Box(2, 0.07f, 0.07f, Steel, bevel: 0).On(0, 0.06f, 0.38f).MirrorZ();
    });

    public static readonly Prop Tub = Prop.Obstacle(m =>
    {
        m.Box(1.2f, 0.55f, 0.7f, Rust).Taper(1.25f).On(y: 0.25f);
        m.Cylinder(0.18f, 0.9f, Gunmetal, sides: 8).AlongZ().At(0.4f, 0.26f, 0).Mirror();
        m.Blob(0.36f, StoneDark, coarse: true).Scale(1, 0.5f, 1).At(0.3f, 0.82f, 0).Mirror();
        // The body starts at 0.25 and is 0.55 high, so the load sits at its rim, 0.8 up.
        m.Group(load => Crystals(load, 0.3f)).At(0.1f, 0.8f, 0);
    });

    private static void Crystals(MeshBuilder m, float size)
    {
        for (var i = 0; i < 5; i++)
        {
            // Crystal 0 is the tall, almost upright one; the rest lean 35 degrees, a little under
            // a quarter turn apart. Radii below follow size and not length, so a longer crystal is
            // also slimmer.
            var length = size * (i == 0 ? 1.5f : 0.7f + 0.4f * Noise.Hash(i));
            var lean = Quaternion.Euler(i == 0 ? 6 : 35, i * 85, 0);
            m.Group(g =>
                    g.Lathe(Zolmite, 5, (0.12f * size, 0), (0.18f * size, length * 0.7f), (0.001f, length))
                        .Fade(Zolmite.Shade(0.6f), Color.Lerp(Zolmite, Spark, 0.3f))
                        .Glow(0.4f)
                )
                .Turn(lean);
        }
    }

    private static Prop Heap(Color color, float radius, float height) =>
        Prop.Wall(m =>
            {
                // Streaks divides by the heap's height, so it has to see the points after Settle
                // has moved them.
                m.Blob(radius, color, seed: 7, roughness: 0.1f).Warp(Settle).Paint(Streaks);
                m.Blob(radius * 0.45f, color.Shade(0.9f), seed: 8, roughness: 0.2f, coarse: true)
                    .Scale(1, 0.6f, 1)
                    .At(radius * 0.55f, 0, 0)
                    .Around(5);
                for (var i = 0; i < 16; i++)
                {
                    // Going up also draws a stone inwards, which keeps it on the slope. In
                    // SlagHeap, up = 0.5 puts it 1.8 out and 1.6 high, where the slope averages
                    // 1.76, so a stone of radius 0.32 lies partly sunk.
                    var up = Noise.Hash(i, 3) * 0.6f;
                    var at = Quaternion.Euler(0, i * 83, 0) * new Vector3(radius * 0.9f * (1 - up), height * up, 0);
                    m.Blob(radius * 0.08f, color.Shade(0.7f + 0.6f * Noise.Hash(i)), seed: i, coarse: true).At(at);
                }

                // Pulls a ball into the slope at which loose stone comes to rest.
                Vector3 Settle(Vector3 at) =>
                    at with
                    {
                        Y =
                            at.Y < 0
                                ? -0.1f
                                : height * (1 - at.XZ.Length() / radius) * (0.8f + 0.4f * Noise.Smooth(at.X, at.Z)),
                    };

                Color Streaks(Vector3 at) =>
                    color.Shade(0.7f + 0.35f * at.Y / height + 0.35f * Noise.Smooth(at.X * 2, at.Z * 2));
            })
            .Round(radius * 0.85f);
}
