namespace Zolmet.Game.Presentation.Sound;

/// <summary>Posts a sound on its own entity, when it is created or whenever it is told to.</summary>
public sealed class AudioEventProxy : Component
{
    public required string eventName;
    public bool playOnAwake;

    public void Post() => AudioManager.Post(eventName, Entity);

    protected override void WhenCreated()
    {
        if (playOnAwake)
            Post();
    }
}
