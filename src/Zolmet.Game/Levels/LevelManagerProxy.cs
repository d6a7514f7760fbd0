namespace Zolmet.Game.Levels;

/// <summary>Lets a scene wire an event to the level's evacuation.</summary>
public sealed class LevelManagerProxy : Component
{
    public void NotifyEvacuated() => LevelManager.Instance?.NotifyEvacuated();
}
