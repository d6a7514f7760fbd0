using System.IO;

namespace Zolmet.Engine.Hosting;

/// <summary>The running application: its host, its focus, its cursor and its end.</summary>
public static class App
{
    public const string Name = "Zolmet";

    private static IHost? host;

    /// <summary>Raised once before the window closes, while every object is still alive.</summary>
    public static event Action? Closing;

    public static IHost Host
    {
        get => host ?? throw new InvalidOperationException("No host has been installed.");
        set => host = value;
    }

    public static bool IsDebugBuild => Host.IsDebugBuild;
    public static string DocumentsFolder => Host.DocumentsFolder;
    public static DeviceInfo Device => Host.Device;
    public static bool HasFocus { get; internal set; } = true;
    public static CursorMode Cursor { get; set; }
    public static bool IsQuitRequested { get; private set; }
    public static bool IsClosing { get; private set; }

    /// <summary>Asks the host to close the application after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Whether a file lies in the user's documents folder; some accounts have no such folder.</summary>
    public static bool HasDocument(string name) =>
        Path.IsPathRooted(DocumentsFolder) && Host.FileExists(Path.Combine(DocumentsFolder, name));

    /// <summary>Shows a folder in the system's file manager.</summary>
    public static void OpenFolder(string path) => Host.OpenFolder(path);

    /// <summary>Called by the host after the last frame.</summary>
    public static void Close()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        Closing.RaiseEach();
    }
}
