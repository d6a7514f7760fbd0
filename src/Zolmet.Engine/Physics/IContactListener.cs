namespace Zolmet.Engine.Physics;

/// <summary>A component that hears when its entity starts and stops touching something solid.</summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact) { }

    void OnContactExit(Collider other) { }
}
