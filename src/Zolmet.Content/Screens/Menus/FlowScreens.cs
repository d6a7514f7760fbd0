namespace Zolmet.Content.Screens.Menus;

/// <summary>The screens of a level that lead somewhere else: in space, or in time.</summary>
internal static class FlowScreens
{
    public static void AddTo(LevelParts level)
    {
        MapScreen.AddTo(level);
        SummaryScreen.AddTo(level);
        if (!level.IsHome)
            return;
        MapTableScreen.AddTo(level);
        SleepScreen.AddTo(level);
    }
}
