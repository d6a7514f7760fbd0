namespace Zolmet.Desktop.Interface;

/// <summary>A drawing in the atlas: its texture coordinates, and its pixels relative to its own origin with y up.</summary>
internal readonly record struct AtlasCell(Vector2 UvTopLeft, Vector2 UvBottomRight, Vector2 Min, Vector2 Max);
