using Raylib_cs;
using Zolmet.Desktop.World;
using Zolmet.Desktop.World.OpenGl;

namespace Zolmet.Bench;

/// <summary>The cost of drawing a raid in the real window, against that of the least that fills the window.</summary>
internal static class DrawBenchmark
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Fighters = 8;
    private const int Rounds = 6;
    private const int FramesARound = 30;

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static IEnumerable<Figure> Run()
    {
        if (!HasDisplay)
            return [];
        using var window = new GameWindow(new HostOptions { Window = new(Width, Height) }, isSilent: true);
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        var (raid, calls) = DrawRaid(window);
        return [new("draw_raid_ms", raid.MeanMs), new("draw_ground_ms", DrawGround().MeanMs), new("draw_calls", calls)];
    }

    private static (Sample Frames, int MostCalls) DrawRaid(GameWindow window)
    {
        using var game = new HeadlessGame();
        window.Attach();
        game.Enter(SceneIds.OrchardRoad);
        Skirmish.Start(game, Fighters);
        window.Draw();

        var mostCalls = 0;
        return (Sample.Quickest(Rounds, Round), mostCalls);

        Sample Round()
        {
            var frames = new Sample();
            for (var frame = 0; frame < FramesARound; frame++)
            {
                game.Step();
                frames.Take(window.Draw);
                mostCalls = Math.Max(mostCalls, window.DrawCalls);
            }
            return frames;
        }
    }

    /// <summary>Goes straight to the painter, because the window never draws without its post pass.</summary>
    private static Sample DrawGround()
    {
        using var engine = new HeadlessEngine();
        var world = Entity.Create("World");
        world.AddModel(MeshBuilder.Model("Ground", m => m.Plane(200, 200, Palette.Grass)));
        world.Child("Sun").Add(new SunLight { CastsShadows = false }).Entity.Rotation = Quaternion.Euler(50, 0, 0);
        var camera = world.Child("Camera").Add(new Camera());
        (camera.Entity.Position, camera.Entity.Rotation) = (Vector3.Up * 30, Quaternion.Euler(90, 0, 0));
        engine.Step();

        using var shaders = new ShaderLibrary();
        using var painter = new ScenePainter(shaders);
        using var target = RenderTarget.ForScene(Width, Height);
        var list = new DrawList();
        return Sample.Quickest(Rounds, () => Sample.Of(FramesARound, Draw));

        void Draw()
        {
            using (new BorrowedContext())
            {
                RenderWorld.Compose(camera, Width, Height, list);
                painter.Paint(list, target);
            }
            Raylib.EndDrawing();
        }
    }
}
