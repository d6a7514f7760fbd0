namespace Zolmet.Engine.Objects;

public sealed partial class Entity
{
    private static readonly Queue<Entity> doomed = new();

    private bool isDying;

    /// <summary>The entity's own switch, whatever its ancestors' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene and switched on, with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;
        IsActiveSelf = active;
        RefreshActive();
        Parent?.Tell(Hooks.WhenChildrenChanged);
    }

    /// <summary>Destroys the entity and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!isDying)
            doomed.Enqueue(this);
    }

    /// <summary>Destroys the entity and all below it before this returns.</summary>
    public void DestroyNow()
    {
        if (isDying)
            return;
        if (IsDormant && Parent is null)
        {
            Log.Error($"The prototype {this} cannot be destroyed.");
            return;
        }

        using var entities = new ScratchList<Entity>();
        using var dying = new ScratchList<Component>();
        BeginDying(entities.Items, dying.Items);
        foreach (var component in dying.Items)
            component.SyncEnabled();
        foreach (var component in dying.Items)
            component.Run(Hooks.WhenDestroyed);

        foreach (var component in dying.Items)
            component.FinishDying();
        for (var i = entities.Items.Count - 1; i >= 0; i--)
            entities.Items[i].FinishDying();
    }

    internal static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    internal void Author()
    {
        using var tree = new ScratchList<Component>();
        GetAllInChildren(tree.Items, includeInactive: true);
        foreach (var component in tree.Items)
            component.Author();
    }

    /// <summary>Brings a finished, dormant tree to life as a root of a scene or under a parent.</summary>
    internal void Enter(Scene scene, Entity? parent = null)
    {
        Link(parent, scene);
        using (var tree = new ScratchList<Component>())
        {
            GetAllInChildren(tree.Items, includeInactive: true);
            foreach (var component in tree.Items)
                ComponentIndex.Add(component);
        }
        RefreshActive();
        parent?.Tell(Hooks.WhenChildrenChanged);
    }

    private void RefreshActive()
    {
        var active = IsActiveSelf && (Parent?.IsActive ?? !IsDormant);
        if (active == IsActive)
            return;

        using var affected = new ScratchList<Component>();
        SetActiveInTree(active, affected.Items);
        foreach (var component in affected.Items)
            component.RunCreation();
        foreach (var component in affected.Items)
            component.SyncEnabled();
    }

    private void SetActiveInTree(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsActiveSelf)
                child.SetActiveInTree(active, affected);
        }
    }

    private void BeginDying(List<Entity> entities, List<Component> dying)
    {
        if (isDying)
            return;
        isDying = true;
        entities.Add(this);
        foreach (var component in components)
        {
            if (component.BeginDying())
                dying.Add(component);
        }
        foreach (var child in children)
            child.BeginDying(entities, dying);
    }

    private void FinishDying()
    {
        // What the destroyed hooks added to a dying entity goes with it.
        for (var i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
            children[i].DestroyNow();
        for (var i = components.Count - 1; i >= 0; i = Math.Min(i, components.Count) - 1)
            Remove(components[i]);

        // Cut every link, so that a stale reference to one entity does not keep a whole scene in memory.
        var formerParent = Parent;
        (localPosition, localRotation) = (Position, Rotation);
        Unlink();
        Parent = null;
        Recipe = null;
        components.Clear();
        Roles = WalkRoles.None;
        IsActive = false;
        IsDestroyed = true;
        if (formerParent is { isDying: false })
            formerParent.Tell(Hooks.WhenChildrenChanged);
    }
}
