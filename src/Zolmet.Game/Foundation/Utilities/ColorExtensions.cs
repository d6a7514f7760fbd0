namespace Zolmet.Game.Foundation.Utilities;

/// <summary>Colours as rich text wants them.</summary>
public static class ColorExtensions
{
    /// <summary>RRGGBBAA, with each channel truncated rather than rounded.</summary>
    public static string ToHexString(this Color color) =>
        Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)]);

    private static byte ToByte(float channel) => (byte)(int)(channel * 255);
}
