/*
 * Runs the real executable on a virtual X screen and judges it from outside: by its log, its
 * picture, its files, its error output and its exit code. RunningGame holds the process,
 * VirtualScreen sends the input and takes the pictures, and ScratchFolder gives each run a data
 * folder of its own. Most waiting goes through RunningGame.Until, which repeats a gesture or rests
 * until a condition holds. Objects are disposed in reverse order, so a game ends before its screen
 * and its folder go.
 */
using System.IO;
using System.Threading;

namespace Zolmet.Desktop.Tests;

public sealed class ExecutableTests
{
    [X11Fact]
    public void Started_as_the_readme_says_the_game_is_played_into_a_raid_and_closes_in_good_order()
    {
        // The rehearsal plays the same way within this process first, to learn where each control
        // lies and how it looks. It has to use the same window size as the real run.
        var rehearsal = Rehearsal.OfSettingOut();
        using var data = ScratchFolder.WithKeptSave();
        using var screen = new VirtualScreen();
        using var game = RunningGame.StartByScript(screen.Name, data.Info);

        // Each gesture does no harm when it comes too early or too often, so no delay has to be guessed.
        game.Until("the menu", () => rehearsal.Continue.IsOn(screen), () => screen.Click(new Vector2(640, 10)));
        game.Until("home", () => game.HasEntered(SceneIds.Burrow), () => screen.Click(rehearsal.Continue.Middle));
        // Each attempt walks down and to the left for a tenth of a second and then taps F, until
        // the map with the destination shows.
        game.Until(
            "the map table",
            () => rehearsal.Destination.IsOn(screen),
            () => screen.Do("keydown s a sleep 0.1 keyup s a key f sleep 0.1")
        );
        game.Until(
            "the question",
            () => rehearsal.SetOut.IsOn(screen),
            () => screen.Click(rehearsal.Destination.Middle)
        );
        game.Until(
            "the raid",
            () => game.HasEntered(SceneIds.OrchardFields),
            () => screen.Click(rehearsal.SetOut.Middle)
        );
        // Distinct counts byte values over all channels, of which there can be 256 at most. A
        // blank or plain picture has only a few, so more than 200 means that a scene is drawn.
        game.Until("its picture", () => screen.Capture().Rgba.Distinct().Count() > 200);

        Assert.Equal((0, ""), game.Close());
    }

    [X11Fact]
    public void Killed_at_any_moment_at_home_the_game_continues_from_a_whole_save()
    {
        var expected = BelongingsIn(KeptSave.Folder);
        using var screen = new VirtualScreen();

        Trials.Run(
            [1, 2, 3],
            seed =>
            {
                var random = new Random(seed);
                using var data = ScratchFolder.WithKeptSave();
                using var game = RunningGame.Start(screen.Name, data.Info, $"--window 320x200 --scene {SceneIds.Base}");
                game.Until("home", () => game.HasEntered(SceneIds.Base));
                // Of the seeds 1, 2 and 3 only 3 comes here, and is killed up to seven seconds
                // after arriving home. The other two wait for the first to fourth file that is
                // created, then 0 to 2 milliseconds more.
                if (seed % 3 == 0)
                    Thread.Sleep(random.Next(7000));
                else
                {
                    // Now inside the write of that file, now between it and the next.
                    WaitForWrite(game, data, nth: random.Next(1, 5));
                    Thread.Sleep(random.Next(3));
                }

                Assert.Equal("", game.Kill());

                Assert.Equal(expected, BelongingsIn(data.Info));
            }
        );
    }

    [X11Fact]
    public void On_a_full_disk_the_game_says_so_keeps_the_old_save_and_closes_in_good_order()
    {
        using var screen = new VirtualScreen();
        using var data = ScratchFolder.WithKeptSave();
        data.Info.CreateSubdirectory("Logs");
        // Writing through a link to /dev/full fails as on a disk without space, so both the log
        // and the temporary file of the save are hit while the rest of the folder works.
        foreach (var name in (string[])["Logs/zolmet.log", $"{KeptSave.Slot}.tmp"])
            File.CreateSymbolicLink(data.PathOf(name), "/dev/full");
        var before = File.ReadAllBytes(data.PathOf(KeptSave.Slot));
        using var game = RunningGame.Start(screen.Name, data.Info, $"--window 320x200 --scene {SceneIds.Base}");

        game.Until("an autosave", () => File.Exists(data.PathOf($"{KeptSave.Slot}.bac")));
        var (exitCode, errors) = game.Close();

        Assert.Equal(0, exitCode);
        Assert.Contains($"{KeptSave.Slot}.tmp", errors);
        // Many log lines fail to be written, but the complaint may come only once. The lines
        // themselves go to the error output instead, which is why "starts on" is looked for there.
        Assert.Single(errors.Split('\n'), line => line.Contains("the log cannot be written to"));
        Assert.Contains("starts on", errors);
        Assert.Equal(before, File.ReadAllBytes(data.PathOf(KeptSave.Slot)));
    }

    [X11Fact]
    public void What_keeps_the_game_from_starting_is_told_in_one_line()
    {
        using var screen = new VirtualScreen();
        // The extra argument turns off GLX, so this server accepts windows but offers no OpenGL.
        using var screenWithoutOpenGL = new VirtualScreen("-extension GLX");

        AssertRefused(display: null, "", "no display");
        AssertRefused(screenWithoutOpenGL.Name, "", "OpenGL 3.3");
        AssertRefused(screen.Name, "--scene Nowhere", "Nowhere");
        AssertRefused(screen.Name, "--scene Works_Plant", "Works_Plant");

        // This font configuration names no font folder, so fontconfig finds no fonts, whatever is
        // installed on the machine.
        using var noFonts = new ScratchFolder();
        File.WriteAllText(
            noFonts.PathOf("fonts.conf"),
            $"<fontconfig><cachedir>{noFonts.Info}</cachedir></fontconfig>"
        );
        AssertRefused(
            screen.Name,
            "",
            "fonts-inter and fonts-wqy-microhei",
            new() { ["FONTCONFIG_FILE"] = noFonts.PathOf("fonts.conf") }
        );
    }

    private static void AssertRefused(
        string? display,
        string arguments,
        string reason,
        Dictionary<string, string>? environment = null
    )
    {
        using var data = new ScratchFolder();
        using var game = RunningGame.Start(display, data.Info, arguments, environment);

        // Nothing asks the game to close here: it has to end by itself, with the exit code for a
        // failed start.
        var (exitCode, errors) = game.Finish();

        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
        Assert.Equal(StartupException.ExitCode, exitCode);
    }

    /// <summary>Returns as the game begins one of the several files that an autosave writes.</summary>
    private static void WaitForWrite(RunningGame game, ScratchFolder data, int nth)
    {
        // The watcher reports from another thread. The semaphore keeps count, so files created in
        // quick succession are not lost between two waits.
        var begun = new SemaphoreSlim(0);
        using var watcher = new FileSystemWatcher(data.Info.FullName, KeptSave.Slot + "*");
        watcher.Created += (_, _) => begun.Release();
        watcher.EnableRaisingEvents = true;
        // Each round uses up one creation, so nth = 3 returns at the third. Wait already rests up
        // to 100 milliseconds, and the empty attempt avoids the usual sleep on top, which could
        // miss the moment.
        for (var write = 0; write < nth; write++)
            game.Until("an autosave", () => begun.Wait(100), () => { });
    }

    private static Dictionary<string, long> BelongingsIn(DirectoryInfo folder)
    {
        // Loads the folder in a game within this process and counts what the player owns. The slot
        // file itself must be readable before the game continues from it.
        using var game = KeptSave.Install(folder: folder);
        Assert.NotNull(KeyValueImage.Read(KeptSave.Slot));
        game.Player.ContinueGame();
        return Belongings.Count();
    }
}
