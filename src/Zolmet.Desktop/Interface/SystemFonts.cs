using SkiaSharp;
using Zolmet.Desktop.Shell;

namespace Zolmet.Desktop.Interface;

/// <summary>The machine's own typefaces: a preferred family, and whichever others hold the characters it lacks.</summary>
internal sealed class SystemFonts : IFontMetrics
{
    private const float MeasuringSize = 256;

    private static readonly string[] Families = ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];
    private static readonly string[] FallbackLanguages = ["zh-Hans"];

    private readonly Dictionary<(int, FontWeight), Glyph> glyphs = [];
    private readonly Dictionary<FontWeight, List<SKFont>> fonts = [];

    /// <summary>Without a single font every label would be blank, so the game does not start.</summary>
    public SystemFonts()
    {
        if (SKFontManager.Default.FontFamilyCount == 0)
            throw new StartupException(
                "no font can be found; install the packages fonts-inter and fonts-wqy-microhei, "
                    + "or any font that fontconfig finds."
            );
    }

    public float Advance(int codepoint, FontWeight weight) => Find(codepoint, weight).Advance;

    /// <summary>The character's outline at a size in pixels, with the pen at the origin and y down.</summary>
    public SKPath Outline(int codepoint, FontWeight weight, float size)
    {
        var glyph = Find(codepoint, weight);
        var path = glyph.Font.GetGlyphPath(glyph.Id) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }

    private Glyph Find(int codepoint, FontWeight weight)
    {
        if (glyphs.TryGetValue((codepoint, weight), out var glyph))
            return glyph;
        var font = FontWith(codepoint, weight);
        var id = font.GetGlyph(codepoint);
        return glyphs[(codepoint, weight)] = new Glyph(font, id, font.MeasureText([id]) / MeasuringSize);
    }

    private SKFont FontWith(int codepoint, FontWeight weight)
    {
        // Light text on a dark ground reads better at medium weight than at the book weight.
        using var style = new SKFontStyle(weight == FontWeight.Bold ? 700 : 500, 5, SKFontStyleSlant.Upright);
        if (!fonts.TryGetValue(weight, out var known))
            fonts[weight] = known = [CreateFont(PreferredFace(style), weight)];

        // Asking the system for a fallback is slow, so the faces found so far come first.
        if (known.Find(font => font.ContainsGlyph(codepoint)) is { } match)
            return match;
        if (SKFontManager.Default.MatchCharacter(null, style, FallbackLanguages, codepoint) is not { } fallback)
            return known[0];
        known.Add(CreateFont(fallback, weight));
        return known[^1];
    }

    private static SKTypeface PreferredFace(SKFontStyle style) =>
        Families
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(face => face is not null)
        ?? SKTypeface.Default;

    private static SKFont CreateFont(SKTypeface face, FontWeight weight) =>
        new(face, MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Embolden = weight == FontWeight.Bold && !face.IsBold,
        };

    private readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
}
