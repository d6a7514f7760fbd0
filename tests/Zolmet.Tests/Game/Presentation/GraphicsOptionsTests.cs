/*
 * Drives the graphics options as a menu would and checks what reaches the host's screen, the
 * volume stack and the grass. Choices are stored through OptionsManager, so a restart or relaunch
 * shows whether they are applied again.
 */
namespace Zolmet.Tests.Game.Presentation;

public sealed class GraphicsOptionsTests : GameTests
{
    private readonly Entity root;

    public GraphicsOptionsTests()
        : base(new()) => root = Entity.Create("Options");

    [Fact]
    public void Only_a_window_offers_other_shapes_and_a_choice_is_applied_now_and_after_a_restart()
    {
        game.Host.SupportedSizes = [.. game.Host.SupportedSizes, new(2560, 1440), new(1280, 720)];
        root.Add(new ResolutionSetter());
        var sizes = root.Add(new ResolutionOptions());
        // 1024 x 768 has another shape than the rest and is missing until the game runs in a
        // window. 2560 x 1440 is left out in both modes, although its shape fits.
        Assert.Equal(["1920 x 1080", "1600 x 900", "1280 x 720"], sizes.GetOptions());

        root.Add(new FullScreenOptions()).Set(2);
        Assert.Equal(["1920 x 1080", "1600 x 900", "1024 x 768", "1280 x 720"], sizes.GetOptions());
        // The index counts in the list as it is now: 2 means 1024 x 768 in a window, but would
        // mean 1280 x 720 in the first list.
        sizes.Set(2);
        Assert.Equal(new PixelSize(1024, 768), game.Host.ScreenSize);

        // Moves the screen away from the choice, so that only applying the stored values can bring
        // it back.
        game.Host.SetScreen(new(640, 480), WindowMode.Borderless);
        game.Restart();
        Assert.Equal((new PixelSize(1024, 768), WindowMode.Windowed), (game.Host.ScreenSize, game.Host.Mode));
    }

    [Fact]
    public void Nonsense_in_the_options_gives_full_screen_at_the_native_size()
    {
        OptionsManager.Save("Resolution", new ZolmetResolution(0, -5));
        OptionsManager.Save("ScreenMode", (ResolutionSetter.screenModes)7);

        // The setter applies the options as it is added, without a frame, so the bad values have
        // to be saved before.
        root.Add(new ResolutionSetter());

        Assert.Equal((game.Host.NativeSize, WindowMode.Exclusive), (game.Host.ScreenSize, game.Host.Mode));
    }

    [Theory]
    [InlineData(1, 0.5f, false)]
    [InlineData(2, 0f, false)]
    [InlineData(3, 0f, true)]
    public void Each_level_of_occlusion_has_its_own_bias_and_resolution_and_off_leaves_them_as_they_were(
        int level,
        float bias,
        bool isFullResolution
    )
    {
        game.Enter(TestGround.Plan());
        var option = Component.FindFirst<HBAOSettings>()!;
        option.Set(level);
        // The stack takes over the profile's values during a frame. After switching off, the
        // profile itself is read, so no further frame is needed there.
        game.Step();
        var shown = VolumeStack.Get<AmbientOcclusion>();
        Assert.Equal((bias, isFullResolution), (shown.Bias.Value, shown.IsFullResolution.Value));

        option.Set(0);
        var effect = option.GlobalVolumePorfile.Get<AmbientOcclusion>()!;
        Assert.Equal((false, bias, isFullResolution), (effect.IsOn, effect.Bias.Value, effect.IsFullResolution.Value));
    }

    [Fact]
    public void A_level_applies_the_stored_grass_and_occlusion()
    {
        game.Enter(TestGround.Plan());
        // The fallback of -1 would show if no level were stored.
        Assert.Equal(1, OptionsManager.Load("HBAOSettings", -1));
        Assert.Equal(0.5f, VolumeStack.Get<AmbientOcclusion>().Bias.Value);
        Assert.False(VolumeStack.Get<AmbientOcclusion>().IsFullResolution);
        Component.FindFirst<HBAOSettings>()!.Set(3);
        game.Step();
        Assert.True(VolumeStack.Get<AmbientOcclusion>().IsFullResolution);
        Component.FindFirst<GrassOptions>()!.Set(0);
        Component.FindFirst<HBAOSettings>()!.Set(0);

        game.Relaunch();
        game.Enter(TestGround.Plan());

        Assert.False(GrassField.IsShown);
        Assert.Equal(0, VolumeStack.Get<AmbientOcclusion>().Intensity.Value);
    }
}
