namespace Zolmet.Content.Screens.Economy;

/// <summary>Adds the screens of the shops and the pastimes, which only the Burrow has.</summary>
internal static class TradeScreens
{
    public static void AddTo(LevelParts level)
    {
        if (!level.IsHome)
            return;

        ShopScreen.AddTo(level.Views);
        MarketScreen.AddTo(level.Views, level.Open);
        MiningScreen.AddTo(level.Views);
        LotteryScreen.AddTo(level.Views);
        FishingScreens.AddTo(level);
    }

    /// <summary>A clock with a caption and the time that is left.</summary>
    public static Label Countdown(this IHasEntity parent, string key)
    {
        var row = parent.Row(6).Named("Countdown");
        row.Icon(Icons.Clock, 22).Tinted(Theme.Muted);
        row.Caption(key);

        // A width of its own keeps the caption still while the digits change.
        return row.Figure().Aligned(Align.Left).MinWidth(104);
    }

    /// <summary>The window with all that the player can trade from, and the list that takes its grids.</summary>
    public static Entity StockWindow(this ViewParts view)
    {
        var window = view.SideWindow("UI_Loot_Title", ItemGrids.WindowWidth(), Icons.Bag);
        window.Extras.Money();
        return window.Body.ScrollList(Theme.WideGap).Content.Entity;
    }
}
