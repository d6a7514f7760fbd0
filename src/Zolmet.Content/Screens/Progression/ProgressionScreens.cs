namespace Zolmet.Content.Screens.Progression;

/// <summary>Adds the screens of perks, keys, formulas and buildings to a level; a raid has only the two indexes.</summary>
internal static class ProgressionScreens
{
    public static void AddTo(LevelParts level)
    {
        IndexScreens.AddTo(level.TabbedViews);
        CostLabels.AddTo(level.Hud);
        if (!level.IsHome)
            return;
        PerkScreen.AddTo(level.Views);
        RegisterScreens.AddTo(level);
        CraftScreen.AddTo(level.Views);
        BuilderScreen.AddTo(level);
    }
}
