/*
 * Joins the item types of every group into one list, from which the lookup by id and the game's
 * asset collection are both made.
 */
using Zolmet.Content.Items.Types;

namespace Zolmet.Content.Items;

/// <summary>Every type of item in the game.</summary>
public static class ItemCatalogue
{
    public const string ResourceName = "ItemAssetsCollection";

    public static readonly IReadOnlyList<ItemType> Types =
    [
        CharacterItem.Type,
        .. SlotHolders.All,
        .. Guns.All,
        .. Bullets.All,
        .. Accessories.All,
        .. MeleeWeapons.All,
        .. Throwables.All,
        .. Gear.All,
        .. Medicines.All,
        .. Provisions.All,
        .. Salvage.All,
        .. KeysAndPapers.All,
        .. Pastimes.All,
    ];

    /// <summary>
    /// Must stay below Types, since static fields are initialised from top to bottom. Two types
    /// with one id make ToDictionary throw here.
    /// </summary>
    private static readonly Dictionary<int, ItemType> ById = Types.ToDictionary(type => type.Id);

    /// <summary>
    /// An unknown id throws KeyNotFoundException.
    /// </summary>
    public static ItemType Of(int id) => ById[id];

    public static Template<Item> TemplateOf(int id) => Of(id).Template;

    public static ItemAssetsCollection Create() =>
        new() { entries = [.. Types.Select(type => new ItemAssetsCollection.Entry(type.Id, type.Template))] };
}
