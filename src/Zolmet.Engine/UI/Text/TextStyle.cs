namespace Zolmet.Engine.UI.Text;

/// <summary>How one pass over a <see cref="TextBlock"/> is drawn.</summary>
internal readonly record struct TextStyle(float FontSize, Color Color, Vector2 Alignment)
{
    public float LineSpacing { get; init; } = 1;
    public int VisibleCharacters { get; init; } = int.MaxValue;
    public bool EndsInEllipsis { get; init; }

    /// <summary>Aligns the lines that hold a shown character as if they were the whole text.</summary>
    public bool AlignsShownLines { get; init; }

    /// <summary>A shadow ignores colour tags.</summary>
    public bool IsShadow { get; init; }
}
