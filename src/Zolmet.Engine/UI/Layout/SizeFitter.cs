namespace Zolmet.Engine.UI.Layout;

/// <summary>Gives its rectangle the size that it prefers. It yields to a parent's layout and to stretching anchors.</summary>
public sealed class SizeFitter : UiComponent
{
    internal override WalkRoles Role => WalkRoles.Fitter;

    public bool FitsWidth
    {
        get;
        set => SetAndRelayout(ref field, value);
    } = true;
    public bool FitsHeight
    {
        get;
        set => SetAndRelayout(ref field, value);
    } = true;

    /// <summary>The size that it does not grow past; a wrapping text then takes more lines.</summary>
    public Vector2 MaxSize
    {
        get;
        set => SetAndRelayout(ref field, value);
    } = new(float.PositiveInfinity);

    internal void Fit(Axis axis)
    {
        var stretches = Rect.AnchorMin[(int)axis] != Rect.AnchorMax[(int)axis];
        if (!stretches && (axis == Axis.Horizontal ? FitsWidth : FitsHeight))
            Rect.DriveSize(axis, MathF.Min(Rect.Request(axis).Preferred, MaxSize[(int)axis]));
    }
}
