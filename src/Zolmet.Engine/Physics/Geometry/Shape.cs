namespace Zolmet.Engine.Physics.Geometry;

/// <summary>A solid in world space: an oriented box, or a capsule, of which a sphere is the shortest kind.</summary>
internal readonly record struct Shape
{
    public bool IsBox { get; private init; }
    public Vector3 Center { get; private init; }

    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    public Vector3 Reach { get; private init; }

    public Vector3 AxisX { get; private init; }
    public Vector3 AxisY { get; private init; }
    public Vector3 AxisZ { get; private init; }
    public Vector3 HalfSize { get; private init; }

    /// <summary>The centre of one of a capsule's caps.</summary>
    public Vector3 Start { get; private init; }

    /// <summary>The centre of the other cap.</summary>
    public Vector3 End { get; private init; }

    public float Radius { get; private init; }

    public Vector3 Min => Center - Reach;
    public Vector3 Max => Center + Reach;

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float InnerRadius => IsBox ? MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z)) : Radius;

    public static Shape Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Shape Capsule(Vector3 start, Vector3 end, float radius) =>
        new()
        {
            Center = (start + end) / 2,
            Reach = Vector3.Abs(end - start) / 2 + new Vector3(radius),
            Start = start,
            End = end,
            Radius = radius,
        };

    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 size)
    {
        var half = Vector3.Abs(size) / 2;
        var x = Vector3.Transform(Vector3.UnitX, rotation);
        var y = Vector3.Transform(Vector3.UnitY, rotation);
        var z = Vector3.Transform(Vector3.UnitZ, rotation);
        return new()
        {
            IsBox = true,
            Center = center,
            Reach = Vector3.Abs(x) * half.X + Vector3.Abs(y) * half.Y + Vector3.Abs(z) * half.Z,
            AxisX = x,
            AxisY = y,
            AxisZ = z,
            HalfSize = half,
        };
    }

    /// <summary>Expresses a world direction along a box's own axes.</summary>
    public Vector3 IntoBox(Vector3 vector) =>
        new(Vector3.Dot(vector, AxisX), Vector3.Dot(vector, AxisY), Vector3.Dot(vector, AxisZ));

    /// <summary>Expresses a direction along a box's own axes in the world.</summary>
    public Vector3 OutOfBox(Vector3 vector) => AxisX * vector.X + AxisY * vector.Y + AxisZ * vector.Z;

    public bool BoundsOverlap(Vector3 min, Vector3 max) =>
        Vector3.LessThanOrEqualAll(Min, max) && Vector3.GreaterThanOrEqualAll(Max, min);

    /// <summary>The nearest point of the solid, which is the point itself when that lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (IsBox)
        {
            var local = IntoBox(point - Center);
            var clamped = Vector3.Clamp(local, -HalfSize, HalfSize);
            return clamped == local ? point : Center + OutOfBox(clamped);
        }

        var core = Segments.ClosestToPoint(Start, End, point);
        var distance = Vector3.Distance(core, point);
        return distance <= Radius ? point : core + (point - core) * (Radius / distance);
    }
}
