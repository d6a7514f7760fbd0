/*
 * Feeds the character's energy and its maximum to the shared supply gauge.
 */
namespace Zolmet.Game.Control.Hud.Vitals;

/// <summary>The food gauge.</summary>
public sealed class EnergyHUD : SupplyHUD
{
    protected override void Refresh(CharacterMainControl character) =>
        Show(character.CurrentEnergy, character.MaxEnergy);
}
