namespace Zolmet.Game.Levels.Visibility;

/// <summary>A probe that tells the occluders it touches to get out of the way.</summary>
public sealed class OcclusionFadeChecker : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => other.Entity.Get<OcclusionFadeTrigger>()?.Enter();

    public void OnTriggerExit(Collider other) => other.Entity.Get<OcclusionFadeTrigger>()?.Leave();
}
