namespace Zolmet.Harness;

/// <summary>
/// A fresh engine with no window, a manual clock and a seed. Disposing it fails the test if an error was logged that the
/// test did not expect.
/// </summary>
public class HeadlessEngine : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private int nextSeed;

    public HeadlessEngine()
        : this(seed: 1) { }

    public HeadlessEngine(int seed)
    {
        nextSeed = seed;
        Input = new DeviceDriver(() => Step());
        Launch();
    }

    public ManualClock Clock { get; } = new();

    public MemoryFileSystem Files { get; } = new();

    public LogWatch Logged { get; } = new();

    public HeadlessHost Host { get; } = new();

    public DeviceDriver Input { get; }

    /// <summary>Forgets everything but the disk and the wall clock, as when the process is killed and started again.</summary>
    public virtual void Restart() => Launch();

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameSeconds));
            RunFrame(frameSeconds);
        }
    }

    public void StepSeconds(float seconds) => Step(Scalar.CeilToInt(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, and fails when that takes too much unscaled game time.</summary>
    public void StepUntil(
        Func<bool> condition,
        float timeoutSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var left = timeoutSeconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                throw new HarnessException($"Waited {timeoutSeconds} s in vain for: {description}{Logged.Report()}");
            Step();
        }
    }

    /// <summary>Steps until a routine has finished, and throws what it threw.</summary>
    public void Await(Routine routine, float timeoutSeconds = 30)
    {
        StepUntil(() => routine.IsCompleted, timeoutSeconds);
        routine.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Routine, float)"/>
    public T Await<T>(Routine<T> routine, float timeoutSeconds = 30)
    {
        Await((Routine)routine, timeoutSeconds);
        return routine.Result;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        StaticState.Restore();
        Logged.ThrowOnErrors();
    }

    protected virtual void RunFrame(float seconds) => GameLoop.Tick(seconds);

    private void Launch()
    {
        StaticState.Restore();
        Rand.Seed(nextSeed++);
        WallClock.Source = Clock;
        DataFolder.Mount(Files);
        App.Host = Host;
        Log.Written += Logged.Record;
    }
}
