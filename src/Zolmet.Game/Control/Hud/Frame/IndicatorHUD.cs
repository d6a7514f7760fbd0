/*
 * Flips one parent entity of indicators at each toggle input, and at start sets its first state.
 */
namespace Zolmet.Game.Control.Hud.Frame;

/// <summary>The group of on-screen indicators, which the player can show and hide.</summary>
public sealed class IndicatorHUD : Component
{
    public required Entity mapIndicator;
    public required Entity toggleParent;
    public bool startActive;

    protected override void WhenCreated() => UIInputManager.OnToggleIndicatorHUD += Toggle;

    protected override void WhenStarted()
    {
        // The pattern also fails on a null instance, so the map indicator goes off in a base level
        // and when there is no level.
        if (LevelManager.Instance is not { IsBaseLevel: false })
            mapIndicator.SetActive(false);
        toggleParent.SetActive(startActive);
    }

    protected override void WhenDestroyed() => UIInputManager.OnToggleIndicatorHUD -= Toggle;

    private void Toggle(UIInputEventData input)
    {
        if (Entity.IsActive)
            toggleParent.SetActive(!toggleParent.IsActive);
    }
}
