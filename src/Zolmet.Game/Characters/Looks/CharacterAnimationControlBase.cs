/*
 * Follows the character set on a CharacterModel through its events. Update passes speed and
 * direction to the animator, lets the subclass set its pose through UpdatePose, and then advances
 * the attack layer. An attack event asks ReactsToAttack, starts a timer and fires the trigger; the
 * layer's weight then follows the curve until attackTime is over. A subclass that overrides
 * WhenCreated, Update or WhenDestroyed must call the base.
 */
namespace Zolmet.Game.Characters.Looks;

/// <summary>Feeds a model's animator with the character's movement, and fades its attack layer over each attack.</summary>
public abstract class CharacterAnimationControlBase : Component
{
    protected static readonly int hash_HandState = Animator.Hash("HandState");
    protected static readonly int hash_Dashing = Animator.Hash("Dashing");
    private static readonly int hash_MoveSpeed = Animator.Hash("MoveSpeed");
    private static readonly int hash_MoveDirX = Animator.Hash("MoveDirX");
    private static readonly int hash_MoveDirY = Animator.Hash("MoveDirY");
    private static readonly int hash_Attack = Animator.Hash("Attack");

    public CharacterModel? characterModel;
    public required Animator animator;
    public float attackTime = 0.3f;

    /// <summary>The weight of the attack layer over the course of an attack, from 0 to 1.</summary>
    public required Curve attackLayerWeightCurve;

    /// <summary>
    /// Below 0 until the layer is found; while it is missing, each call looks it up again and sets
    /// no weight.
    /// </summary>
    private int attackLayer = -1;
    private bool attacking;
    private float attackTimer;
    private float weight;

    protected CharacterMainControl? characterMainControl { get; private set; }

    /// <summary>Whether a swing or shot at this moment plays the attack layer.</summary>
    protected abstract bool ReactsToAttack { get; }

    protected abstract void UpdatePose(CharacterMainControl character);

    protected void SetAttackLayerWeight(float value)
    {
        weight = value;
        if (attackLayer < 0)
            attackLayer = animator.FindLayer("MeleeAttack");
        if (attackLayer >= 0)
            animator.SetLayerWeight(attackLayer, value);
    }

    protected override void WhenCreated()
    {
        characterModel ??= Entity.Require<CharacterModel>();
        characterModel.OnCharacterSetEvent += OnCharacterSet;
        characterModel.OnAttackOrShootEvent += OnAttack;
        // The character may have been set before the subscription, in which case its event has
        // been missed.
        OnCharacterSet();
    }

    protected override void Update()
    {
        if (!characterMainControl.IsAlive())
            return;

        var direction = characterMainControl.AnimationLocalMoveDirectionValue;
        animator.SetFloat(hash_MoveSpeed, characterMainControl.AnimationMoveSpeedValue);
        animator.SetFloat(hash_MoveDirX, direction.X);
        animator.SetFloat(hash_MoveDirY, direction.Y);
        UpdatePose(characterMainControl);
        UpdateAttackLayer();
    }

    protected override void WhenDestroyed()
    {
        characterModel?.OnCharacterSetEvent -= OnCharacterSet;
        characterModel?.OnAttackOrShootEvent -= OnAttack;
    }

    private void OnCharacterSet() => characterMainControl = characterModel?.characterMainControl;

    private void OnAttack()
    {
        // An attack that gets no reaction also ends one in progress; one that does restarts the
        // timer.
        attacking = ReactsToAttack;
        if (!attacking)
            return;
        attackTimer = 0;
        animator.SetTrigger(hash_Attack);
    }

    private void UpdateAttackLayer()
    {
        if (attacking)
        {
            attackTimer += Time.Delta;
            attacking = attackTimer < attackTime;
        }

        // While attacking, attackTimer is below attackTime, so the division never meets a zero
        // attackTime. With 0.3 and frames of 0.15 s, the curve is read at 0.5, and the next frame
        // ends the attack.
        if (attacking)
            SetAttackLayerWeight(attackLayerWeightCurve.Evaluate(attackTimer / attackTime));
        else if (weight > 0)
            SetAttackLayerWeight(0);
    }
}
