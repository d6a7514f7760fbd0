namespace Zolmet.Desktop.Interface;

/// <summary>Finds the interface's topmost quad that hides the whole screen, such as a black screen that has closed.</summary>
/// <remarks>
/// Nothing beneath such a quad can show, so the frame may skip the world and the quads before it. On a slow or busy
/// machine that is most of what a frame costs, and a change of scene spends many frames behind black.
/// </remarks>
internal static class ScreenCover
{
    /// <summary>The index of the last quad that hides every pixel of a screen of that size, or -1.</summary>
    public static int Find(ReadOnlySpan<UiQuad> quads, Vector2 screenSize)
    {
        var screen = new Rect(Vector2.Zero, screenSize);
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            if (Hides(quads[i], screen))
                return i;
        }
        return -1;
    }

    private static bool Hides(in UiQuad quad, Rect screen)
    {
        if (
            quad.Kind != UiQuadKind.Box
            || quad.Color.A < 1
            || quad.BottomColor.A < 1
            || quad.Border > 0
            || quad.Sweep < 1
            || !QuadGeometry.IsUpright(quad.Transform)
            || !Holds(quad.Clip, screen)
        )
            return false;

        // A rounded or soft edge lets the picture through near the shape's rim.
        var rim = quad.Radius + quad.Softness;
        var solid = ((Edges)rim).Inside(quad.Shape);
        var area = ScreenRect(quad.Area, quad.Transform);
        var shape = ScreenRect(solid, quad.Transform);
        return Holds(area, screen) && Holds(shape, screen);
    }

    private static Rect ScreenRect(Rect rect, in Matrix3x2 transform) =>
        Rect.Between(Vector2.Transform(rect.Min, transform), Vector2.Transform(rect.Max, transform));

    private static bool Holds(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.GreaterThanOrEqualAll(outer.Max, inner.Max);
}
