namespace Zolmet.Engine.UI.Graphics;

/// <summary>A text in a rectangle. It understands the tags <c>color</c>, <c>sub</c> and <c>b</c>.</summary>
public sealed class Label : Graphic, ILayoutSource, IText
{
    private const float SmallestShrink = 0.65f;

    private readonly TextBlock block = new();
    private bool isStale;

    public string Text
    {
        get;
        set => isStale |= SetAndRelayout(ref field, value);
    } = "";
    public FontWeight Weight
    {
        get;
        set => isStale |= SetAndRelayout(ref field, value);
    }
    public float FontSize
    {
        get;
        set => SetAndRelayout(ref field, value);
    } = 24;

    /// <summary>The distance between lines, as a multiple of the line height.</summary>
    public float LineSpacing
    {
        get;
        set => SetAndRelayout(ref field, value);
    } = 1;
    public TextOverflow Overflow
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    /// <summary>Where the text sits in the rectangle: a point of <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Left;

    /// <summary>How many characters are drawn. The rest keep their places, so a text can be typed out.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (TypingWidth is not null)
                MarkLayoutDirty();
        }
    } = int.MaxValue;

    /// <summary>
    /// A width to break the lines at in place of the rectangle's. The label then measures only the characters
    /// shown so far, so a frame laid out round it grows while the text types, and each word stays on the line
    /// that the whole text gives it.
    /// </summary>
    public float? TypingWidth
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => Block.Length;

    /// <summary>The width at which nothing wraps.</summary>
    public float PreferredWidth => Block.NaturalWidth * FontSize;

    /// <summary>The height of the text at the present width.</summary>
    public float PreferredHeight => HeightOf(Math.Max(1, Wrapped().LineCount));

    /// <summary>The size that the letters are drawn at, which is less than asked for when they shrink to fit.</summary>
    public float DrawnFontSize =>
        IsLimited && Overflow == TextOverflow.Shrink
            ? FontSize * Math.Clamp(Rect.Width / PreferredWidth, SmallestShrink, 1)
            : FontSize;

    public int LayoutPriority => 0;

    private bool IsLimited => Rect.Width > 0 && Overflow is (TextOverflow.Ellipsis or TextOverflow.Shrink);

    private TextBlock Block
    {
        get
        {
            if (isStale)
                block.Set(Text, Weight);
            isStale = false;
            return block;
        }
    }

    /// <summary>Sets a text that was formatted into a buffer, making a string of it only when it differs.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
            Text = text.ToString();
    }

    public SizeHint Measure(Axis axis)
    {
        if (TypingWidth is not null)
        {
            var (width, lines) = Wrapped().Shown(VisibleCharacters);
            var shown = axis == Axis.Horizontal ? width * FontSize : HeightOf(lines);
            return new SizeHint(shown, shown);
        }
        return axis == Axis.Horizontal
            ? new SizeHint(Overflow == TextOverflow.Spill ? PreferredWidth : 0, PreferredWidth)
            : new SizeHint(PreferredHeight, PreferredHeight);
    }

    private float HeightOf(int lines) => lines == 0 ? 0 : FontSize * Fonts.LineHeight * (1 + (lines - 1) * LineSpacing);

    private protected override void Paint(in UiPainter painter, Color color)
    {
        if (color.A <= 0 || Block.Length == 0)
            return;
        var box = Rect.LocalRect;
        var reach = Vector2.Max(box.Size, new Vector2(PreferredWidth, PreferredHeight));
        if (!painter.CanSee(new Rect(box.Center - reach, 2 * reach)))
            return;

        var style = Style(color);
        if (Shadow is { IsEnabled: true } shadow)
        {
            var shadowStyle = style with { Color = shadow.ColorUnder(color), IsShadow = true };
            Wrapped().Draw(painter, new Rect(box.Min + shadow.Offset, box.Size), shadowStyle);
        }
        Wrapped().Draw(painter, box, style);
    }

    private TextStyle Style(Color color) =>
        new(DrawnFontSize, color, Alignment)
        {
            LineSpacing = LineSpacing,
            VisibleCharacters = VisibleCharacters,
            EndsInEllipsis = IsLimited,
            AlignsShownLines = TypingWidth is not null,
        };

    /// <summary>A rectangle without a width is a point to align the text to, and limits nothing.</summary>
    private TextBlock Wrapped()
    {
        var wraps = Overflow == TextOverflow.Wrap && Rect.Width > 0;
        var width = wraps ? Rect.Width : float.PositiveInfinity;
        Block.Wrap((TypingWidth ?? width) / FontSize);
        return block;
    }
}
