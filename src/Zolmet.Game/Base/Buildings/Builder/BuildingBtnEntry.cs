/*
 * Shows one building type with its cost, tokens and count, and raises its button events with
 * itself as the argument. Setup stores the type and Refresh repaints from it; while enabled, the
 * entry also repaints whenever the building list changes. BuildingSelectionPanel reuses entries by
 * calling Setup again and relays their events to BuilderView, which reads Info and CostEnough.
 */
namespace Zolmet.Game.Base.Buildings.Builder;

/// <summary>One building type in the builder's list.</summary>
public sealed class BuildingBtnEntry : Component
{
    public required Button button;
    public required Image icon;
    public required Label nameText;
    public required Label descriptionText;
    public required CostDisplay costDisplay;
    public required LongPressButton recycleButton;
    public required Label amountText;
    public required string tokenFormatKey;
    public required Label tokenText;
    public required Entity reachedAmountLimitationIndicator;
    public required Image backGround;
    public required Color normalColor;
    public required Color avaliableColor;

    /// <summary>
    /// Starts as a blank rather than null, so Refresh tests Valid instead of null.
    /// </summary>
    private BuildingInfo info = new();

    public event Action<BuildingBtnEntry>? onButtonClicked;
    public event Action<BuildingBtnEntry>? onRecycleRequested;

    public BuildingInfo Info => info;

    public string TokenFormat => tokenFormatKey.ToPlainText();

    /// <summary>
    /// A single token is enough whatever the cost; the cost counts only when there are none.
    /// </summary>
    public bool CostEnough => info.TokenAmount > 0 || info.cost.Enough;

    public void Setup(BuildingInfo buildingInfo)
    {
        info = buildingInfo;
        Refresh();
    }

    public void Refresh()
    {
        if (!info.Valid)
            return;
        var (amount, tokenAmount) = (info.CurrentAmount, info.TokenAmount);
        nameText.Text = info.DisplayName;
        descriptionText.Text = info.Description;
        tokenText.Text = TokenFormat.Format(new { tokenAmount });
        icon.Sprite = info.iconReference;
        costDisplay.Setup(info.cost);
        // With a token in hand the cost is not needed, so it is hidden.
        costDisplay.Entity.SetActive(tokenAmount < 1);
        // A maximum below 1 is shown as no limit: 3 standing gives "3/∞" for a maximum of 0 and
        // "3/5" for 5.
        amountText.Text = info.maxAmount < 1 ? $"{amount}/∞" : $"{amount}/{info.maxAmount}";
        reachedAmountLimitationIndicator.SetActive(info.ReachedAmountLimit);
        backGround.Color = !info.ReachedAmountLimit && CostEnough ? avaliableColor : normalColor;
        recycleButton.Entity.SetActive(amount > 0);
    }

    protected override void WhenCreated()
    {
        // Hooked up once at creation, so a later Setup for another type adds no second handler.
        button.Clicked += () => onButtonClicked?.Invoke(this);
        recycleButton.onPressFullfilled += () => onRecycleRequested?.Invoke(this);
    }

    protected override void WhenEnabled() => BuildingManager.OnBuildingListChanged += Refresh;

    protected override void WhenDisabled() => BuildingManager.OnBuildingListChanged -= Refresh;
}
