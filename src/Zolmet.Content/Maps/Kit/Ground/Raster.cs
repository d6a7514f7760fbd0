namespace Zolmet.Content.Maps.Kit.Ground;

/// <summary>Evenly spaced nodes over a square centred on the origin, numbered row by row.</summary>
internal readonly record struct Raster(float Size, int Cells)
{
    public int Count => (Cells + 1) * (Cells + 1);
    public float Step => Size / Cells;

    public int NodeAt(Vector2 point) => Line(point.Y) * (Cells + 1) + Line(point.X);

    public Vector2 PointOf(int node) =>
        new Vector2(node % (Cells + 1), node / (Cells + 1)) * Step - new Vector2(Size / 2);

    /// <summary>The nodes within a patch, each with its distance from the edge.</summary>
    public IEnumerable<(int Node, float Distance)> Within(Patch patch)
    {
        var (min, max) = (patch.Center - patch.Reach, patch.Center + patch.Reach);
        var (left, right, top) = (Line(min.X), Line(max.X), Line(max.Y));
        for (var row = Line(min.Y); row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var distance = patch.DistanceTo(new Vector2(column, row) * Step - new Vector2(Size / 2));
                if (distance <= 0)
                    yield return (row * (Cells + 1) + column, distance);
            }
        }
    }

    private int Line(float coordinate) => Math.Clamp((int)((coordinate + Size / 2) / Step + 0.5f), 0, Cells);
}
