/*
 * Keeps colour, grass and depth in three arrays with one entry per raster node, which the strokes
 * edit in place. Order matters: a later Paint blends over the colour and grass that an earlier Dig
 * or Mow left. Mesh and Water are built on first read and then kept, so the strokes must be
 * finished by then, whereas ColorAt and GrassAt read the arrays as they stand.
 */
namespace Zolmet.Content.Maps.Kit.Ground;

/// <summary>The colour, grass and hollows of an area's ground, painted stroke by stroke and then turned into meshes.</summary>
internal sealed class GroundPainting
{
    private const float WaterLevel = -0.14f;
    private const float BedDepth = 0.55f;
    private const float BankWidth = 1.5f;

    private readonly Raster raster;
    private readonly Color[] colors;
    private readonly float[] grass;
    private readonly float[] depths;

    public GroundPainting(Raster raster, Surface surface)
    {
        this.raster = raster;
        (colors, grass, depths) = (new Color[raster.Count], new float[raster.Count], new float[raster.Count]);
        Array.Fill(grass, surface.Grass);
        for (var node = 0; node < colors.Length; node++)
            colors[node] = surface.ColorAt(raster.PointOf(node));
    }

    public Mesh Mesh =>
        field ??= MeshBuilder.Model(
            "Ground",
            m => m.Ground(raster.Size, raster.Size, raster.Step * 1.0001f, Mottled, HeightAt)
        );

    public Mesh Water => field ??= BuildWater();

    public Color ColorAt(Vector2 point) => colors[raster.NodeAt(point)];

    public float GrassAt(Vector2 point) => grass[raster.NodeAt(point)];

    public void Paint(Surface surface, Patch[] stroke, float opacity = 1)
    {
        foreach (var (node, distance) in Cover(stroke, surface.Edge))
        {
            var point = raster.PointOf(node);
            var fraying = (Noise.Smooth(point.X / 1.6f, point.Y / 1.6f, seed: 3) - 0.5f) * 0.9f;
            // Before fraying, the share is a half on the stroke's edge, 0 at half an Edge outside
            // and 1 at half an Edge inside. With an Edge of 4, a node 2 outside gets 0, but noise
            // of 0.9 lifts it to 0.36.
            var share = Scalar.Clamp01(0.5f - distance / surface.Edge + fraying) * opacity;
            colors[node] = Color.Lerp(colors[node], surface.ColorAt(point), share);
            grass[node] = Scalar.Lerp(grass[node], surface.Grass, share * 1.6f);
        }
    }

    /// <summary>Takes the grass off, where something is laid over the ground.</summary>
    public void Mow(Patch patch)
    {
        // NodeAt rounds to the nearest node, at most about 0.71 of a step away, so a margin of
        // 0.75 makes GrassAt read 0 anywhere on the patch.
        foreach (var (node, _) in raster.Within(patch.Grown(raster.Step * 0.75f)))
            grass[node] = 0;
    }

    /// <summary>Hollows out a bed, which fills with water.</summary>
    public void Dig(Patch[] stroke)
    {
        foreach (var (node, distance) in Cover(stroke, 0.5f))
        {
            // The share is 0 at 0.5 outside the edge, a third on it and 1 from 1 inside, so the
            // bed is about 0.18 deep at the edge, already below WaterLevel.
            var share = Scalar.Clamp01((0.5f - distance) / BankWidth);
            depths[node] = MathF.Max(depths[node], share * BedDepth);
            colors[node] = Color.Lerp(colors[node], Palette.Water.Shade(0.55f), share * share);
            grass[node] = 0;
        }
    }

    // A stroke's pieces overlap, and each node must be painted once only.
    private Dictionary<int, float> Cover(Patch[] stroke, float margin)
    {
        Dictionary<int, float> nearest = [];
        foreach (var patch in stroke)
        {
            // Growing a patch lowers its distances by the margin, so adding the margin back gives
            // the distance from the true edge; where pieces overlap, the smallest is kept.
            foreach (var (node, distance) in raster.Within(patch.Grown(margin)))
                nearest[node] = MathF.Min(distance + margin, nearest.GetValueOrDefault(node, margin));
        }
        return nearest;
    }

    private Color Mottled(float x, float z) =>
        ColorAt(new(x, z)).Shade(0.965f + 0.07f * Noise.Hash(raster.NodeAt(new(x, z))));

    private float HeightAt(float x, float z) => -depths[raster.NodeAt(new(x, z))];

    private Mesh BuildWater() =>
        MeshBuilder.Model(
            "Water",
            m =>
            {
                var row = raster.Cells + 1;
                for (var node = 0; node < depths.Length - row - 1; node++)
                {
                    // One corner as deep as the water level is enough to reach this sum, so tiles
                    // run on under the bank, where the higher ground hides them.
                    if (depths[node] + depths[node + 1] + depths[node + row] + depths[node + row + 1] < -WaterLevel)
                        continue;
                    var middle = raster.PointOf(node) + new Vector2(raster.Step / 2);
                    m.Plane(raster.Step, raster.Step, Palette.Water.WithAlpha(0.72f))
                        .At(middle.X, WaterLevel, middle.Y);
                }
            }
        );
}
