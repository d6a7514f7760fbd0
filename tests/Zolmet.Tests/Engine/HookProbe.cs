/*
 * Records which lifecycle hooks a component receives and in what order, passing each hook through
 * Note, which writes to the list its test supplies.
 */
namespace Zolmet.Tests.Engine;

/// <summary>Writes "name.hook" into a shared list for each hook, and lets a test act from inside one.</summary>
internal sealed class HookProbe(List<string> calls, bool perFrame = false) : Component
{
    /// <summary>
    /// Receives the bare hook name, such as "update". Set it before the probe is added if it must
    /// also see "created" and "enabled".
    /// </summary>
    public Action<string>? During;

    protected override void WhenCreated() => Note("created");

    protected override void WhenEnabled() => Note("enabled");

    protected override void WhenStarted() => Note("started");

    /// <summary>
    /// The three per-frame hooks are listed only on request, since they would otherwise swamp the
    /// one-off hooks.
    /// </summary>
    protected override void PhysicsStep() => Note("physics", perFrame);

    protected override void Update() => Note("update", perFrame);

    protected override void LateUpdate() => Note("late", perFrame);

    protected override void WhenDisabled() => Note("disabled");

    protected override void WhenDestroyed() => Note("destroyed");

    protected override void WhenParentChanged() => Note("parent");

    private void Note(string hook, bool recorded = true)
    {
        if (recorded)
            calls.Add($"{Entity.Name}.{hook}");
        // Runs even for a hook that is not listed, and after the listing, so an exception thrown
        // here leaves the entry in place.
        During?.Invoke(hook);
    }
}
