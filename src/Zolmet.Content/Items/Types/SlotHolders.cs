namespace Zolmet.Content.Items.Types;

/// <summary>Items that exist only to lend a screen a slot to drop things into.</summary>
internal static class SlotHolders
{
    public static readonly ItemType[] All =
    [
        Holder(ItemIds.KeySlotHolder).Slot("Key", Icons.Key, ItemTags.Key),
        Holder(ItemIds.SubmitSlotHolder).Slot("SubmitItem", Icons.Book, ItemTags.Formula),
    ];

    private static ItemType Holder(int id) => new(id, ItemModel.None, ItemTags.Special);
}
