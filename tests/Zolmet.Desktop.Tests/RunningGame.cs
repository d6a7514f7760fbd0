/*
 * Starts the game as a separate process, follows it through its log file and collects its error
 * output. Start runs the built assembly directly, while StartByScript goes through play.sh. A test
 * then waits with Until and ends the run with Close, Finish or Kill; the first two come down to
 * Kill, which returns the errors.
 */
using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace Zolmet.Desktop.Tests;

/// <summary>The real executable, in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>
    /// The limit for each single wait, not for a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string logPath;

    private RunningGame(
        string program,
        string arguments,
        string? display,
        DirectoryInfo data,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        process = VirtualScreen.Launch(program, $"{arguments} --data-dir \"{data}\"", display, environment);
        // Reading begins at once, so the game cannot block on a full error pipe. The task
        // completes when the pipe closes.
        errors = process.StandardError.ReadToEndAsync();
        logPath = Path.Combine(data.FullName, "Logs", "zolmet.log");
    }

    /// <summary>
    /// A link is treated as an empty log, because /dev/full can be read without end and ReadAllText
    /// would not return.
    /// </summary>
    public string Log => new FileInfo(logPath) is { Exists: true, LinkTarget: null } ? File.ReadAllText(logPath) : "";

    public static RunningGame Start(
        string? display,
        DirectoryInfo data,
        string arguments,
        IReadOnlyDictionary<string, string>? environment = null
    ) => new("dotnet", $"\"{typeof(GameWindow).Assembly.Location}\" {arguments}", display, data, environment);

    /// <summary>Builds and starts the game as a player does.</summary>
    public static RunningGame StartByScript(string display, DirectoryInfo data)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the tests' output folder to the nearest parent that holds play.sh.
        while (folder.GetFiles("play.sh") is [])
            folder = folder.Parent ?? throw new FileNotFoundException("The tests run outside the repository.");
        return new(
            Path.Combine(folder.FullName, "play.sh"),
            $"--window {VirtualScreen.Width}x{VirtualScreen.Height}",
            display,
            data
        );
    }

    /// <summary>
    /// The line break keeps an id from matching a longer one that begins with it.
    /// </summary>
    public bool HasEntered(string sceneId) => Log.Contains($"Set Scene Visited {sceneId}\n");

    /// <summary>Does something again and again, or just rests, until a condition holds.</summary>
    public void Until(string goal, Func<bool> isReached, Action? attempt = null)
    {
        // The condition is checked before the first attempt, so a goal already reached causes no
        // gesture.
        for (var clock = Stopwatch.StartNew(); !isReached(); )
        {
            if (process.HasExited || clock.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {goal}.\n{Kill()}\n{Log}");
            (attempt ?? (() => Thread.Sleep(100)))();
        }
    }

    public (int ExitCode, string Errors) Close()
    {
        VirtualScreen.AskToEnd(process);
        return Finish();
    }

    /// <summary>Waits for the process to end by itself.</summary>
    public (int ExitCode, string Errors) Finish()
    {
        // If patience runs out, Kill ends the process and the exit code is that of a killed one,
        // not 0.
        process.WaitForExit(Patience);
        var written = Kill();
        return (process.ExitCode, written);
    }

    /// <summary>Ends the process without warning, and tells the errors that it wrote.</summary>
    public string Kill()
    {
        // Killing a process that has ended does nothing and the errors stay in the finished task,
        // so Finish and Dispose may both come through here.
        process.Kill();
        process.WaitForExit();
        return errors.Result.TrimEnd();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
