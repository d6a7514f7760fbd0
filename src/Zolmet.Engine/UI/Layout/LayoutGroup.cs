namespace Zolmet.Engine.UI.Layout;

/// <summary>Positions and sizes the active children of its entity.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutSource
{
    private readonly List<UiRect> items = [];

    internal override WalkRoles Role => WalkRoles.Layout;

    public Edges Padding
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare: a point of <see cref="Align"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => SetAndRelayout(ref field, value);
    } = Align.TopLeft;

    public int LayoutPriority => 0;

    public SizeHint Measure(Axis axis)
    {
        var (min, preferred) = MeasureItems(CollectItems(), axis);
        var padding = Padding.Total[(int)axis];
        return new SizeHint(min + padding, preferred + padding);
    }

    internal void Arrange(Axis axis) => ArrangeItems(CollectItems(), axis, Room(axis));

    internal static bool TakesPart(Entity child) =>
        child.IsActiveSelf && child.Get<LayoutElement>() is not { IsIgnored: true, IsEnabled: true };

    private protected abstract (float Min, float Preferred) MeasureItems(List<UiRect> items, Axis axis);

    private protected abstract void ArrangeItems(List<UiRect> items, Axis axis, float room);

    private protected float Room(Axis axis) => MathF.Max(0, (Rect.Size - Padding.Total)[(int)axis]);

    /// <summary>The distance from the left or top edge at which something of this length starts.</summary>
    private protected float StartOf(Axis axis, float length)
    {
        var spare = MathF.Max(0, Room(axis) - length);
        return axis == Axis.Horizontal ? Padding.Left + spare * Alignment.X : Padding.Top + spare * (1 - Alignment.Y);
    }

    private List<UiRect> CollectItems()
    {
        items.Clear();
        var children = Entity.Children;
        for (var i = 0; i < children.Count; i++)
            if (TakesPart(children[i]) && children[i].Get<UiRect>() is { } item)
                items.Add(item);
        return items;
    }
}
