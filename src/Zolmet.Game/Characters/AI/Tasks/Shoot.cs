/*
 * Draws a duration at the start, then presses or holds the trigger each frame until it has passed,
 * and lets go on stop or pause.
 */
namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Holds the trigger for a while, pressing it anew at intervals so that semi-automatic guns keep firing.</summary>
public sealed class Shoot : CharacterTask
{
    public Param<Vector2> shootTimeRange;
    public float semiTimeSpace = 0.35f;

    private float shootTime;
    private float semiTimer;

    public override string Description => $"Shoot {shootTimeRange.Value.X}to{shootTimeRange.Value.Y} sec.";

    protected override void WhenStarted()
    {
        // Starts full, so the first update presses again.
        semiTimer = semiTimeSpace;
        PressTrigger();
        shootTime = Draw(shootTimeRange);
        if (shootTime <= 0)
            End(success: true);
    }

    protected override void Update()
    {
        semiTimer += Time.Delta;
        // Presses fall on whole frames: at 0.1 seconds a frame, a spacing of 0.35 gives one every
        // fourth frame.
        if (semiTimer >= semiTimeSpace)
        {
            semiTimer = 0;
            PressTrigger();
        }
        else
        {
            HoldTrigger();
        }

        if (Elapsed >= shootTime)
            End(success: true);
    }

    protected override void WhenStopped() => ReleaseTrigger();

    protected override void WhenPaused() => ReleaseTrigger();
}
