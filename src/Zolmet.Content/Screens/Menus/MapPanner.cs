namespace Zolmet.Content.Screens.Menus;

/// <summary>The frame round a map: dragging in it moves the map, which cannot be pushed out of sight.</summary>
public sealed class MapPanner : Component, IDrag, IScroll
{
    public required MiniMapDisplay display;

    public void OnDrag(PointerEvent e)
    {
        var map = display.Entity.Rect;
        map.ScreenPosition += e.Delta;

        var middle = Entity.Rect.ScreenBounds.Center;
        var nearest = Vector2.Clamp(map.ScreenToLocal(middle), map.LocalRect.Min, map.LocalRect.Max);
        map.ScreenPosition += middle - map.LocalToScreen(nearest);
    }

    public void OnScroll(PointerEvent e) => display.OnScroll(e);
}
