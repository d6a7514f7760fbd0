namespace Zolmet.Engine.Rendering.Volumes;

/// <summary>The picture's overall brightness and colour, and the darkening of its corners.</summary>
public sealed class Grading : VolumeEffect
{
    public readonly VolumeParameter<float> Exposure = new(0.8f, min: 0);
    public readonly VolumeParameter<float> Saturation = new(1, min: 0);
    public readonly VolumeParameter<Color> Filter = new(Color.White);
    public readonly VolumeParameter<float> Vignette = new(0.6f, min: 0);
    public readonly VolumeParameter<Color> VignetteColor = new(Color.Black);
}
