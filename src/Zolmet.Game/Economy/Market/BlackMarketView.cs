/*
 * Opens the black market's screen on its demands, its supplies or both, and keeps the countdown
 * current. Show finds the market and the registered view; Setup then stores target and mode, fills
 * both panels, activates those whose flag is set and opens the view. OnOpen and OnClose fade it in
 * and out, while Update rewrites the remaining time.
 */
namespace Zolmet.Game.Economy.Market;

/// <summary>The black market's screen: its demands or supplies, and the time until they are replaced.</summary>
public sealed class BlackMarketView : View
{
    public required FadeGroup fadeGroup;
    public required DemandPanel demandPanel;
    public required SupplyPanel supplyPanel;
    public required Label refreshETAText;

    private Mode mode;

    /// <summary>Which panels show.</summary>
    [Flags]
    public enum Mode
    {
        None = 0,
        Demand = 1,
        Supply = 2,
    }

    public static BlackMarketView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public BlackMarket? Target
    {
        get => field.OrNone();
        private set;
    }

    public bool ShowDemand => mode.HasFlag(Mode.Demand);
    public bool ShowSupply => mode.HasFlag(Mode.Supply);
    public override bool ShowOpenCloseButtons => false;

    public static void Show(Mode mode)
    {
        // Without a market or a created view the request is dropped silently.
        if (BlackMarket.Instance is { } market)
            Instance?.Setup(market, mode);
    }

    public void Setup(BlackMarket target, Mode mode)
    {
        Target = target;
        this.mode = mode;
        // Both panels get their market before SetActive, because enabling a panel subscribes it to
        // whatever market it holds at that moment.
        demandPanel.Setup(target);
        supplyPanel.Setup(target);
        demandPanel.Entity.SetActive(ShowDemand);
        supplyPanel.Entity.SetActive(ShowSupply);
        Open(null);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance = this;
    }

    protected override void Update()
    {
        if (Target is { } market)
            refreshETAText.ShowHours(market.RemainingTimeBeforeRefresh);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        fadeGroup.Show();
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
    }
}
