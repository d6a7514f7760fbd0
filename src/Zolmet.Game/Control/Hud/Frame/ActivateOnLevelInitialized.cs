namespace Zolmet.Game.Control.Hud.Frame;

/// <summary>Switches on an inactive piece that looks for the player's character only when it is enabled.</summary>
public sealed class ActivateOnLevelInitialized : Component
{
    public required Entity target;

    protected override void WhenCreated()
    {
        LevelManager.OnLevelInitialized += Activate;
        if (LevelManager.LevelInited)
            Activate();
    }

    protected override void WhenDestroyed() => LevelManager.OnLevelInitialized -= Activate;

    private void Activate() => target.SetActive(true);
}
