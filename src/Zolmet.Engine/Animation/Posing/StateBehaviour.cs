namespace Zolmet.Engine.Animation.Posing;

/// <summary>Code carried by an animator state.</summary>
public abstract class StateBehaviour
{
    public abstract void WhenEntered(Animator animator);
}
