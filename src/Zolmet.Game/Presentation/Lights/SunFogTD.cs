namespace Zolmet.Game.Presentation.Lights;

/// <summary>The haze that thickens with distance, and the sun's glow in it.</summary>
public sealed class SunFogTD : PublishedEffect
{
    private const float Nearest = 0.3f;
    private const float Farthest = 1000;

    public readonly VolumeParameter<Color> fogColor = new(new Color(0.68718916f, 1.070217f, 1.3615336f, 0));
    public readonly VolumeParameter<Color> sunColor = new(new Color(4.061477f, 2.5092788f, 1.7816858f, 0));

    /// <summary>The distances from the camera at which the haze begins and is thickest.</summary>
    public readonly VolumeParameter<Vector2> clipPlanes = new(new Vector2(41, 72));
    public readonly VolumeParameter<Vector2> sunPoint = new(new Vector2(-2.63f, 1.23f));
    public readonly VolumeParameter<float> sunSize = new(1.85f, 0, 10);
    public readonly VolumeParameter<float> sunPower = new(1, 0.1f, 10);
    public readonly VolumeParameter<float> sunAlphaGain = new(0.001f, 0, 0.25f);

    protected override void Publish()
    {
        var values = ShaderValues.Global;
        values.Set("SunFogColor", fogColor.Value);
        values.Set("SunFogSunColor", sunColor.Value);
        values.Set("SunFogNearDistance", Math.Clamp(clipPlanes.Value.X, Nearest, Farthest));
        values.Set("SunFogFarDistance", Math.Clamp(clipPlanes.Value.Y, Nearest, Farthest));
        values.Set("SunFogSunPoint", sunPoint.Value);
        values.Set("SunFogSunSize", sunSize.Value);
        values.Set("SunFogSunPower", sunPower.Value);
        values.Set("SunFogSunAplhaGain", sunAlphaGain.Value);
    }
}
