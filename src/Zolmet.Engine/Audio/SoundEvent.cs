namespace Zolmet.Engine.Audio;

/// <summary>What posting a name does: it stops some sounds, plays one, or both.</summary>
public sealed record SoundEvent(string Name, SoundChoice? Sound = null)
{
    public SoundBus? Bus { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>Metres from the listener at which it has faded to nothing; 0 for a sound that has no place.</summary>
    public float Range { get; init; }

    /// <summary>The fraction by which each play's pitch may stray either way.</summary>
    public float PitchSpread { get; init; }

    /// <summary>A parameter, the emitter's or else the global one, mapped to a factor on the pitch.</summary>
    public (string Parameter, Curve Factor)? PitchBy { get; init; }

    public bool Loops { get; init; }

    public float FadeIn { get; init; }

    /// <summary>Seconds that this sound takes to die away when it is stopped.</summary>
    public float FadeOut { get; init; }

    /// <summary>How many may play at once; one more stops the oldest.</summary>
    public int MaxVoices { get; init; } = 8;

    /// <summary>The names of the events whose sounds this one stops, wherever they play.</summary>
    public string[] Stops { get; init; } = [];

    /// <summary>Whether it first stops everything that plays on the entity it is posted on.</summary>
    public bool SilencesEmitter { get; init; }
}
