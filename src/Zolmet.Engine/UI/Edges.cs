namespace Zolmet.Engine.UI;

/// <summary>A distance from each side of a rectangle. A plain number converts to the same distance all round.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>Both sides of each axis together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Inside(Rect rect) =>
        new(rect.Min.X + Left, rect.Min.Y + Bottom, rect.Width - Left - Right, rect.Height - Top - Bottom);
}
