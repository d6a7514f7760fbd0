using System.Threading;

namespace Zolmet.Engine.Audio;

/// <summary>Samples made on first need, off the main thread. The length is known beforehand, so silence costs nothing.</summary>
public sealed class SoundClip : SoundChoice
{
    private readonly Lazy<float[]> samples;
    private bool isRequested;

    /// <param name="synthesize">
    /// Gives the samples at <see cref="Mixer.SampleRate"/>, channels interleaved. It may run on any thread, so it must
    /// share no mutable state.
    /// </param>
    public SoundClip(float seconds, Func<float[]> synthesize, int channels = 1)
    {
        Seconds = seconds;
        Channels = channels;
        samples = new(synthesize);
    }

    public float Seconds { get; }

    public int Channels { get; }

    /// <summary>Blocks while the samples are made.</summary>
    public float[] Samples => samples.Value;

    public override IEnumerable<SoundClip> Clips => [this];

    internal bool IsReady => samples.IsValueCreated;

    internal override SoundClip Pick(SoundEmitter emitter) => this;

    internal void PrepareInBackground()
    {
        if (!IsReady && !isRequested)
            ThreadPool.QueueUserWorkItem(static clip => clip.Prepare(), this, preferLocal: false);
        isRequested = true;
    }

    internal void Prepare()
    {
        try
        {
            _ = Samples;
        }
        catch (Exception exception)
        {
            AudioEngine.ReportFromAnyThread(exception);
        }
    }
}
