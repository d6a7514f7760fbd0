/*
 * Keeps a pooled row for each offer of one market list, while subclasses choose the list and the
 * deal. Setup binds a market and builds the rows, the market's onAfterGenerateEntries rebuilds
 * them while the panel is enabled, and a row's button click runs Deal with that row's offer.
 */
namespace Zolmet.Game.Economy.Market;

/// <summary>One of the black market's two lists, with a row for each offer.</summary>
public abstract class OfferPanel<TRow> : Component
    where TRow : OfferRow
{
    public required TRow entryTemplate;

    public BlackMarket? Target
    {
        get => field.OrNone();
        private set;
    }

    protected abstract string MissingMarketError { get; }

    /// <summary>
    /// The click handler is attached when a row is created, not when it is fetched, so a reused row
    /// still starts one deal per click.
    /// </summary>
    private PrefabPool<TRow> Rows =>
        field ??= new(entryTemplate, onCreate: row => row.onDealButtonClicked += OnDealButtonClicked);

    public void Setup(BlackMarket? target)
    {
        if (!target.IsAlive())
        {
            Log.Error(MissingMarketError);
            return;
        }

        // Must precede the change of Target, through which the old market's event is reached.
        Unsubscribe();
        Target = target;
        Refresh();
        // A disabled panel is subscribed later, by WhenEnabled.
        if (IsActiveAndEnabled)
            Subscribe();
    }

    public void Refresh()
    {
        if (Target is not { } market)
            return;
        Rows.ReleaseAll();
        foreach (var offer in OffersOf(market))
            Rows.Get().Setup(offer);
    }

    protected abstract IReadOnlyList<BlackMarket.DemandSupplyEntry> OffersOf(BlackMarket market);

    protected abstract Routine Deal(BlackMarket market, BlackMarket.DemandSupplyEntry? offer);

    protected override void WhenEnabled() => Subscribe();

    protected override void WhenDisabled() => Unsubscribe();

    private void Subscribe() => Target?.onAfterGenerateEntries += Refresh;

    private void Unsubscribe() => Target?.onAfterGenerateEntries -= Refresh;

    private void OnDealButtonClicked(OfferRow row)
    {
        if (Target is { } market)
            Deal(market, row.Target).Forget();
    }
}
