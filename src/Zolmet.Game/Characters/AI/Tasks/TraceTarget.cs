/*
 * Follows a target by asking for a new path whenever the timer runs out, and checks the current
 * walk on the frames between. It ends on coming within the stop distance, on running out of time,
 * or when that check ends it.
 */
namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Chases an entity or a place, planning afresh at short intervals.</summary>
public sealed class TraceTarget : MovementTask
{
    public bool traceTargetTransform = true;
    public Param<Vector3> centerPosition;
    public Param<Entity?> centerTransform;
    public Param<float> stopDistance;
    public float recalculatePathTimeSpace = 0.15f;

    private float recalculatePathTimer = 0.15f;

    /// <summary>
    /// Read anew at each use, so the chase follows a moving entity.
    /// </summary>
    private Vector3 TargetPosition => Targets.PositionOf(traceTargetTransform, centerTransform, centerPosition);

    protected override void RequestPath() => Agent.MoveToPos(TargetPosition);

    protected override void Update()
    {
        if (IsOverTime || Vector3.Distance(Position, TargetPosition) < stopDistance.Value)
        {
            End(overTimeReturnSuccess);
            return;
        }

        recalculatePathTimer -= Time.Delta;
        if (recalculatePathTimer <= 0)
        {
            recalculatePathTimer = recalculatePathTimeSpace;
            RequestPath();
        }
        else
        {
            CheckProgress();
        }

        // The progress check above may have ended the task, and then the aim is left alone.
        if (IsRunning && IsFreeToLook)
            LookAhead();
    }
}
