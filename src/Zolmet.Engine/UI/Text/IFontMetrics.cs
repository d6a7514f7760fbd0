namespace Zolmet.Engine.UI.Text;

/// <summary>What text layout needs to know of the typeface that will draw it.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after a character, as a fraction of the font size.</summary>
    float Advance(int codepoint, FontWeight weight);
}
