using System.IO;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Zolmet.Engine.Hosting.Log;

namespace Zolmet.Desktop.Shell;

/// <summary>
/// Writes the game's log to a few rolling files in the data folder, and its errors to the console too. When the file
/// cannot be written, the whole log goes to the console instead, after a line that says where it should have been.
/// </summary>
public sealed class LogFile : IDisposable, ILoggingFailureListener
{
    private const int BytesPerFile = 2 << 20;
    private const int FilesKept = 5;

    private readonly Logger file;
    private readonly string path;
    private readonly TextWriter console;
    private string? lastMessage;
    private int repeats;
    private bool isOnConsole;

    public LogFile(string dataFolder, TextWriter? console = null)
    {
        this.console = console ?? Console.Error;
        path = Path.Combine(CreateFolder(dataFolder), "zolmet.log");
        file = new LoggerConfiguration()
            .WriteTo.Fallible(
                sink =>
                    sink.File(
                        path,
                        outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
                        fileSizeLimitBytes: BytesPerFile,
                        rollOnFileSizeLimit: true,
                        retainedFileCountLimit: FilesKept
                    ),
                this
            )
            .CreateLogger();
        Log.Written += Write;
    }

    /// <summary>The file writer calls this, on the thread that logged, when a line could not be written.</summary>
    void ILoggingFailureListener.OnLoggingFailed(
        object sender,
        LoggingFailureKind kind,
        string message,
        IReadOnlyCollection<LogEvent>? events,
        Exception? exception
    )
    {
        if (isOnConsole)
            return;
        isOnConsole = true;
        // The writer's own message speaks of its retries, which would only puzzle a player.
        var reason = exception is null ? "" : $" ({exception.Message})";
        this.console.WriteLine($"{App.Name}: the log cannot be written to {path}{reason}; it follows here instead.");
    }

    /// <summary>A line that comes again and again, as from a hook that throws in every frame, is only counted.</summary>
    public void Write(LogLevel level, string message)
    {
        if (message == lastMessage)
        {
            repeats++;
            return;
        }
        ReportRepeats();
        lastMessage = message;
        Emit(level, message);
    }

    public void Dispose()
    {
        Log.Written -= Write;
        ReportRepeats();
        try
        {
            file.Dispose();
        }
        catch (IOException error)
        {
            // Closing flushes what a full disk refused before.
            if (!isOnConsole)
                console.WriteLine($"The log could not be written: {error.Message}");
        }
    }

    private static string CreateFolder(string dataFolder)
    {
        try
        {
            // The file's own folder is left to the writer, which stays silent on a full or read-only disk.
            return Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "Logs");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot use the data folder {dataFolder}: {error.Message}");
        }
    }

    private static LogEventLevel LevelOf(LogLevel level) =>
        level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };

    private void Emit(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            console.WriteLine(message);
        if (!isOnConsole)
            file.Write(LevelOf(level), "{Text}", message);
        // The writer tells of a failure while it writes, so a line that it could not write comes here too.
        if (isOnConsole && level != LogLevel.Error)
            console.WriteLine(message);
    }

    private void ReportRepeats()
    {
        if (repeats == 0)
            return;
        var count = repeats;
        repeats = 0;
        Emit(LogLevel.Info, $"The line above came {count} more times.");
    }
}
