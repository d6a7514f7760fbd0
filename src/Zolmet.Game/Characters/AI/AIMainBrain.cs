/*
 * Two first-in, first-out queues hold the requests of many controllers, and Update spends a fixed
 * budget on each, so a burst of requests waits for later frames instead of making one frame long.
 * The answers come back through the callback stored with each request, on the frame it is served.
 * Searches run before line checks, and both share the ray buffer, which works because requests are
 * served one after another. Sounds skip the queues: MakeSound calls the listeners directly.
 */
namespace Zolmet.Game.Characters.AI;

/// <summary>
/// Serves the costly queries of all the level's controllers, in order of arrival and only so many a frame, and carries
/// sounds to their ears.
/// </summary>
public sealed class AIMainBrain : Component
{
    private const int BufferSize = 15;
    private const float FarthestFind = 9999;
    private const float LargestHeightDifference = 4;
    private const float EyeHeight = 1.5f;

    /// <summary>Searches served each frame.</summary>
    public int maxSeachCount = 16;

    /// <summary>Line checks served each frame.</summary>
    public int maxCheckObsticleCount = 32;

    private readonly Queue<SearchTaskContext> searchTasks = [];
    private readonly Queue<CheckObsticleTaskContext> checkObsticleTasks = [];
    /// <summary>
    /// Reused by each search to avoid allocating; it holds 15 colliders, so a search weighs no more
    /// than that many.
    /// </summary>
    private readonly Collider[] cols = new Collider[BufferSize];
    /// <summary>
    /// Filled by the raycast, but only the number of hits is ever used.
    /// </summary>
    private readonly RayHit[] ObsHits = new RayHit[BufferSize];
    private LayerMask dmgReceiverLayers;
    private LayerMask obsticleLayers;

    /// <summary>
    /// Being static, it outlives a level and keeps its subscribers reachable until they
    /// unsubscribe.
    /// </summary>
    public static event Action<AISound>? OnSoundSpawned;

    public static void MakeSound(AISound sound) => OnSoundSpawned?.Invoke(sound);

    /// <summary>Queues a search for the nearest enemy in a cone, whose angle is the full opening in degrees.</summary>
    public void AddSearchTask(
        Vector3 center,
        Vector3 dir,
        float searchAngle,
        float searchDistance,
        Teams selfTeam,
        bool checkObsticle,
        Action<DamageReceiver?> callback
    ) => searchTasks.Enqueue(new(center, dir, searchAngle, searchDistance, selfTeam, checkObsticle, callback));

    /// <summary>Queues a line check, whose answer is true when the line is blocked.</summary>
    public void AddCheckObsticleTask(Vector3 start, Vector3 end, Action<bool> callback) =>
        checkObsticleTasks.Enqueue(new(start, end, callback));

    protected override void WhenStarted()
    {
        dmgReceiverLayers = GameplayDataSettings.Layers.damageReceiverLayerMask;
        obsticleLayers = GameplayDataSettings.Layers.fowBlockLayers;
    }

    protected override void Update()
    {
        // A request leaves its queue before its callback runs, so a callback may queue another,
        // which is served in the same frame if budget remains.
        for (var i = 0; i < maxSeachCount && searchTasks.TryDequeue(out var search); i++)
            DoSearch(search);
        for (var i = 0; i < maxCheckObsticleCount && checkObsticleTasks.TryDequeue(out var check); i++)
            DoCheckObsticle(check);
    }

    /// <summary>
    /// The angle is halved because it is measured from the middle of the cone: an opening of 180
    /// accepts up to 90 degrees to either side. The height limit applies to the offset from the
    /// search centre, not from the ground.
    /// </summary>
    private static bool IsInCone(in SearchTaskContext search, Vector3 offset) =>
        MathF.Abs(offset.Y) <= LargestHeightDifference
        && Vector3.Angle(search.searchDirection, offset) <= search.searchAngle / 2;

    private void DoSearch(in SearchTaskContext search)
    {
        DamageReceiver? best = null;
        var bestDistance = FarthestFind;
        var count = PhysicsWorld.OverlapSphere(search.searchCenter, search.searchDistance, cols, dmgReceiverLayers);
        foreach (var collider in cols.AsSpan(0, count))
        {
            var position = collider.Entity.Position;
            var offset = position - search.searchCenter;
            var distance = offset.Length();
            // Cheap tests come first and the raycast last, so a line is cast only for a living
            // enemy in the cone that would beat the best so far. At equal distance the earlier
            // find stays.
            if (distance >= bestDistance || !IsInCone(search, offset))
                continue;
            if (collider.Entity.Get<DamageReceiver>() is not { } receiver || !receiver.health.IsAlive())
                continue;
            if (!Team.IsEnemy(search.selfTeam, receiver.Team))
                continue;
            if (!search.checkObsticle || !CheckObsticle(search.searchCenter, position + Vector3.Up * EyeHeight))
                (best, bestDistance) = (receiver, distance);
        }
        // Called even when nothing was found, with null, since the asker waits for an answer.
        search.onSearchFinishedCallback(best);
    }

    private void DoCheckObsticle(in CheckObsticleTaskContext check) =>
        check.onCheckFinishCallback(CheckObsticle(check.start, check.end));

    private bool CheckObsticle(Vector3 startPoint, Vector3 endPoint)
    {
        var line = endPoint - startPoint;
        return PhysicsWorld.RaycastAll(startPoint, line, ObsHits, line.Length(), obsticleLayers) > 0;
    }

    private readonly record struct SearchTaskContext(
        Vector3 searchCenter,
        Vector3 searchDirection,
        float searchAngle,
        float searchDistance,
        Teams selfTeam,
        bool checkObsticle,
        Action<DamageReceiver?> onSearchFinishedCallback
    );

    private readonly record struct CheckObsticleTaskContext(
        Vector3 start,
        Vector3 end,
        Action<bool> onCheckFinishCallback
    );
}
