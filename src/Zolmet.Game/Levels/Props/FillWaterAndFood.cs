namespace Zolmet.Game.Levels.Props;

/// <summary>Feeds and waters the player's character when a scene tells it to.</summary>
public sealed class FillWaterAndFood : Component
{
    public float water;
    public float food;

    public void Fill()
    {
        CharacterMainControl.Main?.AddWater(water);
        CharacterMainControl.Main?.AddEnergy(food);
    }
}
