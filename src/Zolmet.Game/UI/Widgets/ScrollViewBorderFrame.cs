/*
 * Measures how far the content overhangs the viewport on each side and turns that into the alpha
 * of up to four edge graphics. Refresh runs at start, on each scroll and a few frames after
 * enabling, when the layout has had time to settle.
 */
namespace Zolmet.Game.UI.Widgets;

/// <summary>Fades in a graphic on each edge of a scroll view beyond which there is more to see.</summary>
public sealed class ScrollViewBorderFrame : Component
{
    private const int FramesForLayoutToSettle = 3;

    public required ScrollView scrollRect;
    public float maxAlpha = 1;

    /// <summary>The overhang at which an edge shows in full.</summary>
    public float extendThreshold = 10;
    public float extendOffset;
    public Graphic? upGraphic;
    public Graphic? downGraphic;
    public Graphic? leftGraphic;
    public Graphic? rightGraphic;

    public void Refresh()
    {
        var (content, window) = (scrollRect.ContentBounds, scrollRect.Viewport.LocalRect);
        // Positive where content lies beyond the window. An overhang of 5 with the default
        // threshold of 10 and no offset gives half of maxAlpha.
        var (above, below) = (content.Max - window.Max, window.Min - content.Min);
        upGraphic?.Alpha = AlphaFor(above.Y);
        downGraphic?.Alpha = AlphaFor(below.Y);
        leftGraphic?.Alpha = AlphaFor(below.X);
        rightGraphic?.Alpha = AlphaFor(above.X);
    }

    protected override void WhenEnabled()
    {
        scrollRect.Scrolled += OnScrolled;
        RefreshWhenSettled().Forget();
    }

    protected override void WhenStarted() => Refresh();

    protected override void WhenDisabled() => scrollRect.Scrolled -= OnScrolled;

    private float AlphaFor(float overhang) => maxAlpha * Scalar.Clamp01((overhang + extendOffset) / extendThreshold);

    private void OnScrolled(Vector2 position) => Refresh();

    private async Routine RefreshWhenSettled()
    {
        for (var i = 0; i < FramesForLayoutToSettle; i++)
            await Wait.NextFrame();
        // The component may have been destroyed during the wait.
        if (this.IsAlive())
            Refresh();
    }
}
