/*
 * Pairs a framebuffer with the textures attached to it, made through factories for colours, whole
 * scenes and shadow maps. The constructor leaves the new framebuffer bound, and the factories rely
 * on that to attach or configure more. Bind must come before drawing, since it also sets the
 * viewport; Read binds for itself and so changes the current target.
 */
namespace Zolmet.Desktop.World.OpenGl;

/// <summary>Textures that can be drawn into. They belong to the target and go with it.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint framebuffer = Gl.Generate(Gl.GenFramebuffers);

    private RenderTarget(GpuTexture texture, uint attachment)
    {
        Texture = texture;
        Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);
        Attach(attachment, texture);
    }

    public GpuTexture Texture { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;

    /// <summary>The depth and stencil that go with the colours of a scene.</summary>
    public GpuTexture? Depth { get; private set; }

    /// <summary>
    /// Sizes are raised to at least 1 because a caller's division can give 0, as PostChain's 180 *
    /// 1 / 200 does for a picture 1 wide and 200 high.
    /// </summary>
    public static RenderTarget ForColor(int width, int height, uint format = GlCode.Rgba8) =>
        new(new GpuTexture(Math.Max(1, width), Math.Max(1, height), format), GlCode.ColorAttachment);

    public static RenderTarget ForScene(int width, int height)
    {
        var target = ForColor(width, height);
        // Uses the target's size rather than the arguments, so depth still matches the colours
        // after that raise.
        target.Depth = new GpuTexture(target.Width, target.Height, GlCode.Depth24Stencil8, GlCode.Nearest);
        Attach(GlCode.DepthStencilAttachment, target.Depth);
        return target;
    }

    public static RenderTarget ForShadows(int size)
    {
        var target = new RenderTarget(new GpuTexture(size, size, GlCode.Depth16), GlCode.DepthAttachment);
        target.Texture.Set(GlCode.CompareMode, GlCode.CompareToTexture);
        // Without a colour attachment the framebuffer is complete only when it draws and reads no
        // colours. The framebuffer remembers both settings.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>The colours as RGBA bytes, in the texture's own row order.</summary>
    public byte[] Read()
    {
        Bind();
        var pixels = new byte[Width * Height * 4];
        fixed (byte* start = pixels)
            Gl.ReadPixels(0, 0, Width, Height, GlCode.Rgba, GlCode.UnsignedByte, start);
        return pixels;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Texture.Dispose();
        Depth?.Dispose();
    }

    private static void Attach(uint attachment, GpuTexture texture) =>
        Gl.FramebufferTexture2D(GlCode.Framebuffer, attachment, GlCode.Texture2D, texture.Id, 0);
}
