/*
 * Records an entity's position as the world centre of its scene's map entry in MiniMapSettings,
 * and answers centre lookups from those entries, so an answer remains after the scene has gone.
 */
namespace Zolmet.Game.Levels.MiniMaps;

/// <summary>Stands at the point of a sub-scene that lies in the middle of its map picture.</summary>
public sealed class MiniMapCenter : Component
{
    private static readonly List<MiniMapCenter> activeMiniMapCenters = [];

    /// <summary>
    /// A scene without a map entry gets the combined centre, and without settings the default
    /// vector.
    /// </summary>
    public static Vector3 GetCenter(int sceneBuildIndex) =>
        MiniMapSettings.Instance?.MapOf(sceneBuildIndex)?.mapWorldCenter ?? GetCombinedCenter();

    public static Vector3 GetCenter(string? sceneID) => GetCenter(SceneInfoCollection.GetBuildIndex(sceneID));

    public static Vector3 GetCombinedCenter() => MiniMapSettings.Instance?.combinedCenter ?? default;

    public static Vector3 GetCenterOfObjectScene(Component target) => GetCenter(PointsOfInterests.SceneOf(target));

    public static string? GetSceneID(Component target) =>
        MiniMapSettings.Instance?.MapOf(PointsOfInterests.SceneOf(target))?.sceneID;

    public void CacheThisCenter() => MiniMapSettings.Instance?.Cache(this);

    protected override void WhenEnabled()
    {
        // Tested before this one joins the list, so the count covers only others; a center caches
        // itself here only when none is active.
        if (activeMiniMapCenters.Count == 0)
            CacheThisCenter();
        else if (activeMiniMapCenters.Exists(other => other.Entity.Scene.BuildIndex == Entity.Scene.BuildIndex))
            Log.Error("场景 " + Entity.Scene.Name + " 似乎存在两个MiniMapCenter！");
        activeMiniMapCenters.Add(this);
    }

    protected override void WhenDisabled() => activeMiniMapCenters.Remove(this);
}
