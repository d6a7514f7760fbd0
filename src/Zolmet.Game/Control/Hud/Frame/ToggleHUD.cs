namespace Zolmet.Game.Control.Hud.Frame;

/// <summary>Switches on, when it is created, the pieces of the display that were authored inactive.</summary>
public sealed class ToggleHUD : Component
{
    public List<Entity?> toggleTargets = [];

    protected override void WhenCreated()
    {
        foreach (var target in toggleTargets)
            target.OrNone()?.SetActive(true);
    }
}
