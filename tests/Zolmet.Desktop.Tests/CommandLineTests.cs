/*
 * Checks what an argument string leads to: a started game, a complaint or an answer. Each test
 * goes through Run, which gives CommandLine.Run a Play callback that only records the options and
 * returns 0, so no window opens. A null Played therefore proves that the game was not started.
 */
using System.IO;

namespace Zolmet.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Options_reach_the_game()
    {
        // The folder is expected as a full path, resolved from the current directory, though the
        // argument is the relative "saves".
        var expected = new HostOptions
        {
            DataFolder = Path.GetFullPath("saves"),
            Window = new(800, 600),
            Touch = true,
            Scene = "Base",
        };

        Assert.Equal(expected, Run("--data-dir saves --window 800x600 --touch --scene Base").Played);
        Assert.Equal(new HostOptions(), Run("").Played);
    }

    [Theory]
    [InlineData("--window 800", "800")]
    [InlineData("--window 0x600", "0x600")]
    [InlineData("--window 99999999999x600", "99999999999")]
    [InlineData("--window", "--window")]
    [InlineData("--scene", "--scene")]
    [InlineData("--fullscreen", "--fullscreen")]
    public void A_bad_option_is_named_in_one_line(string arguments, string culprit)
    {
        var (exitCode, played, text) = Run(arguments);

        Assert.Equal((CommandLine.BadUsage, null), (exitCode, played));
        // TrimEnd drops the closing line break, which would otherwise count as a second, empty
        // line.
        Assert.Contains(culprit, Assert.Single(text.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", ".")]
    public void A_question_is_answered_without_playing(string arguments, string answer)
    {
        var (exitCode, played, text) = Run(arguments);

        Assert.Equal((0, null), (exitCode, played));
        Assert.Contains(answer, text);
    }

    private static (int ExitCode, HostOptions? Played, string Text) Run(string arguments)
    {
        HostOptions? played = null;
        var text = new StringWriter();
        // Both outputs share one writer, so these tests see what was written but not to which of
        // the two.
        var exitCode = CommandLine.Run(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), Play, text, text);
        return (exitCode, played, text.ToString());

        int Play(HostOptions options)
        {
            played = options;
            return 0;
        }
    }
}
