namespace Zolmet.Engine.UI.Widgets;

/// <summary>The vertical bar of a scroll view. It hides while everything fits.</summary>
public sealed class ScrollBar : Widget, IDrag
{
    private const float ShortestThumb = 40;

    /// <summary>How far below the thumb's top the pointer took hold.</summary>
    private float grip;

    public required ScrollView View { get; init; }

    /// <summary>A child that hangs from the top of the bar.</summary>
    public required UiRect Thumb { get; init; }

    bool IDrag.DragsAtOnce => true;

    private float Travel => Rect.Height - Thumb.Height;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        grip = Depth(e) + Thumb.AnchoredPosition.Y;
        if (grip >= 0 && grip <= Thumb.Height)
            return;
        grip = Thumb.Height / 2;
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (Accepts(e) && Travel > 0)
            View.Fraction = View.Fraction with { Y = (Depth(e) - grip) / Travel };
    }

    protected override void WhenCreated()
    {
        View.Scrolled += Follow;
        Rect.SizeChanged += _ => Follow(View.Fraction);
        Follow(View.Fraction);
    }

    private float Depth(PointerEvent e) => Rect.LocalRect.Max.Y - Rect.ScreenToLocal(e.Position).Y;

    private void Follow(Vector2 fraction)
    {
        var isNeeded = View.Range.Y >= 1;
        Entity.SetActive(isNeeded);
        if (!isNeeded)
            return;
        Thumb.Height = MathF.Max(ShortestThumb, Rect.Height * View.Viewport.Height / View.ContentBounds.Height);
        Thumb.AnchoredPosition = Thumb.AnchoredPosition with { Y = -fraction.Y * Travel };
    }
}
