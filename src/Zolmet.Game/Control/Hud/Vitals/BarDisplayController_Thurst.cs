/*
 * Polls the player's water in Update and redraws the bar only when it or its maximum changes.
 */
namespace Zolmet.Game.Control.Hud.Vitals;

/// <summary>The bar of water.</summary>
public sealed class BarDisplayController_Thurst : BarDisplayController
{
    protected override float Current => Target?.CurrentWater ?? 0;
    protected override float Max => Target?.MaxWater ?? 0;

    protected override void Update() => RefreshIfChanged();
}
