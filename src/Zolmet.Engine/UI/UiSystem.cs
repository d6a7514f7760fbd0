namespace Zolmet.Engine.UI;

/// <summary>The interface's share of a frame: lays out the canvases, finds what is under a point, lists what to draw.</summary>
public static class UiSystem
{
    private static readonly List<Canvas> Canvases = [];
    private static readonly List<ScrollView> ScrollViews = [];
    private static readonly List<WorldGraphic> WorldGraphics = [];
    private static readonly UiDrawList DrawList = new();

    /// <summary>Fits the canvases to the screen and lays out what changed. The loop calls it after the late updates.</summary>
    public static void UpdateLayout()
    {
        LayOutCanvases();
        for (var i = 0; i < ScrollViews.Count; i++)
            ScrollViews[i].Settle();
    }

    /// <summary>Lists the texts and sprites of the world, then the canvases. The list is valid until the next call.</summary>
    public static UiDrawList BuildDrawList()
    {
        // Routines that resume at the end of the frame may have changed something since.
        LayOutCanvases();
        DrawList.Clear();
        if (Camera.Main.OrNone() is { } camera)
            foreach (var graphic in WorldGraphics)
                graphic.Draw(DrawList, camera);
        SortCanvases();
        foreach (var canvas in Canvases)
            CanvasWalk.Draw(canvas, DrawList);
        return DrawList;
    }

    /// <summary>The topmost graphic that takes the pointer at a point of the screen, whatever its alpha.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        SortCanvases();
        for (var i = Canvases.Count - 1; i >= 0; i--)
            if (CanvasWalk.Hit(Canvases[i], screenPoint) is { } hit)
                return hit;
        return null;
    }

    internal static void Register(Canvas canvas) => Canvases.Add(canvas);

    internal static void Unregister(Canvas canvas) => Canvases.Remove(canvas);

    internal static void Register(ScrollView view) => ScrollViews.Add(view);

    internal static void Unregister(ScrollView view) => ScrollViews.Remove(view);

    internal static void Register(WorldGraphic graphic) => WorldGraphics.Add(graphic);

    internal static void Unregister(WorldGraphic graphic) => WorldGraphics.Remove(graphic);

    private static void LayOutCanvases()
    {
        for (var i = 0; i < Canvases.Count; i++)
        {
            var canvas = Canvases[i];
            canvas.FitToScreen();
            LayoutPass.Run(canvas.Rect);
        }
    }

    /// <summary>An insertion sort: the list is nearly always in order, and equal orders must not swap.</summary>
    private static void SortCanvases()
    {
        for (var i = 1; i < Canvases.Count; i++)
        for (var j = i; j > 0 && Canvases[j].SortOrder < Canvases[j - 1].SortOrder; j--)
            (Canvases[j], Canvases[j - 1]) = (Canvases[j - 1], Canvases[j]);
    }
}
