namespace Zolmet.Engine.Rendering.Meshes;

/// <summary>The vocabulary from which models are built: each call adds a <see cref="MeshPart"/> to place and dress.</summary>
/// <example><code>
/// MeshBuilder.Prop("Table", m =>
/// {
///     m.Box(1.2f, 0.08f, 0.7f, oak).On(y: 0.7f);
///     m.Box(0.08f, 0.7f, 0.08f, oak).On(0.5f, 0, 0.27f).Mirror().MirrorZ();
/// });
/// </code></example>
public sealed partial class MeshBuilder
{
    private const float OpennessAtGround = 0.72f;
    private const float OcclusionHeight = 0.6f;

    private readonly List<MeshPart> parts = [];

    /// <summary>Builds something that is carried or moves: a gun, a head, a door.</summary>
    public static Mesh Model(string name, Action<MeshBuilder> describe) => Describe(describe).ToMesh(name);

    /// <summary>Builds something that stands on y = 0, darkened towards the ground so that it sits there.</summary>
    public static Mesh Prop(string name, Action<MeshBuilder> describe) =>
        Describe(describe).ToMesh(name, standsOnGround: true);

    /// <summary>Adds a finished mesh as one part, whose centre is that mesh's origin.</summary>
    public MeshPart Add(Mesh mesh)
    {
        var part = NewPart();
        part.Append(mesh.Vertices, mesh.Indices);
        return part;
    }

    /// <summary>Adds several parts as one, whose centre is the origin they were described about.</summary>
    public MeshPart Group(Action<MeshBuilder> describe)
    {
        var group = Describe(describe).Merged();
        parts.Add(group);
        return group;
    }

    public Mesh ToMesh(string name, bool standsOnGround = false)
    {
        var whole = Merged();
        DeriveNormals(whole.Vertices, whole.Indices);
        if (standsOnGround)
            DarkenTowardsGround(whole.Vertices);
        return new Mesh(name, [.. whole.Vertices], [.. whole.Indices]);
    }

    private static MeshBuilder Describe(Action<MeshBuilder> describe)
    {
        var builder = new MeshBuilder();
        describe(builder);
        return builder;
    }

    private static void DeriveNormals(Span<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        foreach (ref var vertex in vertices)
            vertex.Normal = Vector3.Zero;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            var normal = Vector3.Cross(
                vertices[indices[i + 1]].Position - corner,
                vertices[indices[i + 2]].Position - corner
            );
            foreach (var index in indices.Slice(i, 3))
                vertices[index].Normal += normal;
        }
        foreach (ref var vertex in vertices)
            vertex.Normal = vertex.Normal.LengthSquared() > 1e-24f ? Vector3.Normalize(vertex.Normal) : Vector3.UnitY;
    }

    private static void DarkenTowardsGround(Span<Vertex> vertices)
    {
        foreach (ref var vertex in vertices)
        {
            // Floors and lids look at the open sky however low they lie.
            var open = Math.Clamp(MathF.Max(vertex.Position.Y / OcclusionHeight, vertex.Normal.Y), 0, 1);
            vertex.Openness = Vertex.Pack(float.Lerp(OpennessAtGround, 1, open));
        }
    }

    private MeshPart Merged()
    {
        var whole = new MeshPart();
        foreach (var part in parts)
            whole.Append(part.Vertices, part.Indices);
        return whole;
    }

    private MeshPart NewPart()
    {
        var part = new MeshPart();
        parts.Add(part);
        return part;
    }
}
