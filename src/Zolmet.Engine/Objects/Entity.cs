namespace Zolmet.Engine.Objects;

/// <summary>An object in a scene: a name, a pose, a place in a tree, and the components that give it meaning.</summary>
public sealed partial class Entity : IDestructible, IHasEntity
{
    private readonly List<Entity> children = [];
    private int layer;

    private Entity(string name) => Name = name;

    public string Name { get; set; }

    public int InstanceId { get; } = InstanceIds.Next();

    /// <summary>A number from <see cref="Layers"/>.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            Tell(Hooks.WhenMoved);
        }
    }

    /// <summary><see cref="Scene.None"/> for a prototype and while a recipe is building the entity.</summary>
    public Scene Scene { get; private set; } = Scene.None;

    /// <summary>In no scene, so that no hook runs and nothing finds it.</summary>
    public bool IsDormant => Scene == Scene.None;

    public Entity? Parent { get; private set; }

    public Entity Root => Parent?.Root ?? this;

    public ReadOnlyList<Entity> Children => new(children);

    /// <summary>The position among the parent's children, or among the scene's roots.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.Tell(Hooks.WhenChildrenChanged);
        }
    }

    Entity IHasEntity.Entity => this;

    /// <summary>The recipe that built this entity as its root, if one did.</summary>
    internal Template? Recipe { get; set; }

    private List<Entity>? Siblings => Parent?.children ?? (IsDormant ? null : Scene.RootList);

    /// <summary>Makes an empty root entity in the active scene.</summary>
    public static Entity Create(string name)
    {
        var entity = new Entity(name);
        entity.Enter(Stage.Active);
        return entity;
    }

    /// <summary>Makes an empty child on this entity's layer.</summary>
    public Entity Child(string name, Vector3 localPosition = default)
    {
        var child = new Entity(name)
        {
            layer = layer,
            localPosition = localPosition,
            Parent = this,
            Scene = Scene,
            IsActive = IsActive,
        };
        children.Add(child);
        Tell(Hooks.WhenChildrenChanged);
        return child;
    }

    /// <summary>The descendant at a path of names such as "Exits/North".</summary>
    public Entity? Find(string path)
    {
        var found = this;
        foreach (var range in path.AsSpan().Split('/'))
            found = found?.ChildNamed(path.AsSpan(range));
        return found;
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(Entity ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the entity under a parent and into its scene; with none it becomes a root of its own scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNone();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");
        if (parent is not null && parent.IsDormant != IsDormant)
            throw new InvalidOperationException($"{this} and {parent} are not both in a scene.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var formerParent = Parent;
        Link(parent, parent?.Scene ?? Scene);
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        RefreshActive();
        TellTree(Hooks.WhenParentChanged);
        formerParent?.Tell(Hooks.WhenChildrenChanged);
        parent?.Tell(Hooks.WhenChildrenChanged);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Entity CreateDormant(string name) => new(name);

    internal void MoveToScene(Scene scene)
    {
        SetParent(null);
        if (scene != Scene && !IsDestroyed)
            Link(null, scene);
    }

    private Entity? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    private void Link(Entity? parent, Scene scene)
    {
        Unlink();
        Parent = parent;
        if (scene != Scene)
            SetSceneOfTree(scene);
        Siblings?.Add(this);
        MarkMoved();
    }

    private void Unlink()
    {
        // Young entities move and die most, and they stand last.
        if (Siblings is { } siblings && siblings.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);
    }

    private void SetSceneOfTree(Scene scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.SetSceneOfTree(scene);
    }
}
