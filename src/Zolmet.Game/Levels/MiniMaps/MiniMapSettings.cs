namespace Zolmet.Game.Levels.MiniMaps;

/// <summary>A level's map pictures: one for each sub-scene, and optionally one of the whole level.</summary>
public sealed class MiniMapSettings : Component
{
    public List<MapEntry> maps = [];
    public Vector3 combinedCenter;
    public float combinedSize;

    /// <summary>When set, the map shows this instead of the single pictures, and markers can be pinned on it.</summary>
    public Sprite? combinedSprite;

    public static MiniMapSettings? Instance
    {
        get => field.OrNone();
        private set;
    }

    public float PixelSize => MetresPerPixel(combinedSprite, combinedSize);

    public static bool TryGetWorldPosition(Vector3 minimapPosition, string? sceneID, out Vector3 result)
    {
        var map = Instance?.MapOf(sceneID);
        result = minimapPosition + (map?.mapWorldCenter ?? default);
        return map is not null;
    }

    /// <summary>Tells whether a scene has a map. The position comes back as it went in.</summary>
    public static bool TryGetMinimapPosition(Vector3 worldPosition, string? sceneID, out Vector3 result)
    {
        result = worldPosition;
        return Instance?.MapOf(sceneID) is not null;
    }

    /// <inheritdoc cref="TryGetMinimapPosition(Vector3, string?, out Vector3)"/>
    public static bool TryGetMinimapPosition(Vector3 worldPosition, out Vector3 result) =>
        TryGetMinimapPosition(worldPosition, SceneInfoCollection.GetSceneID(Stage.Active.BuildIndex), out result);

    public void Cache(MiniMapCenter center) =>
        MapOf(center.Entity.Scene.BuildIndex)?.mapWorldCenter = center.Entity.Position;

    internal MapEntry? MapOf(int sceneBuildIndex)
    {
        foreach (var map in maps)
        {
            if (sceneBuildIndex >= 0 && SceneInfoCollection.GetBuildIndex(map.sceneID) == sceneBuildIndex)
                return map;
        }
        return null;
    }

    protected override void WhenCreated()
    {
        foreach (var map in maps)
            map.offsetReference?.Entity.SetActive(false);
        Instance ??= this;
    }

    private static float MetresPerPixel(Sprite? sprite, float worldSize) =>
        sprite is { Size.X: > 0 } && worldSize > 0 ? worldSize / sprite.Size.X : -1;

    private MapEntry? MapOf(string? sceneID) =>
        string.IsNullOrEmpty(sceneID) ? null : maps.Find(map => map.sceneID == sceneID);

    /// <summary>The square picture of one sub-scene.</summary>
    public sealed class MapEntry
    {
        [SceneID]
        public required string sceneID;

        /// <summary>The metres that the picture's width covers.</summary>
        public float imageWorldSize;
        public Sprite? sprite;

        /// <summary>Its local position is where the picture lies among the level's others.</summary>
        public WorldSprite? offsetReference;
        public Vector3 mapWorldCenter;

        public float PixelSize => MetresPerPixel(sprite, imageWorldSize);

        public Vector2 Offset => offsetReference?.Entity.LocalPosition.XY ?? default;

        public SceneRecipe? SceneReference => SceneInfoCollection.GetSceneInfo(sceneID)?.SceneReference;
    }
}
