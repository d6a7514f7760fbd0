namespace Zolmet.Engine.Rendering.Volumes;

/// <summary>Blurring of what lies nearer or farther than the focus.</summary>
public sealed class DepthOfField : VolumeEffect
{
    /// <summary>From 0, all sharp, to 1.</summary>
    public readonly VolumeParameter<float> Strength = new(0, 0, 1);
    public readonly VolumeParameter<float> FocusDistance = new(10, min: 0.1f);

    /// <summary>How far from the focus, as a share of its distance, the blur is complete.</summary>
    public readonly VolumeParameter<float> Falloff = new(0.4f, min: 0.01f);
}
