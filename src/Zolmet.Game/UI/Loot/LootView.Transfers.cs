namespace Zolmet.Game.UI.Loot;

// Moving items between the character and the box.
public sealed partial class LootView
{
    /// <summary>Takes every searched item of the box that the character has room for.</summary>
    public void OnPickAllButtonClicked()
    {
        if (TargetInventory is not { } inventory)
            return;

        foreach (var item in inventory.Where(IsSearched).ToList())
            Take(item);
        AudioManager.Post("e_UI_Confirm");
    }

    private void OnSortButtonClicked() => TargetInventory?.Sort();

    private void OnLootTargetItemDoubleClicked(InventoryDisplay display, InventoryEntry entry, PointerEvent data)
    {
        if (entry.Item is not { } item || item.IsInPlayerCharacter())
            return;

        if (IsSearched(item) && Take(item))
        {
            AudioManager.PlayPutItemSFX(item);
            RefreshDetails();
        }

        data.Use();
    }

    private void OnCharacterInventoryItemDoubleClicked(
        InventoryDisplay display,
        InventoryEntry entry,
        PointerEvent data
    ) => PutIntoBox(entry.Content);

    private void OnCharacterSlotItemDoubleClicked(ItemSlotCollectionDisplay collection, SlotDisplay slotDisplay) =>
        PutIntoBox(slotDisplay.GetItem());

    private bool IsSearched(Item item) => item.Inspected || targetLootBox is not { needInspect: true };

    private bool Take(Item item) =>
        CharacterItem.TryPlug(item, emptyOnly: true) || ItemUtilities.SendToPlayerCharacterInventory(item);

    private void PutIntoBox(Item? item)
    {
        if (item is null || TargetInventory is not { } inventory)
            return;

        AudioManager.PlayPutItemSFX(item);
        item.Detach();

        // Equipped gear may never have lain in a grid, and would turn into something to search for.
        item.Inspected = true;
        if (inventory.AddAndMerge(item))
            return;

        item.Drop(Character, createRigidbody: true);
        RefreshDetails();
    }
}
