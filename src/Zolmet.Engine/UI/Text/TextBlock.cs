/*
 * Parses tagged text into characters once, then splits them into lines whose widths are in ems,
 * and multiplies by the font size only while drawing. Set comes first and leaves the text
 * unwrapped; Wrap then rebuilds the lines for a given width. Shown and Draw read whatever lines
 * the last of these calls left, so a new text needs another Wrap before it is measured or drawn in
 * a narrower box.
 */
namespace Zolmet.Engine.UI.Text;

/// <summary>A text broken into lines. It measures in ems, so one layout serves every font size.</summary>
internal sealed class TextBlock
{
    /// <summary>Keeps a text whole in a rectangle that was sized to fit it, in spite of rounding.</summary>
    private const float Slack = 0.01f;
    private const int Ellipsis = '…';

    private readonly List<StyledCharacter> characters = [];
    private readonly List<Line> lines = [];
    private FontWeight weight;
    /// <summary>
    /// NaN equals nothing, itself included, so the first Wrap after a Set can't be skipped even
    /// when the width is unchanged.
    /// </summary>
    private float wrappedAt = float.NaN;

    /// <summary>
    /// End is exclusive and counts the trailing spaces and line feed, so the next line starts
    /// exactly there. Width leaves trailing spaces out.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width);

    /// <summary>The number of characters without the tags.</summary>
    public int Length => characters.Count;

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float NaturalWidth { get; private set; }

    public int LineCount => lines.Count;

    public void Set(string text, FontWeight fontWeight)
    {
        weight = fontWeight;
        RichText.Parse(text, weight, characters);
        wrappedAt = float.NaN;
        // With endless room only line feeds end a line, which gives the natural width.
        Wrap(float.PositiveInfinity);
        NaturalWidth = 0;
        foreach (var line in lines)
            NaturalWidth = MathF.Max(NaturalWidth, line.Width);
    }

    public void Wrap(float width)
    {
        if (width == wrappedAt)
            return;
        wrappedAt = width;
        lines.Clear();
        // Ends because EndOfLine returns an index beyond start. An empty text gets no lines, and a
        // final line feed adds no empty one.
        for (var start = 0; start < characters.Count; start = lines[^1].End)
        {
            var end = EndOfLine(start, width + Slack);
            lines.Add(new Line(start, end, InkWidth(start, end)));
        }
    }

    /// <summary>The width, in ems, of the longest shown part of a line, and how many lines have a shown character.</summary>
    public (float Width, int Lines) Shown(int visibleCharacters)
    {
        var (width, count) = (0f, 0);
        foreach (var line in lines)
        {
            if (line.Start >= visibleCharacters)
                break;
            width = MathF.Max(width, InkWidth(line.Start, Math.Min(line.End, visibleCharacters)));
            count++;
        }
        return (width, count);
    }

    /// <summary>Adds the glyphs, aligned within <paramref name="box"/>.</summary>
    public void Draw(in UiPainter painter, Rect box, in TextStyle style)
    {
        var lineHeight = style.FontSize * Fonts.LineHeight;
        var pitch = lineHeight * style.LineSpacing;
        var lineCount = style.AlignsShownLines ? Math.Max(1, Shown(style.VisibleCharacters).Lines) : lines.Count;
        var height = lineHeight + (lineCount - 1) * pitch;
        // Y grows upwards. With a box 100 high, text 40 high and an alignment of 0.5, top is 40 +
        // 30 = 70 above the box's lower edge, leaving 30 on both sides.
        var top = box.Min.Y + height + (box.Height - height) * style.Alignment.Y;
        var baseline = top - style.FontSize * Fonts.Baseline;
        var room = style.EndsInEllipsis ? box.Width / style.FontSize + Slack : float.PositiveInfinity;
        foreach (var line in lines)
        {
            var isCut = line.Width > room;
            var shown = isCut ? Cut(line, room) : line;
            // Aligns by the width of the whole line, not of its visible characters, so letters
            // stay in place while more are revealed.
            var pen = new Vector2(box.Min.X + (box.Width - shown.Width * style.FontSize) * style.Alignment.X, baseline);
            DrawLine(painter, shown, ref pen, style);
            // The ellipsis waits until the first character it replaces would be visible: with five
            // kept, it needs a count of six.
            if (isCut && shown.End < style.VisibleCharacters)
                painter.Glyph(Ellipsis, pen, style.FontSize, weight, style.Color);
            baseline -= pitch;
        }
    }

    private void DrawLine(in UiPainter painter, Line line, ref Vector2 pen, in TextStyle style)
    {
        var end = Math.Min(line.End, style.VisibleCharacters);
        for (var i = line.Start; i < end; i++)
        {
            var character = characters[i];
            if (!LineBreaking.IsSpace(character.Codepoint))
            {
                var color =
                    character.Color is { } tagged && !style.IsShadow
                        ? tagged.WithAlpha(tagged.A * style.Color.A)
                        : style.Color;
                var origin = pen with { Y = pen.Y - character.Drop * style.FontSize };
                painter.Glyph(character.Codepoint, origin, style.FontSize * character.Scale, character.Weight, color);
            }
            pen.X += character.Advance * style.FontSize;
        }
    }

    private int EndOfLine(int start, float width)
    {
        var lastBreak = start;
        var x = 0f;
        for (var i = start; i < characters.Count; i++)
        {
            var codepoint = characters[i].Codepoint;
            if (codepoint == '\n')
                return i + 1;
            // Noted before the width test, so the character that overflows can itself open the
            // next line.
            if (i > start && LineBreaking.CanBreakBetween(characters[i - 1].Codepoint, codepoint))
                lastBreak = i;
            x += characters[i].Advance;
            // Spaces may hang over the edge, and the first character stays even if too wide.
            // Without a break to return to, the word is split before the overflowing character.
            if (x > width && i > start && !LineBreaking.IsSpace(codepoint))
                return lastBreak > start ? lastBreak : i;
        }
        return characters.Count;
    }

    private float InkWidth(int start, int end)
    {
        while (end > start && LineBreaking.IsSpace(characters[end - 1].Codepoint))
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += characters[i].Advance;
        return width;
    }

    /// <summary>The start of a line that fits together with an ellipsis, whose width it includes.</summary>
    private Line Cut(Line line, float room)
    {
        // Starts from the ellipsis so that its room is reserved. With an ellipsis of 1, advances
        // of 0.5 and room for 2.2, two characters stay and the width is 2. If none fits, only the
        // ellipsis remains.
        var width = Fonts.Metrics.Advance(Ellipsis, weight);
        var end = line.Start;
        while (end < line.End && width + characters[end].Advance <= room)
            width += characters[end++].Advance;
        return new Line(line.Start, end, width);
    }
}
