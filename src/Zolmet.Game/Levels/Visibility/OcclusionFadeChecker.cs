namespace Zolmet.Game.Levels.Visibility;

/// <summary>A probe that tells the occluders it touches to get out of the way.</summary>
public sealed class OcclusionFadeChecker : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (Answers(other) is { } trigger)
            trigger.Enter();
    }

    public void OnTriggerExit(Collider other)
    {
        if (Answers(other) is { } trigger)
            trigger.Leave();
    }

    private OcclusionFadeTrigger? Answers(Collider other) =>
        other.Entity.Get<OcclusionFadeTrigger>() is { } trigger
        && (!trigger.characterOnly || OcclusionFadeManager.Instance?.characterOcclusionFadeChecker == this)
            ? trigger
            : null;
}
