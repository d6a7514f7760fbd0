namespace Zolmet.Engine.Physics;

/// <summary>All active colliders and bodies of the loaded scenes, and the questions that can be asked of them.</summary>
public static partial class PhysicsWorld
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    internal static readonly PhysicsEvents Events = new();

    private static readonly ColliderGrid grid = new();
    private static readonly TriggerTracker triggers = new(Events);
    private static readonly List<Collider> stale = [];
    private static readonly List<RigidBody> awakeBodies = [];

    /// <summary>
    /// Layers whose colliders meet only colliders on their own layer: a few probes among many volumes that nothing
    /// else needs to notice, and that would otherwise be met by every moving body and trigger that passes.
    /// </summary>
    public static LayerMask SecludedLayers { get; set; }

    /// <summary>Raised when a collider appears, moves, changes or goes.</summary>
    internal static event Action<Collider>? ColliderChanged;

    /// <summary>Lets two colliders pass through each other unnoticed, or ends that.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        a.Ignored?.Remove(b);
        b.Ignored?.Remove(a);
        if (ignore)
        {
            (a.Ignored ??= []).Add(b);
            (b.Ignored ??= []).Add(a);
        }
        Invalidate(a);
    }

    internal static void Step(float deltaTime)
    {
        MoveBodies(deltaTime);
        Refresh();
        triggers.Step();
        Events.Deliver();
    }

    internal static void Invalidate(Collider collider)
    {
        if (!collider.IsInWorld || collider.IsStale)
            return;
        collider.IsStale = true;
        stale.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        collider.IsInWorld = false;
        grid.Remove(collider);
        NoteChange(collider);
    }

    internal static void Wake(RigidBody body) => awakeBodies.Add(body);

    /// <summary>The layers on which a collider may meet others.</summary>
    internal static LayerMask MeetableBy(Collider collider)
    {
        var layer = collider.Entity.Layer;
        return SecludedLayers.Contains(layer) ? LayerMask.Of(layer) : ~SecludedLayers;
    }

    /// <summary>Catches up with the colliders that changed, so that one moved many times is measured once.</summary>
    internal static void Refresh()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            if (!collider.IsInWorld)
                continue;
            collider.RefreshShape();
            grid.Place(collider);
            NoteChange(collider);
        }
        stale.Clear();
    }

    /// <summary>The colliders whose bounds touch a box. The answer is valid until the next query.</summary>
    internal static ReadOnlySpan<Collider> Near(Vector3 min, Vector3 max, LayerMask mask)
    {
        Refresh();
        grid.BeginSearch();
        return grid.Gather(min, max, mask);
    }

    private static void NoteChange(Collider collider)
    {
        triggers.NoteChange(collider);
        ColliderChanged?.Invoke(collider);
    }

    private static void MoveBodies(float deltaTime)
    {
        var stillAwake = 0;
        for (var i = 0; i < awakeBodies.Count; i++)
        {
            var body = awakeBodies[i];
            if (body.Simulate(deltaTime))
                awakeBodies[stillAwake++] = body;
        }
        awakeBodies.RemoveRange(stillAwake, awakeBodies.Count - stillAwake);
    }
}
