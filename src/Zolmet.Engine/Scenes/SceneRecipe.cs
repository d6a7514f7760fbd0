namespace Zolmet.Engine.Scenes;

/// <summary>A named recipe that builds a scene under one root. It is also how code refers to a scene.</summary>
public sealed class SceneRecipe(string name, Action<Entity> recipe)
{
    private readonly Template template = Template.Plain(name, recipe);

    public string Name => template.Name;

    /// <summary>The position in the stage's list, or -1 when the recipe is not registered.</summary>
    public int BuildIndex => Stage.BuildIndexOf(this);

    /// <summary>The loaded copy, or <see cref="Scene.None"/>.</summary>
    public Scene LoadedScene => Stage.LoadedNamed(Name);

    /// <summary>A fresh dormant copy, from which locations, pictures and checks are derived.</summary>
    public Entity BuildDormant() => template.BuildDormant();

    public override string ToString() => Name;
}
