/*
 * Drives objects that are not components from one component's Update. Register puts an object in a
 * waiting list, and the next Update moves it to the active list and calls it in order of
 * registration. Both lists are static, so registrations outlast the host, and Register or Instance
 * spawns a new host when none is alive.
 */
namespace Zolmet.Game.Foundation.Utilities;

/// <summary>Calls every registered <see cref="IUpdatable"/> once a frame, from an object that survives scene loads.</summary>
public sealed class UpdatableInvoker : Component
{
    private static readonly List<IUpdatable?> incomingObjects = [];
    private static readonly List<IUpdatable?> activeObjects = [];
    private static UpdatableInvoker? instance;

    public static UpdatableInvoker Instance => instance.OrNone() ?? Spawn();

    /// <summary>The updatable is first called in the next pass.</summary>
    public static void Register(IUpdatable? updatable)
    {
        incomingObjects.Add(updatable);
        if (!instance.IsAlive())
            Spawn();
    }

    /// <summary>
    /// The single | runs both removals, where || would skip the second once the first succeeded.
    /// </summary>
    public static bool Unregister(IUpdatable? updatable) =>
        incomingObjects.Remove(updatable) | activeObjects.Remove(updatable);

    protected override void WhenCreated()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void Update()
    {
        // Only the current instance may run the shared list, or a second component would call
        // everything twice a frame.
        if (instance != this)
            return;

        activeObjects.AddRange(incomingObjects);
        incomingObjects.Clear();

        var metAbsent = false;
        for (var i = 0; i < activeObjects.Count; i++)
        {
            if (activeObjects[i].OrNone() is { } updatable)
                updatable.OnUpdate();
            else
                metAbsent = true;
        }
        // Dead entries are swept after the loop, so that the sweep shifts no index during the
        // pass.
        if (metAbsent)
            activeObjects.RemoveAll(static updatable => !updatable.IsAlive());
    }

    private static UpdatableInvoker Spawn()
    {
        var host = Entity.Create("UpdateInvoker");
        Stage.KeepAcrossLoads(host);
        return instance = host.Add(new UpdatableInvoker());
    }
}
