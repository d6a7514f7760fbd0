/*
 * Sets up the shared scene for item screen tests and gives them short names for its inventories,
 * grid cells and gear slots. The constructor builds the ground through the given furnishing
 * action, then strips the character so that slots and bag start empty. Helpers that place items
 * assert their own success, so a bad setup fails there instead of in a later check.
 */
namespace Zolmet.Tests.Game.ItemScreens;

/// <summary>A character with nothing on it beside one container, and the words to set a scene there.</summary>
public abstract class ItemScreenTest : GameTests
{
    protected ItemScreenTest(Action<Entity> furnish, LevelKind kind = LevelKind.Raid)
        : base(HeadlessGame.OnTestGround(furnish, kind))
    {
        // The list is copied first because detaching an item changes the children being walked.
        foreach (
            var item in game.CharacterItem.GetAllChildren(includingGrandChildren: false, excludeSelf: true).ToList()
        )
            item.DetachAndDestroy();
    }

    protected Inventory Bag => game.Bag;
    /// <summary>
    /// Looked up again on each use, so it needs a ground furnished with a container.
    /// </summary>
    protected static InteractableLootbox Container => Component.FindFirst<InteractableLootbox>()!;
    protected static Inventory Box => Container.Inventory!;
    protected static Inventory PetBag => PetProxy.PetInventory!;
    protected static LootView Loot => LootView.Instance!;
    protected static bool IsDragTileShown => Component.FindFirst<ItemDraggingPointerDisplay>() is not null;

    /// <summary>
    /// Cells come from the loot view's grid and exist only once that grid has built them, so open
    /// the screen first.
    /// </summary>
    protected static Entity BagCell(int index) => Loot.characterInventoryDisplay.Entries[index].Entity;

    protected static Entity BoxCell(int index) => Loot.lootTargetInventoryDisplay.Entries[index].Entity;

    protected static Entity PetCell(int index) => Loot.petInventoryDisplay.Entries[index].Entity;

    protected static SlotDisplay GearSlot(string key) =>
        Loot.characterSlotCollectionDisplay.Slots.Single(slot => slot.Target?.Key == key);

    protected static bool IsOnTheGround(Item item) => item.ActiveAgent?.Entity.Get<InteractablePickup>() is not null;

    protected Item Make(int typeId, int count = 1)
    {
        var item = game.Make(typeId);
        // The count is ignored for items that do not stack.
        if (item.Stackable)
            item.StackCount = count;
        return item;
    }

    protected Item Put(Inventory inventory, int typeId, int count = 1)
    {
        var item = Make(typeId, count);
        Assert.True(inventory.AddItem(item));
        return item;
    }

    protected Item Equip(int typeId)
    {
        var item = Make(typeId);
        Assert.True(game.CharacterItem.TryPlug(item, emptyOnly: true));
        return item;
    }

    protected void FillUp(Inventory inventory)
    {
        // A negative result means no free cell. If an item were refused while room was still
        // reported, the assertion in the placing helper would end the loop.
        while (inventory.FindRoom() >= 0)
            Put(inventory, ItemIds.OldBoot);
    }

    protected void Holding(Key key, Action gesture)
    {
        game.Input.Hold(key);
        gesture();
        game.Input.Release(key);
    }

    protected void OpenBox() => Player.Open<LootView>(Container);
}
