namespace Zolmet.Engine.Rendering.Visibility;

/// <summary>Hears when its entity comes into or passes out of the revealers' sight, and once at the start.</summary>
public abstract class FogHider : Component
{
    private bool? isRevealed;

    internal static List<FogHider> All { get; } = [];

    internal void SetRevealed(bool revealed)
    {
        if (isRevealed == revealed)
            return;
        isRevealed = revealed;
        try
        {
            if (revealed)
                OnReveal();
            else
                OnHide();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected abstract void OnReveal();

    protected abstract void OnHide();

    protected override void WhenEnabled()
    {
        isRevealed = null;
        All.Add(this);
    }

    protected override void WhenDisabled() => All.Remove(this);
}
