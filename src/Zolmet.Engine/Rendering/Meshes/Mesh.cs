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

    /// <summary>Cuts the mesh into pieces by the ground square in which each triangle's middle lies.</summary>
    internal IEnumerable<Mesh> Split(Matrix4x4 pose, float squareSize)
    {
        return Enumerable.Range(0, TriangleCount).GroupBy(SquareOf).Select(Piece);

        (int, int) SquareOf(int triangle)
        {
            var sum = Vector3.Zero;
            foreach (var index in indices.AsSpan(triangle * 3, 3))
                sum += vertices[index].Position;
            var middle = Vector3.Transform(sum / 3, pose) / squareSize;
            return ((int)MathF.Floor(middle.X), (int)MathF.Floor(middle.Z));
        }
    }

    private Mesh Piece(IEnumerable<int> triangles)
    {
        var renumbered = new Dictionary<int, int>();
        var kept = new List<Vertex>();
        var corners = new List<int>();
        foreach (var triangle in triangles)
        {
            foreach (var index in indices.AsSpan(triangle * 3, 3))
            {
                if (renumbered.TryAdd(index, kept.Count))
                    kept.Add(vertices[index]);
                corners.Add(renumbered[index]);
            }
        }
        return new Mesh(Name, [.. kept], [.. corners]);
    }
}
