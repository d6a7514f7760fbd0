namespace Zolmet.Game.Characters;

/// <summary>Takes items into a character's equipment slots or bag.</summary>
public sealed class CharacterItemControl : CharacterPart
{
    public CharacterMainControl characterMainControl => field ??= FindCharacter();

    public Inventory? inventory => characterMainControl.CharacterItem?.Inventory;

    /// <summary>Equips or bags the item. What fits nowhere is dropped at the character's feet, answering false.</summary>
    public bool PickupItem(Item? item)
    {
        if (!item.IsAlive())
            return false;
        if (characterMainControl.CharacterItem is { Inventory: { } bag } characterItem)
        {
            item.AgentUtilities.ReleaseActiveAgent();
            item.Detach();
            if (ItemUtilities.TryPlug(characterItem, item, emptyOnly: true) || PutInBag(bag, item))
                return true;
        }

        characterMainControl.DropAtFeet(item);
        return false;
    }

    private bool PutInBag(Inventory bag, Item item) =>
        characterMainControl.IsMainCharacter
            ? ItemUtilities.SendToPlayerCharacterInventory(item, dontMerge: false)
            : ItemUtilities.AddAndMerge(bag, item, 0);
}
