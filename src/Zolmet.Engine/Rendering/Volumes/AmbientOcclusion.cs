namespace Zolmet.Engine.Rendering.Volumes;

/// <summary>Darkening in creases and where things meet the ground.</summary>
public sealed class AmbientOcclusion : VolumeEffect
{
    public const float MaxBias = 0.5f;

    public readonly VolumeParameter<float> Intensity = new(0, min: 0);

    /// <summary>How far, in metres, a surface darkens its neighbours.</summary>
    public readonly VolumeParameter<float> Radius = new(0.55f, min: 0.01f);

    /// <summary>How steeply a neighbour must rise before it darkens, which keeps gentle slopes clean.</summary>
    public readonly VolumeParameter<float> Bias = new(0.25f, 0, MaxBias);

    /// <summary>Whether it is worked out at its finest, rather than at half that.</summary>
    public readonly VolumeParameter<bool> IsFullResolution = new(false);

    /// <summary>The resolution is a cost rather than a look, so the last volume decides it, set or not.</summary>
    public override void BlendInto(VolumeEffect state, float weight)
    {
        base.BlendInto(state, weight);
        ((AmbientOcclusion)state).IsFullResolution.Value = IsFullResolution;
    }
}
