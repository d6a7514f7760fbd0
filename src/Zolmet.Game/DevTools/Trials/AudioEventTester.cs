namespace Zolmet.Game.DevTools.Trials;

/// <summary>Posts one sound event on its own entity.</summary>
public sealed class AudioEventTester : Component
{
    public string e = "";

    public void PlayEvent() => AudioManager.Post(e, Entity);
}
