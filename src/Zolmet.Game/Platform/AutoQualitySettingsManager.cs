namespace Zolmet.Game.Platform;

/// <summary>Picks a quality level on a device's first run, keeps to it, and spares a handheld its densest screens.</summary>
public sealed class AutoQualitySettingsManager : Component
{
    private const string LevelKey = "QualityLevel";
    private const int DefaultLevel = 1;
    private const int DesignWidth = 1920;
    private const int DesignHeight = 1080;

    private int scaleWidth;
    private int scaleHeight;

    public static AutoQualitySettingsManager? Instance { get; private set; }

    private static bool IsHandheld =>
        App.Device.IsAndroid || App.Device.Model.Contains("iPhone") || App.Device.Model.Contains("iPad");

    private static int LevelOfTier =>
        DeviceManager.Instance switch
        {
            { HighEndModels: true } => 3,
            { isOldAndCheapDevice: true } => App.Device.SupportsInstancing ? 1 : 0,
            { MidEndModels: true } => 2,
            _ => DefaultLevel,
        };

    /// <summary>Draws at about the given size, in the screen's own shape, if the screen is larger.</summary>
    public void setDesignContentScale(int designWidth, int designHeight)
    {
        if (scaleWidth == 0 && scaleHeight == 0)
            ChooseReducedSize(designWidth, designHeight);
        if (scaleWidth <= 0 || scaleHeight <= 0)
            return;

        // A width that differs from the last makes the platform take the request even when it is a repeat.
        scaleWidth += scaleWidth % 2 == 0 ? 1 : -1;
        Display.Set(scaleWidth, scaleHeight, WindowMode.Borderless);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        Stage.ActiveSceneChanged += OnSceneChange;
        Display.QualityLevel = Preferences.Get(LevelKey, LevelOfTier);
        Preferences.Set(LevelKey, Display.QualityLevel);

        // On a desktop the window belongs to the player's options.
        if (IsHandheld && Display.Width * Display.Height > DesignWidth * DesignHeight)
            setDesignContentScale(DesignWidth, DesignHeight);
    }

    private static void OnSceneChange(Scene current, Scene next)
    {
        var level = Preferences.Get(LevelKey, DefaultLevel);
        Display.QualityLevel = level == 0 && next.Name.Contains("BeginScene") ? 1 : level;
    }

    private void ChooseReducedSize(int width, int height)
    {
        var screen = Display.NativeSize;
        var aspect = (float)screen.Width / screen.Height;
        var designAspect = (float)width / height;
        if (designAspect < aspect)
            width = (int)(aspect * height);
        else if (designAspect > aspect)
            height = (int)(width / aspect);

        if (width < screen.Width)
            (scaleWidth, scaleHeight) = (width, height);
    }
}
