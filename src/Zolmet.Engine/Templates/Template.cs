namespace Zolmet.Engine.Templates;

/// <summary>
/// A recipe for a tree of entities. Instantiating runs it again, so references and wired events inside the tree belong
/// to the new copy. A recipe is pure: it reads no clock, game randomness or manager.
/// </summary>
public class Template
{
    private readonly Action<Entity> recipe;

    private protected Template(string name, Action<Entity> recipe)
    {
        Name = name;
        this.recipe = recipe;
    }

    public string Name { get; }

    /// <summary>The root of the one dormant copy, for code that reads a template. Instantiating it runs the recipe.</summary>
    public Entity PrototypeRoot => RunCache.Get(this, static template => template.BuildDormant());

    public static implicit operator Entity(Template template) => template.PrototypeRoot;

    /// <summary>A template of a plain entity.</summary>
    public static Template Plain(string name, Action<Entity> recipe) => new(name, recipe);

    /// <summary>A template known by the component that its recipe puts on the root and returns.</summary>
    public static Template<T> Of<T>(string name, Func<Entity, T> recipe)
        where T : Component => new(name, recipe);

    /// <summary>A fresh copy that is in no scene and on which only the authored hooks have run.</summary>
    public Entity BuildDormant()
    {
        var root = Build(Entity.CreateDormant(Name));
        root.Author();
        return root;
    }

    /// <summary>Makes a copy under a parent, or in the active scene, with the recipe's local pose.</summary>
    public Entity Instantiate(Entity? parent = null) => Spawn(parent, pose: null, active: null);

    /// <summary>Makes a copy that has its world pose before any hook runs.</summary>
    public Entity Instantiate(Vector3 position, Quaternion rotation, Entity? parent = null) =>
        Spawn(parent, (position, rotation), active: null);

    public override string ToString() => Name;

    internal Entity Spawn(Entity? parent, (Vector3 Position, Quaternion Rotation)? pose, bool? active)
    {
        parent = parent.OrNone();
        if (parent is { IsDormant: true })
            return Nest(parent, pose, active);

        var root = BuildDormant();
        root.SetActive(active ?? root.IsActiveSelf);
        if (pose is var (position, rotation))
        {
            root.LocalPosition = parent?.ToLocalPoint(position) ?? position;
            root.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        }
        root.Enter(parent?.Scene ?? Stage.Active, parent);
        return root;
    }

    // Inside another recipe the authoring pass and the hooks wait until the outermost tree is whole.
    private Entity Nest(Entity parent, (Vector3 Position, Quaternion Rotation)? pose, bool? active)
    {
        var root = parent.Child(Name);
        root.Layer = Layers.Default;
        Build(root).SetActive(active ?? root.IsActiveSelf);
        if (pose is var (position, rotation))
            root.SetPose(position, rotation);
        return root;
    }

    private Entity Build(Entity root)
    {
        root.Recipe = this;
        recipe(root);
        return root;
    }
}
