namespace Zolmet.Game.Characters.AI;

/// <summary>Turns a destination into movement input: asks for a path, then steers from waypoint to waypoint.</summary>
public sealed class AI_PathControl : Component
{
    public required PathRequester pathRequester;
    public CharacterMainControl? controller;

    /// <summary>A waypoint nearer than this counts as reached; the character also slows down over this distance.</summary>
    public float nextWaypointDistance = 3;

    public float stopDistance = 0.2f;

    private readonly Action<WalkPath> onPathComplete;
    private WalkPath? path;
    private int currentWaypoint;
    private bool reachedEndOfPath;
    private bool moving;
    private bool waitingForPathResult;

    public AI_PathControl() => onPathComplete = OnPathComplete;

    public bool HasPath => path is not null;
    public bool ReachedEndOfPath => reachedEndOfPath;
    public bool Moving => moving;
    public bool WaitingForPathResult => waitingForPathResult;

    /// <summary>The character keeps its last input until the answer comes, so a chaser does not stutter.</summary>
    public void MoveToPos(Vector3 pos)
    {
        reachedEndOfPath = false;
        path = null;
        pathRequester.Request(Entity.Position, pos, onPathComplete);
        waitingForPathResult = true;
    }

    /// <summary>Halts the character. A path that is still to arrive will be followed all the same.</summary>
    public void StopMove()
    {
        path = null;
        Steer(Vector3.Zero);
        waitingForPathResult = false;
    }

    public void OnPathComplete(WalkPath path)
    {
        waitingForPathResult = false;
        if (path.HasError)
            return;

        this.path = path;
        currentWaypoint = 0;
        moving = true;
    }

    protected override void Update()
    {
        moving = path is not null;
        if (path is null)
            return;

        var toWaypoint = PassReachedWaypoints(path.Waypoints);
        var distance = toWaypoint.Length();
        reachedEndOfPath = distance < nextWaypointDistance;
        if (reachedEndOfPath && distance < stopDistance)
        {
            path = null;
            Steer(Vector3.Zero);
            return;
        }

        Steer(toWaypoint.Normalized * (reachedEndOfPath ? MathF.Sqrt(distance / nextWaypointDistance) : 1));
    }

    /// <summary>Moves on to the first waypoint not yet reached, or else the last, and gives the way to it.</summary>
    private Vector3 PassReachedWaypoints(IReadOnlyList<Vector3> waypoints)
    {
        var position = Entity.Position;
        while (
            currentWaypoint < waypoints.Count - 1
            && (
                Vector3.Distance(position, waypoints[currentWaypoint]) < nextWaypointDistance
                || IsLeftStart(position, waypoints)
            )
        )
            currentWaypoint++;
        return waypoints[currentWaypoint] - position;
    }

    /// <summary>
    /// A path begins where the character stood when it asked, and the answer comes a frame or more later. In a slow
    /// frame a runner covers more than a waypoint's reach meanwhile, and would turn back to the spot it asked from
    /// unless a start already left behind along the way counts as passed.
    /// </summary>
    private bool IsLeftStart(Vector3 position, IReadOnlyList<Vector3> waypoints) =>
        currentWaypoint == 0 && Vector3.Dot((position - waypoints[0]).Flat, (waypoints[1] - waypoints[0]).Flat) > 0;

    private void Steer(Vector3 input) => controller.OrNone()?.SetMoveInput(input);
}
