using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zolmet.Desktop.Shell;

/// <summary>The system's window and its OpenGL context.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private static readonly PixelSize FirstSize = new(1280, 720);

    /// <summary>How the library reports no OpenGL at all, too old a version, and no usable pixel format.</summary>
    private static readonly string[] ContextFailures =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    private static bool isOpening;

    private PixelSize chosenSize;

    /// <param name="fixedSize">A size that no later request changes.</param>
    public NativeWindow(PixelSize? fixedSize)
    {
        IsSizeFixed = fixedSize is not null;
        chosenSize = fixedSize ?? FirstSize;
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        }
        catch (DllNotFoundException)
        {
            throw new StartupException(
                "the window library cannot be loaded; play.sh installs the system packages that it needs."
            );
        }
        Raylib.SetTraceLogCallback(&Hear);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        isOpening = true;
        Raylib.InitWindow(chosenSize.Width, chosenSize.Height, App.Name);
        isOpening = false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetExitKey(KeyboardKey.Null);

        var monitor = Raylib.GetCurrentMonitor();
        NativeSize = new PixelSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Measure();
    }

    public static string GraphicsChip { get; private set; } = "";

    public PixelSize NativeSize { get; }
    public PixelSize Size { get; private set; }
    public WindowMode Mode { get; private set; } = WindowMode.Windowed;

    /// <summary>Whether the window was given a size that no later request changes.</summary>
    public bool IsSizeFixed { get; }

    /// <summary>The size at which to draw the world: a borderless window fills the monitor whatever size was chosen.</summary>
    public PixelSize PictureSize => Mode == WindowMode.Borderless ? chosenSize : Size;

    /// <summary>Takes the window's size for the coming frame.</summary>
    public void Measure() => Size = new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    public void Set(PixelSize size, WindowMode mode)
    {
        // A stored size may come from a larger monitor.
        size = new(Math.Min(size.Width, NativeSize.Width), Math.Min(size.Height, NativeSize.Height));
        if (IsSizeFixed || size.Width <= 0 || size.Height <= 0 || (size, mode) == (chosenSize, Mode))
            return;
        Toggle(Mode);
        (chosenSize, Mode) = (size, mode);
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.PollInputEvents();
        if (mode == WindowMode.Windowed)
            Centre(size);
        Toggle(mode);
        Measure();
    }

    /// <summary>Gives a window of fixed size another, for a tool that measures at several sizes.</summary>
    public void Resize(PixelSize size)
    {
        chosenSize = size;
        Raylib.SetWindowSize(size.Width, size.Height);
        // The window system answers in its own time, which on a busy machine may be a while.
        for (var wait = 0; wait < 200 && Size != size; wait++)
        {
            System.Threading.Thread.Sleep(10);
            Raylib.PollInputEvents();
            Measure();
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void Toggle(WindowMode mode)
    {
        if (mode == WindowMode.Exclusive)
            Raylib.ToggleFullscreen();
        else if (mode == WindowMode.Borderless)
            Raylib.ToggleBorderlessWindowed();
    }

    private void Centre(PixelSize size)
    {
        var corner = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor());
        Raylib.SetWindowPosition(
            (int)corner.X + (NativeSize.Width - size.Width) / 2,
            (int)corner.Y + (NativeSize.Height - size.Height) / 2
        );
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Split("> Renderer:") is [_, var chip])
            GraphicsChip = chip.Trim();
        if (level >= (int)TraceLogLevel.Warning)
            Log.Warning(message);

        // The library carries on after these failures and crashes, so this is the last chance to leave in good order.
        if (message.Contains("Failed to initialize GLFW"))
            Environment.Exit(new StartupException("there is no display to open a window on.").Report());
        if (isOpening && ContextFailures.Any(message.Contains))
            Environment.Exit(new StartupException("the graphics driver does not offer OpenGL 3.3.").Report());
    }
}
