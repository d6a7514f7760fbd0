/*
 * Adds energy and water to the character that uses the item, and describes the same two amounts on
 * item screens.
 */
namespace Zolmet.Game.Items.Usage;

/// <summary>Feeds and waters the user.</summary>
public sealed class FoodDrink : UsageBehavior
{
    public float energyValue;
    public float waterValue;
    public string energyKey = "Usage_Energy";
    public string waterKey = "Usage_Water";

    /// <summary>
    /// A zero amount is left out: energy 20 with water 0 shows the energy text alone. When both are
    /// zero the first case wins and the water text shows 0.
    /// </summary>
    public override DisplaySettingsData DisplaySettings =>
        DisplaySettingsData.Showing(
            energyValue == 0 ? WaterText
            : waterValue == 0 ? EnergyText
            : $"{EnergyText}  {WaterText}"
        );

    private string EnergyText => $"{energyKey.ToPlainText()}: {energyValue}";
    private string WaterText => $"{waterKey.ToPlainText()}: {waterValue}";

    public override bool CanBeUsed(Item item, object? user) => user is CharacterMainControl;

    protected override void OnUse(Item item, object? user)
    {
        if (user is not CharacterMainControl character)
            return;

        if (energyValue != 0)
            character.AddEnergy(energyValue);
        if (waterValue != 0)
            character.AddWater(waterValue);
    }
}
