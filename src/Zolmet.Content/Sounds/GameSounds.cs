/*
 * Gathers the events of the sound classes into one bank and holds what they share: the buses and
 * the two ways of making an effect. Placed gives a sound a range and a slight pitch spread, while
 * Direct gives it neither but sets a voice limit; callers adjust the result using with.
 */
namespace Zolmet.Content.Sounds;

/// <summary>The game's sound bank, all of it synthesised.</summary>
public static class GameSounds
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so Master must stay above the
    /// two buses that take it as parent, or their Parent would be null.
    /// </summary>
    internal static readonly SoundBus Master = new() { VolumeParameter = "MasterVolume" };
    internal static readonly SoundBus Effects = new() { Parent = Master, VolumeParameter = "SFXVolume" };
    internal static readonly SoundBus Music = new() { Parent = Master, VolumeParameter = "MusicVolume" };

    public static SoundBank CreateBank() =>
        new([
            .. GunSounds.Events(),
            .. BattleSounds.Events(),
            .. CharacterSounds.Events(),
            .. ThingSounds.Events(),
            .. InterfaceSounds.Events(),
            .. Ambiences.Events(),
            .. Tunes.Events(),
            new SoundEvent("e_StopAll") { SilencesEmitter = true },
        ]);

    /// <summary>
    /// The footstep names must match events in CharacterSounds. Heavy walking and heavy running
    /// share one event.
    /// </summary>
    internal static AudioManager AddManager(Entity parent)
    {
        var root = parent.Child("Audio");
        return root.Add(
            new AudioManager
            {
                ambientSource = root.Child("Ambience"),
                runLight = "e_FootStep_Run",
                walkHeavy = "e_FootStep_Heavy",
                runHeavy = "e_FootStep_Heavy",
            }
        );
    }

    /// <summary>An effect that is heard from where it happens, up to a range in metres.</summary>
    internal static SoundEvent Placed(string name, float volume, float range, SoundChoice sound) =>
        new(name, sound)
        {
            Bus = Effects,
            Volume = volume,
            Range = range,
            PitchSpread = 0.05f,
        };

    /// <summary>An effect that is heard the same wherever the player is.</summary>
    internal static SoundEvent Direct(string name, float volume, SoundChoice sound) =>
        new(name, sound)
        {
            Bus = Effects,
            Volume = volume,
            MaxVoices = 4,
        };
}
