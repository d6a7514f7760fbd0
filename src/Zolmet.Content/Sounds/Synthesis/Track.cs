namespace Zolmet.Content.Sounds.Synthesis;

/// <summary>A mono sound being made: voices are laid on it at given seconds, and effects then treat the whole.</summary>
/// <remarks>Every voice starts and ends at silence, so nothing clicks. On a loop, what runs off the end comes round.</remarks>
public sealed partial class Track
{
    private const float Rate = Mixer.SampleRate;
    private const float Peak = 0.9f;
    private const float ClosingFade = 0.02f;

    private readonly float[] samples;
    private readonly bool isLoop;
    private readonly Random random;

    private Track(float seconds, bool isLoop, int seed)
    {
        samples = new float[Count(seconds)];
        this.isLoop = isLoop;
        random = new Random(seed);
    }

    public float Seconds => samples.Length / Rate;

    public static SoundClip Once(float seconds, Action<Track> describe, int seed = 0) =>
        new(seconds, () => Render(seconds, isLoop: false, seed, describe));

    /// <summary>The same description several times over, each with its own noise and chance.</summary>
    public static SoundChoice Takes(int count, float seconds, Action<Track> describe) =>
        SoundChoice.AnyOf([.. Enumerable.Range(1, count).Select(seed => Once(seconds, describe, seed))]);

    public static SoundClip Loop(float seconds, Action<Track> describe) =>
        new(seconds, () => Render(seconds, isLoop: true, seed: 0, describe));

    /// <summary>A loop played in a hall, whose two walls answer differently and so make it stereo.</summary>
    public static SoundClip LoopInHall(float seconds, Action<Track> describe) =>
        new(seconds, () => Widen(Render(seconds, isLoop: true, seed: 0, describe)), channels: 2);

    /// <summary>A chance value that is the same on every run.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>Plays something at random, once in each of a number of equal stretches.</summary>
    public void Scatter(int times, Action<float> play)
    {
        for (var i = 0; i < times; i++)
            play((i + Between(0, 0.8f)) * Seconds / times);
    }

    /// <summary>Overdrives all that is there so far, which gives a bang its body.</summary>
    public void Drive(float amount)
    {
        Normalize(samples);
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
    }

    /// <summary>Puts all that is there so far into a space that rings for some seconds.</summary>
    public void Echo(float wet, float seconds) => new Reverb(seconds).AddTo(samples, wet, isLoop);

    private static int Count(float seconds) => (int)(seconds * Rate);

    private static float[] Render(float seconds, bool isLoop, int seed, Action<Track> describe)
    {
        var track = new Track(seconds, isLoop, seed);
        describe(track);
        if (!isLoop)
        {
            for (var i = 0; i < Count(ClosingFade); i++)
                track.samples[^(i + 1)] *= i / (ClosingFade * Rate);
        }
        return Normalize(track.samples);
    }

    private static float[] Widen(float[] dry)
    {
        var stereo = new float[dry.Length * 2];
        for (var side = 0; side < 2; side++)
        {
            float[] channel = [.. dry];
            new Reverb(seconds: 2.6f, size: 1.3f + 0.17f * side).AddTo(channel, wet: 0.45f, isLoop: true);
            for (var i = 0; i < channel.Length; i++)
                stereo[2 * i + side] = channel[i];
        }
        return Normalize(stereo);
    }

    private static float[] Normalize(float[] samples)
    {
        var scale = Peak / MathF.Max(1e-6f, MathF.Max(samples.Max(), -samples.Min()));
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
        return samples;
    }

    /// <summary>Adds a voice, which is asked for each sample with its progress from 0 to 1.</summary>
    private void Lay(float at, float seconds, float gain, float attack, Func<float, float> voice)
    {
        var (start, length) = (Count(at), Count(seconds));
        var rise = attack / seconds;
        for (var i = 0; i < length && (isLoop || start + i < samples.Length); i++)
        {
            var progress = (float)i / length;
            samples[(start + i) % samples.Length] += gain * Envelope(progress, rise) * voice(progress);
        }
    }

    // What is struck dies away steeply; what rises slowly also falls slowly.
    private static float Envelope(float progress, float rise)
    {
        if (progress < rise)
            return Scalar.EaseInOut(progress / rise);
        var left = (1 - progress) / (1 - rise);
        return rise < 0.15f ? left * left * left * left : Scalar.EaseInOut(left);
    }
}
