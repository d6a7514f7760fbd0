/*
 * Copies the descriptive values of an item template into a read-only record, which the catalogue
 * derives once per entry and filters test. The default value is also in use, for unknown ids and
 * entries without a template, so its reference fields are null and the members below must cope
 * with that. The raw texts stay in the fields, and the properties convert them on each read.
 */
namespace Zolmet.Game.Items.Catalogue;

/// <summary>What can be shown of an item type, and searched for, without creating an item.</summary>
public readonly struct ItemMetaData(
    int id,
    int quality,
    Tag[]? tags,
    string? name,
    string? displayName,
    Sprite? icon,
    string? caliber,
    string? description,
    DisplayQuality displayQuality,
    int maxStackCount,
    int defaultStackCount,
    int priceEach
)
{
    /// <summary>0 in the record of an unknown type.</summary>
    public readonly int id = id;
    public readonly int quality = quality;
    public readonly Tag[]? tags = tags;
    public readonly string? name = name;
    public readonly string? displayName = displayName;
    public readonly string? description = description;
    public readonly int maxStackCount = maxStackCount;
    public readonly int defaultStackCount = defaultStackCount;
    public readonly Sprite? icon = icon;
    public readonly DisplayQuality displayQuality = displayQuality;
    public readonly int priceEach = priceEach;
    public readonly string? caliber = caliber;

    /// <summary>
    /// Arguments are matched by position, and neighbours such as name and displayName share a type,
    /// so a swapped pair would still compile. Spreading the tags makes a separate array, which
    /// later changes to the template's collection do not reach.
    /// </summary>
    public ItemMetaData(Item template)
        : this(
            template.TypeID,
            template.Quality,
            [.. template.Tags],
            template.Entity.Name,
            template.DisplayNameRaw,
            template.Icon,
            template.Constants.GetString("Caliber", ""),
            template.DescriptionRaw,
            template.DisplayQuality,
            template.MaxStackCount,
            template.StackCount,
            template.Value
        ) { }

    /// <summary>
    /// The first authored tag decides the category, so reordering a template's tags can change it.
    /// </summary>
    public string Catagory => tags is [var first, ..] ? first.name : "None";
    public string Name => name ?? "";
    public string DisplayName => displayName.ToPlainText();
    public string Description => description.ToPlainText();

    public bool HasTag(Tag tag) => tags is not null && Array.Exists(tags, own => own.Hash == tag.Hash);
}
