namespace Zolmet.Bench;

/// <summary>
/// What many runs of one piece of work cost: each one's time by the wall clock, the processor time of all the
/// process's threads, and the garbage of all.
/// </summary>
internal sealed class Sample
{
    private readonly List<double> milliseconds = [];
    private readonly List<double> workMilliseconds = [];
    private long bytes;

    public double MeanMs => milliseconds.Average();
    public double MeanBytes => (double)bytes / milliseconds.Count;

    /// <summary>The processor time of a run, which a busy machine disturbs far less than the wall clock.</summary>
    public double MeanWorkMs => workMilliseconds.Average();

    public static Sample Of(int runs, Action work)
    {
        var sample = new Sample();
        for (var run = 0; run < runs; run++)
            sample.Take(work);
        return sample;
    }

    /// <summary>The least disturbed of a few rounds, since whatever else the machine does only ever adds time.</summary>
    public static Sample Quickest(int rounds, Func<Sample> round) =>
        Enumerable.Range(0, rounds).Select(_ => round()).OrderBy(sample => sample.MeanMs).First();

    public void Take(Action work)
    {
        var (bytesBefore, workBefore) = (GC.GetAllocatedBytesForCurrentThread(), ProcessorClock.Now());
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        var workDone = ProcessorClock.Now() - workBefore;

        // Before the lists grow, so that their own garbage is not counted as the work's.
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        milliseconds.Add(elapsed.TotalMilliseconds);
        workMilliseconds.Add(workDone / 1e6);
    }

    /// <summary>Adds the runs of another sample to this one.</summary>
    public void Include(Sample other)
    {
        milliseconds.AddRange(other.milliseconds);
        workMilliseconds.AddRange(other.workMilliseconds);
        bytes += other.bytes;
    }

    public double PercentileMs(int percent) => Percentile(milliseconds, percent);

    public double PercentileWorkMs(int percent) => Percentile(workMilliseconds, percent);

    private static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt(values.Count * percent / 100);
}
