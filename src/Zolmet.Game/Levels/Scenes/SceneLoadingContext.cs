namespace Zolmet.Game.Levels.Scenes;

/// <summary>What every loading event is told: the target scene, and where in it the character should stand.</summary>
public readonly record struct SceneLoadingContext(
    string sceneName,
    bool useLocation = false,
    MultiSceneLocation location = default
);
