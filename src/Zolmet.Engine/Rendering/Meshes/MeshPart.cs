using System.Runtime.InteropServices;

namespace Zolmet.Engine.Rendering.Meshes;

/// <summary>
/// One piece of a model being built. It starts centred on the origin; turning and scaling happen about its own centre,
/// so they may come before or after it is placed. Copying (mirror, repeat, around) comes last.
/// </summary>
public sealed partial class MeshPart
{
    private List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Vector3 pivot;

    internal MeshPart() { }

    internal Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    internal Span<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Puts the part's centre at a point.</summary>
    public MeshPart At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshPart At(Vector3 position) => Move(position - pivot);

    /// <summary>Stands the part on a point: its lowest corner comes to the height <paramref name="y"/>.</summary>
    public MeshPart On(float x = 0, float y = 0, float z = 0) => At(x, y + pivot.Y - Bounds.Of(Vertices).Min.Y, z);

    public MeshPart Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public MeshPart Move(Vector3 offset)
    {
        pivot += offset;
        return Transform(Matrix4x4.CreateTranslation(offset));
    }

    /// <summary>Turns the part by degrees, as an entity would be turned.</summary>
    public MeshPart Turn(float pitch = 0, float yaw = 0, float roll = 0) => Turn(Quaternion.Euler(pitch, yaw, roll));

    public MeshPart Turn(Quaternion rotation) =>
        Transform(
            Matrix4x4.CreateTranslation(-pivot)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(pivot)
        );

    /// <summary>Lays an upright part down with its top towards +z, as a barrel.</summary>
    public MeshPart AlongZ() => Turn(pitch: 90);

    /// <summary>Lays an upright part down with its top towards +x, as an axle.</summary>
    public MeshPart AlongX() => Turn(roll: -90);

    public MeshPart Scale(float factor) => Scale(factor, factor, factor);

    public MeshPart Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z, pivot));

    /// <summary>Narrows the part towards its top, which keeps the given shares of its width and depth.</summary>
    public MeshPart Taper(float topWidth, float? topDepth = null)
    {
        var bounds = Bounds.Of(Vertices);
        var top = new Vector3(topWidth, 1, topDepth ?? topWidth);
        return Warp(point =>
            pivot + (point - pivot) * Vector3.Lerp(Vector3.One, top, (point.Y - bounds.Min.Y) / bounds.Size.Y)
        );
    }

    /// <summary>Knocks every corner up to <paramref name="distance"/> out of place, without opening cracks.</summary>
    public MeshPart Jitter(float distance, int seed = 0) =>
        Warp(point => point + Noise.Offset(point - pivot, seed) * distance);

    /// <summary>Moves every corner to where <paramref name="move"/> sends it.</summary>
    public MeshPart Warp(Func<Vector3, Vector3> move)
    {
        foreach (ref var vertex in Vertices)
            vertex.Position = move(vertex.Position);
        return this;
    }

    /// <summary>Adds the part's mirror image on the other side of x = 0.</summary>
    public MeshPart Mirror() => Copy(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the part's mirror image on the other side of z = 0.</summary>
    public MeshPart MirrorZ() => Copy(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes a row of <paramref name="count"/> in all, each one step on from the last.</summary>
    public MeshPart Repeat(int count, float x = 0, float y = 0, float z = 0) =>
        Copy(count, i => Matrix4x4.CreateTranslation(x * i, y * i, z * i));

    /// <summary>Makes a ring of <paramref name="count"/> in all about the model's upright axis.</summary>
    public MeshPart Around(int count) => Copy(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Adds a flat convex face, wound so that it looks along <paramref name="outward"/>.</summary>
    internal void Face(Color color, Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
            vertices.Add(new Vertex(corner, color));
        for (var i = 2; i < corners.Length; i++)
        {
            var normal = Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
            if (normal.LengthSquared() < 1e-18f)
                continue;
            var (second, third) = Vector3.Dot(normal, outward) >= 0 ? (i - 1, i) : (i, i - 1);
            indices.AddRange([first, first + second, first + third]);
        }
    }

    internal void Append(ReadOnlySpan<Vertex> moreVertices, ReadOnlySpan<int> moreIndices)
    {
        foreach (var index in moreIndices)
            indices.Add(vertices.Count + index);
        vertices.AddRange(moreVertices);
    }

    private MeshPart Copy(int count, Func<int, Matrix4x4> placement)
    {
        var (original, corners) = (vertices.ToArray(), indices.ToArray());
        for (var i = 1; i < count; i++)
        {
            var copy = new MeshPart();
            copy.Append(original, corners);
            copy.Transform(placement(i));
            Append(copy.Vertices, copy.Indices);
        }
        return this;
    }

    private MeshPart Transform(in Matrix4x4 matrix)
    {
        foreach (ref var vertex in Vertices)
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
        // A mirror image is inside out until its triangles are wound the other way.
        if (matrix.GetDeterminant() < 0)
            Indices.Reverse();
        return this;
    }
}
