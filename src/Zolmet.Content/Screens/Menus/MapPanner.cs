namespace Zolmet.Content.Screens.Menus;

/// <summary>The frame round a map: dragging in it moves the map, which cannot be pushed out of sight.</summary>
public sealed class MapPanner : Component, IScroll
{
    /// <summary>The share of the map, about its centre, that can be brought to the middle of the frame.</summary>
    private const float Reach = 0.95f;

    public required MiniMapDisplay display;

    public void Pan(PointerEvent e)
    {
        var map = display.Entity.Rect;
        map.ScreenPosition += e.Delta;

        var middle = Entity.Rect.ScreenBounds.Center;
        var nearest = Vector2.Clamp(map.ScreenToLocal(middle), map.LocalRect.Min * Reach, map.LocalRect.Max * Reach);
        map.ScreenPosition += middle - map.LocalToScreen(nearest);
    }

    public void OnScroll(PointerEvent e) => display.OnScroll(e);
}
