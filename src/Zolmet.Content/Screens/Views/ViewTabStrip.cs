/*
 * Builds the row of six tabs at the top of the entity that owns the tabbed views. Each tab pairs a
 * button that opens its view with an entry that knows the view by type name.
 */
namespace Zolmet.Content.Screens.Views;

/// <summary>The strip along the top that switches between the player's own screens.</summary>
internal static class ViewTabStrip
{
    public static void AddTo(LevelParts level)
    {
        var owner = level.TabbedViews.Parent ?? throw new InvalidOperationException("The tabbed views need an owner.");
        var strip = owner.Row(4).Named("Tabs").Pad(4).Pin(Align.Top, y: -Theme.WideGap);
        strip.Backed(Theme.Well, Theme.ControlRadius + 4).Rimmed().TakesPointer();
        // This stands on the owner because Fading switches the strip itself off, and a component
        // there would be off with it.
        owner.Add(new ViewTabs { fadeGroup = strip.Fading() });

        var open = level.Open;
        Tab<LootView>(strip, "UI_Tab_Inventory", Icons.Bag, open.ShowInventoryView);
        Tab<PlayerStatsView>(strip, "UI_Tab_Stats", Icons.Chart, open.ShowPlayerStats);
        Tab<MiniMapView>(strip, "UI_Tab_Map", Icons.Map, open.ShowMapView);
        AddRedDot(Tab<QuestView>(strip, "UI_Tab_Quests", Icons.Quest, open.ShowQuestView));
        Tab<MasterKeysView>(strip, "UI_Tab_Keys", Icons.Key, open.ShowKeyView);
        Tab<FormulasIndexView>(strip, "UI_Tab_Formulas", Icons.Book, open.ShowFormulasIndexView);
    }

    private static Button Tab<TView>(Entity strip, string key, Sprite icon, Action show)
        where TView : View
    {
        var (button, indicator) = strip.Tab(key, icon);
        // The name is the bare class name without its namespace, and it follows when the class is
        // renamed.
        button.Entity.Add(new ViewTabDisplayEntry { viewTypeName = typeof(TView).Name, indicator = indicator });
        return button
            .Width(200)
            .OnClick(() =>
            {
                // A click on the tab of the view already open does nothing.
                if (View.ActiveView is not TView)
                    show();
            });
    }

    private static void AddRedDot(Button tab) =>
        tab.Entity.Add(new QuestsButtonRedDot { dot = tab.Dot(Theme.Bad, 14).Pin(Align.TopRight, -10, -8).Entity });
}
