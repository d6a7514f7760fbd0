namespace Zolmet.Content.Sounds.Synthesis;

/// <summary>Four dulled echoes that feed each other, and so thicken into the ring of a space.</summary>
internal sealed class Reverb
{
    // Primes, so that the echoes never fall together.
    private static readonly int[] Delays = [1129, 1543, 1987, 2579];

    private const float Brightness = 0.35f;

    private readonly float[][] lines;
    private readonly float[] decays;
    private readonly float[] dulled = new float[Delays.Length];
    private readonly float seconds;
    private int time;

    /// <param name="seconds">How long a sound takes to fall by 60 dB.</param>
    /// <param name="size">Stretches the gaps between the echoes.</param>
    public Reverb(float seconds, float size = 1)
    {
        this.seconds = seconds;
        lines = [.. Delays.Select(delay => new float[(int)(delay * size)])];
        decays = [.. lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Mixer.SampleRate)))];
    }

    public void AddTo(Span<float> samples, float wet, bool isLoop)
    {
        // A loop begins with the ring of its own end.
        if (isLoop)
        {
            foreach (var sample in samples[^(int)(seconds * Mixer.SampleRate)..])
                Answer(sample);
        }
        foreach (ref var sample in samples)
            sample += wet * Answer(sample);
    }

    private float Answer(float input)
    {
        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
        {
            dulled[i] += Brightness * (lines[i][time % lines[i].Length] * decays[i] - dulled[i]);
            sum += dulled[i];
        }

        // Taking half the sum from each line mixes the four without adding or losing energy.
        for (var i = 0; i < lines.Length; i++)
            lines[i][time % lines[i].Length] = (i % 2 == 0 ? input : -input) + dulled[i] - sum / 2;
        time++;
        return (dulled[0] - dulled[1] + dulled[2] + dulled[3]) / 2;
    }
}
