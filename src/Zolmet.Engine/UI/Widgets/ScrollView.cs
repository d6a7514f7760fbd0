namespace Zolmet.Engine.UI.Widgets;

/// <summary>Moves content up and down behind a viewport by wheel and by drag, and keeps it covering the viewport.</summary>
public sealed class ScrollView : UiComponent, IScroll, IBeginDrag, IDrag, IEndDrag
{
    private const float WheelStep = 96;
    private const float GlideDrag = 6;
    private const float SlowestGlide = 20;
    private const float Negligible = 0.01f;

    private Vector2 velocity;
    private Vector2 draggedThisFrame;
    private bool isDragging;
    private (Vector2 Offset, Vector2 Range) reported;

    /// <summary>Raised with <see cref="Fraction"/> after the content moved or either rectangle changed size.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>The window on the content, normally with a <see cref="RectClip"/>.</summary>
    public required UiRect Viewport { get; init; }

    /// <summary>A child of the viewport; it may be scaled and turned.</summary>
    public required UiRect Content { get; init; }

    /// <summary>The content's box in the viewport's space.</summary>
    public Rect ContentBounds => FlatPose.Bounds(Content.LocalRect, FlatPose.Local(Content.Entity));

    /// <summary>By how much the content is larger than the viewport.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, ContentBounds.Size - Viewport.Size);

    /// <summary>How much of the content is hidden to the left and above.</summary>
    public Vector2 Offset
    {
        get
        {
            var (content, view) = (ContentBounds, Viewport.LocalRect);
            return new Vector2(view.Min.X - content.Min.X, content.Max.Y - view.Max.Y);
        }
        set
        {
            velocity = Vector2.Zero;
            MoveTo(value);
        }
    }

    /// <summary>The offset as a fraction of the range: zero at the top left.</summary>
    public Vector2 Fraction
    {
        get => new(Scalar.InverseLerp(0, Range.X, Offset.X), Scalar.InverseLerp(0, Range.Y, Offset.Y));
        set => Offset = value * Range;
    }

    /// <summary>Scrolls as little as it takes to show a rectangle of the content.</summary>
    public void Reveal(UiRect item)
    {
        var (box, view) = (item.BoundsIn(Viewport), Viewport.LocalRect);
        var beyond = Vector2.Max(Vector2.Zero, box.Max - view.Max) + Vector2.Min(Vector2.Zero, box.Min - view.Min);
        Offset += new Vector2(beyond.X, -beyond.Y);
    }

    public void OnScroll(PointerEvent e) => Offset -= WheelStep * e.Scroll;

    public void OnBeginDrag(PointerEvent e)
    {
        isDragging |= e.Button == PointerButton.Left;
        velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent e)
    {
        if (e.Button != PointerButton.Left)
            return;
        var pulled = Viewport.ScreenToLocal(e.Position) - Viewport.ScreenToLocal(e.Position - e.Delta);
        var step = pulled with { X = -pulled.X };
        draggedThisFrame += step;
        MoveTo(Offset + step);
    }

    public void OnEndDrag(PointerEvent e) => isDragging &= e.Button != PointerButton.Left;

    /// <summary>Runs after layout, when the sizes of this frame are known.</summary>
    internal void Settle()
    {
        Glide();
        MoveTo(Offset);
        if (reported == (Offset, Range))
            return;
        reported = (Offset, Range);
        Scrolled.RaiseEach(Fraction);
    }

    protected override void WhenEnabled() => UiSystem.Register(this);

    protected override void WhenDisabled()
    {
        UiSystem.Unregister(this);
        isDragging = false;
        velocity = Vector2.Zero;
    }

    private void Glide()
    {
        var seconds = Time.UnscaledDelta;
        if (isDragging && seconds > 0)
            velocity = Vector2.Lerp(velocity, draggedThisFrame / seconds, 0.5f);
        draggedThisFrame = Vector2.Zero;
        if (isDragging || velocity.Length() < SlowestGlide)
            return;
        MoveTo(Offset + velocity * seconds);
        velocity *= MathF.Exp(-GlideDrag * seconds);
    }

    private void MoveTo(Vector2 offset)
    {
        var step = Math.Clamp(offset.Y, 0, Range.Y) - Offset.Y;
        if (MathF.Abs(step) > Negligible)
            Content.AnchoredPosition += new Vector2(0, step);
    }
}
