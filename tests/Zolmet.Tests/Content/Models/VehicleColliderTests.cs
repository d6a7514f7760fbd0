using System.Reflection;

namespace Zolmet.Tests.Content.Models;

/// <summary>
/// A vehicle blocks no more than it shows from above: a player pressed against it touches paint, not the air beside
/// its nose or between its buffers, and a shot from there lands on it visibly.
/// </summary>
public sealed class VehicleColliderTests
{
    /// <summary>How far a collider may reach past what is drawn: a bevel, or the grain of an outline.</summary>
    private const float Overreach = 0.15f;

    private const float Step = 0.05f;

    /// <summary>Its wheels stand out from its tank, and an outline's steps would catch a body that slides along it.</summary>
    private const string KeepsItsBox = "Vehicles.Tanker";

    public static TheoryData<string> Vehicles => [.. VehicleProps().Select(found => found.Name)];

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void A_vehicle_blocks_nothing_beside_what_is_drawn(string name)
    {
        var prop = VehicleProps().Single(found => found.Name == name).Prop;
        var entity = Entity.Create(name);
        prop.AddCollider(entity, GameLayers.Wall);
        var drawn = Drawn(prop.Mesh);
        var (worst, at) = (0f, Vector2.Zero);
        foreach (var box in entity.GetAllInChildren<BoxCollider>())
        {
            var bounds = Bounds.Around(box.Center, box.Size);
            for (var x = bounds.Min.X; x <= bounds.Max.X + Step / 2; x += Step)
            {
                for (var z = bounds.Min.Z; z <= bounds.Max.Z + Step / 2; z += Step)
                {
                    var point = new Vector2(MathF.Min(x, bounds.Max.X), MathF.Min(z, bounds.Max.Z));
                    var gap = Gap(point, drawn);
                    if (gap > worst)
                        (worst, at) = (gap, point);
                }
            }
        }
        Assert.True(worst <= Overreach, $"{name} blocks {worst:F2} m past what is drawn, at {at}.");
    }

    private static IEnumerable<(string Name, Prop Prop)> VehicleProps() =>
        new[] { typeof(Vehicles), typeof(RollingStock) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.FieldType == typeof(Prop))
            .Select(field => ($"{field.DeclaringType!.Name}.{field.Name}", (Prop)field.GetValue(null)!))
            .Append(("Freight.Forklift", Freight.Forklift))
            .Append(("Steelworks.Forklift", Steelworks.Forklift))
            .Where(found => found.Item2.Layer is not null && found.Item2.Radius == 0 && found.Item1 != KeepsItsBox);

    /// <summary>The model's triangles as seen from above, leaving out its sole on the ground.</summary>
    private static List<(Vector2, Vector2, Vector2)> Drawn(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        List<(Vector2, Vector2, Vector2)> triangles = [];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) >= 0.05f)
                triangles.Add((new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z)));
        }
        return triangles;
    }

    private static float Gap(Vector2 point, List<(Vector2 A, Vector2 B, Vector2 C)> drawn)
    {
        var nearest = float.MaxValue;
        foreach (var (a, b, c) in drawn)
        {
            nearest = MathF.Min(nearest, ToTriangle(point, a, b, c));
            if (nearest == 0)
                return 0;
        }
        return nearest;
    }

    private static float ToTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var (d1, d2, d3) = (Cross(b - a, p - a), Cross(c - b, p - b), Cross(a - c, p - c));
        if ((d1 >= 0 && d2 >= 0 && d3 >= 0) || (d1 <= 0 && d2 <= 0 && d3 <= 0))
            return 0;
        return MathF.Min(ToSegment(p, a, b), MathF.Min(ToSegment(p, b, c), ToSegment(p, c, a)));
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-9f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }
}
