namespace Zolmet.Engine.UI.Layout;

/// <summary>A component that tells layout how large its rectangle should be. It marks the layout dirty when that changes.</summary>
public interface ILayoutSource
{
    /// <summary>The highest priority decides. Content has 0, and yields to a size that was set on the rectangle.</summary>
    int LayoutPriority { get; }

    /// <summary>Widths are settled before heights are asked for.</summary>
    SizeHint Measure(Axis axis);
}
