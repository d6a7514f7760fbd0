namespace Zolmet.Engine.UI.Text;

/// <summary>Widths close to the window's typeface that are the same on every machine and need no font file.</summary>
public sealed class HeadlessFontMetrics : IFontMetrics
{
    private const float BoldWidening = 1.04f;
    private const float UnknownWidth = 0.62f;

    /// <summary>Hundredths of an em, from the space to the tilde.</summary>
    // csharpier-ignore
    private static ReadOnlySpan<byte> AsciiWidths =>
    [
        28, 28, 40, 63, 64, 81, 64, 22, 36, 36, 50, 66, 28, 46, 28, 36,
        62, 46, 61, 64, 64, 61, 62, 57, 62, 62, 28, 28, 66, 66, 66, 51,
        94, 68, 65, 73, 72, 60, 59, 74, 74, 26, 54, 65, 56, 89, 75, 76,
        63, 76, 64, 64, 64, 74, 68, 95, 64, 66, 62, 36, 36, 36, 47, 45,
        50, 56, 62, 56, 62, 58, 36, 61, 59, 24, 24, 54, 24, 87, 59, 60,
        61, 61, 37, 52, 36, 58, 56, 81, 54, 56, 54, 36, 33, 36, 66,
    ];

    public float Advance(int codepoint, FontWeight weight)
    {
        if (LineBreaking.IsFullWidth(codepoint) || codepoint is '…' or '—')
            return 1;
        var width = codepoint is >= ' ' and <= '~' ? AsciiWidths[codepoint - ' '] / 100f : UnknownWidth;
        return weight == FontWeight.Bold ? width * BoldWidening : width;
    }
}
