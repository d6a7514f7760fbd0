/*
 * Carries sound posts from game code to the audio engine. The static methods check their arguments
 * and hand over to the current manager, and a post is dropped when there is none. The instance
 * methods then choose the emitter: the given entity, the manager's own when none is given, or a
 * pooled one for a bare position. The pool and the music flag are static, so they belong to no
 * single manager.
 */
namespace Zolmet.Game.Presentation.Sound;

public sealed partial class AudioManager
{
    private const int MaxIdleSources = 10_000;

    private static readonly Stack<Entity> _soundSourcePool = new(10);
    private static Entity? _soundSourceParent;
    private static bool playingBGM;

    public static bool PlayingBGM => playingBGM;

    /// <summary>Posts a sound that has no place, such as one of the interface.</summary>
    public static void Post(string? eventName)
    {
        if (!string.IsNullOrEmpty(eventName))
            Instance?.MPost(eventName, null);
    }

    public static void Post(string? eventName, Entity? gameObject)
    {
        if (string.IsNullOrEmpty(eventName))
            return;
        if (!gameObject.IsAlive())
        {
            Log.Error($"Posting event but gameObject is null: {gameObject}");
            return;
        }
        // This only logs and goes on; MPost makes the decision to cancel, by testing IsActive.
        if (!gameObject.IsActiveSelf)
            Log.Error($"Posting event but gameObject is not active: {gameObject}");
        Instance?.MPost(eventName, gameObject);
    }

    public static void Post(string eventName, Vector3 position) => Instance?.MPost(eventName, position);

    public static void Post(string? eventName, Entity? gameObject, string switchName, string switchKey)
    {
        // The switch goes first, because the engine has to know it when the event starts. A dead
        // entity skips it, and Post then logs the error.
        if (gameObject.IsAlive())
            SetSwitch(gameObject, switchName, switchKey);
        Post(eventName, gameObject);
    }

    public static void SetRTPC(string key, float value, Entity? gameObject = null) =>
        Instance?.MSetRTPC(key, value, gameObject);

    public static void SetSwitch(Entity gameObject, string switchGroup, string switchState) =>
        AudioEngine.SetSwitch(gameObject, switchGroup, switchState);

    public static void SetVoiceType(Entity? gameObject, VoiceType voiceType)
    {
        if (gameObject.IsAlive())
            SetSwitch(gameObject, "VoiceType", voiceType.ToString());
    }

    public static void SetState(string stateGroup, string state) => AudioEngine.SetState(stateGroup, state);

    public static void PlayBGM()
    {
        StopBGM();
        if (Instance is null)
            return;
        // Set after StopBGM, which clears the flag. Stopping first also keeps two pieces from
        // playing over each other.
        playingBGM = true;
        Post("e_PlayBGM");
    }

    public static void StopBGM()
    {
        if (Instance is null)
            return;
        Post("e_StopBGM");
        playingBGM = false;
    }

    public static void PlayPutItemSFX(Item? item)
    {
        if (item.IsAlive() && Instance is { } manager)
            Post(item.Constants.GetString("SFX_Put", manager.putItem));
    }

    public void Post() => MPost(postEvent, Entity);

    public void MPost(string? eventName, Entity? gameObject)
    {
        if (!Initialized || string.IsNullOrWhiteSpace(eventName))
            return;
        if (gameObject.OrNone() is { IsActive: false })
            Log.Warning("Posting event on inactive object, canceled");
        else
            AudioEngine.Post(eventName, gameObject.OrNone() ?? Entity);
    }

    public void MPost(string eventName, Vector3 position)
    {
        var source = TakeSoundSource();
        source.Position = position;
        // An accepted post gives the source back through the callback; a refused one gives it back
        // here.
        if (!AudioEngine.Post(eventName, source, () => ReturnSoundSource(source)))
            ReturnSoundSource(source);
    }

    public void MSetRTPC(string key, float value, Entity? gameObject = null) =>
        AudioEngine.SetParameter(gameObject.OrNone() ?? Entity, key, value);

    private static Entity TakeSoundSource()
    {
        // The pooled entities are children of this parent, so once it is gone they are dropped and
        // a new parent is made.
        if (!_soundSourceParent.IsAlive())
        {
            _soundSourcePool.Clear();
            _soundSourceParent = Entity.Create("Sound Sources");
            Stage.KeepAcrossLoads(_soundSourceParent);
        }
        var source = _soundSourcePool.TryPop(out var idle) ? idle : _soundSourceParent.Child("SoundSource");
        source.SetActive(true);
        return source;
    }

    private static void ReturnSoundSource(Entity source)
    {
        // The source may have been destroyed while its sound played, and pushing it would hand a
        // dead entity to a later post.
        if (!source.IsAlive())
            return;
        source.SetActive(false);
        if (_soundSourcePool.Count < MaxIdleSources)
            _soundSourcePool.Push(source);
    }
}
