namespace Zolmet.Engine.UI.Graphics;

/// <summary>A point of a curve with its two handles, which are offsets from it. Without handles the line is straight.</summary>
public readonly record struct BezierKnot(Vector2 Position, Vector2 TangentIn = default, Vector2 TangentOut = default);
