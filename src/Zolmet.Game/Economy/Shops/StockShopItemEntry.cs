/*
 * Shows one shop entry with its item, price, selection and lock state, and turns clicks into
 * selection. Setup binds the row to a screen and an entry and subscribes to both; selection, stock
 * and unlock events then lead to Refresh. A click confirms a waiting unlock and toggles the
 * selection through the screen.
 */
using System.Globalization;

namespace Zolmet.Game.Economy.Shops;

/// <summary>One item type on the shop screen; it stays hidden while the type is locked.</summary>
public sealed class StockShopItemEntry : Component, IPointerClick
{
    public string moneyFormat = "n0";
    public required ItemDisplay itemDisplay;
    public required Label priceText;
    public required Entity selectionIndicator;
    public required Entity lockedIndicator;
    public required Entity waitingForUnlockIndicator;
    public float punchDuration = 0.2f;
    public float selectionRingPunchScale = 0.1f;

    private StockShopView? master;
    private StockShop.Entry? target;

    public StockShop.Entry? Target => target;

    public void Setup(StockShopView master, StockShop.Entry entry)
    {
        // Must run before the fields change, since it detaches from the old screen and entry;
        // otherwise a reused row would still react to them.
        Unsubscribe();
        this.master = master;
        target = entry;

        var item = GetItem();
        itemDisplay.Setup(item);
        itemDisplay.showOperationButtons = itemDisplay.takesParts = false;
        // Without a hidden item there is no price, and the label stays empty.
        var price = item is null ? null : master.Target?.ConvertPrice(item);
        priceText.Text = price?.ToString(moneyFormat, CultureInfo.InvariantCulture) ?? "";
        Refresh();

        master.onSelectionChanged += Refresh;
        entry.onStockChanged += OnStockChanged;
    }

    /// <summary>The shop's hidden item of this type.</summary>
    public Item? GetItem() => target is null ? null : master?.Target?.GetItemInstanceDirect(target.ItemTypeID);

    public bool IsUnlocked() => target is { IsUnlocked: true };

    public void Refresh()
    {
        // An inactive row is skipped, so a row hidden by the last line below returns only when
        // other code activates its entity; do that before Setup.
        if (!Entity.IsActiveSelf || target is null)
            return;

        // An unlocked type shows no lock sign, one awaiting confirmation shows the waiting sign,
        // and a fully locked one hides the whole row.
        var unlocked = target.IsUnlocked;
        var waiting = target.IsWaitingForUnlockConfirm;
        selectionIndicator.SetActive(master?.GetSelection() == this);
        lockedIndicator.SetActive(!unlocked && !waiting);
        waitingForUnlockIndicator.SetActive(!unlocked && waiting);
        Entity.SetActive(unlocked || waiting);
    }

    public void OnPointerClick(PointerEvent e)
    {
        Punch();
        if (master is null || target is null)
            return;

        e.Use();
        if (target.IsWaitingForUnlockConfirm)
            EconomyManager.ConfirmUnlock(target.ItemTypeID);
        // Clicking the selected row clears the selection. The click that confirms an unlock also
        // gets here.
        master.SetSelection(master.GetSelection() == this ? null : this);
    }

    /// <summary>
    /// Clicks that land on the item display are passed on, so they act like clicks on the row.
    /// </summary>
    protected override void WhenCreated() => itemDisplay.onPointerClick += (_, e) => OnPointerClick(e);

    protected override void WhenEnabled() => EconomyManager.OnItemUnlockStateChanged += OnItemUnlockStateChanged;

    /// <summary>
    /// The event is static and would otherwise keep calling a disabled row.
    /// </summary>
    protected override void WhenDisabled() => EconomyManager.OnItemUnlockStateChanged -= OnItemUnlockStateChanged;

    protected override void WhenDestroyed() => Unsubscribe();

    private void Unsubscribe()
    {
        master?.onSelectionChanged -= Refresh;
        target?.onStockChanged -= OnStockChanged;
    }

    private void Punch()
    {
        // A quick second click would otherwise start from a half-punched scale; ending the old
        // tween and resetting to one keeps the ring's size from drifting.
        Tween.KillOn(selectionIndicator);
        selectionIndicator.LocalScale = Vector3.One;
        selectionIndicator.PunchScale(new Vector3(selectionRingPunchScale), punchDuration);
    }

    private void OnStockChanged(StockShop.Entry entry) => Refresh();

    private void OnItemUnlockStateChanged(int itemTypeID)
    {
        // The event reports any item type, so other types are ignored.
        if (itemTypeID == target?.ItemTypeID)
            Refresh();
    }
}
