namespace Zolmet.Game.Levels.Scenes;

/// <summary>A scene as the game knows it: an id, its recipe, and the keys of its name and description.</summary>
public sealed class SceneInfoEntry(string id, SceneRecipe? sceneReference)
{
    public string id = id;
    public SceneRecipe? sceneReference = sceneReference;
    public string displayName = "";
    public string description = "";

    public SceneInfoEntry()
        : this("", null) { }

    public string ID => id;

    public SceneRecipe? SceneReference => sceneReference;

    /// <summary>-1 when the entry has no scene or its scene is not in the build.</summary>
    public int BuildIndex => sceneReference?.BuildIndex ?? -1;

    public string DisplayName => string.IsNullOrEmpty(displayName) ? id : displayName.ToPlainText();

    public string Description => description.ToPlainText();

    public bool IsLoaded => BuildIndex >= 0 && sceneReference is { LoadedScene.IsLoaded: true };
}
