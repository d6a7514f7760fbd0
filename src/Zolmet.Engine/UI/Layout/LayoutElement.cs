namespace Zolmet.Engine.UI.Layout;

/// <summary>Overrides what its rectangle asks of a layout. Values left unset come from the content.</summary>
public sealed class LayoutElement : UiComponent, ILayoutSource
{
    /// <summary>Whether the parent's layout passes over this rectangle, which then follows its anchors.</summary>
    public bool IsIgnored
    {
        get;
        set => SetAndRelayout(ref field, value);
    }
    public float? MinWidth
    {
        get;
        set => SetAndRelayout(ref field, value);
    }
    public float? MinHeight
    {
        get;
        set => SetAndRelayout(ref field, value);
    }
    public float? PreferredWidth
    {
        get;
        set => SetAndRelayout(ref field, value);
    }
    public float? PreferredHeight
    {
        get;
        set => SetAndRelayout(ref field, value);
    }
    public float? FlexibleWidth
    {
        get;
        set => SetAndRelayout(ref field, value);
    }
    public float? FlexibleHeight
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    public int LayoutPriority => 1;

    public SizeHint Measure(Axis axis) =>
        axis == Axis.Horizontal
            ? new SizeHint(MinWidth, PreferredWidth, FlexibleWidth)
            : new SizeHint(MinHeight, PreferredHeight, FlexibleHeight);
}
