namespace Zolmet.Engine.UI;

/// <summary>The interface's share of a frame: lays out the canvases, finds what is under a point, lists what to draw.</summary>
public static class UiSystem
{
    private static readonly List<Canvas> canvases = [];
    private static readonly List<ScrollView> scrollViews = [];
    private static readonly List<WorldGraphic> worldGraphics = [];
    private static readonly UiDrawList drawList = new();

    /// <summary>Fits the canvases to the screen and lays out what changed. The loop calls it after the late updates.</summary>
    public static void UpdateLayout()
    {
        LayOutCanvases();
        for (var i = 0; i < scrollViews.Count; i++)
            scrollViews[i].Settle();
    }

    /// <summary>Lists the texts and sprites of the world, then the canvases. The list is valid until the next call.</summary>
    public static UiDrawList BuildDrawList()
    {
        // Routines that resume at the end of the frame may have changed something since.
        LayOutCanvases();
        drawList.Clear();
        if (Camera.Main.OrNone() is { } camera)
            foreach (var graphic in worldGraphics)
                graphic.Draw(drawList, camera);
        SortCanvases();
        foreach (var canvas in canvases)
            CanvasWalk.Draw(canvas, drawList);
        return drawList;
    }

    /// <summary>The topmost graphic that takes the pointer at a point of the screen, whatever its alpha.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        SortCanvases();
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (CanvasWalk.Hit(canvases[i], screenPoint) is { } hit)
                return hit;
        return null;
    }

    internal static void Register(Canvas canvas) => canvases.Add(canvas);

    internal static void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal static void Register(ScrollView view) => scrollViews.Add(view);

    internal static void Unregister(ScrollView view) => scrollViews.Remove(view);

    internal static void Register(WorldGraphic graphic) => worldGraphics.Add(graphic);

    /// <summary>
    /// Whether the main camera shows something lasting drawn in the world, such as a text, within a part of the screen.
    /// </summary>
    public static bool IsWorldGraphicWithin(Rect screenArea)
    {
        if (Camera.Main.OrNone() is not { } camera)
            return false;
        foreach (var graphic in worldGraphics)
            if (
                !graphic.IsFleeting
                && graphic.ScreenBoundsIn(camera).Intersect(screenArea) is { Width: > 0, Height: > 0 }
            )
                return true;
        return false;
    }

    internal static void Unregister(WorldGraphic graphic) => worldGraphics.Remove(graphic);

    private static void LayOutCanvases()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            canvas.FitToScreen();
            LayoutPass.Run(canvas.Rect);
        }
    }

    /// <summary>An insertion sort: the list is nearly always in order, and equal orders must not swap.</summary>
    private static void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        for (var j = i; j > 0 && canvases[j].SortOrder < canvases[j - 1].SortOrder; j--)
            (canvases[j], canvases[j - 1]) = (canvases[j - 1], canvases[j]);
    }
}
