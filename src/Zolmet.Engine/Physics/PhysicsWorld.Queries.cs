using Zolmet.Engine.Physics.Geometry;

namespace Zolmet.Engine.Physics;

public static partial class PhysicsWorld
{
    /// <summary>How far an endless cast really goes.</summary>
    private const float LongestCast = 2000;

    private static float[] overlapDistances = new float[64];

    /// <summary>Finds the first collider along a ray, apart from any that the ray starts in.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        LayerMask mask,
        bool includeTriggers = true
    ) => SphereCast(origin, 0, direction, out hit, maxDistance, mask, includeTriggers);

    /// <summary>Fills the buffer with the nearest hits along a ray, nearest first, and returns their number.</summary>
    public static int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        Span<RayHit> hits,
        float maxDistance,
        LayerMask mask,
        bool includeTriggers = true
    ) => SphereCastAll(origin, 0, direction, hits, maxDistance, mask, includeTriggers);

    /// <summary>Finds the first collider that a moving ball touches.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        LayerMask mask,
        bool includeTriggers = true
    )
    {
        hit = default;
        return SphereCastAll(origin, radius, direction, new(ref hit), maxDistance, mask, includeTriggers) > 0;
    }

    /// <summary>Fills the buffer with what a moving ball touches, nearest first, and returns the number of hits.</summary>
    public static int SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        Span<RayHit> hits,
        float maxDistance,
        LayerMask mask,
        bool includeTriggers = true
    )
    {
        direction = direction.Normalized;
        if (direction == Vector3.Zero || hits.IsEmpty)
            return 0;

        Refresh();
        grid.BeginSearch();
        maxDistance = MathF.Min(maxDistance, LongestCast);
        var margin = new Vector3(radius);
        var count = 0;

        // Going a square at a time keeps a long diagonal narrow, and ends the search once the buffer is settled.
        for (float done = 0; done <= maxDistance; done += ColliderGrid.CellSize)
        {
            var from = origin + direction * done;
            var to = origin + direction * MathF.Min(done + ColliderGrid.CellSize, maxDistance);
            foreach (var collider in grid.Gather(Vector3.Min(from, to) - margin, Vector3.Max(from, to) + margin, mask))
            {
                if (collider.IsTrigger && !includeTriggers)
                    continue;
                if (!Sweep(collider, origin, direction, radius, out var hit) || hit.Distance > maxDistance)
                    continue;
                count = InsertByDistance(hits, count, hit);
                if (count == hits.Length)
                    maxDistance = hits[^1].Distance;
            }
        }
        return count;
    }

    /// <summary>Fills the buffer with the nearest colliders in a ball, nearest first, and returns their number.</summary>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider> results,
        LayerMask mask,
        bool includeTriggers = true
    )
    {
        if (overlapDistances.Length < results.Length)
            overlapDistances = new float[results.Length];

        var distances = overlapDistances.AsSpan(0, results.Length);
        var margin = new Vector3(radius);
        var count = 0;
        foreach (var collider in Near(center - margin, center + margin, mask))
        {
            if (collider.IsTrigger && !includeTriggers)
                continue;
            var distance = Vector3.Distance(center, collider.Shape.ClosestPoint(center));
            if (distance > radius)
                continue;

            var place = count;
            while (place > 0 && distances[place - 1] > distance)
                place--;
            Insert(distances, count, place, distance);
            count = Insert(results, count, place, collider);
        }
        return count;
    }

    private static bool Sweep(Collider collider, Vector3 origin, Vector3 direction, float radius, out RayHit hit)
    {
        ref readonly var shape = ref collider.Shape;
        if (Vector3.DistanceSquared(shape.ClosestPoint(origin), origin) <= radius * radius)
        {
            hit = new RayHit(collider, Vector3.Zero, -direction, 0);
            return radius > 0;
        }

        var distance = Sweeps.Distance(shape, origin, direction, radius, out var normal);
        hit = new RayHit(collider, origin + direction * distance - normal * radius, normal, distance);
        return distance != Sweeps.Miss;
    }

    private static int InsertByDistance(Span<RayHit> hits, int count, in RayHit hit)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        return Insert(hits, count, place, hit);
    }

    /// <summary>Inserts into a buffer, whose last entry drops out when it is full, and returns the new count.</summary>
    private static int Insert<T>(Span<T> buffer, int count, int place, in T entry)
    {
        if (place == buffer.Length)
            return count;
        count = Math.Min(count + 1, buffer.Length);
        buffer[place..(count - 1)].CopyTo(buffer[(place + 1)..]);
        buffer[place] = entry;
        return count;
    }
}
