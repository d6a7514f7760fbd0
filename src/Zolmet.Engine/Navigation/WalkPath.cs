namespace Zolmet.Engine.Navigation;

/// <summary>The answer to a path request.</summary>
public sealed class WalkPath
{
    /// <summary>Followers steer at a waypoint a little way ahead, so sparse ones would have them cut corners.</summary>
    private const float WaypointSpacing = 1;

    private readonly List<Vector3> waypoints = [];

    /// <summary>True when there is no way; the only waypoint is then the start.</summary>
    public bool HasError { get; private set; }

    /// <summary>World positions from first to last, never fewer than one.</summary>
    public IReadOnlyList<Vector3> Waypoints => waypoints;

    internal void Begin(Vector3 start, bool hasError = false)
    {
        HasError = hasError;
        waypoints.Clear();
        waypoints.Add(start);
    }

    internal void LineTo(Vector3 end)
    {
        var start = waypoints[^1];
        var pieces = (int)MathF.Ceiling(Vector3.Distance(start, end) / WaypointSpacing);
        for (var i = 1; i <= pieces; i++)
            waypoints.Add(Vector3.Lerp(start, end, (float)i / pieces));
    }
}
