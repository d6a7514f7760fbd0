/*
 * Draws a random number of exits from the baked "Exits" locations of the level's sub-scenes,
 * sorted farthest first. Each exit is put under its sub-scene's holder, while its map marker goes
 * to the main scene and so stays when that sub-scene is switched off. Without a MultiSceneCore
 * nothing is spawned.
 */
namespace Zolmet.Game.Levels.Raids;

/// <summary>Opens a few of a level's exit locations for each raid, drawn from those far from the player.</summary>
public sealed class ExitCreator : Component
{
    private const float MarkerScale = 2;

    public required Entity exitPrefab;
    public required string exitNameKey;
    public Sprite? icon;
    public Color iconColor = Color.White;
    public Color shadowColor = Color.White;
    public float shadowDistance;

    public void Spawn()
    {
        // The upper bound is exclusive, hence the + 1.
        var wanted = Rand.Range(LevelConfig.MinExitCount, LevelConfig.MaxExitCount + 1);
        if (MultiSceneCore.Instance is not { } core)
            return;

        var player = CharacterMainControl.Main?.Entity.Position ?? default;
        var candidates = core.LocationsUnder("Exits")
            .Where(exit => SceneInfoCollection.GetBuildIndex(exit.sceneID) >= 0)
            .OrderByDescending(exit => Vector3.DistanceSquared(exit.location.position, player))
            .ToList();
        var count = Math.Min(candidates.Count, wanted);
        // The draw covers the farther half, or more when the count demands it: with 8 candidates,
        // 2 wanted gives a pool of 4, and 6 wanted gives 6. The pool shrinks with each removal, so
        // nearer candidates do not slide into it.
        var pool = Math.Max(count, Scalar.RoundToInt(candidates.Count / 2f));
        for (var i = 0; i < count; i++, pool--)
        {
            var index = Rand.Range(0, pool);
            CreateExit(candidates[index].location.position, candidates[index].sceneID);
            candidates.RemoveAt(index);
        }
    }

    private void CreateExit(Vector3 position, string sceneID)
    {
        var exit = exitPrefab.Instantiate(position, Quaternion.Identity);
        MultiSceneCore.MoveToActiveWithScene(exit, SceneInfoCollection.GetBuildIndex(sceneID));

        var marker = Entity.Create("MapElement");
        marker.Position = position;
        marker.Add(
            new SimplePointOfInterest
            {
                icon = icon,
                color = iconColor,
                shadowColor = shadowColor,
                shadowDistance = shadowDistance,
                scaleFactor = MarkerScale,
                displayName = exitNameKey,
                overrideSceneID = sceneID,
            }
        );
        MultiSceneCore.MoveToMainScene(marker);
    }
}
