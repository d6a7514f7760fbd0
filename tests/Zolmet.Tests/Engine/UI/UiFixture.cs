/*
 * Gives interface tests a canvas, helpers to build rectangles under it, and ways to feed a pointer
 * and inspect the outcome. A derived test places boxes, sends input with Hover, Hold or Click, and
 * reads quads or bounds.
 */
namespace Zolmet.Tests.Engine.UI;

/// <summary>An engine with one unscaled canvas, and a pointer of its own that no device disturbs.</summary>
public abstract class UiFixture : EngineTests<HeadlessEngine>
{
    protected const int Finger = 7;

    protected UiFixture() => Canvas = Entity.Create("Canvas").Add(new Canvas()).Entity;

    protected Entity Canvas { get; }

    /// <summary>A rectangle placed from its parent's bottom-left corner.</summary>
    protected static Entity Box(Entity parent, float x, float y, float width, float height, string name = "Box")
    {
        // Both anchors sit on one corner, so SizeDelta is the size itself and the position counts
        // from that corner.
        var box = parent.Child(name);
        box.Rect.Pin(Align.BottomLeft, new Vector2(x, y));
        box.Rect.SizeDelta = new Vector2(width, height);
        return box;
    }

    protected static void Hover(float x, float y) => PointerSystem.Feed(Finger, new(x, y), PointerButtons.None);

    protected static void Hold(float x, float y) => PointerSystem.Feed(Finger, new(x, y), PointerButtons.Left);

    protected static void Click(Vector2 point)
    {
        // A click needs two feeds at one point: the button goes down, and the next state without
        // it is the release.
        Hold(point.X, point.Y);
        Hover(point.X, point.Y);
    }

    /// <summary>
    /// Copies the quads into an array, so a result stays comparable after the list is built again.
    /// </summary>
    protected static UiQuad[] Quads() => UiSystem.BuildDrawList().Quads.ToArray();

    protected static void AssertBounds(Rect expected, Entity entity)
    {
        var actual = entity.Rect.ScreenBounds;
        // Adds the errors of corner and size, so rounding passes but a shift of a tenth of a pixel
        // does not.
        var error = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Size, actual.Size);
        Assert.True(error < 0.05f, $"{entity} is at {actual}, not {expected}.");
    }
}
