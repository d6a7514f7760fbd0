namespace Zolmet.Engine.Physics.Geometry;

/// <summary>Finds the point of a line segment that is nearest to something else.</summary>
internal static class Segments
{
    private const float Degenerate = 1e-10f;
    private const int Bisections = 16;

    public static Vector3 ClosestToPoint(Vector3 start, Vector3 end, Vector3 point)
    {
        var along = end - start;
        var lengthSquared = along.LengthSquared();
        if (lengthSquared < Degenerate)
            return start;
        return start + along * Math.Clamp(Vector3.Dot(point - start, along) / lengthSquared, 0, 1);
    }

    public static Vector3 ClosestToSegment(Vector3 start, Vector3 end, Vector3 otherStart, Vector3 otherEnd)
    {
        Vector3 along = end - start;
        Vector3 otherAlong = otherEnd - otherStart;
        var across = Vector3.Cross(along, otherAlong);
        var skew = across.LengthSquared();

        // Start from where the two infinite lines come nearest; parallel lines are equally near everywhere.
        var guess = start;
        if (skew > Degenerate)
        {
            var fraction = Vector3.Dot(Vector3.Cross(otherStart - start, otherAlong), across) / skew;
            guess += along * Math.Clamp(fraction, 0, 1);
        }
        return ClosestToPoint(start, end, ClosestToPoint(otherStart, otherEnd, guess));
    }

    /// <summary>The point nearest to an axis-aligned box around the origin.</summary>
    public static Vector3 ClosestToBox(Vector3 start, Vector3 end, Vector3 halfSize)
    {
        // The distance to a convex solid is convex along a line, so its slope changes sign only once.
        var along = end - start;
        if (SlopeAt(start) >= 0)
            return start;
        if (SlopeAt(end) <= 0)
            return end;

        for (var i = 0; i < Bisections; i++)
        {
            var middle = (start + end) / 2;
            var slope = SlopeAt(middle);
            if (slope == 0)
                return middle;
            if (slope < 0)
                start = middle;
            else
                end = middle;
        }
        return (start + end) / 2;

        float SlopeAt(Vector3 point) => Vector3.Dot(point - Vector3.Clamp(point, -halfSize, halfSize), along);
    }
}
