/*
 * Keeps a set of map points in step with one wanted visibility. SetVisibility records the wish and
 * rebuilds the points at once when a MultiSceneCore is alive, or else waits for a level to be
 * initialized. Synchronize clears the old points before it spawns new ones, so repeated runs leave
 * no duplicates. The public fields are read while spawning, so they must be set before the mark is
 * shown.
 */
namespace Zolmet.Game.Quests.Spawns;

/// <summary>A task's marks on the map: points, or with a range, circles.</summary>
public sealed class MapElementForTask : Component
{
    /// <summary>A text key, since the map localizes the names of its points.</summary>
    public string name = "";

    public List<MultiSceneLocation> locations = [];
    public float range;
    public Sprite? icon;
    public Color iconColor = Color.White;
    public Color shadowColor = Color.White;
    public float shadowDistance;

    private readonly List<SimplePointOfInterest> pointsInstance = [];
    private bool visable;

    public void SetVisibility(bool visible)
    {
        // An unchanged wish returns early, so a caller that wants new locations on a visible mark
        // hides it and shows it again.
        if (visible == visable || Entity.IsDormant)
            return;
        visable = visible;
        // Unsubscribing first keeps the handler from being added twice when the wish flips several
        // times before a level is ready.
        LevelManager.OnLevelInitialized -= Synchronize;
        if (MultiSceneCore.Instance.IsAlive())
            Synchronize();
        else
            LevelManager.OnLevelInitialized += Synchronize;
    }

    public void DespawnPoint(SimplePointOfInterest point)
    {
        pointsInstance.Remove(point);
        point.OrNone()?.Entity.Destroy();
    }

    protected override void WhenDisabled() => LevelManager.OnLevelInitialized -= Synchronize;

    // The marks live in the main scene, so they would outlast a quest that a change of slot removes.
    protected override void WhenDestroyed()
    {
        LevelManager.OnLevelInitialized -= Synchronize;
        DespawnAll();
    }

    private void Synchronize()
    {
        DespawnAll();
        if (visable)
            locations.ForEach(SpawnPoint);
    }

    private void DespawnAll()
    {
        // DespawnPoint takes the entry out of the list, which is what lets this loop end.
        while (pointsInstance.Count > 0)
            DespawnPoint(pointsInstance[^1]);
    }

    private void SpawnPoint(MultiSceneLocation location)
    {
        // A location that yields no position gets no point in this pass.
        if (!location.TryGetLocationPosition(out _))
            return;
        var point = Entity
            .Create("MapElement:" + name)
            .Add(
                new SimplePointOfInterest
                {
                    color = iconColor,
                    shadowColor = shadowColor,
                    shadowDistance = shadowDistance,
                    isArea = range > 0,
                    areaRadius = MathF.Max(range, 0),
                }
            );
        point.Setup(icon, name, false, null);
        point.SetupMultiSceneLocation(location, moveToMainScene: true);
        pointsInstance.Add(point);
    }
}
