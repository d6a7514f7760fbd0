namespace Zolmet.Game.Levels.Visibility;

/// <summary>Switches the fog of war off outside raids.</summary>
public sealed class FogOfWarManager : Component
{
    protected override void WhenStarted()
    {
        if (!LevelConfig.IsRaidMap)
            Entity.SetActive(false);
    }
}
