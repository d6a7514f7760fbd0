namespace Zolmet.Engine.Animation;

/// <summary>A component that advances in the frame's animation phase, after the routines and before late updates.</summary>
public abstract class AnimatedComponent : Component
{
    private static readonly List<AnimatedComponent> enabled = [];
    private bool isListed;

    internal static void AnimateAll()
    {
        // Entries leave only here, so that callbacks are free to enable and disable anything.
        var kept = 0;
        for (var index = 0; index < enabled.Count; index++)
        {
            var component = enabled[index];
            component.isListed = component.IsActiveAndEnabled;
            if (!component.isListed)
                continue;
            enabled[kept++] = component;
            try
            {
                component.Animate();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        enabled.RemoveRange(kept, enabled.Count - kept);
    }

    protected override void WhenEnabled()
    {
        if (!isListed)
            enabled.Add(this);
        isListed = true;
    }

    protected abstract void Animate();
}
