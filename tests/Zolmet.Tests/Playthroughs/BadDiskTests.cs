/*
 * Spoils the game's files or makes its disk refuse to write, and checks that the game still
 * starts, plays and reports the trouble. Two tests repeat their damage over a range of seeds, so a
 * failing seed can be run again. The others set the full or read-only flag on the files of a
 * running game, then check the log, the notice to the player, or the files themselves. A test that
 * needs to save again clears the flags first.
 */
using Zolmet.Tests.Game.Levels;
using Zolmet.Tests.Playthroughs.Chance;

namespace Zolmet.Tests.Playthroughs;

public sealed class BadDiskTests
{
    private const string Slot = KeptSave.Slot;
    private const string Global = SavesSystem.GlobalSaveDataFilePath;

    private static readonly string[] Settings = [OptionsManager.FileName, "Preferences.json"];

    [Fact]
    public void The_game_starts_on_garbled_files_and_keeps_every_save_that_it_cannot_read() =>
        Trials.Run(
            Enumerable.Range(1, 6),
            seed =>
            {
                using var game = KeptSave.Install(seed);
                game.Logged.AllowErrors("文件损坏");
                var (random, vandal) = (new Random(seed), new Vandal(game.Files, seed));
                // Gives each save a backup with the same content, so that a seed can spoil the
                // file, the backup, both or neither.
                game.Files[Slot + ".bac"] = game.Files[Slot];
                game.Files[Global + ".bac"] = game.Files[Global];
                // Next(3) gives 0, 1 or 2, so each file is spoilt two times in three. The array
                // fixes the choice; a lazy query would roll again each time it is read.
                string[] spoilt = [.. game.Files.Paths.Where(_ => random.Next(3) > 0)];
                Array.ForEach(spoilt, vandal.SpoilBytes);
                // Taken after the damage and before the restart, as these are the very bytes that
                // the game has to keep. The backups are not among them.
                var wrecks = spoilt.Intersect([Slot, Global]).Select(path => game.Files[path]).ToList();

                game.Restart();
                game.Player.OpenMainMenu();
                // The slot counts as an old game as long as either its file or its backup is
                // whole.
                Assert.Equal(!spoilt.Contains(Slot) || !spoilt.Contains(Slot + ".bac"), SavesSystem.IsOldGame());
                // Travelling, saving and closing make the game write again, which is when an
                // unreadable save could be lost.
                game.TravelTo(SceneIds.Base);
                SavesSystem.SaveGlobal("Anything", true);
                App.Close();

                // Any path will do, so the game may move a wreck aside, but its bytes must be
                // unchanged.
                Assert.All(
                    wrecks,
                    wreck => Assert.Contains(game.Files.Paths, path => game.Files[path].SequenceEqual(wreck))
                );
            }
        );

    [Fact]
    public void The_game_starts_on_records_that_make_no_sense_and_can_be_played() =>
        Trials.Run(
            Enumerable.Range(1, 12),
            seed =>
            {
                using var game = KeptSave.Install(seed);
                game.Logged.AllowErrors();
                var vandal = new Vandal(game.Files, seed);
                // The slot is spoilt six times over, the global file and the two settings files
                // once each.
                foreach (var path in Enumerable.Repeat(Slot, 6).Concat([Global, .. Settings]))
                    vandal.SpoilRecord(path);

                try
                {
                    game.Restart();
                    game.Player.ChooseSlot(2);
                    game.Player.ChooseSlot(1);
                    SceneLoader.Instance!.LoadBaseScene().Forget();
                    WayOut.Take(game);
                    Assert.True(WayOut.IsInPlay(game));
                    game.TravelTo(SceneIds.OrchardRoad);
                }
                catch (Exception failure)
                {
                    // The message of the failure alone would not say what was spoilt, so the
                    // damage done and the last two distinct exception lines go with it.
                    var errors = game.Logged.Lines.Where(line => line.Contains("Exception")).Distinct().TakeLast(2);
                    throw new HarnessException(string.Join('\n', [failure.Message, .. vandal.Deeds, .. errors]));
                }
            }
        );

    /// <summary>
    /// True stands for a full disk and false for a read-only one, so one fault is on at a time.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_a_full_or_read_only_disk_the_game_goes_on_and_the_old_files_stay(bool isFull)
    {
        using var game = KeptSave.Install();
        var before = game.Files.Paths.ToDictionary(path => path, path => game.Files[path]);
        (game.Files.IsFull, game.Files.IsReadOnly) = (isFull, !isFull);

        OptionsManager.Load("An option that this version is the first to have", 1);
        game.Player.ChooseSlot(2);
        game.Player.ChooseSlot(1);
        game.Player.ContinueGame();
        // No save gets through at this point, so the new sum lives in memory alone until the disk
        // recovers.
        var money = EconomyManager.Money += 1;
        game.Player.GoRaiding(SceneIds.OrchardRoad);
        game.Character.Health.Hurt(new DamageInfo { damageValue = 10_000 });
        game.Player.LeaveSummary();

        // The saves on the way into the raid, at the death and on the way home fail as the timed ones do.
        Assert.Contains(game.Logged.Errors, line => line.StartsWith("The game could not be saved"));
        // One failure is one line in the log, with no stack trace after it.
        Assert.All(game.Logged.Errors, line => Assert.DoesNotContain('\n', line));
        game.Logged.ExpectError("Injected fault");
        Assert.All(before, file => Assert.Equal(file.Value, game.Files[file.Key]));

        // The disk must take writes again before the game closes, because the save on closing is
        // what carries the money over the restart.
        game.Files.IsFull = game.Files.IsReadOnly = false;
        App.Close();
        game.Restart();
        game.Player.ContinueGame();
        Assert.Equal(money, EconomyManager.Money);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_a_failing_disk_the_player_is_told_once_a_minute_and_each_failed_save_is_one_line(bool isFull)
    {
        using var game = KeptSave.Install();
        game.Player.ContinueGame();
        (game.Files.IsFull, game.Files.IsReadOnly) = (isFull, !isFull);
        var notice = "Notification_SaveFailed".ToPlainText();
        List<double> toldAt = [];
        var wasShown = false;

        // At 60 frames a second this is 100 seconds: room for two notices a minute apart, but not
        // for a third, which would come 120 seconds after the first.
        for (var frame = 0; frame < 100 * 60; frame++)
        {
            game.Step();
            var shown = Component
                .FindEvery<NotificationText>()
                .Any(line => line.fadeGroup.IsShown && line.text.Text == notice);
            // Counts the frame in which the notice appears, so one that stays up for many frames
            // is counted once.
            if (shown && !wasShown)
                toldAt.Add(frame / 60.0);
            wasShown = shown;
        }

        Assert.Equal(2, toldAt.Count);
        // The second notice has to wait for the first failed save after the minute is up. With 15
        // to 20 failures in 100 seconds, saves are some 5 to 7 seconds apart, hence the margin of
        // 6.
        Assert.InRange(toldAt[1] - toldAt[0], 60, 66);
        var failures = game.Logged.Errors.ToList();
        Assert.All(failures, line => Assert.StartsWith("The game could not be saved: Injected fault", line));
        Assert.All(failures, line => Assert.DoesNotContain('\n', line));
        Assert.InRange(failures.Count, 15, 20);
        game.Logged.ExpectError("could not be saved");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_a_failing_disk_options_still_take_effect_and_their_screen_shows_what_is_in_force(bool isFull)
    {
        using var game = HeadlessGame.AtTitle();
        game.Player.OpenMainMenu();
        game.Player.ClickText("UI_Options");
        (game.Files.IsFull, game.Files.IsReadOnly) = (isFull, !isFull);

        var volume = game.Player.Find<UI_Bus_Slider>(entry => entry.busName == "MasterVolume");
        var track = volume.slider.Entity.Rect.ScreenBounds;
        foreach (var share in (float[])[0.3f, 0.7f])
        {
            // Drops the handle at a share of the track's width: on a track that starts at 100 and
            // is 200 wide, 0.3 is at 160.
            game.Input.Drag(track.Center, new Vector2(track.Min.X + track.Size.X * share, track.Center.Y));
            game.Player.Settle();
            var inForce = AudioManager.GetBus("MasterVolume")!.Volume;
            Assert.Equal(share, inForce, tolerance: 0.05);
            // The label must follow the volume in force, not the one asked for: 0.3 reads "30".
            Assert.Equal($"{inForce * 100:0}", volume.volumeNumberText.Text);
        }

        var off = "GrassOptions_Off".ToPlainText();
        game.Player.ChooseOption("GrassSettings", off);
        var grass = game.Player.Find<OptionsUIEntry_Dropdown>(entry => entry.provider is GrassOptions);
        // The list on the screen and the provider behind it must agree, and the grass itself must
        // be gone.
        Assert.Equal((off, off), (grass.dropdown.Options[grass.dropdown.Value], grass.provider!.GetCurrentOption()));
        Assert.False(GrassField.IsShown);

        // Two drags and a dropdown each change an option, yet the log mentions the trouble once.
        Assert.Single(game.Logged.Lines, line => line.Contains("options cannot be stored"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dying_or_leaving_a_raid_on_a_failing_disk_is_told_as_any_failed_save(bool dies)
    {
        using var game = KeptSave.Install();
        game.Player.ContinueGame();
        game.Player.GoRaiding(SceneIds.OrchardRoad);
        // Set once the raid is under way, so the failures come from the death or the leaving and
        // not from the way in.
        game.Files.IsFull = true;

        if (dies)
            game.Kill();
        else
            LevelManager.Instance!.NotifySaveBeforeLoadScene();
        game.Step(3);

        var notice = "Notification_SaveFailed".ToPlainText();
        Assert.Contains(
            Component.FindEvery<NotificationText>(),
            line => line.fadeGroup.IsShown && line.text.Text == notice
        );
        var failures = game.Logged.Errors.ToList();
        Assert.NotEmpty(failures);
        Assert.All(failures, line => Assert.StartsWith("The game could not be saved: Injected fault", line));
        Assert.All(failures, line => Assert.DoesNotContain('\n', line));
        game.Logged.ExpectError("could not be saved");
    }
}
