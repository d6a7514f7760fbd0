namespace Zolmet.Content.Maps.Kit.Ground;

/// <summary>A kind of ground: two colours that mingle, and how well grass grows on it.</summary>
public sealed record Surface(Color Dark, Color Light, float Grass = 0)
{
    public static readonly Surface Meadow = new(Palette.GrassDark, Color.Hex(0x6F8A4B), 1);
    public static readonly Surface Lush = new(Color.Hex(0x4F7D41), Color.Hex(0x74984A), 1);
    public static readonly Surface Dry = new(Color.Hex(0x77834A), Color.Hex(0x9C9857), 0.8f);
    public static readonly Surface Forest = new(Color.Hex(0x38573C), Color.Hex(0x4D6340), 0.45f);
    public static readonly Surface Autumn = new(Color.Hex(0x6E7040), Color.Hex(0xA07C3E), 0.5f);
    public static readonly Surface Stubble = new(Color.Hex(0x9A8448), Color.Hex(0xB89F58), 0.6f);
    public static readonly Surface Dirt = new(Palette.Dirt.Shade(0.82f), Palette.Dirt);
    public static readonly Surface Soil = new(Palette.Soil, Palette.Soil.Shade(1.2f));
    public static readonly Surface Mud = new(Color.Hex(0x57493A), Color.Hex(0x6E5C45));
    public static readonly Surface Sand = new(Palette.Sand.Shade(0.78f), Palette.Sand.Shade(0.9f));
    public static readonly Surface Gravel = new(Color.Hex(0x7C786F), Color.Hex(0x958F82));
    public static readonly Surface Ballast = new(Color.Hex(0x626166), Color.Hex(0x7C7979)) { Edge = 0.6f };
    public static readonly Surface Cinders = new(Color.Hex(0x6B5D4E), Color.Hex(0x857355), 0.3f);
    public static readonly Surface Bedrock = new(Color.Hex(0x45454D), Color.Hex(0x5C5A5E));
    public static readonly Surface Ash = new(Color.Hex(0x38363A), Color.Hex(0x524C48));
    public static readonly Surface Sludge = new(Color.Hex(0x56632F), Color.Hex(0x7F9138));

    /// <summary>The metres over which it blends into what lies around it.</summary>
    public float Edge { get; init; } = Grass > 0 ? 4 : 1;

    /// <summary>Whether scattered props stay off it, as they do off all bare ground unless told otherwise.</summary>
    public bool KeepsClear { get; init; } = Grass == 0;

    private float Grain => Grass > 0 ? 4.5f : 1.8f;

    internal Color ColorAt(Vector2 point) =>
        Color.Lerp(Dark, Light, Noise.Smooth(point.X / Grain, point.Y / Grain, seed: 1) * 1.4f - 0.2f);
}
