namespace Zolmet.Engine.UI.Text;

/// <summary>The typeface that all text is measured with. Vertical measures are fractions of the font size.</summary>
public static class Fonts
{
    /// <summary>The height of a line. It is fixed, so that screens lay out alike whichever fonts a machine has.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline, chosen so that capitals sit in the middle of the line.</summary>
    public const float Baseline = 0.99f;

    /// <summary>The window sets its real fonts here before any text is laid out.</summary>
    public static IFontMetrics Metrics { get; set; } = new HeadlessFontMetrics();
}
