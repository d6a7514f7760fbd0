namespace Zolmet.Desktop.Interface;

/// <summary>Where a quad's shape and drawn area lie, in pixels along its own axes, and how they reach the screen.</summary>
internal readonly record struct QuadGeometry(
    Vector2 ShapeMin,
    Vector2 ShapeMax,
    Vector2 AreaMin,
    Vector2 AreaMax,
    Matrix3x2 ToScreen
)
{
    public Vector2 ShapeSize => ShapeMax - ShapeMin;

    /// <summary>Upright boxes snap to whole pixels, which keeps thin borders sharp; the rest gain a smooth edge.</summary>
    public static QuadGeometry Of(in UiQuad quad)
    {
        var isRound = 2 * quad.Radius >= MathF.Max(quad.Shape.Width, quad.Shape.Height) - 0.01f;
        return IsUpright(quad.Transform) && !isRound ? Snapped(quad) : Smooth(quad);
    }

    public static bool IsUpright(in Matrix3x2 transform) => transform is { M11: > 0, M22: > 0, M12: 0, M21: 0 };

    public bool Touches(in Rect clip)
    {
        var middle = Vector2.Transform((AreaMin + AreaMax) / 2, ToScreen);
        var half = (AreaMax - AreaMin) / 2;
        var reach = Vector2.Abs(ToScreen.X * half.X) + Vector2.Abs(ToScreen.Y * half.Y);
        return Vector2.LessThanAll(middle - reach, clip.Max) && Vector2.GreaterThanAll(middle + reach, clip.Min);
    }

    private static QuadGeometry Snapped(in UiQuad quad)
    {
        var (shapeMin, shapeMax) = Snap(quad.Shape, quad.Transform);
        var (areaMin, areaMax) = Snap(quad.Area, quad.Transform);
        return new(shapeMin, shapeMax, areaMin, areaMax, Matrix3x2.Identity);
    }

    private static (Vector2 Min, Vector2 Max) Snap(in Rect rect, in Matrix3x2 transform)
    {
        var min = Vector2.Round(Vector2.Transform(rect.Min, transform));
        return (min, Vector2.Max(min + Vector2.One, Vector2.Round(Vector2.Transform(rect.Max, transform))));
    }

    private static QuadGeometry Smooth(in UiQuad quad)
    {
        var scale = quad.PixelScale;
        var (shape, area) = (quad.Shape, quad.Area);

        // A side that a linear fill has cut must stay where it is.
        var before = Vector2.LessThanOrEqual(area.Min, shape.Min) & Vector2.One;
        var after = Vector2.GreaterThanOrEqual(area.Max, shape.Max) & Vector2.One;
        var toScreen = Matrix3x2.CreateScale(1 / scale) * quad.Transform;
        return new(shape.Min * scale, shape.Max * scale, area.Min * scale - before, area.Max * scale + after, toScreen);
    }
}
