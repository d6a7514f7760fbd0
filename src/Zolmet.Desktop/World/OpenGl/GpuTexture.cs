/*
 * Wraps one OpenGL texture whose size and format stay as constructed, while its texels and
 * parameters may change. The constructor allocates the storage through Fill, then sets filtering
 * and wrapping. Set and Fill first bind the texture to the Source unit, so they displace whatever
 * was bound there and leave that unit active.
 */
namespace Zolmet.Desktop.World.OpenGl;

/// <summary>A two-dimensional texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly uint format;
    /// <summary>
    /// Starts at 0 like OpenGL's own base level, so LimitDetail(0) on a new texture sends nothing.
    /// </summary>
    private int halvings;

    public GpuTexture(int width, int height, uint format, uint filter = GlCode.Linear)
    {
        (Width, Height, this.format) = (width, height, format);
        Fill<byte>([]);
        Set(GlCode.MinifyFilter, filter);
        Set(GlCode.MagnifyFilter, filter);
        Set(GlCode.WrapS, GlCode.ClampToEdge);
        Set(GlCode.WrapT, GlCode.ClampToEdge);
    }

    public uint Id { get; } = Gl.Generate(Gl.GenTextures);
    public int Width { get; }
    public int Height { get; }

    public void Bind(TextureSlot slot)
    {
        Gl.ActiveTexture(GlCode.FirstTextureUnit + (uint)slot);
        Gl.BindTexture(GlCode.Texture2D, Id);
    }

    public void Set(uint parameter, uint value)
    {
        Bind(TextureSlot.Source);
        Gl.TexParameteri(GlCode.Texture2D, parameter, value);
    }

    public void Fill<T>(ReadOnlySpan<T> texels)
        where T : unmanaged
    {
        var (layout, type) = format switch
        {
            GlCode.Red8 => (GlCode.Red, GlCode.UnsignedByte),
            GlCode.RedFloat => (GlCode.Red, GlCode.Float),
            GlCode.Depth16 => (GlCode.Depth, GlCode.UnsignedShort),
            GlCode.Depth24Stencil8 => (GlCode.DepthStencil, GlCode.PackedDepthStencil),
            _ => (GlCode.Rgba, GlCode.UnsignedByte),
        };
        Bind(TextureSlot.Source);
        // An empty span gives a null pointer, which makes OpenGL allocate without filling;
        // otherwise the span must hold Width times Height texels in the layout chosen above.
        fixed (T* start = texels)
            Gl.TexImage2D(GlCode.Texture2D, 0, format, Width, Height, 0, layout, type, start);
    }

    public void GenerateMipmaps()
    {
        // Set also binds the texture, which the next call needs.
        Set(GlCode.MinifyFilter, GlCode.Trilinear);
        Gl.GenerateMipmap(GlCode.Texture2D);
    }

    /// <summary>Leaves the largest <paramref name="count"/> mipmaps unused.</summary>
    public void LimitDetail(int count)
    {
        // A 256 by 64 texture has levels 0 to 8, so count stops at 8.
        count = Math.Clamp(count, 0, int.Log2(Math.Max(Width, Height)));
        if (count != halvings)
            Set(GlCode.BaseLevel, (uint)(halvings = count));
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);
}
