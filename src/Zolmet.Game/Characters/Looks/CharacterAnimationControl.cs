/*
 * Supplies the hand and dash parameters for the base class's update. The held agent is read afresh
 * each time and kept, so that an attack between updates can be judged by its hand pose.
 */
namespace Zolmet.Game.Characters.Looks;

/// <summary>The animation control of models that stretch out a hand to hold things and play only melee attacks.</summary>
public sealed class CharacterAnimationControl : CharacterAnimationControlBase
{
    private static readonly int hash_RightHandOut = Animator.Hash("RightHandOut");

    public bool hasAnimationIfDashCanControl;

    private ZolmetItemAgent? holdAgent;

    protected override bool ReactsToAttack =>
        holdAgent.OrNone()?.handAnimationType == HandheldAnimationType.meleeWeapon;

    protected override void UpdatePose(CharacterMainControl character)
    {
        holdAgent = character.CurrentHoldItemAgent;
        // An agent still hidden by its holder keeps the hand in, although its hand state is
        // already set below.
        animator.SetBool(
            hash_RightHandOut,
            holdAgent is { Entity.IsActiveSelf: true } && !character.reloadAction.Running
        );
        // 0 means empty hands; the enum starts at 1.
        animator.SetInt(hash_HandState, (int?)holdAgent?.handAnimationType ?? 0);
        animator.SetBool(
            hash_Dashing,
            character.Dashing && (hasAnimationIfDashCanControl || !character.DashCanControl)
        );
    }
}
