/*
 * Turns the interface's quads into vertices, in the order given, and draws them in batches. Draw
 * sends glyphs to DrawGlyph and other quads to DrawShape; each settles the texture coordinates and
 * leaves the corners to Emit. The atlas flushes the shared batch when it runs full, so a quad's
 * cell must be fetched before Emit takes room in the batch.
 */
namespace Zolmet.Desktop.Interface;

/// <summary>Draws the interface's quads over whatever is on the screen.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    private const float LargestExactGlyph = 48;
    private const float LargestGlyph = 320;
    private const float GlyphShifts = 3;
    private const float LargestExactSprite = 96;

    private readonly QuadBatch batch = new();
    private readonly Func<Texture, uint> textureIdOf;
    private readonly Atlas atlas;

    public InterfaceRenderer(SystemFonts fonts, Func<Texture, uint> textureIdOf)
    {
        this.textureIdOf = textureIdOf;
        // A full atlas calls Flush, so that quads already batched are drawn while their cells
        // still exist.
        atlas = new Atlas(fonts, batch.Flush);
    }

    /// <summary>
    /// The value travels in Fill.W as a number, so the order of the members is part of the vertex
    /// data.
    /// </summary>
    private enum Paint
    {
        Plain,
        Atlas,
        Picture,
    }

    public void Draw(ReadOnlySpan<UiQuad> quads, Vector2 screenSize)
    {
        batch.Begin(screenSize, atlas.TextureId);
        foreach (ref readonly var quad in quads)
        {
            if (quad.PixelScale < 1e-4f)
                continue;
            if (quad.Kind == UiQuadKind.Glyph)
                DrawGlyph(quad);
            else if (quad.Sweep > 0 && quad.Area is { Width: > 0, Height: > 0 })
                DrawShape(quad);
        }
        batch.Flush();
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }

    private void DrawShape(in UiQuad quad)
    {
        var geometry = QuadGeometry.Of(quad);
        if (!geometry.Touches(quad.Clip))
            return;

        var (paint, uvTopLeft, uvBottomRight) = PaintOf(
            quad.Kind == UiQuadKind.Sprite ? quad.Sprite : null,
            geometry.ShapeSize
        );
        var (scale, halfSize) = (quad.PixelScale, geometry.ShapeSize / 2);
        // Lengths are scaled to pixels. The radius is held to half the shorter side, so 30 on a
        // shape of 100 by 40 becomes 20, and a border that is present gets at least one pixel.
        var style = new QuadVertex
        {
            HalfSize = halfSize,
            Edge = new Vector4(
                MathF.Min(quad.Radius * scale, MathF.Min(halfSize.X, halfSize.Y)),
                quad.Border > 0 ? MathF.Max(1, MathF.Round(quad.Border * scale)) : 0,
                quad.Softness * scale,
                quad.InnerSoftness * scale
            ),
            Fill = new Vector4(quad.SweepStart, quad.Sweep, quad.IsGrey ? 1 : 0, (float)paint),
        };
        Emit(quad, geometry, style, uvTopLeft, uvBottomRight);
    }

    private (Paint, Vector2 UvTopLeft, Vector2 UvBottomRight) PaintOf(Sprite? sprite, Vector2 size)
    {
        if (sprite is null)
            return (Paint.Plain, Vector2.Zero, Vector2.Zero);
        if (sprite.Texture is { } texture)
        {
            batch.UsePicture(textureIdOf(texture));
            return (Paint.Picture, Vector2.Zero, Vector2.One);
        }
        // Sides up to 96 are rounded to whole pixels and longer ones up to a multiple of 32, so
        // 90.4 gives 90 and 100 gives 128.
        var cell = atlas.Sprite(sprite, RasterSide(size.X), RasterSide(size.Y));
        return (Paint.Atlas, cell.UvTopLeft, cell.UvBottomRight);
    }

    /// <summary>Large drawings share a few sizes, so that one that grows does not flood the atlas.</summary>
    private static int RasterSide(float pixels) =>
        (int)Math.Clamp(pixels <= LargestExactSprite ? MathF.Round(pixels) : RoundUp(pixels, 32), 1, Atlas.LargestCell);

    private static float RoundUp(float value, float step) => MathF.Ceiling(value / step) * step;

    private void DrawGlyph(in UiQuad quad)
    {
        var size = quad.FontSize * quad.PixelScale;
        var pen = Vector2.Transform(quad.Shape.Min, quad.Transform);
        // The outline is not known yet, so two font sizes on each side of the pen stand for its
        // extent.
        var reach = new Vector2(2 * size);
        if (
            size < 1
            || Vector2.LessThanAny(pen + reach, quad.Clip.Min)
            || Vector2.GreaterThanAny(pen - reach, quad.Clip.Max)
        )
            return;

        // Only a small, upright glyph with nearly equal scale on both axes is set pixel for pixel;
        // others are scaled from a coarser size.
        var isPixelExact =
            size <= LargestExactGlyph
            && QuadGeometry.IsUpright(quad.Transform)
            && MathF.Abs(quad.Transform.M11 - quad.Transform.M22) < 0.01f;
        var (cell, toScreen) = isPixelExact ? PlaceExactGlyph(quad, size, pen) : PlaceScaledGlyph(quad, size);
        // Blank glyphs, such as a space, come back as an empty cell.
        if (cell.Min == cell.Max)
            return;
        // Fill has the same layout as in DrawShape: a sweep of 1 from 0, and not grey.
        var style = new QuadVertex { HalfSize = cell.Max - cell.Min, Fill = new Vector4(0, 1, 0, (float)Paint.Atlas) };
        Emit(
            quad,
            new QuadGeometry(cell.Min, cell.Max, cell.Min, cell.Max, toScreen),
            style,
            cell.UvTopLeft,
            cell.UvBottomRight
        );
    }

    /// <summary>Texel on pixel for sharpness, with the pen's fraction drawn into the glyph for even spacing.</summary>
    private (AtlasCell, Matrix3x2) PlaceExactGlyph(in UiQuad quad, float size, Vector2 pen)
    {
        var left = MathF.Floor(pen.X);
        // Rounding down to thirds limits a glyph to three drawings per size: a pen at 10.7 gives
        // left 10 and shift 2/3.
        var shift = MathF.Floor((pen.X - left) * GlyphShifts) / GlyphShifts;
        var cell = atlas.Glyph(quad.Codepoint, quad.Weight, MathF.Round(size * 2) / 2, shift);
        return (cell, Matrix3x2.CreateTranslation(left, MathF.Round(pen.Y)));
    }

    private (AtlasCell, Matrix3x2) PlaceScaledGlyph(in UiQuad quad, float size)
    {
        // Coarse steps let growing text reuse its drawings: 50 takes 56 and 100 takes 128, while
        // anything above 320 enlarges the drawing at 320.
        var rasterSize = MathF.Min(RoundUp(size, size < 96 ? 8 : 32), LargestGlyph);
        // The leftmost matrix applies first: raster pixels are scaled to the quad's units, moved
        // to the pen, and then taken to the screen.
        var toLocal = Matrix3x2.CreateScale(quad.FontSize / rasterSize) * Matrix3x2.CreateTranslation(quad.Shape.Min);
        return (atlas.Glyph(quad.Codepoint, quad.Weight, rasterSize, shift: 0), toLocal * quad.Transform);
    }

    private void Emit(
        in UiQuad quad,
        in QuadGeometry geometry,
        QuadVertex vertex,
        Vector2 uvTopLeft,
        Vector2 uvBottomRight
    )
    {
        vertex.Clip = new Vector4(quad.Clip.Min.X, quad.Clip.Min.Y, quad.Clip.Max.X, quad.Clip.Max.Y);
        var corners = batch.Next();
        for (var corner = 0; corner < corners.Length; corner++)
        {
            // Corners run bottom left, bottom right, top left, top right.
            var (isRight, isTop) = (corner % 2 == 1, corner >= 2);
            var point = new Vector2(
                (isRight ? geometry.AreaMax : geometry.AreaMin).X,
                (isTop ? geometry.AreaMax : geometry.AreaMin).Y
            );
            var across = (point - geometry.ShapeMin) / geometry.ShapeSize;
            var color = isTop ? quad.Color : quad.BottomColor;
            vertex.Position = Vector2.Transform(point, geometry.ToScreen);
            // Y points up but texture rows run down, hence 1 - Y. Where the area reaches past the
            // shape, Lerp carries on beyond both ends.
            vertex.Uv = Vector2.Lerp(uvTopLeft, uvBottomRight, across with { Y = 1 - across.Y });
            vertex.Local = point - (geometry.ShapeMin + geometry.ShapeMax) / 2;
            vertex.Color = new Vector4(color.R, color.G, color.B, color.A);
            corners[corner] = vertex;
        }
    }
}
