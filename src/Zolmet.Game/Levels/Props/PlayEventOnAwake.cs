namespace Zolmet.Game.Levels.Props;

/// <summary>Posts a sound on its entity as soon as it is created.</summary>
public sealed class PlayEventOnAwake : Component
{
    public string sfx = "";

    protected override void WhenCreated() => AudioManager.Post(sfx, Entity);
}
