using System.Collections.Concurrent;

namespace Zolmet.Engine.Audio;

/// <summary>Plays a bank's events on entities. Events keep the game's unscaled time, with or without a device.</summary>
public static class AudioEngine
{
    private static readonly List<PlayingSound> playing = [];
    private static readonly Dictionary<string, string> states = [];
    private static readonly Dictionary<string, float> parameters = [];
    private static readonly HashSet<string> unknownEvents = [];

    [ProcessWide]
    private static readonly ConcurrentQueue<Exception> faults = new();

    private static SoundBank? preparedBank;
    private static uint noise = 1;

    /// <summary>Raised for every post, whether or not the bank knows the name or the listener hears it.</summary>
    public static event Action<string, Entity>? Posted;

    public static SoundBank? Bank { get; set; }

    /// <summary>The mixer that a device pulls from. Without one nothing is synthesised or mixed.</summary>
    public static Mixer? Output { get; set; }

    public static bool IsInitialized => Bank is not null;

    /// <summary>Posts an event. False means that it was refused, and that <paramref name="whenEnded"/> will not run.</summary>
    public static bool Post(string eventName, Entity entity, Action? whenEnded = null)
    {
        Posted?.Invoke(eventName, entity);
        if (Find(eventName) is not { } soundEvent || !entity.IsAlive())
            return false;
        var emitter = entity.GetOrAdd<SoundEmitter>();
        StopSoundsEndedBy(soundEvent, emitter);
        var sound = PlayingSound.Of(soundEvent, emitter, soundEvent.Sound?.Pick(emitter), whenEnded);

        // A far-off fight must not take the voices of the one in view.
        if (sound.IsWithinEarshot)
        {
            MakeRoomFor(soundEvent);
            sound.Start(Output);
        }
        else
        {
            sound.Stop();
        }
        playing.Add(sound);
        return true;
    }

    public static bool IsPlaying(string eventName) =>
        playing.Exists(sound => sound.Event.Name == eventName && !sound.HasEnded);

    public static void SetSwitch(Entity entity, string group, string value) =>
        entity.GetOrAdd<SoundEmitter>().Switches[group] = value;

    public static void SetState(string group, string state) => states[group] = state;

    /// <summary>The global state of a group; empty until it is set.</summary>
    public static string GetState(string group) => states.GetValueOrDefault(group, "");

    public static void SetParameter(string name, float value) => parameters[name] = value;

    public static void SetParameter(Entity entity, string name, float value) =>
        entity.GetOrAdd<SoundEmitter>().Parameters[name] = value;

    public static float? GetParameter(string name) => parameters.TryGetValue(name, out var value) ? value : null;

    /// <summary>A number in [0, 1) from a stream of its own, so that sound never changes how a seeded run plays.</summary>
    internal static float Draw()
    {
        noise = noise * 1664525 + 1013904223;
        return (noise >> 8) / (float)(1 << 24);
    }

    internal static void ReportFromAnyThread(Exception exception) => faults.Enqueue(exception);

    internal static void Advance()
    {
        if (Output is not null && preparedBank != Bank)
            (preparedBank = Bank)?.PrepareInBackground();
        while (faults.TryDequeue(out var fault))
            Log.Exception(fault);
        for (var index = playing.Count - 1; index >= 0; index--)
        {
            var sound = playing[index];
            sound.Advance(Time.UnscaledDelta);
            if (!sound.HasEnded)
                continue;
            playing.RemoveAt(index);
            var whenEnded = sound.WhenEnded;
            sound.Release();
            whenEnded.RaiseEach();
        }
    }

    private static SoundEvent? Find(string eventName)
    {
        if (Bank is null)
            return null;
        if (!Bank.Events.TryGetValue(eventName, out var soundEvent) && unknownEvents.Add(eventName))
            Log.Error($"The sound bank has no event '{eventName}'.");
        return soundEvent;
    }

    private static void StopSoundsEndedBy(SoundEvent soundEvent, SoundEmitter emitter)
    {
        foreach (var sound in playing)
        {
            if ((soundEvent.SilencesEmitter && sound.Emitter == emitter) || soundEvent.Stops.Contains(sound.Event.Name))
                sound.Stop();
        }
    }

    private static void MakeRoomFor(SoundEvent soundEvent)
    {
        var voices = 0;
        for (var index = playing.Count - 1; index >= 0; index--)
        {
            var sound = playing[index];
            if (ReferenceEquals(sound.Event, soundEvent) && !sound.IsStopped && ++voices >= soundEvent.MaxVoices)
                sound.Stop();
        }
    }
}
