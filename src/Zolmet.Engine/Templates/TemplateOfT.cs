namespace Zolmet.Engine.Templates;

/// <summary>A template known by a component on its root. It converts to its prototype wherever one is wanted.</summary>
public sealed class Template<T> : Template
    where T : Component
{
    internal Template(string name, Func<Entity, T> recipe)
        : base(name, root => ExpectOnRoot(recipe(root), root)) { }

    /// <summary>The component of the one dormant copy, on which no hook ever runs.</summary>
    public T Prototype => PrototypeRoot.Require<T>();

    public static implicit operator T(Template<T> template) => template.Prototype;

    /// <inheritdoc cref="Template.Instantiate(Entity?)"/>
    public new T Instantiate(Entity? parent = null) => base.Instantiate(parent).Require<T>();

    /// <inheritdoc cref="Template.Instantiate(Vector3, Quaternion, Entity?)"/>
    public new T Instantiate(Vector3 position, Quaternion rotation, Entity? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();

    private static void ExpectOnRoot(T component, Entity root)
    {
        if (root.Get<T>() != component)
            throw new InvalidOperationException($"The recipe of {root} must return its root's first {typeof(T).Name}.");
    }
}
