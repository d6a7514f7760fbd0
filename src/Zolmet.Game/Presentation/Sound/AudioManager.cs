/*
 * Keeps the volume buses, the event names and the listener of the game's sound. On creation it
 * adds the listener, subscribes to game events and loads the saved volumes; from the start onwards
 * it sends changed volumes to the engine. Each frame it also moves its own entity, which is the
 * listener, to a point above the player.
 */
namespace Zolmet.Game.Presentation.Sound;

/// <summary>The game's one way to the audio engine. It carries the listener and keeps the volumes applied.</summary>
public sealed partial class AudioManager : Component
{
    /// <summary>
    /// These keys repeat what Bus builds from "Audio/" and its name, so a bus and its key must be
    /// renamed together.
    /// </summary>
    public const string MasterVolumeKey = "Audio/MasterVolume";
    public const string SFXVolumeKey = "Audio/SFXVolume";
    public const string MusicVolumeKey = "Audio/MusicVolume";

    private const float ListenerHeight = 4;

    public Entity? ambientSource;
    public Entity? bgmSource;
    public string hitMarker = "e_HitMarker";
    public string killMarker = "e_KillMarker";
    public string bulletFlyby = "e_Bullet_Flyby";
    public string walkLight = "e_FootStep";
    public string walkHeavy = "e_FootStep";
    public string runLight = "e_FootStep";
    public string runHeavy = "e_FootStep";
    public string putItem = "e_Item_Default";
    public string postEvent = "e_Ambient_Default";

    private readonly Bus masterBus = new("MasterVolume");
    private readonly Bus sfxBus = new("SFXVolume");
    private readonly Bus musicBus = new("MusicVolume");
    private readonly Bus[] buses;
    private bool _initialized_cache;

    /// <summary>
    /// Filled here because a field initializer cannot read other instance fields.
    /// </summary>
    public AudioManager() => buses = [masterBus, sfxBus, musicBus];

    /// <summary>A character's voice. The member names are the values of the "VoiceType" switch.</summary>
    public enum VoiceType
    {
        Qell,
        Robot,
        Wolf,
        Chicken,
    }

    public static AudioManager? Instance => GameManager.AudioManager.OrNone();

    /// <summary>
    /// Once the engine has reported ready, the answer stays true and the engine is not asked again.
    /// </summary>
    public bool Initialized => _initialized_cache = _initialized_cache || AudioEngine.IsInitialized;

    public Entity listener => Entity;

    public static Bus? GetBus(string name) => Instance?.buses.FirstOrDefault(bus => bus.Name == name);

    public IEnumerable<Bus> AllBueses() => buses;

    protected override void WhenCreated()
    {
        listener.GetOrAdd<SoundListener>();
        Subscribe();
        foreach (var bus in buses)
            bus.LoadOptions();
    }

    /// <summary>
    /// A new bus counts as dirty, since its applied volume starts at float.MinValue, so this sends
    /// every loaded volume once.
    /// </summary>
    protected override void WhenStarted() => ApplyDirtyBuses();

    protected override void Update()
    {
        PlaceListener();
        ApplyDirtyBuses();
    }

    protected override void WhenDestroyed()
    {
        Unsubscribe();
        StopAmbience();
    }

    // Looking down with the screen's up as its own, the listener hears left and right as the player sees them.
    private void PlaceListener()
    {
        var character = CharacterMainControl.Main;
        // Without a living player the listener stays where it was last placed.
        if (!character.IsAlive())
            return;
        var screenUp = GameCamera.Instance?.renderCamera.Entity.Forward.Flat ?? Vector3.Forward;
        listener.SetPose(
            character.Entity.Position + Vector3.Up * ListenerHeight,
            Quaternion.LookAlong(Vector3.Down, screenUp)
        );
    }

    private void ApplyDirtyBuses()
    {
        foreach (var bus in buses)
        {
            // Apply also saves the option, so without this test the options would be written every
            // frame.
            if (bus.Dirty)
                bus.Apply();
        }
    }
}
