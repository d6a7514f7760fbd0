namespace Zolmet.Engine.UI.Graphics;

/// <summary>A text that stands in the world, with a drop shadow so that it reads on any ground.</summary>
public sealed class WorldText : WorldGraphic, IText
{
    private static readonly Vector2 ShadowOffset = new(0.04f, -0.06f);

    private readonly TextBlock block = new();
    private (string Text, FontWeight Weight) laidOut = ("", FontWeight.Bold);

    public string Text { get; set; } = "";

    /// <summary>The em size in metres.</summary>
    public float FontSize { get; set; } = 0.5f;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    /// <summary>The point of the text that lies at the entity's position.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.7f);

    private protected override Rect Extent
    {
        get
        {
            LayOut();
            var size = new Vector2(block.NaturalWidth, Fonts.LineHeight * block.LineCount) * FontSize;
            return string.IsNullOrWhiteSpace(laidOut.Text) ? default : new Rect(-size * Alignment, size);
        }
    }

    private protected override void Paint(in UiPainter painter)
    {
        LayOut();
        var style = new TextStyle(FontSize, Color, Alignment);
        var shadowStyle = style with { Color = ShadowColor.WithAlpha(ShadowColor.A * Color.A), IsShadow = true };
        block.Draw(painter, new Rect(ShadowOffset * FontSize, Vector2.Zero), shadowStyle);
        block.Draw(painter, default, style);
    }

    private void LayOut()
    {
        if (laidOut == (Text, Weight))
            return;
        laidOut = (Text, Weight);
        block.Set(Text, Weight);
    }
}
