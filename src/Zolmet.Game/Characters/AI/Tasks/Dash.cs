namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Dashes, unless the last dash was too recent. It succeeds either way and leaves the move input set.</summary>
public sealed class Dash : CharacterTask
{
    public DashDirectionModes directionMode;
    public Param<Entity?> targetTransform;

    /// <summary>Dashes to a random side of the target instead of at it.</summary>
    public bool verticle;

    public Param<Vector2> dashTimeSpaceRange;

    private float dashTimeSpace;
    private float lastDashTime = -999;

    /// <summary>How a dash picks its direction.</summary>
    public enum DashDirectionModes
    {
        random = 0,
        targetTransform = 1,
    }

    public override string Description => "Dash";

    protected override void WhenInitialized() => dashTimeSpace = Draw(dashTimeSpaceRange);

    protected override void WhenStarted()
    {
        if (Time.Now - lastDashTime >= dashTimeSpace)
            Launch();
        End(success: true);
    }

    private void Launch()
    {
        lastDashTime = Time.Now;
        dashTimeSpace = Draw(dashTimeSpaceRange);
        if (PickDirection() is not { } direction)
            return;

        Character.SetMoveInput(direction);
        Character.Dash();
    }

    private Vector3? PickDirection()
    {
        if (directionMode == DashDirectionModes.random)
            return Rand.InsideCircle.Normalized.OnGround;
        if (targetTransform.Value.OrNone() is not { } target)
            return null;

        var toTarget = (target.Position - Position).Flat.Normalized;
        return verticle ? Vector3.Cross(toTarget, Vector3.Up) * (Rand.Value > 0.5f ? 1 : -1) : toTarget;
    }
}
