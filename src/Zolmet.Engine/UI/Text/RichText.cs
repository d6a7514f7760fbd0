/*
 * Turns tagged text into a list of StyledCharacter, with the style and advance of each already
 * worked out. Parse walks the text once and offers each bracketed piece to Style, which holds the
 * state of the open tags. A piece that Style accepts changes that state and adds no character,
 * while a refused one is read on as text. Advances come from Fonts.Metrics at that moment, so a
 * list must be parsed again after the metrics change.
 */
using System.Buffers;
using System.Globalization;
using System.Text;

namespace Zolmet.Engine.UI.Text;

/// <summary>Reads the tags <c>color</c>, <c>sub</c> and <c>b</c>. Anything else between angle brackets is plain text.</summary>
internal static class RichText
{
    private const float SubscriptScale = 0.7f;
    private const float SubscriptDrop = 0.04f;
    private const int SpacesPerTab = 4;
    private const int DeepestColor = 8;

    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdefABCDEF");

    public static void Parse(ReadOnlySpan<char> text, FontWeight weight, List<StyledCharacter> into)
    {
        into.Clear();
        var style = new Style(stackalloc Color[DeepestColor]);
        while (!text.IsEmpty)
        {
            // A refusal uses up only the opening bracket. A real tag further on is still found,
            // even if its closing bracket was the one that ended the refused piece.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && style.TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            // A surrogate pair becomes one codepoint and a lone half becomes U+FFFD. Either way at
            // least one char is consumed, so the loop ends.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
                into.Add(style.Dress(rune.Value, weight));
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) =>
        value.Trim('"') switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            "orange" => new Color(1, 0.5f, 0),
            "grey" => Color.Gray,
            ['#', .. var digits] when digits.Length is 6 or 8 && !digits.ContainsAnyExcept(HexDigits) => new Color(
                Channel(digits, 0),
                Channel(digits, 1),
                Channel(digits, 2),
                digits.Length == 8 ? Channel(digits, 3) : 1
            ),
            _ => null,
        };

    /// <summary>
    /// In the digits ff8000, index 1 reads 80, which is 128 / 255 or about 0.5. ReadColor has
    /// already checked length and digits, so the parse does not throw.
    /// </summary>
    private static float Channel(ReadOnlySpan<char> digits, int index) =>
        byte.Parse(digits.Slice(index * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;

    /// <summary>
    /// Colors nest, but bold and subscript are plain switches: two opening b tags are undone by a
    /// single closing one.
    /// </summary>
    private ref struct Style(Span<Color> colors)
    {
        private readonly Span<Color> colors = colors;
        private int colorCount;
        private bool isSubscript;
        private bool isBold;

        public bool TryApply(ReadOnlySpan<char> tag)
        {
            switch (tag)
            {
                case "sub" or "/sub":
                    isSubscript = tag[0] != '/';
                    return true;
                case "b" or "/b":
                    isBold = tag[0] != '/';
                    return true;
                case "/color":
                    // A closing tag with no color open is swallowed without effect.
                    colorCount = Math.Max(0, colorCount - 1);
                    return true;
                default:
                    return tag.StartsWith("color=") && TryPushColor(tag["color=".Length..]);
            }
        }

        public readonly StyledCharacter Dress(int codepoint, FontWeight plainWeight)
        {
            var weight = isBold ? FontWeight.Bold : plainWeight;
            var scale = isSubscript ? SubscriptScale : 1;
            // With a space of 0.28, a tab advances 0.28 * 4 = 1.12 of the font size, and 0.784
            // once the subscript scale of 0.7 is applied below.
            var advance = codepoint switch
            {
                '\n' => 0,
                '\t' => Fonts.Metrics.Advance(' ', weight) * SpacesPerTab,
                _ => Fonts.Metrics.Advance(codepoint, weight),
            };
            Color? color = colorCount > 0 ? colors[colorCount - 1] : null;
            return new StyledCharacter(
                codepoint,
                weight,
                color,
                scale,
                isSubscript ? SubscriptDrop : 0,
                advance * scale
            );
        }

        private bool TryPushColor(ReadOnlySpan<char> value)
        {
            // A ninth open color is refused just like an unreadable value, and Parse then shows
            // the tag as text.
            if (colorCount == colors.Length || ReadColor(value) is not { } color)
                return false;
            colors[colorCount++] = color;
            return true;
        }
    }
}
