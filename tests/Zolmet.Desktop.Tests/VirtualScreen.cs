/*
 * Starts an Xvfb server for a test, sends it input through xdotool and reads its picture straight
 * from its frame buffer file. Launch also starts the other programs, with DISPLAY set to the
 * screen they should use. Points given to Click count from the top left, as X does.
 */
using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;

namespace Zolmet.Desktop.Tests;

/// <summary>An X server of the test's own, with a real keyboard and pointer worked through xdotool.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>
    /// The number of SIGTERM, which a program can catch to close in good order, unlike the signal
    /// behind Process.Kill.
    /// </summary>
    private const int Terminate = 15;

    private readonly ScratchFolder frameBuffer = new();
    private readonly Process server;

    public VirtualScreen(string extraArguments = "")
    {
        // With -displayfd 1 the server picks a free display number and writes it to its standard
        // output once it is ready. With -noreset it keeps its state when the last client leaves.
        server = Launch(
            "Xvfb",
            $"-displayfd 1 -noreset -screen 0 {Width}x{Height}x24 -fbdir \"{frameBuffer.Info}\" {extraArguments}",
            display: null
        );
        // ReadLine blocks until the server is ready; an answer of 7 becomes ":7".
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    public static Process Launch(
        string program,
        string arguments,
        string? display,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        // These come after DISPLAY is set, so an entry of that name would replace it.
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    public static void AskToEnd(Process process) => Assert.Equal(0, kill(process.Id, Terminate));

    /// <summary>Has this process open its windows here; the managed environment does not reach native code.</summary>
    public void MakeCurrent() => Assert.Equal(0, setenv("DISPLAY", Name, overwrite: 1));

    public void Do(string commands)
    {
        using var tool = Launch("xdotool", commands, Name);
        // The sleeps in a command string run inside xdotool, so they have passed when this
        // returns.
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, tool.StandardError.ReadToEnd());
    }

    public void Click(Vector2 point) => Do($"mousemove {(int)point.X} {(int)point.Y} click 1 sleep 0.2");

    /// <summary>The server's frame buffer is a file that ends with the pixels, blue first and four bytes to each.</summary>
    public PixelImage Capture()
    {
        // Counting from the end skips the header, whatever its length: the pixels are the last 4 *
        // 1280 * 720 = 3,686,400 bytes.
        var pixels = File.ReadAllBytes(frameBuffer.PathOf("Xvfb_screen0"))[^(4 * Width * Height)..];
        // Swaps blue and red in each pixel and leaves the fourth byte as it is.
        for (var at = 0; at < pixels.Length; at += 4)
            pixels.AsSpan(at, 3).Reverse();
        return new PixelImage(Width, Height, pixels);
    }

    public void Dispose()
    {
        // The server must be gone before its folder is deleted, as it keeps the frame buffer
        // there.
        AskToEnd(server);
        server.WaitForExit();
        server.Dispose();
        frameBuffer.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
