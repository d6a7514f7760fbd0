namespace Zolmet.Engine.Rendering.Textures;

/// <summary>A picture given as pixels.</summary>
public sealed class PixelTexture(PixelImage image) : Texture(image.Width, image.Height)
{
    public PixelImage Image { get; } = image;
}
