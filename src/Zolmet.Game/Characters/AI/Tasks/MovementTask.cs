namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>An action that walks the character somewhere and halts it when it ends or is interrupted.</summary>
public abstract class MovementTask : CharacterTask
{
    /// <summary>The seconds after which the walk is given up.</summary>
    public Param<float> overTime = 8f;

    public bool overTimeReturnSuccess = true;
    public bool failIfNoPath;
    public bool retryIfNotFound;

    /// <summary>Without an aim target, the character looks where it is going.</summary>
    public bool syncDirectionIfNoAimTarget = true;

    protected bool IsOverTime => Elapsed > overTime.Value;
    protected bool IsFreeToLook => syncDirectionIfNoAimTarget && !Agent.aimTarget.IsAlive();

    protected abstract void RequestPath();

    protected override void WhenStarted() => RequestPath();

    protected override void WhenStopped() => Agent.StopMove();

    protected void LookAhead()
    {
        if (Character.CurrentMoveDirection != Vector3.Zero)
            Agent.AimAlong(Character.CurrentMoveDirection);
    }

    /// <summary>Ends the walk when it is over. A request that failed leaves the character idle, which counts as success.</summary>
    protected void CheckProgress()
    {
        if (Agent.WaitingForPathResult())
            return;

        if (Agent.ReachedEndOfPath() || !Agent.IsMoving())
            End(success: true);
        else if (!Agent.HasPath() && retryIfNotFound && !failIfNoPath)
            RequestPath();
        else if (!Agent.HasPath())
            End(success: !failIfNoPath);
    }
}
