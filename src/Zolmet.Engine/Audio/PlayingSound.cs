namespace Zolmet.Engine.Audio;

/// <summary>The main thread's side of a posted event: it keeps the time and steers the voice, if there is one.</summary>
internal sealed class PlayingSound(SoundEvent soundEvent, SoundEmitter emitter, SoundClip? clip, Action? whenEnded)
{
    private readonly float detune = 1 + (AudioEngine.Draw() * 2 - 1) * soundEvent.PitchSpread;
    private Vector3 position = emitter.Entity.Position;
    private float secondsLeft = clip?.Seconds ?? 0;
    private Voice? voice;

    public SoundEvent Event => soundEvent;

    public SoundEmitter Emitter => emitter;

    public Action? WhenEnded => whenEnded;

    public bool IsStopped { get; private set; }

    public bool HasEnded => IsStopped || (!soundEvent.Loops && secondsLeft <= 0);

    public bool IsWithinEarshot => soundEvent.Loops || SoundListener.Hear(position, soundEvent.Range) != Vector2.Zero;

    private float Pitch =>
        soundEvent.PitchBy is var (parameter, factor) ? detune * factor.Evaluate(Read(parameter)) : detune;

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
