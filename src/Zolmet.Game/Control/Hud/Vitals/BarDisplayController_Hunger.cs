/*
 * Polls the player's energy in Update and redraws the bar only when it or its maximum changes.
 */
namespace Zolmet.Game.Control.Hud.Vitals;

/// <summary>The bar of food.</summary>
public sealed class BarDisplayController_Hunger : BarDisplayController
{
    protected override float Current => Target?.CurrentEnergy ?? 0;
    protected override float Max => Target?.MaxEnergy ?? 0;

    protected override void Update() => RefreshIfChanged();
}
