namespace Zolmet.Content.Items;

/// <summary>How the qualities of items show.</summary>
public static class ItemLooks
{
    public static List<DisplayQualityLook> Qualities => [.. Enum.GetValues<DisplayQuality>().Select(LookOf)];

    public static Color ColorOf(DisplayQuality quality) => Theme.Quality((int)quality);

    // Common things have only a faint edge, so that a good find stands out in a full bag.
    private static DisplayQualityLook LookOf(DisplayQuality quality) =>
        new()
        {
            quality = quality,
            innerGlow = true,
            shadowOffset = 2 + (int)quality,
            shadowColor = ColorOf(quality).WithAlpha(quality > DisplayQuality.White ? 0.6f : 0.14f),
        };
}
