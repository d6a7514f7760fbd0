/*
 * Furnishings for the house and yard, kept in static fields, together with methods that build a
 * new mesh on each call from the caller's measures. Static fields are set in textual order, so the
 * shared colours come first and the lantern stands above the side table and jetty that add it; in
 * another order a model could read a value that is not yet set.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Home;

/// <summary>The small comforts that make the pump house and its yard look lived in.</summary>
public static class HomeModels
{
    public static readonly Color Bulb = Color.Lerp(Lamplight, Flame, 0.55f);

    private static readonly Color[] Brights = [Red, Yellow, Teal, Cream, Denim, Orange];

    public static readonly Mesh Lantern = MeshBuilder.Model(
        "Lantern",
        m =>
        {
            m.Cylinder(0.11f, 0.05f, Gunmetal, 6).On();
            m.Cylinder(0.1f, 0.2f, Bulb, 6).On(y: 0.05f).Glow(0.8f);
            m.Cone(0.09f, 0.08f, Gunmetal, 6).On(y: 0.25f);
        }
    );

    public static readonly Mesh Stove = MeshBuilder.Prop(
        "Stove",
        m =>
        {
            m.Box(1.2f, 0.06f, 1.1f, StoneDark).On();
            m.Lathe(Gunmetal, 10, (0.3f, 0), (0.44f, 0.3f), (0.44f, 0.6f), (0.32f, 0.85f), (0.42f, 0.92f)).On();
            m.Box(0.36f, 0.26f, 0.1f, Flame).At(0, 0.45f, 0.4f).Glow(1.5f);
            m.Box(0.03f, 0.28f, 0.04f, Ink, bevel: 0).At(-0.1f, 0.45f, 0.46f).Repeat(3, x: 0.1f);
            m.Cylinder(0.11f, 2.8f, Iron, 8).On(0, 0.9f, -0.2f);
            m.Cone(0.22f, 0.16f, Rust).On(0, 3.75f, -0.2f);
            m.Dome(0.16f, Copper).On(0.1f, 0.92f, 0.14f);
            m.Cylinder(0.08f, 0.5f, Wood, 6).AlongZ().On(0.72f).Repeat(3, x: 0.16f);
            // These two lie in the grooves of the three below: with a radius of 0.08 and a spacing
            // of 0.16, the next row rises by about 0.14.
            m.Cylinder(0.08f, 0.5f, WoodLight, 6).AlongZ().On(0.8f, 0.14f).Repeat(2, x: 0.16f);
        }
    );

    public static readonly Mesh Armchair = MeshBuilder.Prop(
        "Armchair",
        m =>
        {
            var plush = Color.Hex(0x4E7F62);
            m.Box(0.85f, 0.3f, 0.8f, plush, bevel: 0.07f).On(y: 0.04f);
            m.Box(0.85f, 0.85f, 0.22f, plush, bevel: 0.09f).On(0, 0.04f, -0.34f);
            m.Box(0.2f, 0.52f, 0.8f, plush.Shade(0.9f), bevel: 0.08f).On(0.42f, 0.04f).Mirror();
            m.Box(0.38f, 0.34f, 0.14f, Yellow, bevel: 0.06f).Turn(pitch: -20, roll: 10).On(0, 0.32f, -0.14f);
        }
    );

    public static readonly Mesh SideTable = MeshBuilder.Prop(
        "SideTable",
        m =>
        {
            m.Lathe(WoodDark, 8, (0.2f, 0), (0.06f, 0.08f), (0.06f, 0.42f), (0.32f, 0.44f), (0.32f, 0.5f)).On();
            m.Add(Lantern).On(0.08f, 0.5f);
            m.Box(0.16f, 0.05f, 0.22f, Red).On(-0.16f, 0.5f, 0.05f);
        }
    );

    public static readonly Mesh Bookcase = MeshBuilder.Prop(
        "Bookcase",
        m =>
        {
            m.Box(1.2f, 1.4f, 0.06f, WoodDark).On(z: -0.18f);
            m.Box(0.07f, 1.4f, 0.42f, Wood).On(0.6f).Mirror();
            m.Box(1.2f, 0.06f, 0.42f, Wood).On(y: 0.05f).Repeat(4, y: 0.44f);
            // Eight books on each of three shelves. Book 10 is the third on shelf 1, at x = -0.2
            // and y = 0.11 + 0.44 = 0.55, the top of that board. As 5 and 6 share no factor, six
            // books in a row take six different colours; the 6 is the length of Brights and must
            // follow it.
            for (var i = 0; i < 24; i++)
                m.Box(0.11f, 0.22f + Noise.Hash(i) * 0.12f, 0.28f, Brights[i * 5 % 6].Shade(0.8f), bevel: 0)
                    .On(i % 8 * 0.13f - 0.46f, 0.11f + i / 8 * 0.44f, 0.03f);
        }
    );

    public static readonly Mesh PottedPlant = MeshBuilder.Prop(
        "PottedPlant",
        m =>
        {
            m.Cone(0.16f, 0.3f, Copper, topRadius: 0.24f).On();
            m.Blob(0.3f, LeafLight, seed: 2).At(0, 0.52f, 0).Sway(0.2f);
            m.Sphere(0.06f, Pink, 5).At(0.2f, 0.72f, 0).Around(3);
        }
    );

    public static readonly Mesh Ivy = MeshBuilder.Model(
        "Ivy",
        m =>
        {
            // The first five blobs lie level at z = 0. The later ones hang in front of them, 0.14
            // lower each time, down to -0.98. Size and sideways spread shrink with i, so the plant
            // tapers.
            for (var i = 0; i < 12; i++)
                m.Blob(0.3f - i * 0.012f, Color.Lerp(Leaf, LeafLight, Noise.Hash(i, 1)), i, coarse: true)
                    .At((Noise.Hash(i) - 0.5f) * (1.8f - i * 0.1f), -MathF.Max(0, i - 4) * 0.14f, i < 5 ? 0 : 0.28f);
        }
    );

    public static readonly Mesh LogSeat = MeshBuilder.Prop(
        "LogSeat",
        m =>
        {
            m.Cylinder(0.22f, 1.5f, WoodDark, 8).AlongX().On();
            // Longer than the bark by 0.03, so pale cut wood shows at both ends. The lift of 0.05
            // is the difference in radius and keeps the two on one axis.
            m.Cylinder(0.17f, 1.53f, WoodLight, 8).AlongX().On(y: 0.05f);
            m.Box(0.5f, 0.06f, 0.42f, Red.Shade(0.85f)).On(0.3f, 0.38f);
        }
    );

    public static readonly Mesh Pole = MeshBuilder.Prop(
        "Pole",
        m =>
        {
            m.Cone(0.08f, 2.6f, WoodDark, 6, topRadius: 0.05f).On();
            m.Blob(0.17f, Stone, coarse: true).At(0.12f, 0.05f, 0).Around(3);
        }
    );

    /// <summary>Runs back for 3.4 m from its end, which is at the origin. It is flat enough to need no step.</summary>
    public static readonly Mesh Jetty = MeshBuilder.Model(
        "Jetty",
        m =>
        {
            for (var i = 0; i < 13; i++)
                m.Box(1.5f + Noise.Hash(i) * 0.15f, 0.06f, 0.27f, Wood.Shade(0.85f + Noise.Hash(i, 1) * 0.3f))
                    .On(0, 0, 0.5f - i * 0.3f);
            // The posts reach 0.5 below the origin and 0.5 above it, and the lantern is set on top
            // of the one at x = 0.8, z = 0.5.
            m.Cylinder(0.1f, 1, WoodDark, 7).On(0.8f, -0.5f, -2.5f).Repeat(3, z: 1.5f).Mirror();
            m.Add(Lantern).On(0.8f, 0.5f, 0.5f);
            m.Cone(0.14f, 0.26f, Steel, topRadius: 0.19f).On(-0.55f, 0.06f, -0.7f);
        }
    );

    /// <summary>Pegs and a cord round a plot.</summary>
    public static Mesh PeggedOut(Vector2 size) =>
        MeshBuilder.Model(
            "Pegs",
            m =>
            {
                var (x, z) = (size.X / 2, size.Y / 2);
                m.Box(0.09f, 0.3f, 0.09f, WoodLight).On(-x, 0, z).Repeat(7, x: size.X / 6).MirrorZ();
                // The row before has already put pegs on the corners, so these stand at -z / 2, 0
                // and z / 2.
                m.Box(0.09f, 0.3f, 0.09f, WoodLight).On(x, 0, -z / 2).Repeat(3, z: z / 2).Mirror();
                m.Rod(new(-x, 0.1f, z), new(x, 0.1f, z), 0.025f, Cream, 3).MirrorZ();
                m.Rod(new(x, 0.1f, -z), new(x, 0.1f, z), 0.025f, Cream, 3).Mirror();
            }
        );

    public static Mesh Rug(float radius, Color color) =>
        MeshBuilder.Model(
            "Rug",
            m =>
            {
                var faded = Color.Lerp(color, Palette.Canvas, 0.2f).Shade(0.8f);
                Color[] braids =
                [
                    faded.Shade(0.75f),
                    Palette.Canvas,
                    faded,
                    faded.Shade(0.9f),
                    faded,
                    faded.Shade(0.9f),
                ];
                // A disc is smaller than the one below by 7.5% of the full radius and 0.002
                // higher, so a ring of the lower one stays in sight. The last has a quarter of the
                // radius.
                for (var i = 0; i < 11; i++)
                    m.Cylinder(radius * (1 - i * 0.075f), 0.01f, braids[i % 6], 24).On(y: 0.02f + i * 0.002f);
                m.Box(radius * 0.08f, 0.01f, radius * 0.08f, Straw, bevel: 0)
                    .Turn(yaw: 45)
                    .On(radius * 0.74f, 0.04f)
                    .Around(16);
            }
        );

    /// <summary>A sagging wire of glowing bulbs and small flags between two points.</summary>
    public static Mesh Festoon(Vector3 from, Vector3 to) =>
        MeshBuilder.Model(
            "Festoon",
            m =>
            {
                // The count is rounded down and the links stretch to fill the span: 5 m gives 11
                // of about 0.45, before the sag. Points nearer than 0.42 give no links and an
                // empty mesh.
                var links = (int)(Vector3.Distance(from, to) / 0.42f);
                for (var i = 0; i < links; i++)
                {
                    var (start, end) = (PointAt(i), PointAt(i + 1));
                    var middle = (start + end) / 2;
                    m.Rod(start, end, 0.014f, Gunmetal, 3);
                    // Even links get a bulb and odd ones a flag. Halving i lets the flags take the
                    // colours in turn: links 1, 3 and 5 use colours 0, 1 and 2.
                    if (i % 2 == 0)
                        m.Sphere(0.065f, Bulb, 5).At(middle + Vector3.Down * 0.06f).Glow(0.8f);
                    else
                        m.Sheet(Brights[i / 2 % Brights.Length], start, end, middle + Vector3.Down * 0.38f);
                }

                // The sine is 0 at both ends and 1 halfway, so the wire meets its two points and
                // sags by 0.45 in the middle, whatever its length. The parameter is a float
                // because whole numbers would lose the fraction in the division.
                Vector3 PointAt(float link) =>
                    Vector3.Lerp(from, to, link / links) + Vector3.Down * MathF.Sin(link / links * MathF.PI) * 0.45f;
            }
        );
}
