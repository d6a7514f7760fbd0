namespace Zolmet.Harness;

public sealed partial class ScriptedPlayer
{
    public StockShopView OpenShop(Merchant merchant) => Open<StockShopView>(Station(merchant.TillKey));

    /// <summary>The place of an item type on the open shop's shelves.</summary>
    public StockShopItemEntry Ware(int typeId) => Find<StockShopItemEntry>(ware => ware.Target?.ItemTypeID == typeId);

    /// <summary>Buys one of a type in the open shop.</summary>
    public void Buy(int typeId)
    {
        var shop = Find<StockShopView>();
        if (shop.GetSelection() != Ware(typeId))
            Click(Ware(typeId));
        Click(shop.interactionButton);
    }

    /// <summary>Sells an item to the open shop.</summary>
    public void Sell(Item item)
    {
        Click(PlaceOf(item));
        Click(Find<StockShopView>().interactionButton);
    }

    /// <summary>Drags an item of the bag to a quick slot, and takes it in hand from there.</summary>
    public void TakeInHand(Item item)
    {
        if (SlotOfItem() < 0)
        {
            OpenInventory();
            Drag(PlaceOf(item), Find<ItemShortcutEditorEntry>());
            Press(Key.Escape);
        }
        Press(Key.Digit3 + SlotOfItem());

        int SlotOfItem() =>
            Enumerable.Range(0, ItemShortcut.MaxIndex + 1).FirstOrDefault(slot => ItemShortcut.Get(slot) == item, -1);
    }

    /// <summary>Casts with the first bait on the open fishing screen.</summary>
    public void Cast()
    {
        Click(Find<BaitSelectPanelEntry>());
        ClickText("Fishing_Cast");
    }

    /// <summary>Casts, and waits for the bite.</summary>
    public void CastAndWait()
    {
        Cast();
        var fishing = Find<Action_Fishing>();
        game.StepUntil(() => fishing.FishingState == Action_Fishing.FishingStates.catching);
    }

    /// <summary>Throws what is in hand, so that it comes down on a place.</summary>
    public void ThrowAt(Vector3 place)
    {
        AimAt(place);
        Input.Hold(MouseKey.Left);

        // The camera leans towards the pointer, which moves the place on the screen.
        for (var turn = 0; turn < 30; turn++)
            AimAt(place);
        Input.Release(MouseKey.Left);
    }
}
