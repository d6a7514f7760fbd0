namespace Zolmet.Engine.UI;

/// <summary>
/// A layer of the interface, drawn over the world. The outermost canvas covers the screen. One inside another keeps
/// its own rectangle, and lifts its tree out of the order and the clipping around it.
/// </summary>
public sealed class Canvas : UiComponent
{
    internal override WalkRoles Role => WalkRoles.Canvas;

    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Screen pixels per interface unit.</summary>
    public float ScaleFactor => Entity.Get<CanvasScaler>()?.ScaleFor(Display.Size) ?? 1;

    internal bool IsOutermost
    {
        get
        {
            for (var above = Entity.Parent; above is not null; above = above.Parent)
                if (above.OwnCanvas is not null)
                    return false;
            return true;
        }
    }

    internal Matrix3x2 ToScreen => Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(Display.Size / 2);

    /// <summary>Sizes and poses an outermost canvas so that the world positions under it are screen pixels.</summary>
    internal void FitToScreen()
    {
        if (!IsOutermost)
            return;
        var scale = ScaleFactor;
        var center = new Vector3(Display.Size / 2, 0);
        Rect.SizeDelta = Display.Size / scale;
        if (Entity.LocalScale.X != scale)
            Entity.LocalScale = new Vector3(scale);
        if (Entity.Position != center)
            Entity.Position = center;
    }

    // Children read their sizes in their own created hooks.
    protected override void WhenCreated() => FitToScreen();

    protected override void WhenEnabled()
    {
        FitToScreen();
        UiSystem.Register(this);
    }

    protected override void WhenDisabled() => UiSystem.Unregister(this);
}
