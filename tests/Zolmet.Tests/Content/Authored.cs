/*
 * Walks the objects reachable from the game's settings, item assets, stage scenes and static
 * template fields, and records what it meets in three lists. The constructor does the whole walk
 * through Visit, which hands each value to the method for its kind; those methods call Visit again
 * for what they find. A shared set of references already met ends cycles, so an object reached by
 * several routes is recorded under the first.
 */
using System.Collections;
using System.Reflection;

namespace Zolmet.Tests.Content;

/// <summary>Finds all that the content authors: every scene, template and asset, and the values in their public fields.</summary>
internal sealed class Authored
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Compares by reference, so two separate records that are equal in value are both visited.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Needs the content to be installed.</summary>
    public Authored()
    {
        Visit(GameplayDataSettings.Default, "settings");
        Visit(ItemAssetsCollection.Instance, "items");
        foreach (var scene in Stage.Recipes)
            Visit(scene.BuildDormant(), scene.Name);
        foreach (var declared in DeclaredTemplates())
            Visit(declared, declared.Name);
    }

    public List<Component> Components { get; } = [];

    /// <summary>Every component, asset and record of the game's types, and where it was found.</summary>
    public List<(object Value, string Where)> Objects { get; } = [];

    /// <summary>Each public field of the game's types, with its value and where that was found.</summary>
    public List<(FieldInfo Field, object? Value, string Where)> Fields { get; } = [];

    private static IEnumerable<Template> DeclaredTemplates() =>
        from type in typeof(GameContent).Assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.Name.Contains('<')
        from field in type.GetFields(Statics)
        where field.FieldType.IsAssignableTo(typeof(Template))
        let template = (Template?)field.GetValue(null)
        where template is not null
        select template;

    private void Visit(object? value, string where)
    {
        // Strings stop here, or they would be walked as sequences of characters. The check on the
        // set comes last because it also marks the value as seen.
        if (value is null or string || value.GetType().IsPrimitive || !seen.Add(value))
            return;
        if (value is Template template)
            Visit(template.PrototypeRoot, where);
        else if (value is Entity entity)
            VisitTree(entity);
        else if (value is Component component)
            VisitComponent(component);
        else
            VisitFields(value, where);

        if (value is IEnumerable elements and not Component)
        {
            foreach (var element in elements)
                Visit(element, where);
        }
    }

    private void VisitTree(Entity entity)
    {
        // An entity inside a tree leads to its root, so the whole tree is gathered whichever part
        // was reached first.
        if (entity.Parent is null)
            entity.GetAllInChildren<Component>(includeInactive: true).ForEach(component => Visit(component, ""));
        else
            Visit(entity.Root, "");
    }

    private void VisitComponent(Component component)
    {
        Components.Add(component);
        VisitFields(component, component.Entity.ToString());
        Visit(component.Entity.Root, "");
    }

    private void VisitFields(object owner, string where)
    {
        // Types from other assemblies are not opened, which keeps the walk out of library
        // internals.
        if (owner.GetType().Assembly != typeof(Item).Assembly)
            return;
        Objects.Add((owner, where));
        foreach (var field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var value = field.GetValue(owner);
            // Added before the visit, so nulls, strings and repeated references are listed too,
            // though Visit drops them.
            Fields.Add((field, value, $"{owner.GetType().Name}.{field.Name} in {where}"));
            Visit(value, where);
        }
    }
}
