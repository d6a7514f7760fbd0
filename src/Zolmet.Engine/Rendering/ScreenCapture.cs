namespace Zolmet.Engine.Rendering;

/// <summary>A wish to have the main camera's next picture saved as a PNG file.</summary>
public sealed record ScreenCapture(string Path, int Scale)
{
    /// <summary>The captures that the renderer has yet to take.</summary>
    public static Queue<ScreenCapture> Pending { get; } = [];

    /// <summary>Asks for a capture at <paramref name="scale"/> times the screen's size.</summary>
    public static void Save(string path, int scale = 1) => Pending.Enqueue(new ScreenCapture(path, scale));
}
