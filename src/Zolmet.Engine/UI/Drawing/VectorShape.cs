namespace Zolmet.Engine.UI.Drawing;

/// <summary>One layer of a vector sprite: SVG path data, y down, stroked with round caps and joins or filled even-odd.</summary>
/// <param name="Path">The SVG path data.</param>
/// <param name="Color">The layer's own colour; white leaves it all to the tint.</param>
/// <param name="StrokeWidth">The width of the stroke, or zero to fill.</param>
public readonly record struct VectorShape(string Path, Color Color, float StrokeWidth = 0);
