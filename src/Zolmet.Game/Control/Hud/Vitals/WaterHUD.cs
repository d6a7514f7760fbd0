/*
 * Feeds the character's water and its maximum to the shared gauge.
 */
namespace Zolmet.Game.Control.Hud.Vitals;

/// <summary>The water gauge.</summary>
public sealed class WaterHUD : SupplyHUD
{
    protected override void Refresh(CharacterMainControl character) => Show(character.CurrentWater, character.MaxWater);
}
