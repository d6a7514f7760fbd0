namespace Zolmet.Game.UI.Widgets;

/// <summary>Lets a piece of interface follow something in the world.</summary>
public static class RectTransformExtensions
{
    /// <summary>None: the interface is an overlay that no camera draws.</summary>
    public static Camera? GetUICamera() => null;

    public static void MatchWorldPosition(this UiRect rect, Vector3 worldPosition, Vector3 worldSpaceOffset = default)
    {
        if (rect.Parent is { } parent && Camera.Main is { } camera)
            rect.Entity.LocalPosition = parent
                .ScreenToLocal(camera.WorldToScreen(worldPosition + worldSpaceOffset).XY)
                .InPlane;
    }
}
