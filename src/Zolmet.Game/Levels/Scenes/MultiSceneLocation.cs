namespace Zolmet.Game.Levels.Scenes;

/// <summary>A named place in a level: a sub-scene's id and a path below its locations provider.</summary>
public struct MultiSceneLocation(string sceneID, string locationName, string? displayName = null)
{
    [SceneID]
    public string sceneID = sceneID;
    public string locationName = locationName;
    public string? displayName = displayName;

    public string SceneID
    {
        readonly get => sceneID;
        set => sceneID = value;
    }

    public string LocationName
    {
        readonly get => locationName;
        set => locationName = value;
    }

    public readonly string DisplayName => GetDisplayName();

    public readonly SceneRecipe? Scene => SceneInfoCollection.GetSceneInfo(sceneID)?.SceneReference;

    public readonly Entity? LocationTransform => GetLocationTransform();

    public readonly string GetDisplayName() => displayName.ToPlainText();

    /// <summary>The place's entity, while its sub-scene is loaded.</summary>
    public readonly Entity? GetLocationTransform() => SceneLocationsProvider.GetLocation(Scene, locationName);

    /// <summary>The baked position, or failing that the live one.</summary>
    public readonly bool TryGetLocationPosition(out Vector3 result)
    {
        result = default;
        if (MultiSceneCore.Instance is not { } core)
            return false;
        if (core.TryGetCachedPosition(this, out result))
            return true;
        if (GetLocationTransform() is not { } live)
            return false;
        result = live.Position;
        return true;
    }
}
