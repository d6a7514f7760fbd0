namespace Zolmet.Content.Models.Front;

/// <summary>A painted backdrop: a sky, a sun or moon, and three ridges that darken as they come nearer.</summary>
/// <param name="Zenith">The colour along the top.</param>
/// <param name="Middle">The colour halfway down.</param>
/// <param name="Horizon">The colour behind the ridges.</param>
/// <param name="Land">The colour of the nearest ridge.</param>
/// <param name="Disc">Where the sun or moon stands, in metres on the backdrop.</param>
/// <param name="Stars">How many stars are out.</param>
internal sealed record Sky(Color Zenith, Color Middle, Color Horizon, Color Land, Vector2 Disc, int Stars = 0)
{
    private const float Width = 200;
    private const float Height = 28;
    private const int Ridges = 3;

    /// <summary>Unlit and drawn in order, so each layer simply covers the one before.</summary>
    public Mesh Mesh =>
        field ??= MeshBuilder.Model(
            "Sky",
            m =>
            {
                m.Ground(Width, 2 * Height, 2, (x, z) => ColorAt(new Vector2(x, z + Height - 4)))
                    .Turn(pitch: -90)
                    .At(0, Height - 4, 0);
                for (var star = 0; star < Stars; star++)
                    AddStar(m, star);
                m.Cylinder(1.5f, 0.01f, Color.Hex(0xFFFDF0), sides: 32).AlongZ().At(Disc.X, Disc.Y, 0);
                for (var ridge = 0; ridge < Ridges; ridge++)
                    AddRidge(m, ridge);
            }
        );

    private Color ColorAt(Vector2 point)
    {
        var rise = Scalar.Clamp01((point.Y - 5) / (Height - 5)) * 3;
        var sky = rise < 1 ? Color.Lerp(Horizon, Middle, rise) : Color.Lerp(Middle, Zenith, Scalar.Clamp01(rise - 1));
        return Color.Lerp(sky, Palette.Cream, 0.3f * MathF.Exp(-Vector2.Distance(point, Disc) / 5));
    }

    private static void AddStar(MeshBuilder m, int seed)
    {
        var (height, size) = (Noise.Hash(seed, 1), 0.06f + 0.1f * Noise.Hash(seed, 2));
        m.Plane(size, size, Palette.White.WithAlpha(Scalar.Clamp01(0.15f + 1.5f * height)))
            .Turn(pitch: -90)
            .At((Noise.Hash(seed) - 0.5f) * Width, 11 + height * Height, 0);
    }

    private void AddRidge(MeshBuilder m, int ridge)
    {
        const float Step = 2.5f;
        var color = Color.Lerp(Color.Lerp(Horizon, Middle, 0.6f), Land, (ridge + 1.2f) / (Ridges + 0.2f));
        for (var x = -Width / 2; x < Width / 2; x += Step)
            m.Sheet(color, new(x, -6, 0), Crest(x), Crest(x + Step), new(x + Step, -6, 0));

        Vector3 Crest(float x) =>
            new(
                x,
                3.2f
                    - 1.9f * ridge
                    + (6 - ridge) * Noise.Smooth(x / 13, 0, ridge + 3)
                    + 0.9f * Noise.Hash((int)x, ridge),
                0
            );
    }
}
