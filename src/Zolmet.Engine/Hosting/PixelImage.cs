namespace Zolmet.Engine.Hosting;

/// <summary>A picture in memory: four bytes to a pixel, not premultiplied, the top row first.</summary>
public sealed record PixelImage(int Width, int Height, byte[] Rgba)
{
    /// <summary>Reads an image file; null when the bytes are not one.</summary>
    public static PixelImage? Decode(byte[] file) => App.Host.DecodeImage(file);

    public byte[] EncodePng() => App.Host.EncodePng(this);
}
