/*
 * Exercises the developer scene's tools and the cheat mode through a headless game. Most tests
 * enter the scene with OpenPanel and press buttons by entity name with Click, then read the effect
 * from components, the display or the log. The cheat test instead calls CheatMode directly,
 * against a simulated documents folder.
 */
namespace Zolmet.Tests.Game.DevTools;

public sealed class DevToolsTests() : GameTests(new())
{
    /// <summary>
    /// Only a marker inside the documents folder counts. With no folder name, a bare file of the
    /// right name must not count either.
    /// </summary>
    [Theory]
    [InlineData("/documents", "/documents/QZQZXVXVRT", true)]
    [InlineData("/documents", "/elsewhere/QZQZXVXVRT", false)]
    [InlineData("", "QZQZXVXVRT", false)]
    public void Cheat_mode_needs_its_marker_but_marks_the_save_regardless(string folder, string file, bool works)
    {
        game.Host.DocumentsFolder = folder;
        game.Host.FilesOutsideData.Add(file);
        var events = 0;
        CheatMode.OnCheatModeStatusChanged += _ => events++;

        // Activated twice because each successful call raises the event, even when the mode is
        // already on: two events with the marker, none without.
        CheatMode.Activate();
        CheatMode.Activate();

        Assert.Equal((works, works ? 2 : 0), (CheatMode.Active, events));
        Assert.True(SavesSystem.Load<bool>("Cheated"));
        game.Host.FilesOutsideData.Clear();
        // Active must turn false as soon as the marker is gone, with no further call to CheatMode.
        Assert.False(CheatMode.Active);
    }

    [Fact]
    public void The_debug_view_counts_frames_and_changes_the_picture()
    {
        OpenPanel();
        var view = DebugView.Instance!;
        var follower = Component.FindFirst<SyncDebugEdgeLight>()!;
        Click("Edge light and shadows", "Bloom", "Create item");
        // A whole second gives the counter time to reach the 60 expected below.
        game.StepSeconds(1);

        Assert.Equal("60", view.fpsText1.Text);
        Assert.False(Lighting.Sun!.CastsShadows);
        Assert.False(follower.Entity.IsActive);
        Assert.Equal(0, VolumeStack.Get<Bloom>().Intensity.Value);
        Assert.Contains(Component.FindEvery<Item>(), item => item.TypeID == view.createItemID);

        // The native shape is 20:9, and the chosen mode sets the height while the width follows:
        // 480 * 2400 / 1080 = 1066.7, shown as 1067.
        game.Host.NativeSize = new(2400, 1080);
        foreach (
            var (mode, size) in new[]
            {
                (ResModes.R720p, "1600x720"),
                (ResModes.R480p, "1067x480"),
                (ResModes.HalfRes, "1200x540"),
            }
        )
        {
            view.SetRes((int)mode);
            Assert.Equal((size, size), (view.resText.Text, $"{Display.Width}x{Display.Height}"));
        }
    }

    [Fact]
    public void The_trial_buttons_work()
    {
        OpenPanel();

        // The order matters: the items must exist before the sword is equipped, and the slot is
        // checked before the next clicks empty it again.
        Click("Make items", "Equip sword");
        Assert.Contains(Component.FindEvery<SlotCollection>(), slots => slots.GetSlot("Weapon")?.Content is not null);
        Click(
            "Unequip sword",
            "Destroy items",
            "Save inventory",
            "Load inventory",
            "Time formats",
            "Time instantiation"
        );
        Click("Play a sound", "Show belongings", "Button2", "Context menu");
        // The entry comes from the menu that the last click opened.
        game.Player.Click(Component.FindFirst<KontextMenuEntry>()!);

        // Only these lines are required; the log may hold others besides.
        Assert.Superset(
            new HashSet<string> { "Displaying one two", "Instantiated", "Button 2 Clicked", "好" },
            game.Logged.Lines.ToHashSet()
        );
        Assert.Empty(game.Host.Web.Requests);
    }

    /// <summary>
    /// T moves the character to about X = 20. If the camera did not jump along with it, the
    /// character's place on the screen would shift by more than the 5 allowed.
    /// </summary>
    [Fact]
    public void Teleporting_leaves_the_character_where_it_was_on_the_screen()
    {
        game.Enter(SceneIds.Developer);
        game.StepSeconds(2);
        var before = OnScreen();

        game.Input.Press(Key.T);

        Assert.InRange(game.Character.Entity.Position.X, 19.9f, 20.1f);
        Assert.InRange(Vector3.Distance(before, OnScreen()), 0, 5);

        Vector3 OnScreen() => Camera.Main!.WorldToScreen(game.Character.Entity.Position);
    }

    [Fact]
    public void The_aids_log_an_item_in_use_and_fly_a_camera_from_the_game_view()
    {
        OpenPanel();
        // Read before the free camera takes over, as the height from which its climb is measured.
        var start = GameCamera.Instance!.renderCamera!.Entity.Position;
        Click("To the aids", "Use a logging item", "Free camera (gamepad)");
        Assert.Contains(game.Logged.Lines, line => $"{line}".Contains("Logging item"));
        Assert.Contains(game.Logged.Lines, line => $"{line}".Contains("LoggingItem"));

        game.Input.ConnectPad();
        game.Input.Hold(PadButton.RightTrigger);
        game.StepSeconds(1);

        // One second on the right trigger lifts the camera by about 10 units.
        Assert.Equal(start.Y + 10, VirtualCamera.Live!.Entity.Position.Y, 0.5);
    }

    [Fact]
    public void The_target_finder_passes_over_the_player_and_finds_the_standing_enemy()
    {
        game.Enter(SceneIds.Developer);
        game.StepSeconds(1);
        var (finder, enemy) = (
            Component.FindFirst<AimTargetFinder>()!,
            Component.FindFirst<EnemyCreator>()!.Character!
        );
        // A small radius keeps each search to whoever stands at its centre. The first would
        // otherwise reach the enemy and not show that the player is passed over.
        finder.searchRadius = 1;

        Assert.Null(finder.Search(game.Character.Entity.Position, out _));
        Assert.NotNull(finder.Search(enemy.Entity.Position, out var found));
        Assert.Same(enemy, found);
    }

    private void OpenPanel()
    {
        game.Enter(SceneIds.Developer);
        game.Player.Press(Key.F1);
    }

    /// <summary>
    /// Each name is looked up just before its click, so a button may depend on the clicks before
    /// it. Single throws if no button, or more than one, bears the name.
    /// </summary>
    private void Click(params string[] names)
    {
        foreach (var name in names)
            game.Player.Click(Component.FindEvery<Button>().Single(button => button.Entity.Name == name));
    }
}
