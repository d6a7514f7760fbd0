namespace Zolmet.Engine.UI;

/// <summary>
/// Promises that nothing under its entity is drawn farther than a margin beyond its rectangle, so that the interface's
/// walk passes the whole of it while that reach lies off the screen, as it does the bars over characters out of view.
/// </summary>
public sealed class DrawnWithin : UiComponent
{
    /// <summary>How far past the rectangle, in the entity's own units, its children, shadows and effects may reach.</summary>
    public float Margin { get; set; }

    internal Rect Bounds => ((Edges)(-Margin)).Inside(Rect.LocalRect);

    internal override WalkRoles Role => WalkRoles.Reach;
}
