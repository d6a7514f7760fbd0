namespace Zolmet.Desktop.Shell;

/// <summary>The game cannot start on this machine or with these options; the message is one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    public const int ExitCode = 1;

    public int Report()
    {
        Console.Error.WriteLine($"{App.Name}: {Message}");
        return ExitCode;
    }
}
