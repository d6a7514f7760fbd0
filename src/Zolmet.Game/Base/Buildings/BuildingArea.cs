namespace Zolmet.Game.Base.Buildings;

/// <summary>A rectangle of unit cells, aligned with the world, that shows its buildings and says where more fit.</summary>
public sealed class BuildingArea : Component
{
    public required string areaID;

    /// <summary>The cells from the middle one to each edge, the middle one included.</summary>
    public required GridCoord size;

    /// <summary>What blocks placement. It must leave out the ground, or the floor blocks every cell.</summary>
    public LayerMask physicsCollisionLayers = LayerMask.All;

    private readonly List<Building> activeBuildings = [];
    private readonly RayHit[] raycastHitBuffer = new RayHit[5];

    public string AreaID => areaID;

    public GridCoord Size => size;

    public int Width => size.X;

    public int Height => size.Y;

    public GridCoord CenterCoord => GridCoord.Under(Entity.Position);

    public GridCoord LowerLeftCorner => CenterCoord - size + GridCoord.One;

    public Footprint Cells => new(LowerLeftCorner, size + size - GridCoord.One);

    public BuildingManager.BuildingAreaData? AreaData => BuildingManager.GetOrCreateAreaData(areaID);

    public (Vector3 Point, Vector3 Normal) Plane => (Entity.Position, Entity.Rotation * Vector3.Up);

    /// <summary>The corner that centres a footprint on the cell under a point.</summary>
    public static GridCoord CursorToCoord(Vector3 point, GridCoord dimensions, BuildingRotation rotation)
    {
        var extent = dimensions.Turned(rotation);
        return GridCoord.Under(point) - new GridCoord(extent.X / 2, extent.Y / 2);
    }

    public static Vector3 CoordToWorldPosition(GridCoord coord, GridCoord dimensions, BuildingRotation rotation) =>
        new Footprint(dimensions, rotation, coord).Center;

    public bool IsPlacementWithinRange(GridCoord dimensions, BuildingRotation rotation, GridCoord coord) =>
        Cells.Contains(new Footprint(dimensions, rotation, coord));

    /// <summary>Whether a collider crosses the vertical line through the middle of any of the cells.</summary>
    public bool PhysicsCollide(
        GridCoord dimensions,
        BuildingRotation rotation,
        GridCoord coord,
        float castBeginHeight = 0,
        float castHeight = 2
    )
    {
        var footprint = new Footprint(dimensions, rotation, coord);
        for (var i = 0; i < footprint.CellCount; i++)
        {
            // A ray misses a collider that it starts inside, so each line is cast from both ends.
            var bottom = new Vector3(footprint[i].X, castBeginHeight, footprint[i].Y);
            var top = bottom + Vector3.Up * castHeight;
            if (Hits(bottom, Vector3.Up, castHeight) || Hits(top, Vector3.Down, castHeight))
                return true;
        }
        return false;
    }

    public Building? GetBuildingInstanceAt(GridCoord coord) =>
        AreaData?.GetBuildingAt(coord) is { } record ? FindShown(record.GUID) : null;

    public void Display(BuildingManager.BuildingData? building)
    {
        if (building is null)
            return;
        if (building.Info.Prefab is not { } template)
        {
            Log.Error($"The building {building.ID} has no template.");
            return;
        }
        activeBuildings.RemoveAll(each => !each.IsAlive());
        if (FindShown(building.GUID) is not null)
        {
            Log.Error(string.Format("重复显示建筑{0}({1})", building.Info.DisplayName, building.GUID));
            return;
        }

        // Created in place, for working parts that read their position as they wake.
        var turn = Entity.Rotation * Building.TurnOf(building.Rotation);
        var shown = template.Instantiate(building.GetTransformPosition(), turn, Entity);
        shown.Setup(building);
        activeBuildings.Add(shown);
    }

    public void RepaintAll()
    {
        ReleaseAllBuildings();
        foreach (var building in AreaData?.Buildings ?? [])
            Display(building);
    }

    public void ReleaseAllBuildings()
    {
        foreach (var building in activeBuildings)
            building.OrNone()?.Release();
        activeBuildings.Clear();
    }

    protected override void WhenCreated() => BuildingManager.OnBuildingBuilt += OnBuildingBuilt;

    protected override void WhenStarted() => RepaintAll();

    protected override void WhenDestroyed() => BuildingManager.OnBuildingBuilt -= OnBuildingBuilt;

    private void OnBuildingBuilt(int guid) => Display(BuildingManager.GetBuildingData(guid, areaID));

    private bool Hits(Vector3 origin, Vector3 direction, float distance) =>
        PhysicsWorld.RaycastAll(origin, direction, raycastHitBuffer, distance, physicsCollisionLayers) > 0;

    private Building? FindShown(int guid)
    {
        foreach (var building in activeBuildings)
        {
            if (building.IsAlive() && building.GUID == guid)
                return building;
        }
        return null;
    }
}
