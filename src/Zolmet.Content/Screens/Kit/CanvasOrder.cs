namespace Zolmet.Content.Screens.Kit;

/// <summary>The layers of the interface, from the bottom up.</summary>
public static class CanvasOrder
{
    public const int OnScreenControls = -5;
    public const int Hud = 0;

    /// <summary>The crosshair stands in for the pointer, so nothing of the HUD may cover it.</summary>
    public const int Aim = 5;
    public const int Speech = 5;
    public const int Views = 10;
    public const int Overlays = 20;
    public const int PauseMenu = 30;
    public const int Loading = 40;
    public const int BlackScreen = 50;
    public const int AboveBlack = 60;
}
