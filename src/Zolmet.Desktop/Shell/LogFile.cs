using System.IO;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Zolmet.Engine.Hosting.Log;

namespace Zolmet.Desktop.Shell;

/// <summary>Writes the game's log to a few rolling files in the data folder, and its errors to the console too.</summary>
public sealed class LogFile : IDisposable
{
    private const int BytesPerFile = 2 << 20;
    private const int FilesKept = 5;

    private readonly Logger file;
    private string? lastMessage;
    private int repeats;

    public LogFile(string dataFolder)
    {
        file = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(CreateFolder(dataFolder), "zolmet.log"),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept
            )
            .CreateLogger();
        Log.Written += Write;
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
        file.Write(LevelOf(level), "{Text}", message);
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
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
            Console.Error.WriteLine($"The log could not be written: {error.Message}");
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

    private void ReportRepeats()
    {
        if (repeats > 0)
            file.Information("The line above came {Repeats} more times.", repeats);
        repeats = 0;
    }
}
