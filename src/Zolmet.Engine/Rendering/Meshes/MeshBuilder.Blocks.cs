namespace Zolmet.Engine.Rendering.Meshes;

public sealed partial class MeshBuilder
{
    private const float BevelBrightness = 1.12f;

    /// <summary>A box with lighter, bevelled edges; by default the bevel suits its size, and 0 leaves it sharp.</summary>
    public MeshPart Box(float width, float height, float depth, Color color, float? bevel = null)
    {
        var half = new Vector3(width, height, depth) / 2;
        var thinnest = MathF.Min(width, MathF.Min(height, depth));
        // A bevel too fine to see is not worth its 32 extra triangles.
        var cut = MathF.Min(bevel ?? (thinnest < 0.06f ? 0 : MathF.Min(thinnest * 0.14f, 0.05f)), thinnest / 2);
        var inner = half - new Vector3(cut);
        var part = NewPart();
        AddBoxSides(part, inner, cut, color);
        if (cut > 0)
            AddBoxBevels(part, inner, cut, color.Shade(BevelBrightness));
        return part;
    }

    /// <summary>A square beam from one point to another: a brace, a rail, a strut.</summary>
    public MeshPart Beam(Vector3 from, Vector3 to, float thickness, Color color) =>
        Between(Box(thickness, thickness, Vector3.Distance(from, to), color, bevel: 0), from, to);

    /// <summary>A ramp that rises towards +z.</summary>
    public MeshPart Wedge(float width, float height, float depth, Color color)
    {
        var (y, z) = (height / 2, depth / 2);
        return Profile(width, color, (-z, -y), (z, -y), (z, y));
    }

    /// <summary>A gabled roof whose ridge runs along x.</summary>
    public MeshPart Roof(float width, float height, float depth, Color color)
    {
        var (y, z) = (height / 2, depth / 2);
        return Profile(width, color, (-z, -y), (z, -y), (0, y));
    }

    /// <summary>A side view, as (z, y) points, given a <paramref name="width"/>: a gun's stock, a blade, a car.</summary>
    public MeshPart Profile(float width, Color color, params ReadOnlySpan<(float Z, float Y)> outline) =>
        Prism(outline, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX * width, color);

    /// <summary>A floor plan, as (x, z) points, given a <paramref name="height"/>. The plan may be concave.</summary>
    public MeshPart Extrude(float height, Color color, params ReadOnlySpan<(float X, float Z)> outline) =>
        Prism(outline, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY * height, color);

    /// <summary>A flat rectangle that looks up.</summary>
    public MeshPart Plane(float width, float depth, Color color)
    {
        var (x, z) = (width / 2, depth / 2);
        var part = NewPart();
        part.Face(color, Vector3.UnitY, new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z));
        return part;
    }

    /// <summary>A flat convex polygon seen from both sides: a leaf, a flag, a fin.</summary>
    public MeshPart Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        var part = NewPart();
        part.Face(color, normal, corners);
        part.Face(color, -normal, corners);
        return part;
    }

    /// <summary>A grid of ground whose colour, and perhaps height, is asked for at each (x, z) corner.</summary>
    public MeshPart Ground(
        float width,
        float depth,
        float step,
        Func<float, float, Color> colorAt,
        Func<float, float, float>? heightAt = null
    )
    {
        var (columns, rows) = ((int)MathF.Ceiling(width / step), (int)MathF.Ceiling(depth / step));
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (x, z) = (width * column / columns - width / 2, depth * row / rows - depth / 2);
                var (here, beyond) = (vertices.Count, vertices.Count + columns + 1);
                vertices.Add(new Vertex(new Vector3(x, heightAt?.Invoke(x, z) ?? 0, z), colorAt(x, z)));
                if (row < rows && column < columns)
                    indices.AddRange([here, beyond, beyond + 1, here, beyond + 1, here + 1]);
            }
        }
        var part = NewPart();
        part.Append([.. vertices], [.. indices]);
        return part;
    }

    private static MeshPart Between(MeshPart alongZ, Vector3 from, Vector3 to)
    {
        var way = to - from;
        var pitch = MathF.Atan2(-way.Y, MathF.Sqrt(way.X * way.X + way.Z * way.Z));
        return alongZ.Turn(Quaternion.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), pitch, 0)).At((from + to) / 2);
    }

    private static void AddBoxSides(MeshPart part, Vector3 inner, float cut, Color color)
    {
        for (var side = 0; side < 6; side++)
        {
            var outward = Axis(side) * (side < 3 ? 1 : -1);
            var middle = outward * inner + outward * cut;
            var (u, v) = (Axis(side + 1) * inner, Axis(side + 2) * inner);
            part.Face(color, outward, middle - u - v, middle - u + v, middle + u + v, middle + u - v);
        }
    }

    private static void AddBoxBevels(MeshPart part, Vector3 inner, float cut, Color color)
    {
        for (var edge = 0; edge < 12; edge++)
        {
            var along = Axis(edge / 4) * inner;
            var (u, v) = (Axis(edge / 4 + 1) * Sign(edge, 1), Axis(edge / 4 + 2) * Sign(edge, 2));
            var (first, second) = ((u + v) * inner + u * cut, (u + v) * inner + v * cut);
            part.Face(color, u + v, first - along, first + along, second + along, second - along);
        }
        for (var corner = 0; corner < 8; corner++)
        {
            var outward = new Vector3(Sign(corner, 1), Sign(corner, 2), Sign(corner, 4));
            var (tip, step) = (outward * inner, outward * cut);
            part.Face(color, outward, tip + step * Axis(0), tip + step * Axis(1), tip + step * Axis(2));
        }

        static float Sign(int number, int bit) => (number & bit) == 0 ? -1 : 1;
    }

    private static Vector3 Axis(int number) =>
        (number % 3) switch
        {
            0 => Vector3.UnitX,
            1 => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };

    private MeshPart Prism(ReadOnlySpan<(float, float)> outline, Vector3 u, Vector3 v, Vector3 thickness, Color color)
    {
        var points = Polygon.Anticlockwise(outline);
        var half = thickness / 2;
        var part = NewPart();
        foreach (var (a, b, c) in Polygon.Triangles(points))
        {
            part.Face(color, half, Lift(a) + half, Lift(b) + half, Lift(c) + half);
            part.Face(color, -half, Lift(a) - half, Lift(b) - half, Lift(c) - half);
        }
        for (var i = 0; i < points.Count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Count]);
            var outward = Lift(new Vector2(to.Y - from.Y, from.X - to.X));
            part.Face(color, outward, Lift(from) - half, Lift(from) + half, Lift(to) + half, Lift(to) - half);
        }
        return part;

        Vector3 Lift(Vector2 point) => u * point.X + v * point.Y;
    }
}
