namespace Zolmet.Engine.Templates;

/// <summary>Copies of prototypes and of anything else that a recipe built, and recipes inside recipes.</summary>
public static class Instantiation
{
    /// <summary>Runs the recipe that built the source again. The copy takes the source's own active flag.</summary>
    public static Entity Instantiate(this Entity source, Entity? parent = null) =>
        RecipeOf(source).Spawn(parent, pose: null, source.IsActiveSelf);

    /// <inheritdoc cref="Instantiate(Entity, Entity?)"/>
    public static Entity Instantiate(
        this Entity source,
        Vector3 position,
        Quaternion rotation,
        Entity? parent = null
    ) => RecipeOf(source).Spawn(parent, (position, rotation), source.IsActiveSelf);

    /// <summary>Runs the recipe that built the source's entity again and returns the matching component.</summary>
    public static T Instantiate<T>(this T source, Entity? parent = null)
        where T : Component => Match(source, source.Entity.Instantiate(parent));

    /// <inheritdoc cref="Instantiate{T}(T, Entity?)"/>
    public static T Instantiate<T>(this T source, Vector3 position, Quaternion rotation, Entity? parent = null)
        where T : Component => Match(source, source.Entity.Instantiate(position, rotation, parent));

    /// <summary>Builds a template as a child, from inside another recipe.</summary>
    public static Entity Nest(this Entity parent, Template template) => template.Instantiate(parent);

    /// <inheritdoc cref="Nest(Entity, Template)"/>
    public static T Nest<T>(this Entity parent, Template<T> template)
        where T : Component => template.Instantiate(parent);

    /// <summary>Builds a child by a recipe of its own, so that it can be instantiated later: a list's row.</summary>
    public static T Nest<T>(this Entity parent, string name, Func<Entity, T> recipe)
        where T : Component => parent.Nest(Template.Of(name, recipe));

    private static Template RecipeOf(Entity source) =>
        source.Recipe ?? throw new InvalidOperationException($"{source} is destroyed or not the root of a recipe.");

    private static T Match<T>(T source, Entity copy)
        where T : Component
    {
        var originals = source.Entity.Components;
        for (var i = 0; i < originals.Count && i < copy.Components.Count; i++)
        {
            if (originals[i] == source && copy.Components[i] is T match)
                return match;
        }
        return copy.Require<T>();
    }
}
