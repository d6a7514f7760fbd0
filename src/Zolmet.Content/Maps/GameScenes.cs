namespace Zolmet.Content.Maps;

/// <summary>Every scene of the game. The first is the one that it starts in.</summary>
public static class GameScenes
{
    private static readonly SceneRecipe Boot = new(SceneIds.Boot, root => root.Add(new Startup()));

    public static IReadOnlyList<LevelPlan> Levels =>
        [FirstSteps.Plan, Burrow.Plan, OrchardRoad.Plan, RailYard.Plan, TheWorks.Plan, DeveloperGround.Plan];

    public static IEnumerable<SceneRecipe> All =>
        [Boot, .. FrontScenes.All, .. Levels.SelectMany(level => level.Scenes)];

    /// <summary>The scenes that stand by themselves: an area needs its level, and a curtain needs a journey.</summary>
    public static IEnumerable<SceneRecipe> Starts =>
        [Boot, FrontScenes.MainMenu, .. Levels.Select(level => level.Scene)];

    // The main menu stays out of the catalogue, or leaving a raid for it would save the loot.
    public static GameplayDataSettings.SceneManagementData CreateSettings() =>
        new()
        {
            sceneInfoCollection = new SceneInfoCollection
            {
                entries = [.. Levels.SelectMany(level => level.CatalogueEntries)],
            },
            baseScene = Burrow.Plan.Scene,

            mainMenuScene = FrontScenes.MainMenu,
            prologueScene = FrontScenes.Prologue,
            evacuateScreenScene = FrontScenes.EvacuationCurtain,
            failLoadingScreenScene = FrontScenes.FailureCurtain,
        };
}
