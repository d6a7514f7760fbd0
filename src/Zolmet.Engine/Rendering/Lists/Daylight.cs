namespace Zolmet.Engine.Rendering.Lists;

/// <summary>The sun and ambient light of one picture, in linear light.</summary>
public readonly record struct Daylight(
    Vector3 ToSun,
    Vector3 Sun,
    Vector3 Sky,
    Vector3 Equator,
    Vector3 Ground,
    bool CastsShadows
)
{
    /// <summary>The light of the running world.</summary>
    public static Daylight Current =>
        new(
            -Lighting.Sun?.Entity.Forward ?? Vector3.UnitY,
            Lighting.Sun is { } sun ? Lighting.Rgb(sun.Color) * sun.Intensity : Vector3.Zero,
            Lighting.Rgb(Lighting.Sky),
            Lighting.Rgb(Lighting.Equator),
            Lighting.Rgb(Lighting.Ground),
            Lighting.Sun is { CastsShadows: true, Intensity: > 0 } && Display.QualityLevel > 0
        );

    /// <summary>Even, almost white light for icons and maps, whatever the time of day.</summary>
    public static Daylight Studio(Vector3 toSun, bool castsShadows) =>
        new(
            Vector3.Normalize(toSun),
            new(1.05f, 0.98f, 0.86f),
            new(0.5f, 0.55f, 0.66f),
            new(0.45f, 0.47f, 0.54f),
            new(0.32f, 0.3f, 0.3f),
            castsShadows
        );
}
