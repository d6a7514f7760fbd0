/*
 * Holds the editable values that describe a map point and keeps it in PointsOfInterests from
 * WhenEnabled to WhenDisabled. The map asks for them through IPointOfInterest, and clicks come
 * back out as OnClicked. Create builds such a point in code; Setup changes one and registers it
 * anew, while the property setters, SetColor and SetupMultiSceneLocation change values without
 * telling the registry.
 */
namespace Zolmet.Game.Levels.MiniMaps;

/// <summary>A marker on the map for as long as it is enabled: the player, an exit, a place's name, a quest's area.</summary>
public sealed class SimplePointOfInterest : Component, IPointOfInterest
{
    public Sprite? icon;
    public Color color = Color.White;
    public Color shadowColor = Color.White;
    public float shadowDistance;

    /// <summary>The text key of the caption.</summary>
    public string? displayName = "";

    /// <summary>Whether it shows on the map of whichever sub-scene is loaded.</summary>
    public bool followActiveScene;

    [SceneID]
    public string? overrideSceneID;
    public bool isArea;
    public float areaRadius;
    public float scaleFactor = 1;
    public bool hideIcon;

    public event Action<PointerEvent>? OnClicked;

    /// <summary>
    /// The loaded active sub-scene wins when followActiveScene is set; otherwise overrideSceneID
    /// decides, and an empty one gives -1, which means the scene the point lives in. While no
    /// sub-scene is loaded, a following point also falls back to overrideSceneID.
    /// </summary>
    public int OverrideScene =>
        followActiveScene && MultiSceneCore.ActiveSubScene is { IsLoaded: true } active ? active.BuildIndex
        : string.IsNullOrEmpty(overrideSceneID) ? -1
        : SceneInfoCollection.GetBuildIndex(overrideSceneID);

    public Sprite? Icon => icon;
    public string? DisplayName => displayName.ToPlainText();
    public Color Color
    {
        get => color;
        set => color = value;
    }
    public Color ShadowColor
    {
        get => shadowColor;
        set => shadowColor = value;
    }
    public float ShadowDistance
    {
        get => shadowDistance;
        set => shadowDistance = value;
    }
    public bool IsArea
    {
        get => isArea;
        set => isArea = value;
    }
    public float AreaRadius
    {
        get => areaRadius;
        set => areaRadius = value;
    }
    public bool HideIcon
    {
        get => hideIcon;
        set => hideIcon = value;
    }
    public float ScaleFactor
    {
        get => scaleFactor;
        set => scaleFactor = value;
    }

    /// <summary>Makes a point in the level's main scene, where it outlives its sub-scene.</summary>
    public static SimplePointOfInterest Create(
        Vector3 position,
        string sceneID,
        string displayName,
        Sprite? icon = null,
        bool hideIcon = false
    )
    {
        var entity = Entity.Create("POI_" + displayName);
        entity.Position = position;
        MultiSceneCore.MoveToMainScene(entity);
        // The fields are set before Add, since enabling the component registers it and handlers
        // may read them at once.
        return entity.Add(
            new SimplePointOfInterest
            {
                overrideSceneID = sceneID,
                displayName = displayName,
                icon = icon,
                hideIcon = hideIcon,
            }
        );
    }

    /// <summary>Without an icon the point keeps the one it has.</summary>
    public void Setup(
        Sprite? icon = null,
        string? displayName = null,
        bool followActiveScene = false,
        string? overrideSceneID = null
    )
    {
        this.icon = icon ?? this.icon;
        // Unlike the icon, these three are overwritten even when omitted: Setup(icon) alone leaves
        // no caption, no following and no override scene.
        this.displayName = displayName;
        this.followActiveScene = followActiveScene;
        this.overrideSceneID = overrideSceneID;
        PointsOfInterests.Reregister(this);
    }

    public void SetColor(Color value) => color = value;

    public bool SetupMultiSceneLocation(MultiSceneLocation location, bool moveToMainScene = true)
    {
        // A location that cannot be resolved leaves the point as it was.
        if (!location.TryGetLocationPosition(out var position))
            return false;
        Entity.Position = position;
        overrideSceneID = location.sceneID;
        if (moveToMainScene)
            MultiSceneCore.MoveToMainScene(Entity);
        return true;
    }

    public void NotifyClicked(PointerEvent e) => OnClicked?.Invoke(e);

    protected override void WhenEnabled() => PointsOfInterests.Register(this);

    /// <summary>
    /// Needed because CleanUp removes only destroyed points, and a disabled one would stay listed.
    /// </summary>
    protected override void WhenDisabled() => PointsOfInterests.Unregister(this);
}
