namespace Zolmet.Game.DevTools.Trials;

/// <summary>Keeps a developer's camera target on the player; a release build removes it.</summary>
public sealed class DevCam : Component
{
    public required Entity postTarget;

    protected override void WhenCreated()
    {
        if (!App.IsDebugBuild)
            Entity.Destroy();
    }

    protected override void Update()
    {
        if (CharacterMainControl.Main.OrNone() is { } player)
            postTarget.Position = player.Entity.Position;
    }
}
