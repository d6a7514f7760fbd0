namespace Zolmet.Desktop.Shell;

/// <summary>How one run of the game is set up.</summary>
public sealed record HostOptions
{
    /// <summary>Where saves, options, screenshots and logs are kept.</summary>
    public string DataFolder { get; init; } = DiskFileSystem.UserFolder(App.Name);

    /// <summary>A window size that wins over the stored display options.</summary>
    public PixelSize? Window { get; init; }

    /// <summary>Whether the on-screen controls show, with the mouse as the finger.</summary>
    public bool Touch { get; init; }

    /// <summary>The scene to start in, in place of the first.</summary>
    public string? Scene { get; init; }
}
