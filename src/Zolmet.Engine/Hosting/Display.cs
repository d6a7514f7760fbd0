namespace Zolmet.Engine.Hosting;

/// <summary>The screen that the game draws on, and how much effort goes into drawing it.</summary>
public static class Display
{
    public const int HighestQualityLevel = 3;

    public static int Width => App.Host.ScreenSize.Width;
    public static int Height => App.Host.ScreenSize.Height;
    public static Vector2 Size => new(Width, Height);
    public static WindowMode Mode => App.Host.Mode;

    /// <summary>Whether the window keeps the size it was started with, whatever the game asks.</summary>
    public static bool IsFixed => App.Host.IsScreenFixed;

    /// <summary>The monitor's own size, whatever the window's.</summary>
    public static PixelSize NativeSize => App.Host.NativeSize;
    public static IReadOnlyList<PixelSize> SupportedSizes => App.Host.SupportedSizes;

    /// <summary>The most frames to draw in a second; zero or less leaves the pace to the monitor.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>From 0, which goes without shadows, to <see cref="HighestQualityLevel"/>.</summary>
    public static int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, HighestQualityLevel);
    } = HighestQualityLevel;

    /// <summary>The way up that the game asks of a handheld; a desktop takes no notice.</summary>
    public static ScreenOrientation Orientation { get; set; }

    public static void Set(int width, int height, WindowMode mode) => App.Host.SetScreen(new(width, height), mode);
}
