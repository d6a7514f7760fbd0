/*
 * Takes a component from attachment to destruction by one-way flags that decide which hooks may
 * still run. AttachTo must come first, since the later steps read the entity and the cached set of
 * overridden hooks. RunCreation opens the gate in Run, SyncEnabled then brings the enabled state
 * in line with its causes, and RunStart completes the first enabling. BeginDying makes SyncEnabled
 * want the component off, and FinishDying shuts Run for good, so the farewell hooks have to run
 * between the two.
 */
namespace Zolmet.Engine.Objects;

public abstract partial class Component
{
    private Hooks overridden;
    private bool isAuthored;
    private bool isCreated;
    private bool isStarted;
    private bool isDying;

    /// <summary>Where the engine's lists hold this component, so that leaving them needs no search.</summary>
    internal ListSlots ListPositions;

    internal bool AwaitsStart { get; set; }

    internal bool Overrides(Hooks hook) => (overridden & hook) != 0;

    internal void AttachTo(Entity entity)
    {
        if (Entity is not null)
            throw new InvalidOperationException($"{this} already belongs to an entity.");
        Entity = entity;
        overridden = OverriddenHooks.Of(GetType());
        KeptRole = Role;
        Class = GetType();
    }

    /// <summary>
    /// The flag is set first and the hook bypasses Run, so a throw reaches the caller and a second
    /// call does nothing.
    /// </summary>
    internal void Author()
    {
        if (isAuthored)
            return;
        isAuthored = true;
        WhenAuthored();
    }

    internal void RunCreation()
    {
        // An inactive entity leaves the flag unset, so creation can be tried again once it is
        // active.
        if (isCreated || isDying || !Entity.IsActive)
            return;
        isCreated = true;
        Run(Hooks.WhenCreated);
    }

    internal void SyncEnabled()
    {
        var wanted = isCreated && isEnabled && !isDying && Entity.IsActive;
        if (wanted == IsActiveAndEnabled)
            return;

        // Set before the hook runs, so a nested call made from the hook compares against the new
        // state.
        IsActiveAndEnabled = wanted;
        // Switched off before its start, a component has joined no schedule and needs no leaving;
        // RunStart turns it away while it is off.
        if (!isStarted && wanted)
            HookSchedule.QueueStart(this);
        else if (isStarted && wanted)
            HookSchedule.Join(this);
        else if (isStarted)
            HookSchedule.Leave(this);
        Run(wanted ? Hooks.WhenEnabled : Hooks.WhenDisabled);
    }

    internal void RunStart()
    {
        if (isStarted || !IsActiveAndEnabled)
            return;
        // Marked and joined ahead of the hook, so that a WhenStarted that disables its own
        // component makes SyncEnabled leave the schedule again.
        isStarted = true;
        HookSchedule.Join(this);
        Run(Hooks.WhenStarted);
    }

    /// <summary>Returns false when another destruction has the component in hand already.</summary>
    internal bool BeginDying()
    {
        if (isDying)
            return false;
        isDying = true;
        return true;
    }

    internal void FinishDying()
    {
        IsDestroyed = true;
        ComponentIndex.Remove(this);
    }

    /// <summary>Calls a hook of a created component. A throw is logged, so that one fault does not end the frame.</summary>
    internal void Run(Hooks hook)
    {
        // A component that dies before its creation therefore gets no WhenDestroyed either.
        if (!isCreated || IsDestroyed || !Overrides(hook))
            return;
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{hook} of {this}");
        }
    }

    private void Dispatch(Hooks hook)
    {
        switch (hook)
        {
            case Hooks.WhenCreated:
                WhenCreated();
                break;
            case Hooks.WhenEnabled:
                WhenEnabled();
                break;
            case Hooks.WhenStarted:
                WhenStarted();
                break;
            case Hooks.PhysicsStep:
                PhysicsStep();
                break;
            case Hooks.Update:
                Update();
                break;
            case Hooks.LateUpdate:
                LateUpdate();
                break;
            case Hooks.WhenDisabled:
                WhenDisabled();
                break;
            case Hooks.WhenDestroyed:
                WhenDestroyed();
                break;
            case Hooks.WhenParentChanged:
                WhenParentChanged();
                break;
            case Hooks.WhenChildrenChanged:
                WhenChildrenChanged();
                break;
            case Hooks.WhenMoved:
                WhenMoved();
                break;
        }
    }

    /// <summary>
    /// The length must exceed the highest slot constant below.
    /// </summary>
    [System.Runtime.CompilerServices.InlineArray(4)]
    internal struct ListSlots
    {
        public const int PhysicsStep = 0;
        public const int Update = 1;
        public const int LateUpdate = 2;
        public const int Index = 3;

        // Positions count from one, so that zero means "not listed".
        private int position;
    }
}
