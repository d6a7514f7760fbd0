namespace Zolmet.Engine.UI.Layout;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Keeps rounding from dropping the last column of a grid that was sized to fit it.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => SetAndRelayout(ref field, value);
    } = new(96);
    public Vector2 Spacing
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    /// <summary>The number of columns, or zero for as many as fit.</summary>
    public int Columns
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    private int ColumnsInUse =>
        Columns > 0
            ? Columns
            : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + Slack) / (CellSize.X + Spacing.X)));

    private protected override (float Min, float Preferred) MeasureItems(List<UiRect> items, Axis axis)
    {
        if (axis == Axis.Horizontal && Columns <= 0)
            return (CellSize.X, Span(axis, items.Count));
        var length = Extent(axis, items.Count);
        return (length, length);
    }

    private protected override void ArrangeItems(List<UiRect> items, Axis axis, float room)
    {
        var columns = ColumnsInUse;
        var start = StartOf(axis, Extent(axis, items.Count));
        var pitch = (CellSize + Spacing)[(int)axis];
        for (var i = 0; i < items.Count; i++)
        {
            var place = axis == Axis.Horizontal ? i % columns : i / columns;
            items[i].Drive(axis, start + place * pitch, CellSize[(int)axis]);
        }
    }

    private float Extent(Axis axis, int itemCount)
    {
        var columns = ColumnsInUse;
        return Span(axis, axis == Axis.Horizontal ? columns : (itemCount + columns - 1) / columns);
    }

    private float Span(Axis axis, int cells) =>
        cells * CellSize[(int)axis] + Math.Max(0, cells - 1) * Spacing[(int)axis];
}
