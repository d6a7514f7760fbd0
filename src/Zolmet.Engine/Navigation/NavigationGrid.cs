using Zolmet.Engine.Physics.Geometry;

namespace Zolmet.Engine.Navigation;

/// <summary>
/// The walkable ground of a scene: a level, world-aligned rectangle centred on the entity, less the scenery and the
/// cuts that stand on it. It is derived when the scene starts and follows their later changes.
/// </summary>
public sealed class NavigationGrid : Component
{
    /// <summary>How far from a blocked start or an unreachable goal a path may begin or end instead.</summary>
    private const float Leeway = 5;

    /// <summary>How far above or below the ground a place still belongs to this grid.</summary>
    private const float Headroom = 10;

    private readonly Dictionary<Component, Shape> obstacles = [];
    private readonly HashSet<Component> changed = [];
    private Baked? baked;

    /// <summary>The extent along x and z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The layers whose solid, bodiless colliders are in the way.</summary>
    public LayerMask Mask { get; init; } = LayerMask.All;

    /// <summary>The distance that paths keep from obstacles.</summary>
    public float AgentRadius { get; init; } = 0.4f;

    public float AgentHeight { get; init; } = 1.2f;

    /// <summary>A gap is sure to be found when it is this much wider than the agent.</summary>
    public float CellSize { get; init; } = 0.5f;

    internal bool Covers(Vector3 position)
    {
        var offset = Vector3.Abs(position - Entity.Position);
        return offset.X <= Size.X / 2 && offset.Z <= Size.Y / 2 && offset.Y <= Headroom;
    }

    internal bool IsWalkable(Vector3 position)
    {
        var map = Current().Map;
        return map.IsOpen(map.CellAt(position));
    }

    internal bool CanReach(Vector3 from, Vector3 to, float within) => FindEnds(from, to, within, out _, out _);

    /// <summary>Fills in the path when there is one, and returns the number of cells searched.</summary>
    internal int Search(Vector3 from, Vector3 to, WalkPath path)
    {
        if (!FindEnds(from, to, Leeway, out var start, out var goal))
            return 0;

        var (map, _, search) = Current();
        var first = map.CellAt(from) == start ? map.OnGround(from) : map.CenterOf(start);
        var last = map.CellAt(to) == goal ? map.OnGround(to) : map.CenterOf(goal);
        path.Begin(map.OnGround(from));
        path.LineTo(first);
        return search.Extend(path, first, last);
    }

    internal void NoteChange(Component obstacle)
    {
        if (baked is not null)
            changed.Add(obstacle);
    }

    protected override void WhenEnabled()
    {
        Pathfinder.Add(this);
        PhysicsWorld.ColliderChanged += NoteColliderChange;
    }

    protected override void WhenStarted() => Current();

    protected override void WhenDisabled()
    {
        Pathfinder.Remove(this);
        PhysicsWorld.ColliderChanged -= NoteColliderChange;
        baked = null;
        obstacles.Clear();
        changed.Clear();
    }

    private void NoteColliderChange(Collider collider)
    {
        if (obstacles.ContainsKey(collider) || IsObstacle(collider))
            NoteChange(collider);
    }

    private bool IsObstacle(Collider collider) =>
        collider is { IsInWorld: true, IsTrigger: false, BlocksPaths: true, Body: null }
        && Mask.Contains(collider.Entity.Layer);

    private bool FindEnds(Vector3 from, Vector3 to, float within, out int start, out int goal)
    {
        var regions = Current().Regions;
        start = regions.NearestCell(from, Leeway, WalkRegions.Any);
        goal = start == WalkMap.Nowhere ? WalkMap.Nowhere : regions.NearestCell(to, within, regions.Of(start));
        return goal != WalkMap.Nowhere;
    }

    private Baked Current()
    {
        PhysicsWorld.Refresh();
        baked ??= Bake();
        foreach (var obstacle in changed)
            Restamp(baked.Map, obstacle);
        changed.Clear();
        baked.Regions.Refresh();
        return baked;
    }

    private Baked Bake()
    {
        var map = new WalkMap(Entity.Position, Size, CellSize, AgentRadius, AgentHeight);
        var reach = new Vector3(Size.X / 2 + AgentRadius, AgentHeight, Size.Y / 2 + AgentRadius);
        foreach (var collider in PhysicsWorld.Near(Entity.Position - reach, Entity.Position + reach, Mask))
            Restamp(map, collider);
        foreach (var cut in Pathfinder.Cuts)
            Restamp(map, cut);
        return new Baked(map, new WalkRegions(map), new PathSearch(map));
    }

    private void Restamp(WalkMap map, Component obstacle)
    {
        if (obstacles.Remove(obstacle, out var old))
            map.Unblock(old);

        Shape? current = obstacle switch
        {
            Collider collider when IsObstacle(collider) => collider.Shape,
            NavigationCut { IsActiveAndEnabled: true } cut => cut.Shape,
            _ => null,
        };
        if (current is { } shape && map.Block(shape))
            obstacles.Add(obstacle, shape);
    }

    private sealed record Baked(WalkMap Map, WalkRegions Regions, PathSearch Search);
}
