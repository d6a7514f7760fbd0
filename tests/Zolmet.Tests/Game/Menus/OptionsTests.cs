/*
 * Checks that the options screen shows, applies and stores what is chosen, both through the real
 * menus and through entries built by hand on a bare canvas. Menu tests reach the options from the
 * title or the pause menu and pick values by their visible text. Restarting the game then
 * separates what was stored from what merely lived in memory. Flavours is a small provider whose
 * current value is not among its options, for the case that the shipped ones do not set up here.
 */
namespace Zolmet.Tests.Game.Menus;

public sealed class OptionsTests
{
    [Fact]
    public void Options_apply_at_once_and_outlast_a_restart()
    {
        using var game = HeadlessGame.AtTitle();
        var player = game.Player;
        player.OpenMainMenu();
        player.ClickText("UI_Options");

        player.ChooseOption("RunInputModeSettings", "RunInputMode_Hold".ToPlainText());
        player.ChooseOption("GrassSettings", "GrassOptions_Off".ToPlainText());
        player.ChooseOption("HBAOSettings", "HBAOSettings_Off".ToPlainText());
        player.ChooseOption("ScreenMode", "Option_ScreenMode_Window".ToPlainText());
        player.ChooseOption("Resolution", "1280 x 720");
        // A click lands in the middle of the slider, hence the expected volume of 0.5 with some
        // tolerance.
        player.Click(player.Find<UI_Bus_Slider>(entry => entry.busName == "MusicVolume").slider);
        player.ChooseOption("Language", "简体中文");
        // The button's text is compared with a literal, so it proves that the language changed at
        // once on a screen already built.
        Assert.Equal("新游戏", player.Find<ContinueButton>().text.Text);
        AssertApplied();

        // The window is put back to its native size first, so the 1280 by 720 found after the
        // restart must come from the stored options.
        game.Host.SetScreen(game.Host.NativeSize, WindowMode.Borderless);
        game.Restart();
        game.Enter(TestGround.Plan());
        AssertApplied();

        static void AssertApplied()
        {
            Assert.Equal(LanguageCode.ChineseSimplified, LocalizationManager.CurrentLanguage);
            Assert.False(InputManager.useRunInputBuffer);
            Assert.False(GrassField.IsShown);
            Assert.False(SharedLooks.Global.Value.Get<AmbientOcclusion>()!.IsOn);
            Assert.Equal((1280, 720, WindowMode.Windowed), (Display.Width, Display.Height, Display.Mode));
            Assert.Equal(0.5, AudioManager.GetBus("MusicVolume")!.Volume, tolerance: 0.02);
        }
    }

    [Fact]
    public void A_window_sized_at_start_shows_its_own_mode_and_size_whatever_is_stored()
    {
        // The game is made but not booted, since the fixed window size has to be in place before
        // the start-up code reads the screen.
        using var game = new HeadlessGame();
        (game.Host.ScreenSize, game.Host.IsScreenFixed) = (new(1280, 720), true);
        game.Boot();
        var player = game.Player;
        player.OpenMainMenu();
        player.ClickText("UI_Options");
        Assert.Equal(("Option_ScreenMode_Window".ToPlainText(), "1280 x 720"), Shown());

        // The choice is kept for a start without a size of its own, and the window stays as it is.
        player.ChooseOption("ScreenMode", "Option_ScreenMode_Borderless".ToPlainText());
        // The stored mode changes while the captions and the real window, checked next, do not.
        Assert.Equal(ResolutionSetter.screenModes.Borderless, ResolutionSetter.StoredMode);
        Assert.Equal(("Option_ScreenMode_Window".ToPlainText(), "1280 x 720"), Shown());
        Assert.Equal((new PixelSize(1280, 720), WindowMode.Windowed), (game.Host.ScreenSize, game.Host.Mode));

        // Without the fixed size, the next start follows the stored choice and takes the full 1920
        // by 1080.
        game.Host.IsScreenFixed = false;
        game.Restart();
        player.OpenMainMenu();
        player.ClickText("UI_Options");
        Assert.Equal(("Option_ScreenMode_Borderless".ToPlainText(), "1920 x 1080"), Shown());

        (string, string) Shown() => (Caption<FullScreenOptions>(player), Caption<ResolutionOptions>(player));
    }

    [Fact]
    public void Escape_closes_an_open_list_and_leaves_the_options_open()
    {
        using var game = HeadlessGame.OnTestGround();
        var player = game.Player;
        player.Press(Key.Escape);
        player.ClickText("UI_Options");
        var dropdown = player.Find<OptionsUIEntry_Dropdown>(entry => entry.provider is GrassOptions).dropdown;
        player.Click(dropdown);
        Assert.True(dropdown.IsOpen);

        // A press and release that both fall within one frame, as a quick tap does at a low frame rate.
        Devices.PostKey(Key.Escape, isDown: true);
        // Both events are queued before any frame runs, so the list has to react to the press
        // itself and not to the key being held.
        Devices.PostKey(Key.Escape, isDown: false);
        player.Settle();

        Assert.False(dropdown.IsOpen);
        // The one Escape must be used up by the list. If it also reached the menu, the game would
        // no longer be paused.
        Assert.True(GameManager.Paused);
        Assert.True(ScriptedPlayer.CanReach(dropdown));
        player.Press(Key.Escape);
        Assert.False(GameManager.Paused);
    }

    [Fact]
    public void The_options_show_a_choice_that_was_made_while_they_were_closed()
    {
        using var game = HeadlessGame.OnTestGround();
        OpenOptions();
        // The entry is kept across closing and reopening, so the final check is on the same
        // object, which must refresh itself when shown.
        var entry = game.Player.Find<OptionsUIEntry_Dropdown>(each => each.provider is RunInputOptions);
        game.Player.Press(Key.Escape);
        game.Player.Settle();

        // Set through a separate provider object, so the entry hears nothing from its own; index 0
        // is the hold mode.
        new RunInputOptions().Set(0);
        OpenOptions();

        Assert.Equal("RunInputMode_Hold".ToPlainText(), entry.dropdown.Options[entry.dropdown.Value]);

        void OpenOptions()
        {
            PauseMenu.Show();
            PauseMenu.Instance!.OpenChild(
                PauseMenu.Instance.Entity.GetInChildren<UIPanelButton_OpenChildPanel>()!.target
            );
            game.Player.Settle();
        }
    }

    [Fact]
    public void A_current_choice_that_is_not_on_offer_does_not_shift_the_others()
    {
        using var game = HeadlessGame.AtTitle();
        // The canvas stays inactive until the entry has its provider, label and dropdown, so that
        // it first wakes fully wired.
        var canvas = Entity.Create("Canvas").Inactive().AsCanvas(CanvasOrder.AboveBlack);
        var flavours = canvas.Add(new Flavours());
        var dropdown = canvas.Dropdown();
        canvas.Add(
            new OptionsUIEntry_Dropdown
            {
                provider = flavours,
                label = canvas.Text(),
                dropdown = dropdown,
            }
        );
        canvas.SetActive(true);
        // The unlisted current value is put in front, which moves Apple to index 1 in the list
        // while it is index 0 for the provider.
        Assert.Equal(["Turnip", "Apple", "Pear"], dropdown.Options);

        // Passing the list's index on unchanged would call Set(1) and give Pear. Once Apple is
        // current, the extra line is dropped.
        game.Player.ChooseOption(flavours.Key, "Apple");

        Assert.Equal("Apple", flavours.GetCurrentOption());
        Assert.Equal(["Apple", "Pear"], dropdown.Options);
    }

    [Fact]
    public void A_switch_and_a_slider_show_what_is_stored_and_store_what_is_set()
    {
        using var game = HeadlessGame.AtTitle();
        var column = Entity.Create("Canvas").Inactive().AsCanvas(CanvasOrder.AboveBlack).Column().Width(400);
        var toggle = column.Add(
            new OptionsUIEntry_Toggle
            {
                key = "Hints",
                defaultValue = true,
                label = column.Text(),
                toggle = column.Slider(),
            }
        );
        var slider = column.Add(
            new OptionsUIEntry_Slider
            {
                key = "Pace",
                defaultValue = 2.4f,
                label = column.Text(),
                slider = column.Slider(0, 10),
                valueText = column.Text(),
            }
        );
        column.Parent!.SetActive(true);
        // The switch is a slider whose 1 means on, and 2.4 is displayed as 2.
        Assert.Equal((1, "2"), (toggle.toggle.Value, slider.valueText.Text));

        game.Player.Click(slider.slider);
        // The click lands near the slider's minimum corner, which turns the switch off; the other
        // slider was clicked in its middle, 5 of 10.
        game.Input.Click(toggle.toggle.Rect.ScreenBounds.Min + new Vector2(20));
        Assert.Equal("5", slider.valueText.Text);

        game.Restart();
        // Both fallbacks differ from the values set, so a value that was never stored would be
        // noticed.
        Assert.False(OptionsManager.Load("Hints", true));
        Assert.Equal(5, OptionsManager.Load("Pace", 0f), tolerance: 0.1);
    }

    private static string Caption<T>(ScriptedPlayer player)
        where T : OptionsProviderBase =>
        player.Find<OptionsUIEntry_Dropdown>(entry => entry.provider is T).dropdown.Caption.Text;

    /// <summary>
    /// Starts on a value that GetOptions does not list. Set counts within GetOptions, not within
    /// what the dropdown shows.
    /// </summary>
    private sealed class Flavours : OptionsProviderBase
    {
        private string current = "Turnip";

        public override string Key => "Flavour";

        public override string[] GetOptions() => ["Apple", "Pear"];

        public override string GetCurrentOption() => current;

        public override void Set(int index) => current = GetOptions()[index];
    }
}
