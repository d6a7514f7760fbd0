namespace Zolmet.Content.Economy;

/// <summary>
/// A resident's shop. Its name is the text "MerchantName_{Id}", its till's prompt "Till_{Id}", and saves keep its stock
/// under the id.
/// </summary>
public sealed record Merchant(string Id, TimeSpan RefillPeriod, IReadOnlyList<Ware> Wares)
{
    public string TillKey => "Till_" + Id;

    public StockShop CreateShop() =>
        new()
        {
            merchantID = Id,
            refreshAfterTimeSpan = RefillPeriod.Ticks,
            entries =
            [
                .. Wares.Select(ware => new StockShop.Entry(ware.ItemId)
                {
                    maxStock = ware.Stock,
                    priceFactor = ware.Markup,
                }),
            ],
        };
}
