namespace Zolmet.Game.Base.Buildings;

/// <summary>The object of a placed building, or of the ghost that shows where one would go.</summary>
public sealed class Building : Component
{
    /// <summary>Keeps the markers of neighbours from touching.</summary>
    private const float MarkerInset = 0.02f;

    public required string id;

    /// <summary>The footprint in cells before any turn.</summary>
    public required GridCoord dimensions;
    public Entity? graphicsContainer;

    /// <summary>The working parts. A ghost creates them too, so nothing here may be a singleton or save.</summary>
    public Entity? functionContainer;
    public Entity? areaMesh;

    private BuildingManager.BuildingData? data;

    /// <summary>-1 for a ghost.</summary>
    public int GUID => data?.GUID ?? -1;

    public string ID => id;

    public GridCoord Dimensions => dimensions;

    public string DisplayNameKey => "Building_" + id;

    public string DescriptionKey => DisplayNameKey + "_Desc";

    public string DisplayName => DisplayNameKey.ToPlainText();

    public string Description => DescriptionKey.ToPlainText();

    public static string GetDisplayName(string id) => BuildingInfo.GetDisplayName(id);

    public static Quaternion TurnOf(BuildingRotation rotation) => Quaternion.Yaw((int)rotation * 90);

    /// <summary>From the lower-left cell to the middle of the footprint.</summary>
    public Vector3 GetOffset(BuildingRotation rotation) => new Footprint(dimensions, rotation, default).Center;

    public void Setup(BuildingManager.BuildingData data)
    {
        this.data = data;
        Entity.LocalRotation = TurnOf(data.Rotation);
        BuildingManager.OnBuildingDestroyed -= OnBuildingDestroyed;
        BuildingManager.OnBuildingDestroyed += OnBuildingDestroyed;
    }

    /// <summary>Makes this a ghost, which neither works nor blocks.</summary>
    public void SetupPreview()
    {
        functionContainer?.SetActive(false);
        foreach (var collider in graphicsContainer?.GetAllInChildren<Collider>(includeInactive: true) ?? [])
            collider.IsEnabled = false;
    }

    public void Release() => Entity.Destroy();

    protected override void WhenCreated()
    {
        graphicsContainer ??= FindUnsetContainer("Graphics", "未配置 Graphics Container");
        functionContainer ??= FindUnsetContainer("Function", "未配置 Function Container");
        areaMesh ??= CreateAreaMesh();
    }

    protected override void WhenDestroyed() => BuildingManager.OnBuildingDestroyed -= OnBuildingDestroyed;

    private Entity? FindUnsetContainer(string childName, string complaint)
    {
        Log.Error("建筑" + DisplayName + complaint);
        return Entity.Find(childName);
    }

    private Entity CreateAreaMesh()
    {
        var marker = GameplayDataSettings.Prefabs.BuildingBlockAreaMesh.Instantiate(Entity);
        marker.LocalPosition = Vector3.Zero;
        marker.LocalRotation = Quaternion.Identity;
        marker.LocalScale = new Vector3(dimensions.X - MarkerInset, 1, dimensions.Y - MarkerInset);
        marker.SetParent(functionContainer ?? Entity, keepWorldPose: true);
        return marker;
    }

    private void OnBuildingDestroyed(int guid)
    {
        if (guid == GUID)
            Release();
    }
}
