using System.Runtime.CompilerServices;

namespace Zolmet.Content.Controls;

/// <summary>
/// What the game camera cannot show for a roof, a wall or a treetop in the way: one that stays whole hides what lies
/// beneath or behind it, and a faded treetop opens only about the player's character and the aim.
/// </summary>
public static class CoverFromView
{
    /// <summary>The heart of a body, which a roof or a crown has to cover for the figure to be lost.</summary>
    public const float ChestHeight = 0.6f;

    /// <summary>
    /// How far beside the line a cover's volume may lie. A building's volume stops short of its walls and a metre up,
    /// so that the roof stays for whoever walks past outside; someone along the inside of a wall is still under it.
    /// </summary>
    private const float VolumeReach = 1.2f;

    /// <summary>Higher above a body than any roof or crown rises, in metres.</summary>
    private const float TallestCover = 16;

    private static readonly RayHit[] Hits = new RayHit[32];
    private static readonly LayerMask Occluders = LayerMask.Of(GameLayers.VisualOcclusion);

    /// <summary>Whether the camera's picture has none of a character's body, being hidden or under cover.</summary>
    public static bool HidesTheBodyOf(Camera camera, CharacterMainControl character) =>
        character.Hidden || Hides(camera.Entity.Position, character.Entity.Position + Vector3.Up * ChestHeight);

    /// <summary>Whether a cover that is drawn stands between the eye and the point.</summary>
    public static bool Hides(Vector3 eye, Vector3 point)
    {
        // Nothing that covers stands taller than this, so the sight line is looked along only from there down, which
        // spares the long way from the camera that every bar on screen would ask about each frame.
        if (eye.Y > point.Y + TallestCover)
            eye = Vector3.Lerp(point, eye, TallestCover / (eye.Y - point.Y));
        var line = point - eye;
        var count = PhysicsWorld.SphereCastAll(eye, VolumeReach, line, Hits, line.Length(), Occluders);
        for (var i = 0; i < count; i++)
        {
            if (Hits[i].Collider.Entity.Get<OcclusionFadeTrigger>()?.parent.OrNone() is not { } cover)
                continue;
            // A roof that keeps only its shadow is gone from view; a faded treetop opens only about the player.
            var isDrawn =
                !cover.IsHiding || cover.fadeType == OcclusionFadeTypes.Fade && !IsInSeeThroughPatch(eye, point);
            if (isDrawn && IsCrossedBy(cover, eye, point))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the line passes through a part that fades, measured in the part's own frame against its surface: a
    /// crown's box reaches past its leaves all round, and a wall's spans the door cut in it.
    /// </summary>
    private static bool IsCrossedBy(OcclusionFadeObject cover, Vector3 eye, Vector3 point)
    {
        var parts = cover.Renderers;
        for (var i = 0; i < parts.Count; i++)
        {
            if (
                parts[i] is not MeshRenderer { IsDestroyed: false, Mesh: { } mesh } part
                || !Matrix4x4.Invert(part.Entity.LocalToWorld, out var toLocal)
            )
                continue;
            var (from, to) = (Vector3.Transform(eye, toLocal), Vector3.Transform(point, toLocal));
            if (SegmentMeetsBox(from, to, mesh.Bounds) && Surface.Of(mesh).IsCrossedBy(from, to))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A mesh's triangles in runs of neighbours, each run with the box around it, so that a line is tried against the
    /// few runs it passes near rather than every triangle. Meshes never change, so each is laid out once.
    /// </summary>
    private sealed class Surface
    {
        private const int RunLength = 16;

        /// <summary>How far past a triangle's edge a line still meets it, so none slips between two that share one.</summary>
        private const float Seam = 1e-4f;

        private static readonly ConditionalWeakTable<Mesh, Surface> Laid = new();

        private readonly Vector3[] corners;
        private readonly Bounds[] runs;

        private Surface(Mesh mesh)
        {
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            corners = new Vector3[indices.Length - indices.Length % 3];
            for (var i = 0; i < corners.Length; i++)
                corners[i] = vertices[indices[i]].Position;
            var triangles = corners.Length / 3;
            runs = new Bounds[(triangles + RunLength - 1) / RunLength];
            for (var run = 0; run < runs.Length; run++)
            {
                var (first, last) = (run * RunLength * 3, Math.Min(corners.Length, (run + 1) * RunLength * 3));
                var box = new Bounds(corners[first], corners[first]);
                for (var c = first + 1; c < last; c++)
                    box = box.Including(corners[c]);
                runs[run] = box.Grown(Seam);
            }
        }

        public static Surface Of(Mesh mesh) => Laid.GetValue(mesh, static m => new Surface(m));

        public bool IsCrossedBy(Vector3 from, Vector3 to)
        {
            var way = to - from;
            for (var run = 0; run < runs.Length; run++)
            {
                if (!SegmentMeetsBox(from, to, runs[run]))
                    continue;
                var last = Math.Min(corners.Length, (run + 1) * RunLength * 3);
                for (var c = run * RunLength * 3; c < last; c += 3)
                    if (SegmentMeetsTriangle(from, way, corners[c], corners[c + 1], corners[c + 2]))
                        return true;
            }
            return false;
        }

        /// <summary>Whether the segment from a point along a way meets the triangle, from either side.</summary>
        private static bool SegmentMeetsTriangle(Vector3 from, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, ac) = (b - a, c - a);
            var across = Vector3.Cross(way, ac);
            var det = Vector3.Dot(ab, across);
            if (MathF.Abs(det) < 1e-12f)
                return false;
            var inverse = 1 / det;
            var offset = from - a;
            var u = Vector3.Dot(offset, across) * inverse;
            if (u < -Seam || u > 1 + Seam)
                return false;
            var turned = Vector3.Cross(offset, ab);
            var v = Vector3.Dot(way, turned) * inverse;
            if (v < -Seam || u + v > 1 + Seam)
                return false;
            var along = Vector3.Dot(ac, turned) * inverse;
            return along >= 0 && along <= 1;
        }
    }

    private static bool SegmentMeetsBox(Vector3 from, Vector3 to, Bounds box)
    {
        var way = to - from;
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, min, max) = (from[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < min || start > max)
                    return false;
                continue;
            }
            var (a, b) = ((min - start) / step, (max - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter > leave)
                return false;
        }
        return true;
    }

    private static bool IsInSeeThroughPatch(Vector3 eye, Vector3 point)
    {
        if (CharacterMainControl.Main is not { } player || OcclusionFadeManager.Instance is not { } fades)
            return false;
        return Aside(eye, player.Entity.Position, point) <= fades.viewRange
            || Aside(eye, player.GetCurrentAimPoint(), point) <= fades.viewRange;
    }

    /// <summary>How far a point lies from the line of sight from the eye through a target, as the masking measures it.</summary>
    private static float Aside(Vector3 eye, Vector3 target, Vector3 point)
    {
        var view = (target - eye).Normalized;
        var offset = point - target;
        return (offset - view * Vector3.Dot(offset, view)).Length();
    }
}
