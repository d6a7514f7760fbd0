namespace Zolmet.Engine.Rendering.Lists;

/// <summary>A point light in a draw list.</summary>
/// <param name="Color">The colour in linear light.</param>
/// <param name="Falloff">Above 1 the light gathers near its source; below, it stays even towards its edge.</param>
public readonly record struct DrawLight(Vector3 Position, float Range, Vector3 Color, float Falloff = 1)
{
    /// <summary>The most light that falls anywhere in a box, by the curve of Lighting.glsl.</summary>
    public float StrongestIn(Bounds bounds)
    {
        var nearest = Vector3.Clamp(Position, bounds.Min, bounds.Max);
        var reach = MathF.Max(0, 1 - Vector3.DistanceSquared(Position, nearest) / (Range * Range));
        reach /= reach + Falloff * (1 - reach);
        return Color.Length() * reach * reach;
    }
}
