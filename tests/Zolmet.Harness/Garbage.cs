namespace Zolmet.Harness;

/// <summary>Counts allocations in a way that a test can rely on.</summary>
public static class Garbage
{
    public const int Runs = 5;

    /// <summary>
    /// The bytes that an action allocates every time. It is the least of several runs, because the first warms buffers,
    /// and the runtime's own compiling and collecting may add to any one.
    /// </summary>
    public static long Of(Action action)
    {
        var least = long.MaxValue;
        for (var run = 0; run < Runs; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
