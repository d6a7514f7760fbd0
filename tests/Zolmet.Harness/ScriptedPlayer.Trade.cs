namespace Zolmet.Harness;

public sealed partial class ScriptedPlayer
{
    public StockShopView OpenShop(Merchant merchant) => Open<StockShopView>(Station("MerchantName_" + merchant.Id));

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

    /// <summary>Drags an item of the bag to the first quick slot, and takes it in hand from there.</summary>
    public void TakeInHand(Item item)
    {
        if (ItemShortcut.Get(0) != item)
        {
            OpenInventory();
            Drag(PlaceOf(item), Find<ItemShortcutEditorEntry>());
            Press(Key.Escape);
        }
        Press(Key.Digit3);
    }

    /// <summary>Casts with the first bait on the open fishing screen, and waits for the bite.</summary>
    public void CastAndWait()
    {
        Click(Find<BaitSelectPanelEntry>());
        ClickText("Fishing_Cast");
        var fishing = Find<Action_Fishing>();
        game.StepUntil(() => fishing.FishingState == Action_Fishing.FishingStates.catching);
    }

    /// <summary>Throws what is in hand, with the pointer on a point of the world as the camera shows it.</summary>
    public void ThrowAt(Vector3 point)
    {
        // The camera leans towards the pointer, which moves the point on the screen.
        Input.Hold(MouseKey.Left);
        for (var frame = 0; frame < 60; frame++)
            Input.MoveTo(Eye.WorldToScreen(point).XY);
        Input.Release(MouseKey.Left);
    }
}
