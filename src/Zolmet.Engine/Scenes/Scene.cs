namespace Zolmet.Engine.Scenes;

/// <summary>One loaded copy of a scene recipe. It owns its entities, which are destroyed when it is unloaded.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex = -1, bool isLoaded = true)
    {
        Name = name;
        BuildIndex = buildIndex;
        IsLoaded = isLoaded;
    }

    /// <summary>Where prototypes are, and the answer when no loaded scene matches.</summary>
    public static Scene None { get; } = new("", isLoaded: false);

    public string Name { get; }

    /// <summary>The recipe's position in the stage's list, or -1.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    public ReadOnlyList<Entity> Roots => new(RootList);

    internal List<Entity> RootList { get; } = [];

    public override string ToString() => Name;
}
