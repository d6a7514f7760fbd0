namespace Zolmet.Engine.Objects;

/// <summary>One piece of data or behaviour on an <see cref="Objects.Entity"/>, called by the engine through its hooks.</summary>
public abstract partial class Component : IDestructible, IHasEntity
{
    private bool isEnabled = true;

    /// <summary>The entity that this component was added to.</summary>
    public Entity Entity { get; private set; } = null!;

    public int InstanceId { get; } = InstanceIds.Next();

    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch. A disabled component gets no per-frame hooks but keeps working otherwise.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value)
                return;
            isEnabled = value;
            WhenSwitched();
            SyncEnabled();
        }
    }

    /// <summary>True from the enabled hook to the disabled hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>The oldest component of a type in the loaded scenes.</summary>
    public static T? FindFirst<T>(bool includeInactive = false)
        where T : class => ComponentIndex.First<T>(includeInactive);

    /// <summary>Every component of a type in the loaded scenes, oldest first.</summary>
    public static List<T> FindEvery<T>(bool includeInactive = false)
        where T : class => ComponentIndex.Every<T>(includeInactive);

    public override string ToString() => $"{Entity?.Name} ({GetType().Name})";

    /// <summary>Runs as the component is added, also inside a recipe, for engine parts that must work at once.</summary>
    internal virtual void WhenAttached() { }

    /// <summary>What the interface's walk of a canvas wants with this component.</summary>
    internal virtual WalkRoles Role => WalkRoles.None;

    /// <summary>
    /// <see cref="Role"/>, read once as the component is added: the walk asks it of every component of every entity
    /// that holds a graphic, and a field is quicker to read than a test of the component's class.
    /// </summary>
    internal WalkRoles KeptRole { get; private set; }

    /// <summary>The component's class, kept for the lookups of an entity's components, where it is compared often.</summary>
    internal Type Class { get; private set; } = null!;

    /// <summary>Runs when <see cref="IsEnabled"/> changes, whether or not the entity is active.</summary>
    internal virtual void WhenSwitched() { }

    /// <summary>
    /// Runs once after the recipe that made this component, before any other hook, on prototypes and inactive entities
    /// too. It completes the authoring from the finished tree and must touch nothing outside it.
    /// </summary>
    protected virtual void WhenAuthored() { }

    /// <summary>Runs once, when the entity is first active in a scene, even if the component is disabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Runs once, before the component's first per-frame hook.</summary>
    protected virtual void WhenStarted() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Runs if the created hook ran. The entity and its relatives still read as alive.</summary>
    protected virtual void WhenDestroyed() { }

    /// <summary>The entity or one of its ancestors got another parent.</summary>
    protected virtual void WhenParentChanged() { }

    /// <summary>A child of the entity was added, removed, reordered or switched on or off.</summary>
    protected virtual void WhenChildrenChanged() { }

    /// <summary>
    /// The entity's world pose has gone stale, or its layer has changed. A move is told once until the pose is read
    /// again, in the middle of the change: take a note here and do the work later.
    /// </summary>
    protected virtual void WhenMoved() { }
}
