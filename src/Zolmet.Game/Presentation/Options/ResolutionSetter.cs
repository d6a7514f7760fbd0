namespace Zolmet.Game.Presentation.Options;

/// <summary>Keeps the screen at the size and in the mode that the options ask for.</summary>
public sealed class ResolutionSetter : Component
{
    public const string Key_Resolution = "Resolution";
    public const string Key_ScreenMode = "ScreenMode";

    public ZolmetResolution[] testRes = [];

    /// <summary>The screen modes as the options file numbers them.</summary>
    public enum screenModes
    {
        FullScreen,
        Borderless,
        Window,
    }

    public static ZolmetResolution MaxResolution => new(Display.NativeSize);

    public static screenModes StoredMode => OptionsManager.Load(Key_ScreenMode, screenModes.FullScreen);

    public static ZolmetResolution StoredResolution =>
        OptionsManager.Load(Key_Resolution, MaxResolution) is { width: > 0, height: > 0 } stored
            ? stored
            : MaxResolution;

    /// <summary>The mode that the screen is in: the stored one, unless the window was given its size at start.</summary>
    public static screenModes ModeInForce => Display.IsFixed ? FullScreenModeToScreenMode(Display.Mode) : StoredMode;

    /// <summary>The size that the screen has: the stored one, unless the window was given its size at start.</summary>
    public static ZolmetResolution ResolutionInForce =>
        Display.IsFixed ? new(Display.Width, Display.Height) : StoredResolution;

    /// <summary>The sizes on offer, tallest first: all that fit in a window, else those of the display's shape.</summary>
    public static ZolmetResolution[] GetResolutions()
    {
        var max = MaxResolution;
        var allowsAnyShape = StoredMode == screenModes.Window;
        return
        [
            .. Display
                .SupportedSizes.Select(size => new ZolmetResolution(size))
                .Where(size => size.width <= max.width && size.height <= max.height)
                .Where(size => allowsAnyShape || size.CheckRotioFit(max))
                .Prepend(max)
                .Distinct()
                .OrderByDescending(size => (size.height, size.width)),
        ];
    }

    public static void UpdateResolutionAndScreenMode()
    {
        var size = StoredResolution;
        Display.Set(size.width, size.height, ScreenModeToFullScreenMode(StoredMode));
    }

    public static WindowMode ScreenModeToFullScreenMode(screenModes mode) =>
        mode switch
        {
            screenModes.Borderless => WindowMode.Borderless,
            screenModes.Window => WindowMode.Windowed,
            _ => WindowMode.Exclusive,
        };

    public static screenModes FullScreenModeToScreenMode(WindowMode mode) =>
        mode switch
        {
            WindowMode.Borderless => screenModes.Borderless,
            WindowMode.Windowed => screenModes.Window,
            _ => screenModes.FullScreen,
        };

    public static string ScreenModeToName(screenModes mode) => $"Option_ScreenMode_{mode}".ToPlainText();

    public static string[] GetScreenModes() => [.. Enum.GetValues<screenModes>().Select(ScreenModeToName)];

    public void Test() => testRes = GetResolutions();

    protected override void WhenCreated()
    {
        UpdateResolutionAndScreenMode();
        OptionsManager.OnOptionsChanged += OnOptionsChanged;
    }

    protected override void WhenDestroyed() => OptionsManager.OnOptionsChanged -= OnOptionsChanged;

    private void OnOptionsChanged(string key)
    {
        if (key is Key_Resolution or Key_ScreenMode)
            UpdateResolutionAndScreenMode();
    }
}
