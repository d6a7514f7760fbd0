namespace Zolmet.Game.Presentation.Lights;

/// <summary>Lets volumes set the sun, the ambient light and the colour of the fog of war.</summary>
public sealed class LightControl : PublishedEffect
{
    public readonly VolumeParameter<Color> skyColor = new(Color.Black);
    public readonly VolumeParameter<Color> equatorColor = new(Color.Black);
    public readonly VolumeParameter<Color> groundColor = new(Color.Black);
    public readonly VolumeParameter<Color> sunColor = new(Color.White);
    public readonly VolumeParameter<Color> fowColor = new(Color.White);
    public readonly VolumeParameter<float> sunIntensity = new(1, min: 0);

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public readonly VolumeParameter<Vector3> sunRotation = new(new Vector3(59, 168, 0));

    protected override void Publish()
    {
        Lighting.Sky = skyColor;
        Lighting.Equator = equatorColor;
        Lighting.Ground = groundColor;
        ShaderValues.Global.Set("_TarvUnknowColor", fowColor.Value);
        if (Lighting.Sun is not { } sun)
            return;

        var angles = sunRotation.Value;
        sun.Color = sunColor;
        sun.Intensity = sunIntensity;
        sun.Entity.Rotation = Quaternion.Euler(angles.X, angles.Y, angles.Z);
    }
}
