namespace Zolmet.Content.Maps.Kit.Ground;

/// <summary>A piece of ground shaped as a turned, rounded box, which also serves as a disc and as a thick line.</summary>
internal readonly record struct Patch(Vector2 Center, Vector2 Axis, Vector2 Half, float Rounding)
{
    /// <summary>Half the sides of the upright box around it.</summary>
    public Vector2 Reach =>
        Vector2.Abs(Axis) * Half.X + Vector2.Abs(new Vector2(Axis.Y, Axis.X)) * Half.Y + new Vector2(Rounding);

    public static Patch Disc(Vector2 center, float radius) => new(center, Vector2.UnitX, default, radius);

    public static Patch Line(Vector2 from, Vector2 to, float width) =>
        new((from + to) / 2, (to - from).Normalized, new(Vector2.Distance(from, to) / 2, 0), width / 2);

    public static Patch[] Along(IReadOnlyList<Vector2> line, float width) =>
        [.. line.Zip(line.Skip(1), (from, to) => Line(from, to, width))];

    public Patch Grown(float margin) => this with { Rounding = Rounding + margin };

    /// <summary>The distance from its edge, negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Center;
        var beyond = Vector2.Abs(new(Vector2.Dot(offset, Axis), offset.Y * Axis.X - offset.X * Axis.Y)) - Half;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - Rounding;
    }
}
