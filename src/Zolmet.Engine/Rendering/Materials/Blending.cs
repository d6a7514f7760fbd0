namespace Zolmet.Engine.Rendering.Materials;

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
