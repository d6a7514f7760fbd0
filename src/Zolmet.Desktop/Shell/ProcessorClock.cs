using System.Runtime.InteropServices;

namespace Zolmet.Desktop.Shell;

/// <summary>The processor time that all the process's threads have spent, the driver's among them.</summary>
/// <remarks>Other work on a busy machine adds to the wall clock, but far less to this.</remarks>
internal static unsafe partial class ProcessorClock
{
    private const int ProcessTime = 2;
    private const int ThreadTime = 3;

    /// <summary>In nanoseconds, or 0 where the system does not tell.</summary>
    public static long Now() => Read(ProcessTime);

    /// <summary>The calling thread's own processor time, in nanoseconds, or 0 where the system does not tell.</summary>
    public static long OfThisThread() => Read(ThreadTime);

    private static long Read(int clock)
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        var time = stackalloc long[2];
        return ClockGetTime(clock, time) == 0 ? time[0] * 1_000_000_000 + time[1] : 0;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, long* time);
}
