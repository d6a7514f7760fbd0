/*
 * Tests a type's metadata against all criteria at once, and turns the same criteria into text
 * whose hash keys the catalogue's search cache. A criterion added to Matches must therefore be
 * added to ToString too, or filters differing only in it would share one cached result.
 */
namespace Zolmet.Game.Items.Catalogue;

/// <summary>A search of the item catalogue by tags, quality and caliber.</summary>
public struct ItemFilter
{
    public Tag?[]? requireTags;
    public Tag?[]? excludeTags;
    public int minQuality;
    public int maxQuality;

    /// <summary>Empty for any.</summary>
    public string? caliber;

    public readonly bool Matches(ItemMetaData type) =>
        type.quality >= minQuality
        && type.quality <= maxQuality
        && (string.IsNullOrEmpty(caliber) || caliber == type.caliber)
        && Present(requireTags).All(type.HasTag)
        && !Present(excludeTags).Any(type.HasTag);

    public override readonly string ToString() =>
        $"R\n{Lines(requireTags)}E\n{Lines(excludeTags)}MinQ\n{minQuality}\nMaxQ\n{maxQuality}\nCALIBER\n{caliber}\n";

    public override readonly int GetHashCode() => NameHash.Of(ToString());

    /// <summary>
    /// A missing array counts as empty, so it requires and excludes nothing.
    /// </summary>
    private static IEnumerable<Tag> Present(Tag?[]? tags) => tags?.OfType<Tag>() ?? [];

    private static string Lines(Tag?[]? tags) => string.Concat(Present(tags).Select(tag => tag.name + "\n"));
}
