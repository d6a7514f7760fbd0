/*
 * Picks one point at the start, asks the controller for a path to it, then each frame turns the
 * character and checks progress until it arrives or time runs out. While it has no aim target, the
 * character looks at the linked aim position or along its way.
 */
namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Walks to a random point in a ring around a centre.</summary>
public sealed class MoveToRandomPos : MovementTask
{
    private const float OnTheSpot = 0.1f;

    public bool useTransform;
    public bool setAimToPos;
    public Param<Vector3> aimPos;
    public Param<Vector3> centerPos;
    public Param<Entity?> centerTransform;
    public Param<float> radius;
    public Param<float> avoidRadius;

    /// <summary>The opening of the sector to choose from, which faces the character.</summary>
    public float randomAngle = 360;

    private Vector3 targetPoint;

    /// <summary>
    /// Falls back to the character's own position when the centre entity is unlinked or gone.
    /// </summary>
    private Vector3 Center =>
        !useTransform ? centerPos.Value
        : centerTransform.IsLinked && centerTransform.Value.OrNone() is { } center ? center.Position
        : Character.Entity.Position;

    protected override void RequestPath()
    {
        targetPoint = RandomPoint();
        Agent.MoveToPos(targetPoint);
    }

    protected override void Update()
    {
        if (IsOverTime)
        {
            End(overTimeReturnSuccess);
            return;
        }

        if (IsFreeToLook && setAimToPos && aimPos.IsLinked)
            Character.SetAimPoint(aimPos.Value);
        else if (IsFreeToLook)
            LookAhead();
        CheckProgress();
    }

    private Vector3 RandomPoint()
    {
        var center = Center;
        var toCenter = (center - Position).Flat;
        // Standing on the centre gives no direction to face, so a random one takes its place.
        if (toCenter.Length() < OnTheSpot)
            toCenter = Rand.InsideSphere.Flat;

        var turn = Quaternion.Yaw(Rand.Range(-randomAngle / 2, randomAngle / 2));
        // Negating the direction points the sector from the centre back towards the character.
        // With an angle of 90 and radii of 2 and 5, the point lies within 45 degrees of that line,
        // 2 to 5 away from the centre.
        return center + turn * -toCenter.Normalized * Rand.Range(avoidRadius.Value, radius.Value);
    }
}
