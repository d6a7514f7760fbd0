namespace Zolmet.Content.Screens.Items;

/// <summary>Adds the item screens, what floats over them and the notices to a level.</summary>
internal static class ItemScreens
{
    public static void AddTo(LevelParts level)
    {
        LootScreen.AddTo(level.TabbedViews);
        StatsScreen.AddTo(level.TabbedViews);
        ViewTabStrip.AddTo(level);
        WorkshopScreens.AddTo(level.Views);
        if (level.IsHome)
            DockScreen.AddTo(level.Views);

        ItemPopups.AddTo(level.Overlays);
        Notices.AddTo(level.Overlays);
    }
}
