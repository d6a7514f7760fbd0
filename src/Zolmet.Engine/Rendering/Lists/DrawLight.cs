namespace Zolmet.Engine.Rendering.Lists;

/// <summary>A point light in a draw list.</summary>
/// <param name="Color">The colour in linear light.</param>
/// <param name="Falloff">Above 1 the light gathers near its source; below, it stays even towards its edge.</param>
public readonly record struct DrawLight(Vector3 Position, float Range, Vector3 Color, float Falloff = 1);
