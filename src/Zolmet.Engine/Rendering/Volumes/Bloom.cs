namespace Zolmet.Engine.Rendering.Volumes;

/// <summary>A halo round what glows.</summary>
public sealed class Bloom : VolumeEffect
{
    public readonly VolumeParameter<float> Intensity = new(0, min: 0);
}
