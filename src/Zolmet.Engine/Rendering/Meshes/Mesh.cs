namespace Zolmet.Engine.Rendering.Meshes;

/// <summary>Unchanging coloured triangles, clockwise seen from the front, built once and shared.</summary>
[ProcessWide]
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    public Mesh(string name, Vertex[] vertices, int[] indices)
    {
        Name = name;
        this.vertices = vertices;
        this.indices = indices;
        Bounds = Bounds.Of(vertices);
    }

    /// <summary>A white square of side 1 in the xy plane, facing -z.</summary>
    public static Mesh Quad { get; } = MeshBuilder.Model("Quad", m => m.Plane(1, 1, Color.White).Turn(pitch: -90));

    /// <summary>A white square of side 1 lying on the ground.</summary>
    public static Mesh GroundQuad { get; } = MeshBuilder.Model("GroundQuad", m => m.Plane(1, 1, Color.White));

    /// <summary>A white cube of side 1.</summary>
    public static Mesh Cube { get; } = MeshBuilder.Model("Cube", m => m.Box(1, 1, 1, Color.White, bevel: 0));

    /// <summary>A white faceted ball of diameter 1.</summary>
    public static Mesh Ball { get; } = MeshBuilder.Model("Ball", m => m.Sphere(0.5f, Color.White));

    public string Name { get; }
    public Bounds Bounds { get; }
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;

    public override string ToString() => Name;

    /// <summary>
    /// Cuts the mesh into pieces by the ground square in which each triangle's middle lies. A triangle larger than half
    /// a square is first cut along the squares' edges, so that a wide floor is culled and lit square by square.
    /// </summary>
    internal IEnumerable<Mesh> Split(Matrix4x4 pose, float squareSize)
    {
        var pieces = new Dictionary<(int, int), MeshPiece>();
        for (var triangle = 0; triangle < TriangleCount; triangle++)
        {
            var corners = indices.AsSpan(triangle * 3, 3);
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var index in corners)
            {
                var ground = Ground(vertices[index], pose);
                (low, high) = (Vector2.Min(low, ground), Vector2.Max(high, ground));
            }
            if (MathF.Max(high.X - low.X, high.Y - low.Y) <= squareSize / 2)
            {
                var middle =
                    (
                        Ground(vertices[corners[0]], pose)
                        + Ground(vertices[corners[1]], pose)
                        + Ground(vertices[corners[2]], pose)
                    ) / 3;
                PieceAt(pieces, Square(middle, squareSize)).AddTriangle(vertices, corners);
                continue;
            }
            List<Vertex> rest = [vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]];
            var (first, last) = (Square(low, squareSize), Square(high, squareSize));
            for (var column = first.Column; column <= last.Column; column++)
            {
                (var strip, rest) = Cut(rest, pose, (column + 1) * squareSize, alongX: true);
                for (var row = first.Row; row <= last.Row; row++)
                {
                    (var part, strip) = Cut(strip, pose, (row + 1) * squareSize, alongX: false);
                    PieceAt(pieces, (column, row)).AddPolygon(part);
                }
            }
        }
        return pieces.Values.Where(piece => piece.Corners.Count > 0).Select(piece => piece.ToMesh(Name));
    }

    private static Vector2 Ground(in Vertex vertex, in Matrix4x4 pose)
    {
        var world = Vector3.Transform(vertex.Position, pose);
        return new Vector2(world.X, world.Z);
    }

    private static (int Column, int Row) Square(Vector2 ground, float squareSize) =>
        ((int)MathF.Floor(ground.X / squareSize), (int)MathF.Floor(ground.Y / squareSize));

    private static MeshPiece PieceAt(Dictionary<(int, int), MeshPiece> pieces, (int, int) square)
    {
        if (!pieces.TryGetValue(square, out var piece))
            pieces[square] = piece = new MeshPiece();
        return piece;
    }

    /// <summary>Parts a convex polygon into what lies before a line across the ground and what lies from it on.</summary>
    private static (List<Vertex> Before, List<Vertex> After) Cut(
        List<Vertex> polygon,
        Matrix4x4 pose,
        float line,
        bool alongX
    )
    {
        var (before, after) = (new List<Vertex>(), new List<Vertex>());
        for (var i = 0; i < polygon.Count; i++)
        {
            var (corner, next) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (at, nextAt) = (Along(corner), Along(next));
            AddDistinct(at < line ? before : after, corner);
            if (at < line == nextAt < line)
                continue;
            // Worked out from the end before the line, so that the two triangles beside an edge cut it alike.
            var (start, end, startAt, endAt) = at < line ? (corner, next, at, nextAt) : (next, corner, nextAt, at);
            var crossing = Vertex.Lerp(start, end, (line - startAt) / (endAt - startAt));
            AddDistinct(before, crossing);
            AddDistinct(after, crossing);
        }
        return (before, after);

        float Along(in Vertex vertex)
        {
            var ground = Ground(vertex, pose);
            return alongX ? ground.X : ground.Y;
        }
    }

    private static void AddDistinct(List<Vertex> polygon, in Vertex vertex)
    {
        if (polygon.Count == 0 || (polygon[^1].Position != vertex.Position && polygon[0].Position != vertex.Position))
            polygon.Add(vertex);
    }

    /// <summary>The triangles of one square, with the corners that they share.</summary>
    private sealed class MeshPiece
    {
        private readonly Dictionary<int, int> renumbered = [];

        public List<Vertex> Kept { get; } = [];
        public List<int> Corners { get; } = [];

        public void AddTriangle(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> corners)
        {
            foreach (var index in corners)
            {
                if (renumbered.TryAdd(index, Kept.Count))
                    Kept.Add(vertices[index]);
                Corners.Add(renumbered[index]);
            }
        }

        public void AddPolygon(List<Vertex> polygon)
        {
            if (polygon.Count < 3)
                return;
            var start = Kept.Count;
            Kept.AddRange(polygon);
            for (var i = 2; i < polygon.Count; i++)
                Corners.AddRange([start, start + i - 1, start + i]);
        }

        public Mesh ToMesh(string name) => new(name, [.. Kept], [.. Corners]);
    }
}
