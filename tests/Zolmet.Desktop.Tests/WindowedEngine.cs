namespace Zolmet.Desktop.Tests;

/// <summary>The test engine in a real window that fills a virtual screen.</summary>
public sealed class WindowedEngine : HeadlessEngine
{
    public WindowedEngine(bool touch = false, bool isSizeFixed = true)
    {
        Screen.MakeCurrent();
        Window = new GameWindow(
            new() { Window = isSizeFixed ? new(VirtualScreen.Width, VirtualScreen.Height) : null, Touch = touch },
            isSilent: true
        );
        Step();
    }

    public VirtualScreen Screen { get; } = new();

    public GameWindow Window { get; }

    /// <summary>Works the real devices between two frames, then runs the frames that take it all in.</summary>
    public void Do(string commands)
    {
        Screen.Do(commands);
        Step(8);
    }

    public override void Dispose()
    {
        Window.Dispose();
        Screen.Dispose();
        base.Dispose();
    }

    protected override void RunFrame(float seconds)
    {
        Window.ReadDevices();
        base.RunFrame(seconds);
        Window.Draw();
    }
}
