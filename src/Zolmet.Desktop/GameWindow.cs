using System.Diagnostics;
using System.IO;
using Raylib_cs;
using Zolmet.Desktop.Controls;
using Zolmet.Desktop.Interface;
using Zolmet.Desktop.Shell;
using Zolmet.Desktop.World;
using Zolmet.Desktop.World.OpenGl;

namespace Zolmet.Desktop;

/// <summary>The game's window with its devices and renderers. It runs in real time, or is stepped by a tool.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly HostOptions options;
    private readonly NativeWindow native;
    private readonly DesktopHost host;
    private readonly DeviceReader devices;
    private readonly SystemFonts fonts = new();
    private readonly WorldRenderer world;
    private readonly InterfaceRenderer overlay;
    private readonly Speakers? speakers;

    public GameWindow(HostOptions options, bool isSilent = false)
    {
        this.options = options;
        NativeHeap.KeepFreedMemory();
        native = new NativeWindow(options.Window);
        host = new DesktopHost(native);
        devices = new DeviceReader(options.Touch);
        world = new WorldRenderer();
        overlay = new InterfaceRenderer(fonts, world.TextureId);
        speakers = isSilent ? null : Speakers.Open();
        Attach();
    }

    /// <summary>The draw calls of the last picture, with all its passes and the interface.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Whether a frame still draws what a quad over the whole screen hides, as it did before, for comparison.</summary>
    internal bool DrawsBeneathCover { get; set; }

    /// <summary>Makes this window the engine's host. A tool that resets the engine calls it again.</summary>
    public void Attach()
    {
        App.Host = host;
        Fonts.Metrics = fonts;
        AudioEngine.Output = speakers?.Mixer;
        Touchscreen.IsPresent = options.Touch;
    }

    /// <summary>Plays in real time until the player closes the window or the game quits.</summary>
    public void Run()
    {
        var frameRate = 0;
        var frameStart = Stopwatch.GetTimestamp();
        while (!App.IsQuitRequested && !Raylib.WindowShouldClose())
        {
            if (frameRate != Display.TargetFrameRate)
                Raylib.SetTargetFPS(frameRate = Display.TargetFrameRate);
            var (previous, now) = (frameStart, frameStart = Stopwatch.GetTimestamp());
            ReadDevices();
            GameLoop.Tick((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            Draw();
        }
        App.Close();
    }

    /// <summary>Queues what the real devices did up to the last drawn frame; a scripted run leaves this out.</summary>
    public void ReadDevices()
    {
        native.Measure();
        devices.Read();
    }

    /// <summary>Draws and shows the game as it stands. The game does not depend on it, so any frame may go undrawn.</summary>
    public void Draw()
    {
        Paint();
        Raylib.EndDrawing();
    }

    /// <summary>Draws like <see cref="Draw"/>, and hands back the picture.</summary>
    public unsafe PixelImage Capture()
    {
        Paint();
        var (width, height) = native.Size;
        var pixels = Rlgl.ReadScreenPixels(width, height);
        var image = new PixelImage(width, height, new Span<byte>(pixels, width * height * 4).ToArray());
        Raylib.MemFree(pixels);
        Raylib.EndDrawing();
        return image;
    }

    /// <summary>Changes the size of the window, even one whose size the options were not to change.</summary>
    internal void Resize(PixelSize size) => native.Resize(size);

    public void SaveScreenshot(string path)
    {
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, ImageFiles.EncodePng(Capture()));
    }

    public void Dispose()
    {
        speakers?.Dispose();
        overlay.Dispose();
        world.Dispose();
        native.Dispose();
    }

    private void Paint()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var drawList = UiSystem.BuildDrawList();
        PadCursor.AddTo(drawList);
        var quads = drawList.Quads;
        var cover = DrawsBeneathCover ? -1 : ScreenCover.Find(quads, Display.Size);
        world.Draw(native.PictureSize, isHidden: cover >= 0);
        PassClock.Begin();
        overlay.Draw(quads[Math.Max(cover, 0)..], Display.Size);
        PassClock.End("interface");
        DrawCalls = DrawTally.Take();
    }
}
