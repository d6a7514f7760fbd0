using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Zolmet.Desktop.Tests;

public sealed class ExecutableTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zolmet-");

    public void Dispose() => data.Delete(recursive: true);

    [X11Fact]
    public void The_game_draws_a_picture_and_closes_in_good_order()
    {
        using var screen = new VirtualScreen($"-fbdir \"{data}\"");
        using var game = Start(screen.Name, "--window 1280x720");

        var hasDrawn = SpinWait.SpinUntil(() => game.HasExited || ColoursOnScreen() > 200, Patience);
        if (!game.HasExited)
            VirtualScreen.AskToEnd(game);

        var (exitCode, errors) = Finish(game);
        Assert.Equal((true, 0, ""), (hasDrawn, exitCode, errors));
        var log = File.ReadAllText(Path.Combine(data.FullName, "Logs", "zolmet.log"));
        Assert.Contains("Zolmet starts", log);
    }

    [X11Fact]
    public void What_keeps_the_game_from_starting_is_told_in_one_line()
    {
        using var screen = new VirtualScreen();
        using var screenWithoutOpenGL = new VirtualScreen("-extension GLX");

        AssertRefused(display: null, "", "no display");
        AssertRefused(screenWithoutOpenGL.Name, "", "OpenGL 3.3");
        AssertRefused(screen.Name, "--scene Nowhere", "Nowhere");
    }

    private static (int ExitCode, string Errors) Finish(Process game)
    {
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
            game.Kill();
        game.WaitForExit();
        return (game.ExitCode, errors.Result.TrimEnd());
    }

    private void AssertRefused(string? display, string arguments, string reason)
    {
        using var game = Start(display, arguments);
        var (exitCode, errors) = Finish(game);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
        Assert.Equal(StartupException.ExitCode, exitCode);
    }

    private Process Start(string? display, string arguments) =>
        VirtualScreen.Launch(
            "dotnet",
            $"\"{typeof(GameWindow).Assembly.Location}\" --data-dir \"{data}\" {arguments}",
            display
        );

    /// <summary>The server's frame buffer is a file that ends with the pixels, four bytes to each.</summary>
    private int ColoursOnScreen()
    {
        Thread.Sleep(200);
        var file = File.ReadAllBytes(Path.Combine(data.FullName, "Xvfb_screen0"));
        return Enumerable
            .Range(1, VirtualScreen.Width * VirtualScreen.Height)
            .Select(pixel => BitConverter.ToInt32(file, file.Length - 4 * pixel))
            .Distinct()
            .Count();
    }
}
