/*
 * Keeps a static list of providers and resolves a scene plus a slash-separated path to an entity.
 * Lookups by recipe or scene id narrow down to a build index, and the first provider in a scene
 * with that index walks the path. TryGetPath and GetAllPathsAndItsPosition go the other way, from
 * entity to path.
 */
namespace Zolmet.Game.Levels.Scenes;

/// <summary>The root of a sub-scene's named places. Its descendants are found by paths such as "Exits/North".</summary>
public sealed class SceneLocationsProvider : Component
{
    private static readonly List<SceneLocationsProvider> activeProviders = [];

    public static IReadOnlyList<SceneLocationsProvider> ActiveProviders => activeProviders;

    public static SceneLocationsProvider? GetProviderOfScene(SceneRecipe? sceneReference) =>
        sceneReference is null ? null : GetProviderOfScene(sceneReference.BuildIndex);

    public static SceneLocationsProvider? GetProviderOfScene(Scene scene) => GetProviderOfScene(scene.BuildIndex);

    public static SceneLocationsProvider? GetProviderOfScene(int sceneBuildIndex)
    {
        foreach (var provider in activeProviders)
        {
            if (provider.Entity.Scene.BuildIndex == sceneBuildIndex)
                return provider;
        }
        return null;
    }

    /// <summary>
    /// A recipe outside the build has a negative index and yields null without a search.
    /// </summary>
    public static Entity? GetLocation(SceneRecipe? sceneReference, string name) =>
        sceneReference is { BuildIndex: >= 0 and var index } ? GetLocation(index, name) : null;

    public static Entity? GetLocation(int sceneBuildIndex, string name) =>
        GetProviderOfScene(sceneBuildIndex)?.GetLocation(name);

    public static Entity? GetLocation(string sceneID, string name) =>
        SceneInfoCollection.GetSceneInfo(sceneID) is { } info ? GetLocation(info.BuildIndex, name) : null;

    /// <summary>
    /// Empty segments are dropped, so "Exits//North" equals "Exits/North" and an empty path yields
    /// the provider's own entity. A name that is not found makes the whole result null.
    /// </summary>
    public Entity? GetLocation(string path)
    {
        var place = Entity;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            place = place?.Find(name);
        return place;
    }

    public bool TryGetPath(Entity transform, out string path)
    {
        path = "";
        if (!transform.IsUnder(Entity))
            return false;
        // Climbs from the entity and puts each parent's name in front: for North under Exits the
        // path is "North", then "Exits/North".
        for (var step = transform; step is not null && step != Entity; step = step.Parent)
            path = step == transform ? step.Name : $"{step.Name}/{path}";
        return true;
    }

    /// <summary>Every place below the provider. A level's baked locations are made from this.</summary>
    public List<(string path, Vector3 worldPosition, Entity entity)> GetAllPathsAndItsPosition()
    {
        List<(string, Vector3, Entity)> places = [];
        Stack<Entity> pending = new([Entity]);
        while (pending.TryPop(out var parent))
        {
            foreach (var child in parent.Children)
            {
                TryGetPath(child, out var path);
                places.Add((path, child.Position, child));
                pending.Push(child);
            }
        }
        return places;
    }

    /// <summary>
    /// Registration follows creation and destruction, not enabling, so a provider disabled later is
    /// still found.
    /// </summary>
    protected override void WhenCreated() => activeProviders.Add(this);

    protected override void WhenDestroyed() => activeProviders.Remove(this);
}
