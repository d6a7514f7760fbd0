namespace Zolmet.Harness;

public sealed partial class ScriptedPlayer
{
    /// <summary>Opens the inventory, which at home stands beside the storage.</summary>
    public LootView OpenInventory()
    {
        Input.Press(Key.Tab);
        game.StepUntil(() => View.ActiveView is LootView, 5);
        Settle();
        return (LootView)View.ActiveView!;
    }

    /// <summary>The cell or slot of the open view that holds an item, once it is there.</summary>
    public Entity PlaceOf(Item item)
    {
        Entity? place = null;
        game.StepUntil(() => (place = Find()) is not null, 5, $"a tile that shows {item}");
        return place!;

        Entity? Find() =>
            Component.FindEvery<InventoryEntry>().Find(cell => cell.Content == item && IsInOpenView(cell))?.Entity
            ?? Component.FindEvery<SlotDisplay>().Find(slot => slot.GetItem() == item && IsInOpenView(slot))?.Entity;
    }

    /// <summary>Clicks an item, and then one of the operations that its menu offers.</summary>
    public void Operate(Item item, string operationKey)
    {
        Click(PlaceOf(item), item.PluggedIntoSlot is null ? MouseKey.Left : MouseKey.Right);
        ClickText(operationKey);
    }

    /// <summary>Moves an item to the other side of the open inventory, as soon as it has been searched.</summary>
    public void Transfer(Item item)
    {
        game.StepUntil(() => !item.NeedInspection);
        DoubleClick(PlaceOf(item));
    }

    private static bool IsInOpenView(Component widget) => widget.Entity.GetInParents<View>() is { open: true };
}
