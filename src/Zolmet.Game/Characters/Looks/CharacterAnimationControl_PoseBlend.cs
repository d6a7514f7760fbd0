/*
 * Sets hand state, dash and gun readiness from the held agent, and plays the attack layer on every
 * attack event.
 */
namespace Zolmet.Game.Characters.Looks;

/// <summary>The animation control of models that blend a ready pose for a loaded gun and react to shots too.</summary>
public sealed class CharacterAnimationControl_PoseBlend : CharacterAnimationControlBase
{
    private static readonly int hash_GunReady = Animator.Hash("GunReady");

    private ZolmetItemAgent? holdAgent;

    protected override bool ReactsToAttack => true;

    /// <summary>
    /// The base resets the layer only when its remembered weight is above 0, so a weight already
    /// set in the animator is cleared here.
    /// </summary>
    protected override void WhenStarted() => SetAttackLayerWeight(0);

    protected override void UpdatePose(CharacterMainControl character)
    {
        var handState = 0;
        // A new agent is picked up only when the old one is gone or hidden, and that update
        // reports 0; the real state follows on a later one, once the agent is visible.
        if (holdAgent.IsAlive() && holdAgent.IsActiveAndEnabled)
            handState = (int)holdAgent.handAnimationType;
        else
            holdAgent = character.CurrentHoldItemAgent;

        animator.SetInt(hash_HandState, handState);
        animator.SetBool(hash_Dashing, character.Dashing);
        animator.SetBool(
            hash_GunReady,
            holdAgent is ItemAgent_Gun { BulletCount: > 0 } gunAgent && !gunAgent.IsReloading()
        );
    }
}
