namespace Zolmet.Game.Characters.Spawning;

/// <summary>A set of places for spawners to choose from.</summary>
public sealed class Points : Component
{
    public List<Vector3> points = [];

    /// <summary>The point that an authoring tool has selected; -1 for none.</summary>
    public int lastSelectedPointIndex = -1;

    /// <summary>When false, the points are local to the entity.</summary>
    public bool worldSpace = true;

    /// <summary>The point in world space; the origin for an index past the end.</summary>
    public Vector3 GetPoint(int index) => index < points.Count ? ToWorld(points[index]) : Vector3.Zero;

    public Vector3 GetRandomPoint() => GetPoint(Rand.Range(0, points.Count));

    /// <summary>Distinct points in world space, in the order drawn; fewer when the set runs out.</summary>
    public List<Vector3> GetRandomPoints(int count)
    {
        List<Vector3> remaining = [.. points];
        List<Vector3> drawn = [];
        while (drawn.Count < count && remaining.Count > 0)
        {
            int index = Rand.Range(0, remaining.Count);
            drawn.Add(ToWorld(remaining[index]));
            remaining.RemoveAt(index);
        }
        return drawn;
    }

    public void SetYtoZero()
    {
        for (int i = 0; i < points.Count; i++)
            points[i] = points[i].Flat;
    }

    public void RemoveAllPoints() => points.Clear();

    public void SendPointsChangedMessage() => Entity.Get<IOnPointsChanged>()?.OnPointsChanged();

    private Vector3 ToWorld(Vector3 point) => worldSpace ? point : Entity.ToWorldPoint(point);
}
