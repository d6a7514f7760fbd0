/*
 * Keeps the stock of the shops as tables and works out from them which items are unlocked at the
 * start. TradeStations builds a till and a StockShop from each merchant, while GameSettings takes
 * CreateSettings as the economy data. Merchant.CreateShop passes on stock and markup but not
 * IsLocked, so a lock takes effect only by the item's absence from unlockItemByDefault.
 */
namespace Zolmet.Content.Economy;

/// <summary>The three shops of the Burrow and what they sell.</summary>
public static class Merchants
{
    /// <summary>
    /// Used for locked goods alone: as a share added to the value, it makes an item worth 200 cost
    /// 250.
    /// </summary>
    private const float EarnedMarkup = 0.25f;

    public static readonly Merchant Jeff = new(
        "Jeff",
        TimeSpan.FromMinutes(10),
        [
            new(ItemIds.Apple, 8),
            new(ItemIds.Biscuit, 8),
            new(ItemIds.CannedBeans, 4),
            new(ItemIds.Chocolate, 3),
            Locked(ItemIds.Stew, 3),
            Locked(ItemIds.RationPack, 3),
            new(ItemIds.Water, 8),
            new(ItemIds.Soda, 4),
            Locked(ItemIds.Coffee, 3),
            new(ItemIds.FishingRod, 1),
            new(ItemIds.Worm, 10),
            new(ItemIds.Minnow, 5),
            new(ItemIds.Perch, 3),
            new(ItemIds.Catfish, 1, 0.2f),
            Locked(ItemIds.Egg, 1),
        ]
    );

    public static readonly Merchant Orange = new(
        "Orange",
        TimeSpan.FromMinutes(20),
        [
            new(ItemIds.ScrapPistol, 3),
            new(ItemIds.ServicePistol, 1, 0.2f),
            new(ItemIds.PipeSmg, 2, 0.1f),
            new(ItemIds.DoubleBarrel, 1, 0.2f),
            new(ItemIds.Slingshot, 1),
            Locked(ItemIds.Carbine, 1),
            Locked(ItemIds.PumpShotgun, 1),
            Locked(ItemIds.HuntingRifle, 1),
            Locked(ItemIds.AssaultRifle, 1),
            new(ItemIds.SmallRound, 6),
            new(ItemIds.RifleRound, 6),
            new(ItemIds.Shell, 6),
            new(ItemIds.LongRound, 6),
            Locked(ItemIds.RifleRoundPiercing, 2),
            new(ItemIds.RedDot, 1, 0.2f),
            new(ItemIds.TapedGrip, 2),
            Locked(ItemIds.Scope, 1),
            new(ItemIds.Knife, 2),
            new(ItemIds.Crowbar, 1),
            new(ItemIds.PipeBomb, 3, 0.1f),
        ]
    );

    public static readonly Merchant Bob = new(
        "Bob",
        TimeSpan.FromMinutes(15),
        [
            new(ItemIds.Bandage, 10),
            new(ItemIds.HerbPoultice, 4),
            new(ItemIds.FirstAidKit, 2, 0.1f),
            new(ItemIds.Painkillers, 3),
            new(ItemIds.Antidote, 3),
            Locked(ItemIds.TraumaKit, 1),
            Locked(ItemIds.Stimulant, 2),
            new(ItemIds.CookingPot, 2),
            new(ItemIds.MinerHelmet, 1, 0.2f),
            Locked(ItemIds.GasMask, 1),
            new(ItemIds.PaddedVest, 2),
            Locked(ItemIds.PlateCarrier, 1),
            new(ItemIds.Satchel, 2),
            new(ItemIds.SchoolBag, 1, 0.2f),
            Locked(ItemIds.HikingPack, 1),
        ]
    );

    /// <summary>
    /// Has to stand below the merchants, because static fields are set in the order they are
    /// written; above them it would hold nulls. A new merchant must be listed here for its wares to
    /// be unlocked, and given a stall in TradeStations.
    /// </summary>
    public static readonly IReadOnlyList<Merchant> All = [Jeff, Orange, Bob];

    public static IEnumerable<Ware> Wares => All.SelectMany(merchant => merchant.Wares);

    /// <summary>
    /// Of Jeff's 15 wares 4 are locked, so he adds 11 ids. The filter looks at wares, not items: an
    /// item locked in one shop but open in another would be unlocked from the start.
    /// </summary>
    public static GameplayDataSettings.EconomyData CreateSettings() =>
        new() { unlockItemByDefault = [.. Wares.Where(ware => !ware.IsLocked).Select(ware => ware.ItemId)] };

    /// <summary>
    /// Sets the markup together with the lock; a locked ware at another price has to be made with
    /// the Ware constructor.
    /// </summary>
    private static Ware Locked(int itemId, int stock) => new(itemId, stock, EarnedMarkup, IsLocked: true);
}
