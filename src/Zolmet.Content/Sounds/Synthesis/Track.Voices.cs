using NWaves.Filters.BiQuad;

namespace Zolmet.Content.Sounds.Synthesis;

public sealed partial class Track
{
    private const float Strike = 0.0015f;
    private const int SamplesPerFilterStep = 64;

    /// <summary>A tone that glides, fastest at first, from one pitch to another. Its edge adds overtones.</summary>
    public void Tone(float at, float seconds, Glide hertz, float gain = 1, float attack = Strike, float edge = 0)
    {
        var phase = 0f;
        Lay(
            at,
            seconds,
            gain,
            attack,
            progress =>
            {
                phase = (phase + hertz.At(progress) / Rate) % 1;
                var angle = phase * MathF.Tau;
                return MathF.Sin(edge == 0 ? angle : angle + edge * (1 - progress) * MathF.Sin(angle));
            }
        );
    }

    /// <summary>A band of noise, as loud whatever its place; the higher its focus, the more it whistles.</summary>
    public void Noise(float at, float seconds, Glide hertz, float gain = 1, float attack = Strike, float focus = 0.8f)
    {
        var level = MathF.Sqrt(Rate * focus / hertz.At(0.2f)) / 3;
        var band = Band(hertz, focus);
        Lay(at, seconds, gain * level, attack, progress => band(Between(-1, 1), progress));
    }

    /// <summary>A throat: a buzz at a pitch, through a mouth that resonates at a vowel.</summary>
    public void Call(float at, float seconds, Glide hertz, Glide vowel, float gain = 1, float rasp = 0)
    {
        var phase = 0f;
        var mouth = Band(vowel, focus: 4);
        Lay(
            at,
            seconds,
            gain * 3,
            seconds * 0.2f,
            progress =>
            {
                phase = (phase + hertz.At(progress) / Rate) % 1;
                return mouth(2 * phase - 1 + rasp * Between(-1, 1), progress);
            }
        );
    }

    /// <summary>Struck metal, whose overtones are out of tune with each other.</summary>
    public void Clank(float at, float seconds, float hertz, float gain = 1)
    {
        Noise(at, 0.02f, hertz * 2, gain);
        Tone(at, seconds, hertz, gain * 0.5f);
        Tone(at, seconds * 0.7f, hertz * 1.59f, gain * 0.35f);
        Tone(at, seconds * 0.45f, hertz * 2.76f, gain * 0.25f);
    }

    /// <summary>A knock on something wooden or soft.</summary>
    public void Thud(float at, float seconds, float hertz, float gain = 1)
    {
        Tone(at, seconds, (hertz * 1.8f, hertz * 0.7f), gain);
        Noise(at, seconds * 0.6f, (hertz * 7, hertz * 3), gain * 0.6f);
    }

    /// <summary>A soft bell on a note, counted in semitones with 60 as middle C.</summary>
    public void Bell(float at, float seconds, int note, float gain = 1)
    {
        Tone(at, seconds, Hertz(note), gain, attack: 0.004f);
        Tone(at, seconds * 0.5f, Hertz(note) * 2, gain * 0.2f, attack: 0.004f);
        Tone(at, seconds * 0.15f, Hertz(note) * 4, gain * 0.12f);
    }

    /// <summary>Bells one after another.</summary>
    public void Chime(float at, float step, float ring, params ReadOnlySpan<int> notes)
    {
        for (var i = 0; i < notes.Length; i++)
            Bell(at + i * step, ring, notes[i]);
    }

    public void Pluck(float at, float seconds, int note, float gain = 1) =>
        Tone(at, seconds, Hertz(note), gain, attack: 0.006f, edge: 1.1f);

    /// <summary>A note that swells and ebbs, from two voices that beat slowly against each other.</summary>
    public void Pad(float at, float seconds, int note, float gain = 1)
    {
        Tone(at, seconds, Hertz(note) * 0.998f, gain * 0.6f, seconds * 0.35f, edge: 0.7f);
        Tone(at, seconds, Hertz(note) * 1.002f, gain * 0.4f, seconds * 0.45f);
    }

    private static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    private static Func<float, float, float> Band(Glide hertz, float focus)
    {
        var filter = new BandPassFilter(hertz.From / Rate, focus);
        var step = 0;
        return (sample, progress) =>
        {
            if (hertz.From != hertz.To && ++step % SamplesPerFilterStep == 0)
                filter.Change(hertz.At(progress) / Rate, focus);
            return filter.Process(sample);
        };
    }
}
