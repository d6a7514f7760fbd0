namespace Zolmet.Game.Control.Hud.Vitals;

/// <summary>The arithmetic that the compact gauges share.</summary>
internal static class Gauges
{
    public const float PastelSaturation = 0.4f;

    /// <summary>A gauge without a maximum reads as empty.</summary>
    public static float Fraction(float current, float max) => max > 0 ? current / max : 0;

    public static float SaturationOf(Color color)
    {
        var (least, most) = ChannelRange(color);
        return most > 0 ? (most - least) / most : 0;
    }

    /// <summary>The colour's hue, pale and at full brightness. The hue of a grey is red.</summary>
    public static Color Pastel(Color color)
    {
        var (least, most) = ChannelRange(color);
        if (least == most)
            return Pastel(Color.Red);

        float Pale(float channel) => 1 - PastelSaturation * (most - channel) / (most - least);
        return new Color(Pale(color.R), Pale(color.G), Pale(color.B));
    }

    private static (float Least, float Most) ChannelRange(Color color) =>
        (MathF.Min(color.R, MathF.Min(color.G, color.B)), MathF.Max(color.R, MathF.Max(color.G, color.B)));
}
