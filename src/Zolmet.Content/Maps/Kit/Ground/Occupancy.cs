namespace Zolmet.Content.Maps.Kit.Ground;

/// <summary>Which ground is spoken for, so that scatter and spawn points keep off it.</summary>
internal sealed class Occupancy(float size)
{
    private const float Step = 0.5f;

    private readonly Raster raster = new(size, (int)(size / Step));

    private Use[] Uses => field ??= new Use[raster.Count];

    /// <summary>What ground is used for, from the least to the most exclusive.</summary>
    public enum Use : byte
    {
        Free,

        /// <summary>Walked on but not grown over: paths, yards, the room in front of a box.</summary>
        Open,

        /// <summary>Roads and floors.</summary>
        Paved,
        Solid,
    }

    public void Mark(Patch patch, Use use)
    {
        foreach (var (node, _) in raster.Within(patch))
            Uses[node] = use > Uses[node] ? use : Uses[node];
    }

    /// <summary>Whether a disc, tried at its middle and its rim, is put to no more than the given use.</summary>
    public bool Allows(Vector2 point, float radius, Use atMost) =>
        UseAt(point) <= atMost
        && UseAt(point + new Vector2(radius, 0)) <= atMost
        && UseAt(point - new Vector2(radius, 0)) <= atMost
        && UseAt(point + new Vector2(0, radius)) <= atMost
        && UseAt(point - new Vector2(0, radius)) <= atMost;

    public bool IsBare(Vector2 point) => UseAt(point) == Use.Open && Allows(point, 0.8f, Use.Open);

    private Use UseAt(Vector2 point) => Uses[raster.NodeAt(point)];
}
