namespace Zolmet.Engine.Rendering;

/// <summary>Whether a renderer casts a shadow, and whether it shows besides.</summary>
public enum ShadowMode
{
    On,
    Off,
    ShadowsOnly,
}
