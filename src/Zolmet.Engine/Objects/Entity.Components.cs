using System.Runtime.CompilerServices;

namespace Zolmet.Engine.Objects;

public sealed partial class Entity
{
    private readonly List<Component> components = [];

    /// <summary>The roles of all the components, which only grow until one is removed.</summary>
    internal WalkRoles Roles { get; private set; }

    /// <summary>The components in the order they were added.</summary>
    public ReadOnlyList<Component> Components => new(components);

    /// <summary>Adds a component. On an active entity its created and enabled hooks run before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"{this} is destroyed.");
        component.AttachTo(this);
        components.Add(component);
        Roles |= component.Role;
        watchesMoves |= component.Overrides(Hooks.WhenMoved);
        component.WhenAttached();
        if (!IsDormant)
        {
            ComponentIndex.Add(component);
            component.RunCreation();
            component.SyncEnabled();
        }
        return component;
    }

    /// <summary>Destroys one of this entity's components at once.</summary>
    public void Remove(Component component)
    {
        if (component.Entity != this || !component.BeginDying())
            return;
        component.SyncEnabled();
        component.Run(Hooks.WhenDestroyed);
        component.FinishDying();
        components.Remove(component);
        Roles = WalkRoles.None;
        foreach (var kept in components)
            Roles |= kept.Role;
    }

    public T? Get<T>()
        where T : class
    {
        // This code is shared by every class asked for, so a test of the class would go through the general cast,
        // component by component; a sealed class, which nearly every lookup names, is told by its type alone.
        if (OfSealed<T>.Is)
        {
            var type = typeof(T);
            foreach (var component in components)
            {
                if (component.Class == type)
                    return Unsafe.As<T>(component);
            }
            return null;
        }
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the entity's recipe is known to add.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest match on this entity or an ancestor, active or not.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this entity or, depth first, below it. Children that are switched off are skipped.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        GetAllInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Appends every match on this entity and below it to the caller's list.</summary>
    public void GetAllInChildren<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                matches.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.GetAllInChildren(matches, includeInactive);
        }
    }

    private void Tell(Hooks hook)
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Run(hook);
    }

    private void TellTree(Hooks hook)
    {
        using var tree = new ScratchList<Component>();
        GetAllInChildren(tree.Items, includeInactive: true);
        foreach (var component in tree.Items)
            component.Run(hook);
    }

    private static class OfSealed<T>
    {
        public static readonly bool Is = typeof(T).IsSealed;
    }
}
