/*
 * Tests boxes and capsules for overlap. A capsule is its core segment with a radius, so its tests
 * come down to the distance from that segment to the obstacle and also yield a push direction and
 * depth. Two boxes get a separating-axis test, which answers only yes or no. Shapes that just
 * touch count as overlapping.
 */
namespace Zolmet.Engine.Physics.Geometry;

/// <summary>Tells whether two shapes overlap, and how to push them apart.</summary>
internal static class Overlaps
{
    private const float Coincident = 1e-5f;

    public static bool Test(in Shape a, in Shape b)
    {
        if (a.IsBox && b.IsBox)
            return BoxesOverlap(a, b);
        // Penetrates needs a capsule as its first argument, so a lone box goes second.
        return a.IsBox ? Penetrates(b, a, out _, out _) : Penetrates(a, b, out _, out _);
    }

    /// <summary>Finds the direction and distance by which a capsule must move to leave an obstacle.</summary>
    public static bool Penetrates(in Shape capsule, in Shape obstacle, out Vector3 normal, out float depth)
    {
        if (obstacle.IsBox)
            return PenetratesBox(capsule, obstacle, out normal, out depth);

        var core = Segments.ClosestToSegment(capsule.Start, capsule.End, obstacle.Start, obstacle.End);
        var gap = core - Segments.ClosestToPoint(obstacle.Start, obstacle.End, core);
        var distance = gap.Length();
        // Where the cores meet there is no gap to give a direction, so a fixed one keeps the
        // normal at unit length.
        normal = distance > Coincident ? gap / distance : Vector3.UnitX;
        depth = capsule.Radius + obstacle.Radius - distance;
        return depth >= 0;
    }

    private static bool PenetratesBox(in Shape capsule, in Shape box, out Vector3 normal, out float depth)
    {
        var half = box.HalfSize;
        var core = Segments.ClosestToBox(
            box.IntoBox(capsule.Start - box.Center),
            box.IntoBox(capsule.End - box.Center),
            half
        );
        var gap = core - Vector3.Clamp(core, -half, half);
        var distance = gap.Length();
        if (distance > Coincident)
        {
            normal = box.OutOfBox(gap / distance);
            depth = capsule.Radius - distance;
            return depth >= 0;
        }

        // The core reaches the box itself, so the way out is through the nearest face, and the
        // radius must clear it too: half sizes of 1, a core at (0.8, 0, 0) and a radius of 0.5
        // give depth 0.7 along the box's X axis.
        var room = half - Vector3.Abs(core);
        var nearestFace = room.X <= room.Y ? 0 : 1;
        if (room.Z < room[nearestFace])
            nearestFace = 2;
        var outwards = Vector3.Zero;
        outwards[nearestFace] = core[nearestFace] < 0 ? -1 : 1;
        normal = box.OutOfBox(outwards);
        depth = capsule.Radius + room[nearestFace];
        return true;
    }

    private static bool BoxesOverlap(in Shape a, in Shape b)
    {
        ReadOnlySpan<Vector3> axesOfA = [a.AxisX, a.AxisY, a.AxisZ];
        ReadOnlySpan<Vector3> axesOfB = [b.AxisX, b.AxisY, b.AxisZ];
        for (var i = 0; i < 3; i++)
        {
            if (Separates(axesOfA[i], a, b) || Separates(axesOfB[i], a, b))
                return false;
            foreach (var axis in axesOfB)
            {
                // Parallel edges give a cross product near zero, where distance and reach both
                // vanish; the margin in Separates keeps rounding from reading that as a gap.
                if (Separates(Vector3.Cross(axesOfA[i], axis), a, b))
                    return false;
            }
        }
        return true;
    }

    private static bool Separates(Vector3 axis, in Shape a, in Shape b)
    {
        var reach =
            Vector3.Dot(Vector3.Abs(a.IntoBox(axis)), a.HalfSize)
            + Vector3.Dot(Vector3.Abs(b.IntoBox(axis)), b.HalfSize);
        return MathF.Abs(Vector3.Dot(b.Center - a.Center, axis)) > reach + Coincident;
    }
}
