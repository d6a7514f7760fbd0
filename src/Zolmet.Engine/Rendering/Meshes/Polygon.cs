namespace Zolmet.Engine.Rendering.Meshes;

/// <summary>Cuts flat outlines, concave ones too, into triangles.</summary>
internal static class Polygon
{
    public static List<Vector2> Anticlockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        var points = new List<Vector2>();
        foreach (var (x, y) in outline)
            points.Add(new Vector2(x, y));
        var area = points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Count])).Sum();
        if (area < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Clips one ear after another off an anticlockwise outline.</summary>
    public static IEnumerable<(Vector2, Vector2, Vector2)> Triangles(IEnumerable<Vector2> outline)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself has no ear; any corner then keeps the cutting going.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Turn(a, b, c) > 0
                && !left.Except([a, b, c]).Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
