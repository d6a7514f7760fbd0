/*
 * Gives an item its sounds by its category, the first tag, when ItemType.Build calls AddTo ahead
 * of the type's own steps. The put-away sound is stored as a constant on the item, and the use
 * sound is posted by a handler on onUse.
 */
namespace Zolmet.Content.Items.Authoring;

/// <summary>How each category of item sounds when it is put away and when it is used.</summary>
internal static class ItemSounds
{
    private const string Metal = "e_Item_Metal";
    private const string Cloth = "e_Item_Cloth";
    private const string Glass = "e_Item_Glass";

    private static readonly Dictionary<Tag, (string Put, string? Use)> ByCategory = new()
    {
        [ItemTags.Gun] = (Metal, null),
        [ItemTags.Melee] = (Metal, null),
        [ItemTags.Bullet] = (Metal, null),
        [ItemTags.Accessory] = (Metal, null),
        [ItemTags.Helmat] = (Metal, null),
        [ItemTags.Key] = (Metal, null),
        [ItemTags.Armor] = (Cloth, null),
        [ItemTags.Backpack] = (Cloth, null),
        [ItemTags.Valuable] = (Glass, null),
        [ItemTags.Medicine] = (Cloth, "e_Heal"),
        [ItemTags.Food] = (Cloth, "e_Eat"),
        [ItemTags.Fish] = (Cloth, "e_Eat"),
        [ItemTags.Drink] = (Glass, "e_Drink"),
    };

    public static void AddTo(Item item, Tag category)
    {
        // Categories without an entry, such as Throwable and Material, get neither the constant
        // nor a handler.
        if (!ByCategory.TryGetValue(category, out var sounds))
            return;
        item.constants.SetString("SFX_Put", sounds.Put);
        // A null Use means that the item is silent here when used.
        if (sounds.Use is { } use)
            item.onUse += (_, _) => AudioManager.Post(use);
    }
}
