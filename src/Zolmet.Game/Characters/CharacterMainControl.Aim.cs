/*
 * Keeps the player's or AI's aiming and movement input and turns it into what the character does
 * with it. The setters store input or pass it to movementControl, Trigger decides whether a press
 * reaches the held item, and GetCurrentAimPoint combines the stored aim point with the recoil
 * offset and limits it to the aim range. Recoil builds up through AddRecoil and fades through
 * RecoverFromRecoil. The trigger block is shared with Dash, which raises disableTriggerTimer.
 */
namespace Zolmet.Game.Characters;

public sealed partial class CharacterMainControl
{
    /// <summary>
    /// Stands in when the aim type has no weapon or skill to supply a range.
    /// </summary>
    private const float defaultAimRange = 8;
    private const float MaxRecoilOffset = 1.5f;
    private const float RecoilRecoverySpeed = 2.5f;
    private const float MoveabilityToSteerShots = 0.5f;

    private bool runInput;
    private bool adsInput;
    private AimTypes aimType;
    private Vector3 inputAimPoint;
    /// <summary>
    /// An offset in world space, added to the input point when the aim is read, so the stored input
    /// itself is not disturbed.
    /// </summary>
    private Vector3 recoilAimOffset;
    /// <summary>
    /// While this is above zero, Trigger treats the trigger as not pressed.
    /// </summary>
    private float disableTriggerTimer;

    public event Action<ZolmetItemAgent>? OnShootEvent;

    public AimTypes AimType => aimType;
    /// <summary>
    /// The raw input, without the recoil and the range limit that GetCurrentAimPoint applies.
    /// </summary>
    public Vector3 InputAimPoint => inputAimPoint;
    public Vector3 CurrentAimDirection => modelRoot.Forward;
    public Vector3 CurrentMoveDirection => movementControl.CurrentMoveDirectionXZ;
    public Vector3 MoveInput => movementControl.MoveInput;
    public bool Running => movementControl.Running;
    /// <summary>
    /// Aiming down sights yields to a running action and to running, but the input is remembered
    /// and takes effect again when they end.
    /// </summary>
    public bool IsInAds => adsInput && currentAction is not { Running: true } && !Running;
    public float AnimationMoveSpeedValue => movementControl.GetMoveAnimationValue();
    public Vector2 AnimationLocalMoveDirectionValue => movementControl.GetLocalMoveDirectionAnimationValue();
    public Entity? RightHandSocket => characterModel.OrNone()?.RightHandSocket;

    /// <summary>What the aim is measured from: the hand that holds the item, or the body itself.</summary>
    public Entity CurrentUsingAimSocket => GetMeleeWeapon() is null ? agentHolder.CurrentUsingSocket ?? Entity : Entity;

    public bool NeedToSearchTarget =>
        InputManager.InputDevice == InputManager.InputDevices.touch
        && (GetGun() is not null || GetMeleeWeapon() is not null);

    /// <summary>A character that is pinned or stunned shoots where its gun points, not where it would like to.</summary>
    internal bool CanSteerShots => CharacterMoveability > MoveabilityToSteerShots;

    public void SetMoveInput(Vector3 moveInput) => movementControl.SetMoveInput(moveInput);

    public void SetForceMoveVelocity(Vector3 velocity) => movementControl.SetForceMoveVelocity(velocity);

    public void SetRunInput(bool value) => runInput = value;

    public void SetAdsInput(bool value) => adsInput = value;

    public void SetAimType(AimTypes value) => aimType = value;

    public void SetAimPoint(Vector3 point) => inputAimPoint = point;

    /// <summary>The fire command. Running, or a dash that cannot be steered, lets go of the trigger.</summary>
    public void Trigger(bool trigger, bool triggerThisFrame, bool releaseThisFrame)
    {
        // Both press flags are cleared, yet the release flag still goes through below, so the held
        // item learns that the trigger was let go.
        if (Running || disableTriggerTimer > 0)
            trigger = triggerThisFrame = false;
        else if (trigger && CanSteerShots)
            movementControl.ForceSetAimDirectionToAimPoint();
        agentHolder.SetTrigger(trigger, triggerThisFrame, releaseThisFrame);
    }

    public void TriggerShootEvent(ZolmetItemAgent shootByAgent) => OnShootEvent?.Invoke(shootByAgent);

    public bool IsAiming() => !Running && (currentAction is not { Running: true } action || action.CanControlAim());

    /// <summary>
    /// A gun's range comes before a melee weapon's. A missing weapon or skill, or another aim type,
    /// gives null and so falls back to 8.
    /// </summary>
    public float GetAimRange() =>
        aimType switch
        {
            AimTypes.normalAim => GetGun()?.AimRange ?? GetMeleeWeapon()?.AttackRange,
            AimTypes.characterSkill => skillAction.characterSkillKeeper.Skill?.SkillContext.castRange,
            AimTypes.handheldSkill => agentHolder.Skill?.Skill.OrNone()?.SkillContext.castRange,
            _ => null,
        } ?? defaultAimRange;

    /// <summary>The point aimed at, pushed by recoil and pulled back into the aim range.</summary>
    public Vector3 GetCurrentAimPoint() =>
        Vector3.MoveTowards(Entity.Position, inputAimPoint + recoilAimOffset, Math.Max(GetAimRange(), 0));

    /// <summary>
    /// Recoil pushes along the level part of the aim direction and adds up to a limit: 1.2 plus 0.5
    /// the same way would be 1.7 and is cut to 1.5.
    /// </summary>
    internal void AddRecoil(float distance) =>
        recoilAimOffset = (recoilAimOffset + CurrentAimDirection.Flat.Normalized * distance).ClampLength(
            MaxRecoilOffset
        );

    /// <summary>
    /// MoveTowards stops at zero without overshooting; a full offset of 1.5 at 2.5 per second is
    /// gone after 0.6 seconds.
    /// </summary>
    private void RecoverFromRecoil(float deltaTime) =>
        recoilAimOffset = Vector3.MoveTowards(recoilAimOffset, Vector3.Zero, RecoilRecoverySpeed * deltaTime);
}
