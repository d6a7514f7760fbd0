/*
 * Rewrites the price label each time the cell refreshes or the active merchant changes, and once
 * at start. The cell's Content is read at that moment, and an empty cell hides the label through
 * its alpha.
 */
namespace Zolmet.Game.UI.Items;

/// <summary>The label on a cell that says what the merchant pays or asks for its item.</summary>
public sealed class InventoryEntryTradingPriceDisplay : Component
{
    public required InventoryEntry master;
    public required CanvasGroup canvasGroup;
    public required Label priceText;

    /// <summary>It is the player who sells.</summary>
    public bool selling = true;
    public string moneyFormat = "n0";

    protected override void WhenCreated()
    {
        master.onRefresh += OnEntryRefreshed;
        TradingUIUtilities.OnActiveMerchantChanged += OnActiveMerchantChanged;
    }

    protected override void WhenStarted() => Refresh();

    protected override void WhenDestroyed()
    {
        master.onRefresh -= OnEntryRefreshed;
        // This event is static, so a handler left on it would keep the destroyed label reachable.
        TradingUIUtilities.OnActiveMerchantChanged -= OnActiveMerchantChanged;
    }

    private void OnEntryRefreshed(InventoryEntry entry) => Refresh();

    private void OnActiveMerchantChanged(IMerchant? merchant) => Refresh();

    private void Refresh()
    {
        var item = master.Content;
        canvasGroup.Alpha = item is null ? 0 : 1;
        if (item is not null)
            priceText.Text = GetPrice(item).ToString(moneyFormat);
    }

    /// <summary>
    /// Without an active merchant the item's own Value is shown.
    /// </summary>
    private int GetPrice(Item item) => TradingUIUtilities.ActiveMerchant?.ConvertPrice(item, selling) ?? item.Value;
}
