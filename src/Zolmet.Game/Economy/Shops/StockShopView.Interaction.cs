/*
 * Drives the shop's single button, which sells, buys or unlocks depending on what is selected.
 * RefreshInteractionButton sets its text, price and colours from the selection, and Interact,
 * reached by a click or a fast pick, reads the selection again when it acts. In both, one of the
 * player's own items comes before a shop entry. The shop and EconomyManager do the actual trade,
 * and their events lead back to RefreshOffer, which updates the button.
 */
using System.Globalization;

namespace Zolmet.Game.Economy.Shops;

public sealed partial class StockShopView
{
    public required Button interactionButton;
    public required Image interactionButtonImage;
    public required Label interactionText;
    public required Color buttonColor_Interactable;
    public required Color buttonColor_NotInteractable;
    public string textBuy = "购买";
    public string textSoldOut = "已售罄";
    public string textSell = "出售";
    public string textUnlock = "解锁";
    public string textLocked = "已锁定";
    public required Entity priceDisplay;
    public required Label priceText;
    public required Entity lockDisplay;

    /// <summary>Covers the screen for a moment after a purchase.</summary>
    public required FadeGroup clickBlockerFadeGroup;
    public string sfx_Buy = "e_UI_Buy";
    public string sfx_Sell = "e_UI_Sell";

    public string TextBuy => textBuy.ToPlainText();
    public string TextSoldOut => textSoldOut.ToPlainText();
    public string TextSell => textSell.ToPlainText();
    public string TextUnlock => textUnlock.ToPlainText();
    public string TextLocked => textLocked.ToPlainText();

    /// <summary>
    /// With no shop, or with nothing selected, the button keeps its last look.
    /// </summary>
    public void RefreshInteractionButton()
    {
        if (Target is not { } shop)
            return;

        if (ItemUIUtilities.SelectedItem is { } own)
            ShowButton(TextSell, shop.ConvertPrice(own, selling: true), enabled: true, inviting: true);
        else if (GetSelection() is { Target: { } entry } row && row.GetItem() is { } template)
            ShowButtonFor(entry, shop.ConvertPrice(template));
    }

    public async Routine BuyTask(int itemTypeID)
    {
        // A refused purchase ends here, with no sound and no click blocker.
        if (Target is not { } shop || !await shop.Buy(itemTypeID, 1))
            return;

        AudioManager.Post(sfx_Buy);
        clickBlockerFadeGroup.SkipShow();
        await Wait.NextFrame();
        // The view may have been destroyed during the frame's wait, so the fade group is checked
        // before it is used again.
        if (clickBlockerFadeGroup.IsAlive())
            await clickBlockerFadeGroup.HideAndReturnTask();
    }

    private void ShowButtonFor(StockShop.Entry entry, int price)
    {
        // The lock is tested before the stock, and the stock before the money. With a price of 500
        // and 300 in hand, the button stays enabled but takes buttonColor_NotInteractable; it is
        // disabled for an empty stock or a lock that isn't awaiting confirmation.
        var waiting = entry.IsWaitingForUnlockConfirm;
        if (!entry.IsUnlocked)
            ShowButton(waiting ? TextUnlock : TextLocked, price: null, enabled: waiting, inviting: waiting);
        else if (entry.CurrentStock <= 0)
            ShowButton(TextSoldOut, price, enabled: false, inviting: false);
        else
            ShowButton(TextBuy, price, enabled: true, inviting: EconomyManager.Money >= price);
    }

    // With no price, the lock shows in its place.
    private void ShowButton(string text, int? price, bool enabled, bool inviting)
    {
        interactionButton.IsInteractable = enabled;
        interactionButtonImage.Color = inviting ? buttonColor_Interactable : buttonColor_NotInteractable;
        interactionText.Text = text;
        priceDisplay.SetActive(price is not null);
        lockDisplay.SetActive(price is null);
        priceText.Text = price?.ToString(CultureInfo.InvariantCulture) ?? "";
    }

    private void OnFastPick(UIInputEventData input) => Interact();

    private void Interact()
    {
        // The closed screen still hears fast picks, and must not sell what was picked in another one.
        if (!open)
            return;

        if (ItemUIUtilities.SelectedItem is { } own)
            Sell(own);
        else if (GetSelection()?.Target is { IsUnlocked: true } onSale)
            BuyTask(onSale.ItemTypeID).Forget();
        else if (GetSelection()?.Target is { IsWaitingForUnlockConfirm: true } waiting)
            EconomyManager.ConfirmUnlock(waiting.ItemTypeID);
    }

    private void Sell(Item item)
    {
        // Without a shop the call yields null, which also differs from true, so nothing is sold or
        // played.
        if (Target?.Sell(item) != true)
            return;
        AudioManager.Post(sfx_Sell);
        ItemUIUtilities.Select(null);
    }
}
