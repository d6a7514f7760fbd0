using System.Runtime.InteropServices;

namespace Zolmet.Engine.Rendering.Lists;

/// <summary>The static meshes of one square that look alike, merged into one when first seen.</summary>
internal sealed class SceneryCell(SceneryCell.Key address)
{
    private readonly List<Member> members = [];
    private Mesh? merged;

    public Key Address { get; } = address;
    public Bounds Bounds { get; private set; } = Bounds.Empty;
    public bool IsEmpty => members.Count == 0;

    public void Add(MeshRenderer renderer, Mesh piece, Bounds bounds)
    {
        members.Add(new Member(renderer, renderer.Mesh, piece, renderer.Entity.LocalToWorld, renderer.Shadows));
        Bounds = Bounds.Including(bounds);
        merged = null;
    }

    public void Remove(MeshRenderer renderer)
    {
        members.RemoveAll(member => member.Renderer == renderer);
        merged = null;
    }

    public void FindChanged(List<MeshRenderer> changed)
    {
        foreach (ref readonly var member in CollectionsMarshal.AsSpan(members))
        {
            var renderer = member.Renderer;
            var isAsMerged =
                renderer.Mesh == member.Whole
                && renderer.Material == Address.Material
                && renderer.Shadows == member.Shadows
                && renderer.Values.IsEmpty;
            if (!isAsMerged)
                changed.Add(renderer);
        }
    }

    public void Submit(DrawList list)
    {
        var instance = new DrawInstance(Matrix4x4.Identity, Address.Material.Tint);
        list.Add(merged ??= Merge(), Address.Material, instance, Bounds, Address.Shadows);
    }

    private Mesh Merge()
    {
        var vertices = new Vertex[members.Sum(member => member.Piece.Vertices.Length)];
        var triangles = new List<(int, int, int)>(members.Sum(member => member.Piece.TriangleCount));
        var vertexCount = 0;
        foreach (var (_, _, piece, pose, _) in members)
        {
            var corners = piece.Indices;
            for (var i = 0; i < corners.Length; i += 3)
            {
                var (a, b, c) = (vertexCount + corners[i], vertexCount + corners[i + 1], vertexCount + corners[i + 2]);
                triangles.Add(pose.GetDeterminant() < 0 ? (c, b, a) : (a, b, c));
            }

            Matrix4x4.Invert(pose, out var inverse);
            var normalPose = Matrix4x4.Transpose(inverse);
            foreach (var vertex in piece.Vertices)
            {
                vertices[vertexCount++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, pose),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPose)),
                };
            }
        }

        // What is drawn first spares shading what it covers, and from above that is whatever lies higher: a floor's
        // slabs before the joints between them, a roof before the room beneath.
        var highestFirst = triangles.OrderByDescending(corners => Top(corners));
        return new Mesh(
            "Scenery",
            vertices,
            [.. highestFirst.SelectMany(corners => new[] { corners.Item1, corners.Item2, corners.Item3 })]
        );

        float Top((int A, int B, int C) corners) =>
            MathF.Max(
                vertices[corners.A].Position.Y,
                MathF.Max(vertices[corners.B].Position.Y, vertices[corners.C].Position.Y)
            );
    }

    /// <summary>What the members of a cell have in common.</summary>
    public readonly record struct Key(int Column, int Row, int Layer, Material Material, ShadowMode Shadows);

    private readonly record struct Member(
        MeshRenderer Renderer,
        Mesh? Whole,
        Mesh Piece,
        Matrix4x4 Pose,
        ShadowMode Shadows
    );
}
