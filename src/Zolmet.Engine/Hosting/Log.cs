namespace Zolmet.Engine.Hosting;

/// <summary>The game's log. The host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static bool IsEnabled { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string? during = null) =>
        Error(during is null ? exception.ToString() : $"In {during}: {exception}");

    /// <summary>Calls foreign code and logs what it throws, so that the caller can go on.</summary>
    public static void Guard(Action action) => action.RaiseEach();

    private static void Write(LogLevel level, string message)
    {
        if (IsEnabled)
            Written?.Invoke(level, message);
    }
}
