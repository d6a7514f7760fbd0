namespace Zolmet.Engine.UI.Text;

/// <summary>What a label does with a line that is wider than its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Continues on the next line.</summary>
    Wrap,

    /// <summary>Runs past the edge.</summary>
    Spill,

    /// <summary>Ends in an ellipsis.</summary>
    Ellipsis,

    /// <summary>Uses smaller letters, and an ellipsis once they would be too small to read.</summary>
    Shrink,
}
