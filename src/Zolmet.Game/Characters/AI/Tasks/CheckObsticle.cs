/*
 * Queues one line check with the level's brain and stays running until the callback brings the
 * answer, which is also noted on the controller.
 */
namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Has the level's brain check the line of fire to a target, and succeeds when it is blocked.</summary>
public sealed class CheckObsticle : CharacterTask
{
    private const float LineHeight = 0.4f;
    private const float BehindMuzzle = 0.1f;

    public bool useTransform;
    public Param<Entity?> targetTransform;
    public Param<Vector3> targetPoint;
    public bool alwaysSuccess;

    private readonly Action<bool> onCheckFinished;
    private bool waitingResult;

    public CheckObsticle() => onCheckFinished = OnCheckFinished;

    /// <summary>
    /// With a gun the line starts slightly behind the muzzle, so an obstacle right at its tip still
    /// lies ahead of the start.
    /// </summary>
    private Vector3 LineStart =>
        Character.GetGun()?.muzzle.OrNone() is { } muzzle
            ? muzzle.Position - muzzle.Forward * BehindMuzzle
            : Position + Vector3.Up * LineHeight;

    protected override void Update()
    {
        // Without a level or brain the task simply tries again next frame.
        if (waitingResult || LevelManager.Instance?.aiMainBrain is not { } brain)
            return;

        // Set before queuing, so that later frames do not queue the same check again.
        waitingResult = true;
        var target = Targets.PositionOf(useTransform, targetTransform, targetPoint);
        brain.AddCheckObsticleTask(LineStart, target + Vector3.Up * LineHeight, onCheckFinished);
    }

    protected override void WhenStopped() => waitingResult = false;

    private void OnCheckFinished(bool blocked)
    {
        // The answer may come frames later, when the controller no longer exists.
        if (!Agent.IsAlive())
            return;

        waitingResult = false;
        Agent.hasObsticleToTarget = blocked;
        End(blocked || alwaysSuccess);
    }
}
