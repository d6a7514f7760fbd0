/*
 * Resamples one clip into the stereo mix, shaped by gliding ear gains, an attack and release
 * envelope, and a short fade at the clip's end. Steer and Stop only write volatile fields, which
 * MixInto copies once per buffer, and the remaining mutable state belongs to MixInto, so no lock
 * is needed. Once MixInto returns false, the mixer drops the voice.
 */
namespace Zolmet.Engine.Audio;

/// <summary>One clip being played. The main thread steers and stops it; the audio thread does the rest.</summary>
internal sealed class Voice(SoundClip clip, bool loops, float fadeIn, float fadeOut)
{
    // Ramps long enough to hide a step in the signal and short enough to keep a shot's crack.
    private const float ShortestAttack = 0.001f;
    private const float ShortestRelease = 0.008f;
    private const float GainGlide = 1 / (0.01f * Mixer.SampleRate);
    private const int LongestWaitForClip = Mixer.SampleRate / 2;

    /// <summary>
    /// With no fade-in this is 1 / (0.001 * 48000), so the envelope is full after 48 frames.
    /// </summary>
    private readonly float attackStep = 1 / (MathF.Max(fadeIn, ShortestAttack) * Mixer.SampleRate);
    private readonly float releaseStep = 1 / (MathF.Max(fadeOut, ShortestRelease) * Mixer.SampleRate);
    private volatile float wantedLeft;
    private volatile float wantedRight;
    private volatile float pitch = 1;
    private volatile bool isStopping;
    private Vector2 gains;
    private float envelope;
    private double position;
    private int framesWaited;

    public void Steer(Vector2 earGains, float pitchFactor)
    {
        wantedLeft = earGains.X;
        wantedRight = earGains.Y;
        // The floor keeps the position moving forward, so a one-shot reaches its end and no index
        // goes negative.
        pitch = MathF.Max(pitchFactor, 0.05f);
    }

    public void Stop() => isStopping = true;

    /// <summary>Adds the next stretch to the output; false once the voice is over.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        // Reading Samples now would block the audio thread. A one-shot gives up after 24000
        // frames, half a second, while a loop waits until it is stopped.
        if (!clip.IsReady)
            return !isStopping && (loops || (framesWaited += output.Length) < LongestWaitForClip);

        var samples = clip.Samples;
        var length = samples.Length / clip.Channels;
        var wanted = new Vector2(wantedLeft, wantedRight);
        var (step, envelopeStep) = (pitch, isStopping ? -releaseStep : attackStep);
        // A voice not yet heard takes its gains at once, since gliding up from zero would dull the
        // attack.
        if (envelope == 0 || Vector2.DistanceSquared(gains, wanted) < 1e-8f)
            gains = wanted;

        foreach (ref var frame in output)
        {
            // A voice stopped before its first frame drops below zero here and ends unheard.
            envelope = MathF.Min(envelope + envelopeStep, 1);
            if (envelope <= 0 || position >= length)
                return false;
            gains += (wanted - gains) * GainGlide;
            // The last 384 clip frames fade out, so with 96 left the factor is 0.25.
            var tail = loops ? 1 : MathF.Min((float)(length - position) / (ShortestRelease * Mixer.SampleRate), 1);
            frame += Read(samples, length) * gains * (envelope * tail);
            position += step;
            // The remainder keeps the fraction: 1000.4 in a clip of 1000 frames goes on at 0.4.
            if (loops && position >= length)
                position %= length;
        }
        return true;
    }

    private Vector2 Read(float[] samples, int length)
    {
        var index = (int)position;
        var next = index + 1 < length ? index + 1 : 0;
        return Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(position - index));
    }

    private Vector2 FrameAt(float[] samples, int index) =>
        clip.Channels == 1 ? new(samples[index]) : new(samples[2 * index], samples[2 * index + 1]);
}
