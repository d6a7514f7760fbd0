namespace Zolmet.Content.Models.Props;

/// <summary>
/// Boxes that follow a model's shape as seen from above, strip by strip along its length, for what is too far from
/// a box for one to serve: a lorry's nose, a wagon's buffers, a caravan's rounded ends. Each box stands on the ground
/// and reaches as high as the model over it.
/// </summary>
internal static class PropOutline
{
    /// <summary>The grain of the outline; a box may fall short of what is drawn by half of it.</summary>
    private const float Cell = 0.1f;

    /// <summary>Strips that differ by less than this share a box.</summary>
    private const float Slack = 0.09f;

    /// <summary>Gaps across a strip narrower than this are filled, as too narrow for anyone to stand in.</summary>
    private const float Gap = 0.2f;

    /// <summary>Parts lower than this are a model's sole, which stands on the ground and blocks nothing.</summary>
    private const float Sole = 0.05f;

    /// <summary>A stretch across one or more strips: its widest reach, its narrowest, and its height.</summary>
    private readonly record struct Run(float From, float To, float Height, float InnerFrom, float InnerTo)
    {
        public Run(float from, float to, float height)
            : this(from, to, height, from, to) { }

        public Run Joined(in Run other) =>
            new(
                MathF.Min(From, other.From),
                MathF.Max(To, other.To),
                MathF.Max(Height, other.Height),
                MathF.Max(InnerFrom, other.InnerFrom),
                MathF.Min(InnerTo, other.InnerTo)
            );

        /// <summary>Whether one box may hold both without standing out past either by the slack.</summary>
        public bool Fits(in Run other)
        {
            var joined = Joined(other);
            return joined.InnerFrom - joined.From < Slack && joined.To - joined.InnerTo < Slack;
        }
    }

    public static List<Bounds> Boxes(Mesh mesh, float lowest)
    {
        var bounds = mesh.Bounds;
        var alongX = bounds.Size.X >= bounds.Size.Z;
        var (length, width) = alongX ? (bounds.Size.X, bounds.Size.Z) : (bounds.Size.Z, bounds.Size.X);
        var (start, side) = alongX ? (bounds.Min.X, bounds.Min.Z) : (bounds.Min.Z, bounds.Min.X);
        var (strips, cells) = ((int)MathF.Ceiling(length / Cell), (int)MathF.Ceiling(width / Cell));
        var heights = Cover(mesh, alongX, start, side, strips, cells);

        // Boxes that follow one another meet, or a ray could pass between them; only the ends keep to the cells' middles.
        List<Bounds> boxes = [];
        List<Run> open = [];
        var openedAt = 0f;
        for (var strip = 0; strip <= strips; strip++)
        {
            var runs = strip < strips ? RunsOf(heights, strip, cells, side) : [];
            if (strip < strips && Continues(open, runs))
            {
                for (var i = 0; i < runs.Count; i++)
                    open[i] = open[i].Joined(runs[i]);
                continue;
            }
            var edge = start + strip * Cell;
            foreach (var run in open)
                boxes.Add(Box(run, openedAt, runs.Count == 0 ? edge - Cell / 4 : edge));
            (open, openedAt) = (runs, open.Count == 0 ? edge + Cell / 4 : edge);
        }
        return boxes;

        // Within the model's bounds, which the outer cells may pass.
        Bounds Box(Run run, float from, float to)
        {
            var top = MathF.Max(lowest, run.Height);
            var (min, max) = (new Vector3(from, 0, run.From), new Vector3(to, top, run.To));
            var box = alongX ? new Bounds(min, max) : new Bounds(new(min.Z, 0, min.X), new(max.Z, top, max.X));
            return new(
                Vector3.Max(box.Min, bounds.Min with { Y = 0 }),
                Vector3.Min(box.Max, bounds.Max with { Y = top })
            );
        }
    }

    /// <summary>The height of the model over each cell, or zero where there is none of it.</summary>
    private static float[,] Cover(Mesh mesh, bool alongX, float start, float side, int strips, int cells)
    {
        var heights = new float[strips, cells];
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            var top = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
            if (top < Sole)
                continue;
            var (pa, pb, pc) = (Flat(a), Flat(b), Flat(c));
            var low = Vector2.Min(pa, Vector2.Min(pb, pc));
            var high = Vector2.Max(pa, Vector2.Max(pb, pc));
            var (firstStrip, lastStrip) = (Index(low.X - Cell, start, strips), Index(high.X + Cell, start, strips));
            var (firstCell, lastCell) = (Index(low.Y - Cell, side, cells), Index(high.Y + Cell, side, cells));
            for (var strip = firstStrip; strip <= lastStrip; strip++)
            {
                for (var cell = firstCell; cell <= lastCell; cell++)
                {
                    var middle = new Vector2(start + (strip + 0.5f) * Cell, side + (cell + 0.5f) * Cell);
                    if (heights[strip, cell] < top && DistanceToTriangle(middle, pa, pb, pc) <= Cell / 2)
                        heights[strip, cell] = top;
                }
            }
        }
        return heights;

        Vector2 Flat(Vector3 point) => alongX ? new(point.X, point.Z) : new(point.Z, point.X);
    }

    private static int Index(float at, float start, int count) =>
        Math.Clamp((int)MathF.Floor((at - start) / Cell), 0, count - 1);

    /// <summary>The stretches across a strip that the model covers, the narrow gaps between them filled.</summary>
    private static List<Run> RunsOf(float[,] heights, int strip, int cells, float side)
    {
        List<Run> runs = [];
        for (var cell = 0; cell < cells; cell++)
        {
            var height = heights[strip, cell];
            if (height <= 0)
                continue;
            var (from, to) = (side + (cell + 0.25f) * Cell, side + (cell + 0.75f) * Cell);
            if (runs is [.., var last] && from - last.To < Gap)
                runs[^1] = new(last.From, to, MathF.Max(last.Height, height));
            else
                runs.Add(new(from, to, height));
        }
        return runs;
    }

    private static bool Continues(List<Run> open, List<Run> runs)
    {
        if (open.Count != runs.Count || open.Count == 0)
            return false;
        for (var i = 0; i < runs.Count; i++)
        {
            if (!open[i].Fits(runs[i]))
                return false;
        }
        return true;
    }

    private static float DistanceToTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var (d1, d2, d3) = (Cross(b - a, p - a), Cross(c - b, p - b), Cross(a - c, p - c));
        var inside = (d1 >= 0 && d2 >= 0 && d3 >= 0) || (d1 <= 0 && d2 <= 0 && d3 <= 0);
        return inside ? 0 : MathF.Min(ToSegment(p, a, b), MathF.Min(ToSegment(p, b, c), ToSegment(p, c, a)));
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-9f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }
}
