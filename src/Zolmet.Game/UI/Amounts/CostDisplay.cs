/*
 * Builds its rows from a Cost in Setup, then recolours while enabled as the player's money or
 * items change. The money background depends on money alone, while the overall background follows
 * Cost.Enough. Item rows are pooled ItemAmountDisplay objects, which refresh their own counts.
 */
namespace Zolmet.Game.UI.Amounts;

/// <summary>A price in money and items, coloured by whether the player can pay it.</summary>
public sealed class CostDisplay : Component
{
    public required Entity moneyContainer;
    public required Entity itemsContainer;
    public Image? background;
    public required Image moneyBackground;
    public required Label money;
    public required ItemAmountDisplay itemAmountTemplate;
    public Color normalColor;
    public Color enoughColor;
    public Color money_normalColor;
    public Color money_enoughColor;

    private PrefabPool<ItemAmountDisplay>? _itemPool;
    private Cost cost;

    private PrefabPool<ItemAmountDisplay> ItemPool => _itemPool ??= new(itemAmountTemplate);

    public void Setup(Cost cost)
    {
        this.cost = cost;
        moneyContainer.SetActive(cost.money > 0);
        money.ShowNumber(cost.money, "n0");

        // Rows of the previous cost go back to the pool first, or they would stay visible beside
        // the new ones.
        ItemPool.ReleaseAll();
        // A null list counts as no items, and the container is then hidden.
        foreach (var entry in cost.items ?? [])
            ItemPool.Get().Setup(entry.id, entry.amount);
        itemsContainer.SetActive(ItemPool.ActiveEntries.Count > 0);
        RefreshBothBackgrounds();
    }

    protected override void WhenEnabled()
    {
        EconomyManager.OnMoneyChanged += OnMoneyChanged;
        // Item operations refresh the overall background alone, as the money colour does not
        // depend on items.
        ItemUtilities.OnPlayerItemOperation += RefreshBackground;
    }

    protected override void WhenDisabled()
    {
        EconomyManager.OnMoneyChanged -= OnMoneyChanged;
        ItemUtilities.OnPlayerItemOperation -= RefreshBackground;
    }

    private void OnMoneyChanged(long from, long to) => RefreshBothBackgrounds();

    private void RefreshBothBackgrounds()
    {
        // Exactly the price is enough: at a price of 100, money of 100 gets the enough colour and
        // 99 the normal one.
        moneyBackground.Color = EconomyManager.Money < cost.money ? money_normalColor : money_enoughColor;
        RefreshBackground();
    }

    private void RefreshBackground() => background?.Color = cost.Enough ? enoughColor : normalColor;
}
