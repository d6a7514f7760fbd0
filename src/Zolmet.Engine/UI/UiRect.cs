namespace Zolmet.Engine.UI;

/// <summary>
/// Makes an entity a rectangle of the interface. The pivot sits at the entity's local position, so moving the entity
/// and setting <see cref="AnchoredPosition"/> are the same thing, and scale and rotation are the entity's own.
/// </summary>
public sealed partial class UiRect : Component
{
    private Vector2 anchorMin = Align.Center;
    private Vector2 anchorMax = Align.Center;
    private Vector2 pivot = Align.Center;
    private Vector2 sizeDelta;
    private Vector2 anchoredPosition;
    private Vector2 size;

    // What the last placement worked from, by which a move or a new parent is noticed.
    private Entity? placedUnder;
    private Vector2 placedAt;
    private Vector2 anchorPoint;
    private bool isAttached;

    /// <summary>Raised when the width or the height changes.</summary>
    public event Action<UiRect>? SizeChanged;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    /// <summary>The upper-right anchor. Where the anchors differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point that is positioned, scaled and turned about, as a fraction of the own size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>The size minus the distance between the anchors. A layout keeps each side that was set above zero.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            SetOwnSize(value);
            Reshape(ref sizeDelta, value);
        }
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            CatchUp();
            return anchoredPosition;
        }
        set
        {
            CatchUp();
            anchoredPosition = value;
            Place();
        }
    }

    public Vector2 Size
    {
        get
        {
            CatchUp();
            return size;
        }
    }

    /// <summary>Setting it leaves the height to the anchors or the layout.</summary>
    public float Width
    {
        get => Size.X;
        set => SetLength(Axis.Horizontal, value);
    }

    /// <summary>Setting it leaves the width to the anchors or the layout.</summary>
    public float Height
    {
        get => Size.Y;
        set => SetLength(Axis.Vertical, value);
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect LocalRect => new(-pivot * Size, size);

    /// <summary>The rectangle of the parent entity, when it has one.</summary>
    public UiRect? Parent => Entity.Parent?.Get<UiRect>();

    private Vector2 LocalPosition => Entity.LocalPosition.XY;

    /// <summary>Puts both anchors and the pivot on one point of the parent, such as <see cref="Align.TopLeft"/>.</summary>
    public void Pin(Vector2 point, Vector2 offset = default)
    {
        anchorMin = anchorMax = point;
        Pivot = point;
        AnchoredPosition = offset;
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public void Stretch(Edges margin = default) => Stretch(Vector2.Zero, Vector2.One, margin);

    /// <summary>Covers the part of the parent between two anchors, less a margin.</summary>
    public void Stretch(Vector2 min, Vector2 max, Edges margin = default)
    {
        (anchorMin, anchorMax) = (min, max);
        SizeDelta = -margin.Total;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - pivot * margin.Total;
    }

    internal override void WhenAttached()
    {
        isAttached = true;
        placedUnder = Entity.Parent;
        placedAt = LocalPosition;
        anchoredPosition += placedAt;
        Place();
        PlaceChildren();
        MarkLayoutDirty();
    }

    protected override void WhenCreated() => CatchUp();

    protected override void WhenEnabled()
    {
        if (IsLayoutDirty)
            MarkLayoutDirty();
    }

    protected override void WhenParentChanged() => CatchUp();

    protected override void WhenChildrenChanged() => MarkLayoutDirty();

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        CatchUp();
        var oldPivot = pivot;
        setting = value;
        Place();
        if (pivot == oldPivot || !isAttached)
            return;
        PlaceChildren();
        MarkLayoutDirty();
    }

    /// <summary>Takes in what happened to the entity since the last placement.</summary>
    private void CatchUp()
    {
        if (!isAttached)
            return;
        var hasNewParent = !ReferenceEquals(placedUnder, Entity.Parent);
        if (LocalPosition != placedAt)
        {
            placedAt = LocalPosition;
            anchoredPosition = placedAt - (hasNewParent ? AnchorPointIn(ParentRect()) : anchorPoint);
        }
        if (!hasNewParent)
            return;
        placedUnder = Entity.Parent;
        Place();
    }

    private void Place()
    {
        if (!isAttached)
            return;
        var parent = ParentRect();
        anchorPoint = AnchorPointIn(parent);
        placedAt = anchorPoint + anchoredPosition;
        if (placedAt != LocalPosition)
            Entity.LocalPosition = new Vector3(placedAt, Entity.LocalPosition.Z);
        Resize(Vector2.Max(Vector2.Zero, parent.Size * (anchorMax - anchorMin) + sizeDelta));
    }

    private void Resize(Vector2 newSize)
    {
        if (newSize == size)
            return;
        size = newSize;
        PlaceChildren();
        MarkLayoutDirty();
        SizeChanged.RaiseEach(this);
    }

    private void PlaceChildren()
    {
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i].Get<UiRect>() is not { } child)
                continue;
            child.CatchUp();
            child.Place();
        }
    }

    private Rect ParentRect() => isAttached ? Parent?.LocalRect ?? default : default;

    private Vector2 AnchorPointIn(Rect parent) =>
        parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
}
