namespace Zolmet.Game.Economy.Market;

/// <summary>One offer of the black market: what the player gives, what the player gets, and the deal button.</summary>
public abstract class OfferRow : Component, IPoolable
{
    public required Label titleDisplay;
    public required CostDisplay costDisplay;
    public required Entity remainingInfoContainer;
    public required Label remainingAmountDisplay;
    public required Entity canInteractIndicator;
    public required Entity outOfStockIndicator;
    public required Button dealButton;

    public event Action<OfferRow>? onDealButtonClicked;

    public BlackMarket.DemandSupplyEntry? Target { get; private set; }

    public abstract string TitleFormatKey { get; }

    public string TitleText =>
        Target is null ? "?" : TitleFormatKey.ToPlainText().Format(new { itemName = Target.ItemDisplayName });

    public void Setup(BlackMarket.DemandSupplyEntry? target)
    {
        if (target is null)
        {
            LogMissingOffer();
            return;
        }

        Target?.onChanged -= OnChanged;
        Target = target;
        costDisplay.Setup(CostOf(target));
        ShowGain(target);
        titleDisplay.Text = TitleText;
        Refresh();
        target.onChanged += OnChanged;
    }

    /// <summary>Whether a deal is left and the player can pay for it now.</summary>
    public bool CanInteract() => Target is { Remaining: > 0 } && CostOf(Target).Enough;

    public void Refresh()
    {
        if (Target is null)
        {
            LogMissingOffer();
            return;
        }

        remainingAmountDisplay.Text = $"{Target.Remaining}";
        canInteractIndicator.SetActive(CanInteract());
        outOfStockIndicator.SetActive(Target.Remaining <= 0);
        remainingInfoContainer.SetActive(Target.Remaining > 1);
    }

    public void NotifyPooled() { }

    public void NotifyReleased() => Target?.onChanged -= OnChanged;

    /// <summary>What the player gives in one deal.</summary>
    protected abstract Cost CostOf(BlackMarket.DemandSupplyEntry offer);

    protected abstract void ShowGain(BlackMarket.DemandSupplyEntry offer);

    protected override void WhenCreated() => dealButton.Clicked += () => onDealButtonClicked?.Invoke(this);

    protected override void WhenEnabled() => ItemUtilities.OnPlayerItemOperation += OnPlayerItemOperation;

    protected override void WhenDisabled() => ItemUtilities.OnPlayerItemOperation -= OnPlayerItemOperation;

    private void OnChanged(BlackMarket.DemandSupplyEntry offer) => Refresh();

    // The row template is enabled, with no offer, until its panel first makes a row.
    private void OnPlayerItemOperation()
    {
        if (Target is not null)
            Refresh();
    }

    private void LogMissingOffer() => Log.Error($"找不到对象 ({Entity})");
}
