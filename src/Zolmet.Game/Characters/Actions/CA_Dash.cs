/*
 * Moves the character at a forced velocity for dashTime seconds. OnStart fixes the speed, the
 * direction and the control flag for the whole dash, and each update pushes the velocity again,
 * scaled by speedCurve. OnStop leaves the character at run speed in the same direction and starts
 * the cooldown, which therefore counts from the end of the dash.
 */
namespace Zolmet.Game.Characters.Actions;

/// <summary>A short burst of speed along the move input, or along the aim when standing.</summary>
public sealed class CA_Dash : CharacterActionBase, IProgress
{
    /// <summary>The share of the dash speed over the course of the dash, from 0 to 1.</summary>
    public required Curve speedCurve;
    public required float dashTime;
    public float coolTime = 0.5f;
    public float staminaCost = 10;
    public string sfx = "";

    private float dashSpeed;
    private bool dashCanControl;
    private Vector3 dashDirection;
    private float lastEndTime = -999;

    public override ActionPriorities ActionPriority() => ActionPriorities.Dash;

    public override bool CanMove() => false;

    public override bool CanRun() => false;

    public override bool CanUseHand() => dashCanControl;

    public override bool CanControlAim() => dashCanControl;

    /// <summary>
    /// Stamina is not tested here but in OnStart, so a dash that reports ready can still refuse to
    /// start.
    /// </summary>
    public override bool IsReady() => !Running && Time.Now - lastEndTime >= coolTime;

    public Progress GetProgress() => ProgressOver(dashTime);

    protected override bool OnStart()
    {
        var character = characterController;
        if (character.CurrentStamina < staminaCost)
            return false;

        character.UseStamina(staminaCost);
        dashSpeed = character.DashSpeed;
        dashCanControl = character.DashCanControl;
        dashDirection =
            character.MoveInput == Vector3.Zero ? character.CurrentAimDirection : character.MoveInput.Normalized;
        // Applies the start of the curve at once, as the next push comes only with the first
        // update.
        Push(0);
        // Without aim control the player cannot turn the character during the dash, so it is made
        // to face the way it moves.
        if (!dashCanControl)
            character.movementControl.ForceTurnTo(dashDirection);
        AudioManager.Post(sfx, Entity);
        return true;
    }

    protected override void OnUpdateAction(float deltaTime)
    {
        // With a dashTime of 0.2, a timer of 0.05 reads the curve at 0.25.
        if (ActionTimer > dashTime || !Running)
            StopAction();
        else
            Push(Scalar.Clamp01(ActionTimer / dashTime));
    }

    protected override void OnStop()
    {
        characterController.SetForceMoveVelocity(characterController.CharacterRunSpeed * dashDirection);
        lastEndTime = Time.Now;
    }

    private void Push(float progress) =>
        characterController.SetForceMoveVelocity(dashSpeed * speedCurve.Evaluate(progress) * dashDirection);
}
