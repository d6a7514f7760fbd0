namespace Zolmet.Game.Quests;

/// <summary>The rule by which a quest or a task is tied to a scene.</summary>
internal static class SceneRequirement
{
    /// <summary>Whether the entry names a scene that can be loaded; any other entry requires nothing.</summary>
    public static bool Binds([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] SceneInfoEntry? scene) =>
        scene is { BuildIndex: >= 0 };

    public static bool IsMet(SceneInfoEntry? scene) => !Binds(scene) || scene.IsLoaded;
}
