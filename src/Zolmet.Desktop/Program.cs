using System.Runtime.InteropServices;
using Zolmet.Desktop.Shell;

namespace Zolmet.Desktop;

/// <summary>The game's executable.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            return CommandLine.Run(arguments, Play, Console.Out, Console.Error);
        }
        catch (StartupException failure)
        {
            return failure.Report();
        }
    }

    private static int Play(HostOptions options)
    {
        using var log = new LogFile(options.DataFolder);
        try
        {
            DataFolder.Mount(new DiskFileSystem(options.DataFolder));
            using var window = new GameWindow(options);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
            Log.Info($"{App.Name} starts on {App.Device.Model} with {App.Device.GraphicsChip}.");
            StartContent(options.Scene);
            window.Run();
            return 0;
        }
        catch (Exception crash) when (crash is not StartupException)
        {
            // Straight to the file, as the game may have switched its log off.
            log.Write(LogLevel.Error, crash.ToString());
            return 1;
        }
    }

    /// <summary>Installs the content and loads its first scene, or the one that was asked for.</summary>
    private static void StartContent(string? scene)
    {
        GameContent.Install();
        var first = scene is null ? Stage.RecipeAt(0) : GameScenes.Starts.FirstOrDefault(start => start.Name == scene);
        Stage.Load(
            first
                ?? throw new StartupException(
                    $"cannot start in '{scene}'; choose from {string.Join(", ", GameScenes.Starts)}."
                )
        );
    }

    /// <summary>The first signal lets the game save and close; a second one ends a game that hangs.</summary>
    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.IsQuitRequested;
        App.Quit();
    }
}
