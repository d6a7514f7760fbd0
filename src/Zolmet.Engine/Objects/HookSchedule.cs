/*
 * Decides when components get their started and per-frame hooks. Each HookList empties the queue
 * of pending starts before it runs, so a queued component is started ahead of its per-frame hooks.
 * Join offers a component to all three lists, and each takes it only if it overrides that hook.
 */
namespace Zolmet.Engine.Objects;

/// <summary>The components that wait for their started hook, and those that get per-frame hooks.</summary>
internal static class HookSchedule
{
    private static readonly Queue<Component> starting = new();

    public static HookList PhysicsSteps { get; } = new(Hooks.PhysicsStep, Component.ListSlots.PhysicsStep);
    public static HookList Updates { get; } = new(Hooks.Update, Component.ListSlots.Update);
    public static HookList LateUpdates { get; } = new(Hooks.LateUpdate, Component.ListSlots.LateUpdate);

    public static void QueueStart(Component component)
    {
        if (component.AwaitsStart)
            return;
        component.AwaitsStart = true;
        starting.Enqueue(component);
    }

    public static void RunPendingStarts()
    {
        // Components queued by a started hook are started in this same call.
        while (starting.TryDequeue(out var component))
        {
            // Cleared first, so that the component can be queued again while its start runs.
            component.AwaitsStart = false;
            component.RunStart();
        }
    }

    public static void Join(Component component)
    {
        PhysicsSteps.Add(component);
        Updates.Add(component);
        LateUpdates.Add(component);
    }

    public static void Leave(Component component)
    {
        PhysicsSteps.Remove(component);
        Updates.Remove(component);
        LateUpdates.Remove(component);
    }
}
