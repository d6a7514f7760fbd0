/*
 * Turns a terse description of a face into the settings object that a custom face preset carries.
 * ToPreset wraps ToSettings, which sends the placement of the parts through Part for conversion to
 * face units. The ids are positions in the arrays of FaceShapes.
 */
namespace Zolmet.Content.Models.Characters;

/// <summary>The short way to describe a face; the parts are named by their ids.</summary>
internal sealed record Face(Color Fur)
{
    public (int Id, Color Color) Hair { get; init; } = (0, Palette.WoodDark);
    public int Eyes { get; init; }
    public (int Id, Color Color) Brows { get; init; } = (0, Palette.WoodDark);
    public (int Id, Color Color) Mouth { get; init; } = (0, Palette.Pink);
    public (int Id, Color Color) Tail { get; init; } = (0, Palette.Cream);

    /// <summary>The slant of the eyebrows in degrees: above 0 is cross, below is worried.</summary>
    public float Frown { get; init; }

    public CustomFacePreset ToPreset() => new() { settings = ToSettings() };

    /// <summary>
    /// Eyes have no colour of their own and take Palette.Ink. Frown changes sign on the way: 20
    /// becomes a twist of -20.
    /// </summary>
    public CustomFaceSettingData ToSettings() =>
        new()
        {
            headSetting = new() { mainColor = Fur, foreheadRound = 1 },
            hairID = Hair.Id,
            hairInfo = Part(Hair.Color, radius: 0.001f),
            eyeID = Eyes,
            eyeInfo = Part(Palette.Ink, radius: 0.23f, height: 0.03f) with { distanceAngle = 28 },
            eyebrowID = Brows.Id,
            eyebrowInfo = Part(Brows.Color, radius: 0.21f, height: 0.08f) with { distanceAngle = 28, twist = -Frown },
            mouthID = Mouth.Id,
            mouthInfo = Part(Mouth.Color, radius: 0.225f, height: -0.055f),
            tailID = Tail.Id,
            tailInfo = Part(Tail.Color, radius: 0.001f),
        };

    /// <summary>
    /// Faces.Part scales the meshes by the same QellHead.FaceUnit, so placement and shape stay in
    /// step.
    /// </summary>
    private static CustomFacePartInfo Part(Color color, float radius, float height = 0) =>
        new()
        {
            color = color,
            radius = radius / QellHead.FaceUnit,
            height = height / QellHead.FaceUnit,
            scale = 1,
        };
}
