namespace Zolmet.Content.Looks;

/// <summary>The light of one place at one hour. Colours are in linear light.</summary>
public sealed record Look
{
    public required Color Sun { get; init; }
    public required Color Sky { get; init; }
    public required Color Ground { get; init; }

    /// <summary>What multiplies the ground that is out of sight. Dark looks need it paler, to stay readable.</summary>
    public Color Unseen { get; init; } = new(0.46f, 0.53f, 0.68f);

    /// <summary>The haze towards the top of the screen; its alpha is how thick it gets.</summary>
    public Color Haze { get; init; } = new(0, 0, 0, 0);

    /// <summary>How much of the sun's colour spills in from the top left corner.</summary>
    public float Glare { get; init; }

    /// <summary>The rim that picks out edges facing the sun.</summary>
    public Color Edge { get; init; } = new(0.3f, 0.25f, 0.16f);

    public float Saturation { get; init; } = 1;

    public VolumeProfile ToProfile(Vector3 sunAngles) =>
        new(
            new LightControl
            {
                enable = { Value = true },
                sunColor = { Value = Sun },
                sunRotation = { Value = sunAngles },
                skyColor = { Value = Sky },
                equatorColor = { Value = Color.Lerp(Sky, Ground, 0.45f) },
                groundColor = { Value = Ground },
                fowColor = { Value = Unseen },
            },
            new SunFogTD
            {
                enable = { Value = true },
                fogColor = { Value = Haze },
                sunColor = { Value = Sun },
                sunPoint = { Value = new(-1.3f, 1.1f) },
                sunPower = { Value = 2 },
                sunAlphaGain = { Value = Glare },
            },
            new EdgeLight { enable = { Value = true }, edgeLightColor = { Value = Edge } },
            new Grading { Saturation = { Value = Saturation } }
        );
}
