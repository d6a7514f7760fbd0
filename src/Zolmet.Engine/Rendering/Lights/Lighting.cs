namespace Zolmet.Engine.Rendering.Lights;

/// <summary>The sun, and the ambient light from above, around and below. Colours are in linear light.</summary>
public static class Lighting
{
    /// <summary>The sun that was enabled last.</summary>
    public static SunLight? Sun => Suns.Count > 0 ? Suns[^1] : null;

    public static Color Sky { get; set; } = new(0.27f, 0.36f, 0.56f);
    public static Color Equator { get; set; } = new(0.26f, 0.29f, 0.38f);
    public static Color Ground { get; set; } = new(0.22f, 0.18f, 0.15f);

    internal static List<SunLight> Suns { get; } = [];

    internal static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
