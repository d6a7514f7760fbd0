/*
 * Checks how the first start picks a quality level and screen size from the device, and that the
 * level is kept later. Start sets the device on the host, adds the two managers and steps one
 * frame, after which the results can be read.
 */
namespace Zolmet.Tests.Game.Platform;

public sealed class DeviceQualityTests : EngineTests<HeadlessEngine>
{
    [Theory]
    [InlineData("", "Adreno 650", true, 3)]
    [InlineData("", "Adreno 506", true, 1)]
    [InlineData("", "Adreno 506", false, 0)]
    [InlineData("", "Mali-G76", true, 2)]
    [InlineData("", "Mali-G710", true, 3)]
    [InlineData("iPhone11,2", "", false, 3)]
    [InlineData("Desktop", "llvmpipe", true, 1)]
    public void The_first_run_takes_its_level_from_the_device_and_later_runs_keep_it(
        string model,
        string chip,
        bool instancing,
        int level
    )
    {
        Start(new DeviceInfo(model, chip, instancing));
        Assert.Equal(level, Display.QualityLevel);

        engine.Restart();
        // The same second device follows every row, though the rows expect levels from 0 to 3, so
        // the level must come from what the first run stored.
        Start(new DeviceInfo("", "Xclipse"));
        Assert.Equal(level, Display.QualityLevel);
    }

    /// <summary>
    /// Both reduced screens go to three quarters with one pixel more in width: 3200 by 1440 gives
    /// 2400 + 1 by 1080. A 1080-high handheld and a large screen off Android keep their size.
    /// </summary>
    [Theory]
    [InlineData(true, 3200, 1440, 2401, 1080)]
    [InlineData(true, 2560, 1600, 1921, 1200)]
    [InlineData(true, 2400, 1080, 2400, 1080)]
    [InlineData(false, 3840, 2160, 3840, 2160)]
    public void Only_a_handhelds_dense_screen_is_reduced(
        bool isAndroid,
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        engine.Host.ScreenSize = engine.Host.NativeSize = new(width, height);

        Start(new DeviceInfo("", "", IsAndroid: isAndroid));

        Assert.Equal(new PixelSize(newWidth, newHeight), engine.Host.ScreenSize);
    }

    [Fact]
    public void Without_a_device_manager_the_level_is_one()
    {
        Entity.Create("Quality").Add(new AutoQualitySettingsManager());
        engine.Step();

        Assert.Equal(1, Display.QualityLevel);
    }

    /// <summary>
    /// The device must be on the host before the managers are added, as they read it when they
    /// start.
    /// </summary>
    private void Start(DeviceInfo device)
    {
        engine.Host.Device = device;
        var root = Entity.Create("Platform");
        root.Add(new DeviceManager());
        root.Add(new AutoQualitySettingsManager());
        engine.Step();
    }
}
