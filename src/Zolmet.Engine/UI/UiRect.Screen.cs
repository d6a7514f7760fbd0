namespace Zolmet.Engine.UI;

// The interface is flat, so these work in two dimensions and do not mind a z scale of zero.
public sealed partial class UiRect
{
    /// <summary>From the own space to screen pixels.</summary>
    public Matrix3x2 ToScreen => FlatPose.ToScreen(Entity);

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => Entity.LocalPosition = new Vector3(FlatPose.Undo(FlatPose.ToScreen(Entity.Parent), value), 0);
    }

    /// <summary>The upright box of screen pixels around the rectangle.</summary>
    public Rect ScreenBounds => FlatPose.Bounds(LocalRect, ToScreen);

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToLocal(Vector2 point) => FlatPose.Undo(ToScreen, point);

    /// <summary>The upright box around the rectangle in the space of another.</summary>
    public Rect BoundsIn(UiRect other) =>
        Matrix3x2.Invert(other.ToScreen, out var toOther) ? FlatPose.Bounds(LocalRect, ToScreen * toOther) : default;
}
