/*
 * Packs antialiased glyphs and sprites into one square texture and remembers where each lies.
 * Glyph and Sprite look a drawing up and, on a miss, rasterise it with Skia; Add draws it into a
 * bitmap, takes a place from Reserve and uploads it. Reserve stacks shelves down the texture, and
 * when no height is left Reset forgets every cell. A returned cell must therefore be queued for
 * drawing before the next lookup, which may give its place away.
 */
using Raylib_cs;
using SkiaSharp;

namespace Zolmet.Desktop.Interface;

/// <summary>One texture that holds glyphs and vector sprites, each rasterised when first needed at its size.</summary>
/// <param name="fonts">The source of glyph outlines.</param>
/// <param name="beforeReset">Draws whatever still refers to the cells, when the atlas is full and starts afresh.</param>
internal sealed unsafe class Atlas(SystemFonts fonts, Action beforeReset) : IDisposable
{
    /// <summary>
    /// With its gutters such a cell is 2018 pixels high and takes a shelf of 2024, so two of them
    /// still fit one above the other.
    /// </summary>
    public const int LargestCell = 2016;

    private const int Side = 4096;
    /// <summary>
    /// The clear pixel round each cell keeps linear filtering from blending in a neighbour.
    /// </summary>
    private const int Gutter = 1;
    private const int ShelfStep = 8;

    /// <summary>
    /// Sizes and shifts match only when exactly equal, so callers must round them, or slightly
    /// different values would each fill a cell.
    /// </summary>
    private readonly Dictionary<(int Codepoint, FontWeight Weight, float Size, float Shift), AtlasCell> glyphs = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), AtlasCell> sprites = [];
    private readonly Dictionary<int, (int X, int Y)> openShelves = [];
    private int usedHeight;

    public uint TextureId { get; } = CreateTexture();

    /// <summary>A glyph whose pen lies <paramref name="shift"/> of a pixel to the right of its origin.</summary>
    public AtlasCell Glyph(int codepoint, FontWeight weight, float size, float shift)
    {
        var key = (codepoint, weight, size, shift);
        // The entry is stored after rasterising, so it outlives a Reset on the way. Blank glyphs
        // are remembered as well.
        if (!glyphs.TryGetValue(key, out var cell))
            glyphs[key] = cell = RasteriseGlyph(codepoint, weight, size, shift);
        return cell;
    }

    public AtlasCell Sprite(Sprite sprite, int width, int height)
    {
        var key = (sprite, width, height);
        if (!sprites.TryGetValue(key, out var cell))
            sprites[key] = cell = RasteriseSprite(sprite, width, height);
        return cell;
    }

    public void Dispose() => Rlgl.UnloadTexture(TextureId);

    private static uint CreateTexture()
    {
        var id = Rlgl.LoadTexture(null, Side, Side, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        return id;
    }

    private AtlasCell RasteriseGlyph(int codepoint, FontWeight weight, float size, float shift)
    {
        using var outline = fonts.Outline(codepoint, weight, size);
        if (outline.IsEmpty)
            return default;
        outline.Transform(SKMatrix.CreateTranslation(shift, 0));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Rounding outwards and adding a pixel leaves room for the soft edge.
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), 1, 1);
        return Add(bounds, canvas => canvas.DrawPath(outline, paint));
    }

    private AtlasCell RasteriseSprite(Sprite sprite, int width, int height) =>
        Add(
            new SKRectI(0, 0, width, height),
            canvas =>
            {
                canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
                foreach (var shape in sprite.Shapes)
                    DrawShape(canvas, sprite, shape);
            }
        );

    private static void DrawShape(SKCanvas canvas, Sprite sprite, VectorShape shape)
    {
        using var path = SKPath.ParseSvgPathData(shape.Path);
        if (path is null)
        {
            Log.Error($"The sprite '{sprite}' has a malformed path: {shape.Path}");
            return;
        }
        // With this rule an inner contour cuts a hole whichever way it is drawn.
        path.FillType = SKPathFillType.EvenOdd;
        using var paint = new SKPaint
        {
            ColorF = new SKColorF(shape.Color.R, shape.Color.G, shape.Color.B, shape.Color.A),
            IsAntialias = true,
            IsStroke = shape.StrokeWidth > 0,
            StrokeWidth = shape.StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    private AtlasCell Add(SKRectI bounds, Action<SKCanvas> draw)
    {
        var (width, height) = (bounds.Width + 2 * Gutter, bounds.Height + 2 * Gutter);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter - bounds.Left, Gutter - bounds.Top);
        draw(canvas);

        // A reset in here draws the waiting quads, so it must come before the upload overwrites
        // the cells that they use.
        var (x, y) = Reserve(width, height);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.UpdateTexture(TextureId, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, (void*)bitmap.GetPixels());
        var topLeft = new Vector2(x + Gutter, y + Gutter);
        // Skia's y runs down and the cell's runs up, so top and bottom change places and sign:
        // bounds from -10 to 2 give Min.Y -2 and Max.Y 10.
        return new AtlasCell(
            topLeft / Side,
            (topLeft + new Vector2(bounds.Width, bounds.Height)) / Side,
            new Vector2(bounds.Left, -bounds.Bottom),
            new Vector2(bounds.Right, -bounds.Top)
        );
    }

    /// <summary>Finds room on a shelf of cells of about the same height.</summary>
    private (int X, int Y) Reserve(int width, int height)
    {
        // Rounds up to a multiple of 8, so 17 becomes 24.
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        // A new shelf replaces the open one of the same height, whose remaining width then stays
        // unused until a reset.
        if (!openShelves.TryGetValue(shelfHeight, out var place) || place.X + width > Side)
        {
            if (usedHeight + shelfHeight > Side)
                Reset();
            place = (0, usedHeight);
            usedHeight += shelfHeight;
        }
        openShelves[shelfHeight] = (place.X + width, place.Y);
        return place;
    }

    private void Reset()
    {
        beforeReset();
        glyphs.Clear();
        sprites.Clear();
        openShelves.Clear();
        usedHeight = 0;
    }
}
