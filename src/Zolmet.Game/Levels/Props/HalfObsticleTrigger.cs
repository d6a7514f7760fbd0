namespace Zolmet.Game.Levels.Props;

/// <summary>The zone around half cover, when it is a collider of its own.</summary>
public sealed class HalfObsticleTrigger : Component, ITriggerListener
{
    public required HalfObsticle parent;

    public void OnTriggerEnter(Collider other) => parent.OnTriggerEnter(other);

    public void OnTriggerExit(Collider other) => parent.OnTriggerExit(other);
}
