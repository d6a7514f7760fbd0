/*
 * Polls the player's stamina in Update and redraws the bar only when it or its maximum changes.
 */
namespace Zolmet.Game.Control.Hud.Vitals;

/// <summary>The bar of stamina.</summary>
public sealed class BarDisplayController_Stemina : BarDisplayController
{
    protected override float Current => Target?.CurrentStamina ?? 0;
    protected override float Max => Target?.MaxStamina ?? 0;

    protected override void Update() => RefreshIfChanged();
}
