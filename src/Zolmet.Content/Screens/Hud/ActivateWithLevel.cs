namespace Zolmet.Content.Screens.Hud;

/// <summary>Switches an object on once the level, and with it the player's character, is there.</summary>
public sealed class ActivateWithLevel : Component
{
    public required Entity target;

    protected override void WhenCreated() => LevelManager.OnLevelInitialized += Activate;

    protected override void WhenDestroyed() => LevelManager.OnLevelInitialized -= Activate;

    private void Activate() => target.SetActive(true);
}
