namespace Zolmet.Content.Maps.Kit.Ground;

/// <summary>Geometry of lines given by their corners.</summary>
internal static class Polyline
{
    /// <summary>Rounds the corners off by cutting them again and again. The ends stay.</summary>
    public static List<Vector2> Smooth(List<Vector2> line, int passes = 3)
    {
        if (passes == 0 || line.Count < 3)
            return line;
        List<Vector2> cut = [line[0]];
        foreach (var (from, to) in line.Zip(line.Skip(1)))
            cut.AddRange([Vector2.Lerp(from, to, 0.25f), Vector2.Lerp(from, to, 0.75f)]);
        return Smooth([.. cut, line[^1]], passes - 1);
    }

    /// <summary>Evenly spaced points from end to end, about a step apart.</summary>
    public static List<Vector2> Resample(List<Vector2> line, float step)
    {
        var length = line.Zip(line.Skip(1), Vector2.Distance).Sum();
        var count = Math.Max(1, Scalar.RoundToInt(length / step));
        List<Vector2> points = [];
        var walked = 0f;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var leg = Vector2.Distance(from, to);
            while (points.Count < count && points.Count * length / count < walked + leg)
                points.Add(Vector2.Lerp(from, to, (points.Count * length / count - walked) / leg));
            walked += leg;
        }
        return [.. points, line[^1]];
    }

    /// <summary>Whether a point lies within a line that ends where it began.</summary>
    public static bool Encloses(List<Vector2> ring, Vector2 point)
    {
        var isInside = false;
        for (var i = 1; i < ring.Count; i++)
        {
            var (a, b) = (ring[i - 1], ring[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                isInside = !isInside;
        }
        return isInside;
    }

    /// <summary>The yaw that lays a thing's x axis along a direction.</summary>
    public static float YawAlong(Vector2 direction) => -MathF.Atan2(direction.Y, direction.X) * Scalar.ToDegrees;
}
