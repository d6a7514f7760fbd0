using System.Runtime.InteropServices;

namespace Zolmet.Engine.Rendering.Lists;

/// <summary>The static meshes of one square that look alike, merged into one before or when first seen.</summary>
internal sealed class SceneryCell(SceneryCell.Key address)
{
    /// <summary>The height under which a face that looks straight down can be seen only from beneath the ground.</summary>
    private const float GroundLevel = 0.05f;

    private readonly List<Member> members = [];
    private Mesh? merged;

    /// <summary>The merged mesh without the faces that look straight down, which the sun never lights.</summary>
    private Mesh? casting;

    public Key Address { get; } = address;
    public Bounds Bounds { get; private set; } = Bounds.Empty;
    public bool IsEmpty => members.Count == 0;
    public bool IsMerged => merged is not null && casting is not null;

    /// <summary>Whether the grid holds this cell among those to merge ahead of being seen.</summary>
    public bool IsAwaitingMerge { get; set; }

    public void Add(MeshRenderer renderer, Mesh piece, Bounds bounds)
    {
        members.Add(new Member(renderer, renderer.Mesh, piece, renderer.Entity.LocalToWorld, renderer.Shadows));
        Bounds = Bounds.Including(bounds);
        (merged, casting) = (null, null);
    }

    public void Remove(MeshRenderer renderer)
    {
        members.RemoveAll(member => member.Renderer == renderer);
        (merged, casting) = (null, null);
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
        Prepare();
        // Faces that look straight down face away from a sun above the horizon, and are culled after their vertices
        // have been worked out: the shadow map is spared them.
        if (Address.Shadows == ShadowMode.Off || list.Daylight.ToSun.Y < DrawList.LowestSun)
        {
            list.Add(merged, Address.Material, instance, Bounds, Address.Shadows);
            return;
        }
        list.Add(casting, Address.Material, instance, Bounds, ShadowMode.ShadowsOnly);
        if (Address.Shadows == ShadowMode.On)
            list.Add(merged, Address.Material, instance, Bounds);
    }

    /// <summary>Merges the members now if they are not merged as they stand.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(merged), nameof(casting))]
    public void Prepare()
    {
        if (merged is null || casting is null)
            (merged, casting) = Merge();
    }

    private (Mesh Merged, Mesh Casting) Merge()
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
        // slabs before the joints between them, a roof before the room beneath. The underside of what stands on the
        // ground is never seen, nor lit by the sun.
        var highestFirst = triangles
            .Where(corners => !FacesStraightDown(corners) || Top(corners) > GroundLevel)
            .OrderByDescending(corners => Top(corners))
            .ToList();
        return (
            Compacted(vertices, Corners(highestFirst)),
            Compacted(vertices, Corners(highestFirst.Where(corners => !FacesStraightDown(corners))))
        );

        float Top((int A, int B, int C) corners) =>
            MathF.Max(
                vertices[corners.A].Position.Y,
                MathF.Max(vertices[corners.B].Position.Y, vertices[corners.C].Position.Y)
            );

        bool FacesStraightDown((int A, int B, int C) corners)
        {
            var (a, b, c) = (vertices[corners.A].Position, vertices[corners.B].Position, vertices[corners.C].Position);
            return Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y < -0.999f;
        }

        static int[] Corners(IEnumerable<(int, int, int)> triangles) =>
            [.. triangles.SelectMany(corners => new[] { corners.Item1, corners.Item2, corners.Item3 })];
    }

    /// <summary>A mesh of only the vertices that the corners use.</summary>
    private static Mesh Compacted(Vertex[] vertices, int[] corners)
    {
        var renumbered = new Dictionary<int, int>();
        var kept = new List<Vertex>();
        for (var i = 0; i < corners.Length; i++)
        {
            if (!renumbered.TryGetValue(corners[i], out var index))
            {
                renumbered[corners[i]] = index = kept.Count;
                kept.Add(vertices[corners[i]]);
            }
            corners[i] = index;
        }
        return new Mesh("Scenery", [.. kept], corners);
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
