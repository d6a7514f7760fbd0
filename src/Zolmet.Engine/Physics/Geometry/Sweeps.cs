/*
 * Casts a ball by growing the target by the ball's radius and casting a ray from its centre. A
 * capsule just gets thicker; a box is tried as a larger box first and, where the rounding of its
 * edges matters, as twelve capsules along them. Results are multiples of the direction vector, so
 * they are distances only when it has unit length.
 */
namespace Zolmet.Engine.Physics.Geometry;

/// <summary>Finds how far a ball travels before it touches a shape. A ray is a ball without a radius.</summary>
internal static class Sweeps
{
    public const float Miss = float.PositiveInfinity;

    private const float Parallel = 1e-9f;

    /// <summary>The distance to the first touch, or <see cref="Miss"/>, for a ball that starts outside.</summary>
    public static float Distance(in Shape shape, Vector3 origin, Vector3 direction, float radius, out Vector3 normal)
    {
        if (shape.IsBox)
        {
            var toBox = ToBox(
                shape.IntoBox(origin - shape.Center),
                shape.IntoBox(direction),
                shape.HalfSize,
                radius,
                out normal
            );
            normal = shape.OutOfBox(normal);
            return toBox;
        }

        var distance = ToCapsule(origin, direction, shape.Start, shape.End, shape.Radius + radius);
        normal = default;
        if (distance != Miss)
        {
            var center = origin + direction * distance;
            normal = (center - Segments.ClosestToPoint(shape.Start, shape.End, center)).Normalized;
        }
        return distance;
    }

    private static float ToBox(Vector3 origin, Vector3 direction, Vector3 half, float radius, out Vector3 normal)
    {
        var distance = ToSlabs(origin, direction, half + new Vector3(radius), out normal);
        if (distance == Miss || radius == 0)
            return distance;

        // The box grown by the ball has rounded edges, so the square answer only holds in front of a face.
        var beyond = Vector3.Abs(origin + direction * distance) - half;
        // Touching a flat face leaves the centre outside the ungrown box on one axis; two axes
        // mean an edge and three a corner.
        var axesBeyond = (beyond.X > 0 ? 1 : 0) + (beyond.Y > 0 ? 1 : 0) + (beyond.Z > 0 ? 1 : 0);
        if (axesBeyond <= 1)
            return distance;

        distance = ToEdges(origin, direction, half, radius);
        if (distance != Miss)
        {
            var center = origin + direction * distance;
            normal = (center - Vector3.Clamp(center, -half, half)).Normalized;
        }
        return distance;
    }

    private static float ToSlabs(Vector3 origin, Vector3 direction, Vector3 half, out Vector3 normal)
    {
        normal = default;
        var enter = float.NegativeInfinity;
        var leave = float.PositiveInfinity;
        var face = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            var speed = direction[axis];
            if (MathF.Abs(speed) < Parallel)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return Miss;
                continue;
            }

            // The ray enters by the plane facing it and leaves by the opposite one: from -5 at
            // speed 1 with a half size of 1, it enters at 4 and leaves at 6.
            var side = MathF.CopySign(half[axis], speed);
            var near = (-side - origin[axis]) / speed;
            if (near > enter)
                (enter, face) = (near, axis);
            leave = MathF.Min(leave, (side - origin[axis]) / speed);
        }

        // The ray is inside only while it is between all the pairs of planes, so the last entry
        // must not come after the first exit; a negative exit puts the box behind the origin.
        if (enter > leave || leave < 0)
            return Miss;
        normal[face] = direction[face] > 0 ? -1 : 1;
        // An origin already inside has a negative entry and gives zero, which
        // CharacterMover.GroundBelow relies on to skip such colliders.
        return MathF.Max(enter, 0);
    }

    private static float ToEdges(Vector3 origin, Vector3 direction, Vector3 half, float radius)
    {
        var nearest = Miss;
        for (var axis = 0; axis < 3; axis++)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                // The bits of corner pick the signs on the other two axes: axis 0 with corner 1 is
                // the edge along X at -half.Y and +half.Z.
                var start = half;
                start[(axis + 1) % 3] *= (corner & 1) == 0 ? 1 : -1;
                start[(axis + 2) % 3] *= (corner & 2) == 0 ? 1 : -1;
                var end = start;
                end[axis] = -end[axis];
                nearest = MathF.Min(nearest, ToCapsule(origin, direction, start, end, radius));
            }
        }
        return nearest;
    }

    private static float ToCapsule(Vector3 origin, Vector3 direction, Vector3 start, Vector3 end, float radius)
    {
        var toCaps = MathF.Min(ToBall(origin - start, direction, radius), ToBall(origin - end, direction, radius));
        var length = Vector3.Distance(start, end);
        if (length < 1e-5f)
            return toCaps;

        // Seen along its axis the cylinder is a disc.
        var axis = (end - start) / length;
        var offset = origin - start;
        var height = Vector3.Dot(offset, axis);
        var climb = Vector3.Dot(direction, axis);
        // Dropping the part along the axis without rescaling the rest keeps toSide valid for the
        // climb below. A ray parallel to the axis has no speed left, so it misses here and can
        // only meet the caps.
        var toSide = ToBall(offset - axis * height, direction - axis * climb, radius);
        if (toSide == Miss)
            return toCaps;
        height += climb * toSide;
        // The disc stands for an endless cylinder, so a hit past either end does not count and the
        // caps decide.
        return height >= 0 && height <= length ? toSide : toCaps;
    }

    private static float ToBall(Vector3 offset, Vector3 velocity, float radius)
    {
        var speedSquared = velocity.LengthSquared();
        if (speedSquared < Parallel)
            return Miss;

        // Measuring from the nearest approach keeps small, distant balls accurate.
        var nearest = -Vector3.Dot(offset, velocity) / speedSquared;
        var room = radius * radius - (offset + velocity * nearest).LengthSquared();
        if (nearest < 0 || room < 0)
            return Miss;
        // Half the chord comes off the nearest approach: offset (-5, 0, 0), velocity (1, 0, 0) and
        // radius 1 give 5 - 1 = 4. A start inside the ball that still nears its centre gives zero.
        return MathF.Max(nearest - MathF.Sqrt(room / speedSquared), 0);
    }
}
