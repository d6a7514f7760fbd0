namespace Zolmet.Game.Characters.Spawning;

/// <summary>A set of places for spawners to choose from.</summary>
public sealed class Points : Component
{
    public List<Vector3> points = [];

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
            var index = Rand.Range(0, remaining.Count);
            drawn.Add(ToWorld(remaining[index]));
            remaining.RemoveAt(index);
        }
        return drawn;
    }

    private Vector3 ToWorld(Vector3 point) => worldSpace ? point : Entity.ToWorldPoint(point);
}
