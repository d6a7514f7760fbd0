/*
 * Finds scene entries by id or by build index, scanning one list from the front so that the first
 * match wins over later duplicates. The static lookups forward to the collection held in
 * GameplayDataSettings and answer null, or -1 for a build index, when there is no collection or no
 * match.
 */
namespace Zolmet.Game.Levels.Scenes;

/// <summary>The catalogue of scenes by id. Leaving a level for a catalogued scene saves the game.</summary>
public sealed class SceneInfoCollection
{
    public const string BaseSceneID = "Base";

    public List<SceneInfoEntry> entries = [];

    public static SceneInfoCollection? Instance => GameplayDataSettings.SceneManagement?.sceneInfoCollection;

    public static List<SceneInfoEntry>? Entries => Instance?.entries;

    public static SceneInfoEntry? GetSceneInfo(string? sceneID) => Instance?.InstanceGetSceneInfo(sceneID);

    public static SceneInfoEntry? GetSceneInfo(int sceneBuildIndex) => Instance?.InstanceGetSceneInfo(sceneBuildIndex);

    public static string? GetSceneID(int buildIndex) => Instance?.InstanceGetSceneID(buildIndex);

    public static string? GetSceneID(SceneRecipe? sceneReference) => Instance?.InstanceGetSceneID(sceneReference);

    public static int GetBuildIndex(string? sceneID) => GetSceneInfo(sceneID)?.BuildIndex ?? -1;

    public SceneInfoEntry? InstanceGetSceneInfo(string? id)
    {
        foreach (var entry in entries)
        {
            if (entry.id == id)
                return entry;
        }
        return null;
    }

    /// <summary>
    /// Entries without a built scene also report a BuildIndex of -1, so a negative index is turned
    /// away before the scan; otherwise a recipe outside the build would take the id of the first
    /// such entry.
    /// </summary>
    public string? InstanceGetSceneID(int buildIndex) => buildIndex < 0 ? null : InstanceGetSceneInfo(buildIndex)?.id;

    public string? InstanceGetSceneID(SceneRecipe? sceneReference) =>
        InstanceGetSceneID(sceneReference?.BuildIndex ?? -1);

    public SceneRecipe? InstanceGetSceneReferencce(string? requireSceneID) =>
        InstanceGetSceneInfo(requireSceneID)?.sceneReference;

    private SceneInfoEntry? InstanceGetSceneInfo(int buildIndex)
    {
        foreach (var entry in entries)
        {
            if (entry.BuildIndex == buildIndex)
                return entry;
        }
        return null;
    }
}
