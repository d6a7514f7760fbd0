using System.Diagnostics;
using Zolmet.Desktop.Shell;

namespace Zolmet.Desktop.World.OpenGl;

/// <summary>Times each pass of a picture by waiting for the driver at its end. Off unless a tool switches it on.</summary>
/// <remarks>Waiting undoes the overlap between the drawing thread and the driver's, so the sum exceeds a frame.</remarks>
internal static unsafe class PassClock
{
    private static (long Wall, long Work, long Own, long Vertices) last;

    public static bool IsOn { get; set; }

    /// <summary>
    /// Since the last <see cref="Reset"/>, each pass's milliseconds by the wall clock, of processor time, and of the
    /// drawing thread's own processor time, and the vertices that it handed to the driver.
    /// </summary>
    public static Dictionary<string, (double Wall, double Work, double Own, long Vertices)> Totals { get; } = [];

    public static void Reset() => Totals.Clear();

    /// <summary>Starts timing the next pass from now.</summary>
    public static void Begin()
    {
        if (!IsOn)
            return;
        Gl.Finish();
        last = Now();
    }

    /// <summary>Ends the pass of the given name, and starts timing the next.</summary>
    public static void End(string pass)
    {
        if (!IsOn)
            return;
        Gl.Finish();
        var now = Now();
        var (wall, work, own, vertices) = Totals.GetValueOrDefault(pass);
        Totals[pass] = (
            wall + Stopwatch.GetElapsedTime(last.Wall, now.Wall).TotalMilliseconds,
            work + (now.Work - last.Work) / 1e6,
            own + (now.Own - last.Own) / 1e6,
            vertices + now.Vertices - last.Vertices
        );
        last = now;
    }

    private static (long Wall, long Work, long Own, long Vertices) Now() =>
        (Stopwatch.GetTimestamp(), ProcessorClock.Now(), ProcessorClock.OfThisThread(), DrawTally.Vertices);
}
