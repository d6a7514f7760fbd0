namespace Zolmet.Engine.Rendering.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>An upright cylinder, with its rims bevelled when asked.</summary>
    public MeshPart Cylinder(float radius, float height, Color color, int sides = 10, float bevel = 0)
    {
        var y = height / 2;
        if (bevel <= 0)
            return Lathe(color, sides, (radius, -y), (radius, y));

        return Lathe(color, sides, (radius - bevel, -y), (radius, bevel - y), (radius, y - bevel), (radius - bevel, y));
    }

    /// <summary>An upright cone, cut off where it has narrowed to <paramref name="topRadius"/>.</summary>
    public MeshPart Cone(float radius, float height, Color color, int sides = 8, float topRadius = 0) =>
        Lathe(color, sides, (radius, -height / 2), (topRadius, height / 2));

    /// <summary>An upright pipe, open at both ends.</summary>
    public MeshPart Tube(float radius, float innerRadius, float height, Color color, int sides = 10)
    {
        var y = height / 2;
        return Revolve(
            color,
            sides,
            [(innerRadius, -y), (radius, -y), (radius, y), (innerRadius, y), (innerRadius, -y)]
        );
    }

    /// <summary>A round rod from one point to another: a pipe, a branch, a cable.</summary>
    public MeshPart Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Between(Cylinder(radius, Vector3.Distance(from, to), color, sides).AlongZ(), from, to);

    /// <summary>A ring lying flat, <paramref name="radius"/> to the middle of its body: a tyre, a hoop, a handle.</summary>
    public MeshPart Torus(float radius, float thickness, Color color, int sides = 12) =>
        Revolve(color, sides, [.. Arc(thickness / 2, -180, 180, 6).Select(p => (p.Radius + radius, p.Y))]);

    /// <summary>A ball in rings, like a globe; scale it for eggs and heads.</summary>
    public MeshPart Sphere(float radius, Color color, int sides = 10) =>
        Revolve(color, sides, [.. Arc(radius, -90, 90, Math.Max(2, sides * 3 / 5))]);

    /// <summary>The upper half of a ball, its flat side on y = 0.</summary>
    public MeshPart Dome(float radius, Color color, int sides = 10) =>
        Lathe(color, sides, [.. Arc(radius, 0, 90, Math.Max(2, sides * 3 / 10))]);

    /// <summary>An upright pill, <paramref name="height"/> from tip to tip.</summary>
    public MeshPart Capsule(float radius, float height, Color color, int sides = 8)
    {
        var shift = MathF.Max(0, height / 2 - radius);
        var lower = Arc(radius, -90, 0, 2).Select(p => (p.Radius, p.Y - shift));
        var upper = Arc(radius, 0, 90, 2).Select(p => (p.Radius, p.Y + shift));
        return Revolve(color, sides, [.. lower, .. upper]);
    }

    /// <summary>A jittered ball of 80 facets, or 20 when coarse: a rock, a bush, a treetop.</summary>
    public MeshPart Blob(float radius, Color color, int seed = 0, float roughness = 0.12f, bool coarse = false)
    {
        var part = NewPart();
        foreach (var (a, b, c) in Icosahedron())
        {
            if (coarse)
            {
                Facet(a, b, c);
                continue;
            }
            var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
            Facet(a, ab, ca);
            Facet(b, bc, ab);
            Facet(c, ca, bc);
            Facet(ab, bc, ca);
        }
        return part.Jitter(roughness, seed).Scale(radius);

        void Facet(Vector3 a, Vector3 b, Vector3 c) =>
            part.Face(color.Shade(1 + 0.05f * Noise.Offset(a + b + c, seed).X), a + b + c, a, b, c);
    }

    /// <summary>Spins an outline, given from the bottom up, about the upright axis and closes both ends.</summary>
    public MeshPart Lathe(Color color, int sides, params ReadOnlySpan<(float Radius, float Y)> outline) =>
        Revolve(color, sides, [(0, outline[0].Y), .. outline, (0, outline[^1].Y)]);

    private static IEnumerable<(float Radius, float Y)> Arc(float radius, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180))
            .Select(angle => (angle.CosPi * radius, angle.SinPi * radius));

    private static IEnumerable<(Vector3, Vector3, Vector3)> Icosahedron()
    {
        for (var i = 0; i < 10; i++)
        {
            yield return (Belt(i), Belt(i + 1), Belt(i + 2));
            yield return (Belt(i), Belt(i + 2), i % 2 == 0 ? Vector3.UnitY : -Vector3.UnitY);
        }

        static Vector3 Belt(int i)
        {
            var (sin, cos) = float.SinCosPi(i % 10 / 5f);
            return Vector3.Normalize(new Vector3(sin, i % 2 == 0 ? 0.5f : -0.5f, cos));
        }
    }

    private MeshPart Revolve(Color color, int sides, ReadOnlySpan<(float Radius, float Y)> outline)
    {
        var part = NewPart();
        for (var i = 1; i < outline.Length; i++)
        {
            var (low, high) = (outline[i - 1], outline[i]);
            if (low == high)
                continue;
            var outward = (high.Y - low.Y, low.Radius - high.Radius);
            if (low.Y == high.Y && MathF.Min(low.Radius, high.Radius) == 0)
            {
                var rim = low.Radius == 0 ? high : low;
                part.Face(color, Spin(outward, 0), [.. Enumerable.Range(0, sides).Select(side => Spin(rim, side))]);
                continue;
            }
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                var facing = Spin(outward, side + 0.5f);
                part.Face(color, facing, Spin(low, side), Spin(low, next), Spin(high, next), Spin(high, side));
            }
        }
        return part;

        // Half a side's turn puts a flat face, not an edge, to the front.
        Vector3 Spin((float Radius, float Y) point, float side)
        {
            var (sin, cos) = float.SinCosPi((2 * side + 1) / sides);
            return new Vector3(sin * point.Radius, point.Y, cos * point.Radius);
        }
    }
}
