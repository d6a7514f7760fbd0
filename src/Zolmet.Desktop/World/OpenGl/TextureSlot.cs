namespace Zolmet.Desktop.World.OpenGl;

/// <summary>The texture units, each read by the sampler that has its name after a "u".</summary>
internal enum TextureSlot
{
    Source,
    ShadowMap,
    FogMask,
    Depth,
    Bloom,
    Occlusion,
}
