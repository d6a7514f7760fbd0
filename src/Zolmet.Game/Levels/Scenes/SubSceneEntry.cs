namespace Zolmet.Game.Levels.Scenes;

/// <summary>One area of a level, with its named places baked in so that they are known while it is not loaded.</summary>
public sealed class SubSceneEntry
{
    [SceneID]
    public required string sceneID;
    public string ambientSound = "e_Ambient_Default";
    public List<Location> cachedLocations = [];

    public SceneInfoEntry? Info => SceneInfoCollection.GetSceneInfo(sceneID);

    public SceneRecipe? SceneReference
    {
        get
        {
            if (Info is { } info)
                return info.SceneReference;
            Log.Warning("未找到场景" + sceneID + "的相关信息，获取SceneReference失败。");
            return null;
        }
    }

    public string DisplayName => Info?.DisplayName ?? sceneID;

    public string AmbientSound => ambientSound;

    public bool TryGetCachedPosition(string? locationPath, out Vector3 result)
    {
        foreach (var location in cachedLocations)
        {
            if (location.path != locationPath)
                continue;
            result = location.position;
            return true;
        }
        result = default;
        return false;
    }

    /// <summary>A named place: its path below the sub-scene's provider, and its label on the map if it has one.</summary>
    public sealed class Location
    {
        public required string path;
        public Vector3 position;
        public bool showInMap;
        public string displayName = "";

        public string DisplayName => displayName;

        public string DisplayNameRaw
        {
            get => displayName;
            set => displayName = value;
        }
    }
}
