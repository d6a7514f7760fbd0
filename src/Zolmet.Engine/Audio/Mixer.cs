using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zolmet.Engine.Audio;

/// <summary>Sums the voices into stereo behind a limiter. One thread pulls from it, and never waits for the game.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.15f * SampleRate);

    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<Voice> voices = new(128);
    private float reduction = 1;

    /// <summary>Fills the buffer with the next samples, left and right interleaved.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);
        for (var index = voices.Count - 1; index >= 0; index--)
        {
            if (!voices[index].MixInto(frames))
                voices.RemoveAt(index);
        }
        Limit(frames);
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);

    // Ducks at once and recovers slowly, so that a volley squeezes the mix instead of clipping it.
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            reduction += (1 - reduction) * LimiterRecovery;
            if (peak * reduction > Ceiling)
                reduction = Ceiling / peak;
            frame *= reduction;
        }
    }
}
