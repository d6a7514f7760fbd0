namespace Zolmet.Content.Screens.Hud;

/// <summary>The order of the HUD's canvases, all of which lie under the screens.</summary>
internal static class HudLayers
{
    public const int HealthBars = -40;
    public const int OnScreenControls = -30;
    public const int Hud = -20;

    /// <summary>The crosshair stands in for the pointer, so nothing of the HUD may cover it.</summary>
    public const int Aim = -10;
}
