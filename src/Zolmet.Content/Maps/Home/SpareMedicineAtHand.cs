namespace Zolmet.Content.Maps.Home;

/// <summary>
/// Puts each medicine of the kit on a quick slot, so that someone who lost everything has a bandage at hand in the next
/// raid without first learning to bind one. A medicine that a slot holds already is left where it is.
/// </summary>
internal sealed class SpareMedicineAtHand : Component
{
    public required ItemStarterkit kit;

    protected override void WhenCreated() => kit.OnInteractFinishedEvent += PutAtHand;

    protected override void WhenDestroyed() => kit.OnInteractFinishedEvent -= PutAtHand;

    private void PutAtHand(CharacterMainControl character, InteractableBase station)
    {
        if (character.CharacterItem?.Inventory is not { } bag)
            return;
        foreach (var typeId in kit.items.Distinct())
        {
            if (
                ItemAssetsCollection.GetMetaData(typeId).tags.Contains(ItemTags.Medicine)
                && bag.Find(typeId) is { } dose
            )
                PutAtHand(dose);
        }
    }

    /// <summary>
    /// Takes the first slot bound to nothing: a slot whose medicine has run out or is put away for now stays the
    /// player's, and takes that medicine again once it is back in the bag.
    /// </summary>
    private static void PutAtHand(Item dose)
    {
        var slots = Enumerable.Range(0, ItemShortcut.MaxIndex + 1);
        if (slots.Any(slot => ItemShortcut.BoundType(slot) == dose.TypeID))
            return;
        foreach (var slot in slots)
        {
            if (ItemShortcut.BoundType(slot) < 0)
            {
                ItemShortcut.Set(slot, dose);
                return;
            }
        }
    }
}
