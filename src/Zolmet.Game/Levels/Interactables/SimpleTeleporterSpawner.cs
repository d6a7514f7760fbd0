/*
 * Creates linked teleporter pairs at random points once the level is initialised. WhenStarted runs
 * StartCreate at once or leaves it to OnLevelInitialized, and a remembered key stops a second
 * creation at the same position.
 */
namespace Zolmet.Game.Levels.Interactables;

/// <summary>Places pairs of teleporters at random points, once for each visit of the level.</summary>
public sealed class SimpleTeleporterSpawner : Component
{
    public required SimpleTeleporter simpleTeleporterPfb;
    public int pairCount = 3;
    public Points? points;

    private int scene = -1;

    public void StartCreate()
    {
        // CreateATeleporter needs this index to move each teleporter into the right scene, so it
        // is set before Create runs.
        scene = Stage.Active.BuildIndex;
        var key = InLevelData.KeyAt("SimpTeles_", Entity.Position);
        if (InLevelData.Recall(key) is not null)
            return;
        InLevelData.Remember(key, true);
        Create();
    }

    public void Create()
    {
        var spots = points?.GetRandomPoints(pairCount * 2) ?? [];
        // Three pairs ask for 6 points; if only 5 come back, two pairs are made and the last point
        // stays unused.
        for (var i = 0; i + 1 < spots.Count; i += 2)
            CreateAPair(spots[i], spots[i + 1]);
    }

    public void CreateAPair(Vector3 point1, Vector3 point2)
    {
        // Both must exist before either can be given the other's arrival point.
        var (first, second) = (CreateATeleporter(point1), CreateATeleporter(point2));
        first.target = second.TeleportPoint;
        second.target = first.TeleportPoint;
    }

    public SimpleTeleporter CreateATeleporter(Vector3 point)
    {
        var teleporter = simpleTeleporterPfb.Instantiate(point, Quaternion.Identity);
        MultiSceneCore.MoveToActiveWithScene(teleporter.Entity, scene);
        return teleporter;
    }

    protected override void WhenStarted()
    {
        points ??= Entity.Get<Points>();
        if (points is null)
            return;
        if (LevelManager.LevelInited)
            StartCreate();
        else
            LevelManager.OnLevelInitialized += StartCreate;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed spawner.
    /// </summary>
    protected override void WhenDestroyed() => LevelManager.OnLevelInitialized -= StartCreate;
}
