/*
 * Turns the aim direction held at the start by an angle that grows with the elapsed time, and
 * releases the trigger on stop or pause.
 */
namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Sweeps the aim through an angle, looking around or spraying bullets.</summary>
public sealed class RotateAim : CharacterTask
{
    private const float AimDistance = 100;

    /// <summary>In degrees, clockwise from above.</summary>
    public float angle;

    public Param<Vector2> timeRange;
    public bool shoot;

    private Vector3 startDir;
    private float currentAngle;
    private float time;

    protected override void WhenStarted()
    {
        time = Draw(timeRange);
        startDir = Character.CurrentAimDirection;
        // Drops the aim target, which would otherwise compete with the sweep.
        Agent.SetTarget(null);
        if (shoot)
            PressTrigger();
    }

    protected override void Update()
    {
        // With an angle of 90 over 2 seconds, the aim has turned 22.5 degrees after 0.5. A time of
        // zero takes the full angle at once and avoids dividing by zero.
        currentAngle = time > 0 ? angle * Elapsed / time : angle;
        Character.SetAimPoint(Character.Entity.Position + Quaternion.Yaw(currentAngle) * startDir * AimDistance);
        if (shoot)
            PressTrigger();
        if (Elapsed > time)
            End(success: true);
    }

    protected override void WhenStopped() => ReleaseTrigger();

    protected override void WhenPaused() => ReleaseTrigger();
}
