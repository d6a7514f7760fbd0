namespace Zolmet.Engine.Physics;

/// <summary>A component that hears, even while disabled, of the trigger overlaps of its entity's colliders.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
