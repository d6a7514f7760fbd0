namespace Zolmet.Engine.Audio;

/// <summary>The main thread's side of a posted event: it keeps the time and steers the voice, if there is one.</summary>
/// <remarks>A fight posts a few sounds every frame, so ended ones are kept and used again rather than left as garbage.</remarks>
internal sealed class PlayingSound
{
    private static readonly Stack<PlayingSound> spare = new();

    private SoundEvent soundEvent = null!;
    private SoundEmitter emitter = null!;
    private SoundClip? clip;
    private float detune;
    private Vector3 position;
    private float secondsLeft;
    private Voice? voice;

    private PlayingSound() { }

    public SoundEvent Event => soundEvent;

    public SoundEmitter Emitter => emitter;

    public Action? WhenEnded { get; private set; }

    public bool IsStopped { get; private set; }

    public bool HasEnded => IsStopped || (!soundEvent.Loops && secondsLeft <= 0);

    public bool IsWithinEarshot => soundEvent.Loops || SoundListener.Hear(position, soundEvent.Range) != Vector2.Zero;

    private float Pitch =>
        soundEvent.PitchBy is var (parameter, factor) ? detune * factor.Evaluate(Read(parameter)) : detune;

    public static PlayingSound Of(SoundEvent soundEvent, SoundEmitter emitter, SoundClip? clip, Action? whenEnded)
    {
        var sound = spare.TryPop(out var kept) ? kept : new PlayingSound();
        sound.soundEvent = soundEvent;
        sound.emitter = emitter;
        sound.clip = clip;
        sound.WhenEnded = whenEnded;
        sound.detune = 1 + (AudioEngine.Draw() * 2 - 1) * soundEvent.PitchSpread;
        sound.position = emitter.Entity.Position;
        sound.secondsLeft = clip?.Seconds ?? 0;
        sound.voice = null;
        sound.IsStopped = false;
        return sound;
    }

    /// <summary>Hands an ended sound back for a later post; nothing may hold it any more.</summary>
    public void Release()
    {
        (soundEvent, emitter, clip, WhenEnded, voice) = (null!, null!, null, null, null);
        spare.Push(this);
    }

    public void Start(Mixer? mixer)
    {
        if (mixer is null || clip is null)
            return;
        clip.PrepareInBackground();
        voice = new Voice(clip, soundEvent.Loops, soundEvent.FadeIn, soundEvent.FadeOut);
        Steer(voice);
        mixer.Add(voice);
    }

    public void Stop()
    {
        IsStopped = true;
        voice?.Stop();
    }

    public void Advance(float seconds)
    {
        secondsLeft -= seconds * Pitch;

        // A shot rings out where its emitter last was, but a loop would never end.
        if (emitter.IsAlive())
            position = emitter.Entity.Position;
        else if (soundEvent.Loops)
            Stop();
        if (voice is not null)
            Steer(voice);
    }

    private void Steer(Voice target)
    {
        var isMuted = soundEvent.Loops && !IsStopped && !emitter.Entity.IsActive;
        var volume = isMuted ? 0 : soundEvent.Volume * (soundEvent.Bus?.Gain ?? 1);
        target.Steer(SoundListener.Hear(position, soundEvent.Range) * volume, Pitch);
    }

    private float Read(string parameter) =>
        emitter.Parameters.TryGetValue(parameter, out var value) ? value : AudioEngine.GetParameter(parameter) ?? 0;
}
