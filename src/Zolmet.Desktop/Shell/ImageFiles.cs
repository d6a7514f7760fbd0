/*
 * Converts between encoded picture files and raw pixels, with one shared pixel layout for both
 * directions.
 */
using SkiaSharp;

namespace Zolmet.Desktop.Shell;

/// <summary>Reads and writes picture files.</summary>
internal static class ImageFiles
{
    public static PixelImage? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // No codec means that the format was not recognised.
        if (codec is null)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        // Anything short of full success gives null, so a file that is cut off is refused rather
        // than shown in part.
        return codec.GetPixels(Layout(width, height), out var pixels) == SKCodecResult.Success
            ? new PixelImage(width, height, pixels)
            : null;
    }

    public static unsafe byte[] EncodePng(PixelImage image)
    {
        // The pixmap only points at the array, which must stay pinned until the encoding is done.
        fixed (byte* pixels = image.Rgba)
        {
            using var map = new SKPixmap(Layout(image.Width, image.Height), (nint)pixels);
            using var file = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
            return file?.ToArray() ?? throw new InvalidOperationException("The picture cannot be encoded.");
        }
    }

    /// <summary>
    /// Four bytes a pixel without padding, so a 2 by 3 picture takes 24.
    /// </summary>
    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
