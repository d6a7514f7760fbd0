namespace Zolmet.Game.Presentation.Sound;

/// <summary>Posts a sound on the animator's entity when its state is entered.</summary>
public sealed class PostAudioEventOnEnter : StateBehaviour
{
    public required string eventName;

    public override void WhenEntered(Animator animator) => AudioManager.Post(eventName, animator.Entity);
}
