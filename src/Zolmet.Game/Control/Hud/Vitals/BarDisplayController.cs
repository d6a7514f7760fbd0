/*
 * Pushes a current and a maximum value to a bar. Subclasses override the two values and decide
 * when to call Refresh or RefreshIfChanged.
 */
namespace Zolmet.Game.Control.Hud.Vitals;

/// <summary>Drives a labelled bar from one of the player's vital values.</summary>
public class BarDisplayController : Component
{
    public required BarDisplay bar;

    private CharacterMainControl? _target;
    /// <summary>
    /// Differs from (0, 0), so the first RefreshIfChanged draws even an empty bar.
    /// </summary>
    private (float Current, float Max) displaying = (-1, -1);

    protected virtual float Current => 0;
    protected virtual float Max => 0;

    protected CharacterMainControl? Target => _target = _target.OrNone() ?? CharacterMainControl.Main;

    public void Refresh()
    {
        displaying = (Current, Max);
        bar.SetValue(displaying.Current, displaying.Max);
    }

    protected void RefreshIfChanged()
    {
        if (displaying != (Current, Max))
            Refresh();
    }
}
