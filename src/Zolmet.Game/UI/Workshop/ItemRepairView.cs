namespace Zolmet.Game.UI.Workshop;

/// <summary>The screen on which worn gear is repaired for money, at the cost of some of its maximum durability.</summary>
public sealed class ItemRepairView : GearSelectionView
{
    /// <summary>The share of an item's value that a whole bar of durability costs.</summary>
    private const float PriceFactor = 0.5f;

    public required FadeGroup repairButtonFadeGroup;
    public required Button repairButton;
    public required Label repairPriceText;
    public required Entity noNeedToRepairIndicator;
    public required Entity brokenIndicator;
    public required Entity cannotRepairIndicator;
    public required Label durabilityText;
    public required Label willLoseDurabilityText;
    public required Image barFill;
    public required Image lossBarFill;
    public required Gradient barFillColorOverT;

    public static ItemRepairView? Instance
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>So much of the selected item's durability is lost for good that nothing is left to repair.</summary>
    public bool Broken => ItemUIUtilities.SelectedItem is { UseDurability: true, MaxDurabilityWithLoss: < 1 };

    public bool NoNeedToRepair =>
        ItemUIUtilities.SelectedItem is { UseDurability: true } item && item.Durability >= item.MaxDurabilityWithLoss;

    public bool CanRepair
    {
        get
        {
            if (ItemUIUtilities.SelectedItem is not { UseDurability: true } item || Broken)
                return false;

            if (!item.Repairable)
                Log.Info(item.DisplayName + " 不包含tag Repairable");
            return item.Repairable && !NoNeedToRepair;
        }
    }

    protected override FadeGroup ButtonFadeGroup => repairButtonFadeGroup;

    public static void Show() => Instance?.Open(null);

    public static void Hide() => Instance?.Close();

    /// <summary>
    /// Prices a repair, and splits the missing durability into what it restores and what is lost for good, the latter
    /// also as a share of the full maximum.
    /// </summary>
    public static int CalculateRepairPrice(
        Item? item,
        out float repairAmount,
        out float lostAmount,
        out float lostPercentage
    )
    {
        repairAmount = lostAmount = lostPercentage = 0;
        if (item is not { UseDurability: true })
            return 0;

        var missing = item.MaxDurabilityWithLoss - item.Durability;
        lostAmount = item.GetRepairLossRatio() * missing;
        repairAmount = missing - lostAmount;
        if (repairAmount <= 0)
            return 0;

        Log.Info($"{repairAmount} {item.MaxDurabilityWithLoss}");
        lostPercentage = lostAmount / item.MaxDurability;

        // Single precision throughout: a wider step would round whole prices up by one.
        return (int)MathF.Ceiling(repairAmount / item.MaxDurability * item.Value * PriceFactor);
    }

    public static void Repair(Item item)
    {
        if (!EconomyManager.Pay(CalculateRepairPrice(item, out _, out _, out var lostPercentage)))
            return;

        item.DurabilityLoss += lostPercentage;
        item.Durability = item.MaxDurabilityWithLoss;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance ??= this;
        repairButton.Clicked += OnRepairButtonClicked;
    }

    protected override bool ShowOffer(Item? item)
    {
        var wears = item is { UseDurability: true };
        noNeedToRepairIndicator.SetActive(NoNeedToRepair && !Broken);
        cannotRepairIndicator.SetActive(wears && item is { Repairable: false } && !Broken);
        brokenIndicator.SetActive(Broken);
        ItemLooks.ShowDurability(item, barFill, lossBarFill, barFillColorOverT);
        durabilityText.Text = wears ? $"{item?.Durability:0.#} / {item?.MaxDurabilityWithLoss:0.#} " : "-";
        willLoseDurabilityText.Text = "";
        if (!CanRepair)
            return false;

        var price = CalculateRepairPrice(item, out _, out var lostAmount, out _);
        repairPriceText.Text = price.ToString();
        willLoseDurabilityText.Text = $"{"UI_MaxDurability".ToPlainText()} -{lostAmount:0.#}";
        repairButton.IsInteractable = EconomyManager.Money >= price;
        return true;
    }

    private void OnRepairButtonClicked()
    {
        // The button still takes clicks while it fades out for a selection that it cannot serve.
        if (!CanRepair || ItemUIUtilities.SelectedItem is not { } item)
            return;

        Repair(item);
        RefreshSelectedItemInfo();
    }
}
