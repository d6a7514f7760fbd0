/*
 * Draws the gamepad's pointer as three concentric discs, back to front: a soft dark shadow, a
 * white ring and a white centre dot.
 */
namespace Zolmet.Desktop.Interface;

/// <summary>The pointer that a gamepad moves, which the system's cursor does not follow.</summary>
internal static class PadCursor
{
    private const float RadiusInScreenHeights = 0.012f;

    public static void AddTo(UiDrawList list)
    {
        if (!Pointing.IsPadPointing)
            return;
        var radius = Display.Height * RadiusInScreenHeights;
        list.Add(Disc(radius * 1.3f, new Color(0, 0, 0, 0.55f)) with { Softness = radius * 0.3f });
        list.Add(Disc(radius, Color.White) with { Border = radius * 0.25f });
        list.Add(Disc(radius * 0.25f, Color.White));
    }

    /// <summary>
    /// The radius is half the square's side, so QuadGeometry takes the smooth path and the disc
    /// glides between pixels instead of snapping. The area reaches twice as far as the shape, which
    /// leaves the edge room to fade.
    /// </summary>
    private static UiQuad Disc(float radius, Color color) =>
        new()
        {
            Transform = Matrix3x2.CreateTranslation(Pointing.Position),
            Shape = Square(radius),
            Area = Square(2 * radius),
            Clip = new Rect(Vector2.Zero, Display.Size),
            Color = color,
            BottomColor = color,
            Radius = radius,
            Sweep = 1,
        };

    private static Rect Square(float reach) => Rect.Between(new Vector2(-reach), new Vector2(reach));
}
