using Raylib_cs;
using Zolmet.Desktop.World;
using Zolmet.Desktop.World.OpenGl;

namespace Zolmet.Bench;

/// <summary>The cost of drawing a raid in the real window, against that of the least that fills the window.</summary>
/// <remarks>
/// The settings take turns within every round, so that a change in the machine's load reaches them all alike, and the
/// quickest round of each counts. Each figure in milliseconds comes with the least processor time of a round, which
/// shows the work of all the driver's threads when a busy machine blurs the wall clock.
/// </remarks>
internal static class DrawBenchmark
{
    private const int Fighters = 8;
    private const int Rounds = 3;
    private const int FramesARound = 16;

    private static readonly PixelSize Small = new(1280, 720);
    private static readonly PixelSize Large = new(1920, 1080);

    /// <summary>What a desktop starts with: quality level 1, grass and the low ambient occlusion.</summary>
    private static readonly Setting Default = new("draw_raid", Quality: 1, Grass: 1, Occlusion: 1);

    /// <summary>Every other level of each choice, one at a time, and all at their lowest.</summary>
    private static readonly Setting[] Others =
    [
        new("draw_raid_quality_0", Quality: 0, Grass: 1, Occlusion: 1),
        new("draw_raid_quality_2", Quality: 2, Grass: 1, Occlusion: 1),
        new("draw_raid_quality_3", Quality: 3, Grass: 1, Occlusion: 1),
        new("draw_raid_no_grass", Quality: 1, Grass: 0, Occlusion: 1),
        new("draw_raid_occlusion_off", Quality: 1, Grass: 1, Occlusion: 0),
        new("draw_raid_occlusion_normal", Quality: 1, Grass: 1, Occlusion: 2),
        new("draw_raid_occlusion_high", Quality: 1, Grass: 1, Occlusion: 3),
        new("draw_raid_lowest", Quality: 0, Grass: 0, Occlusion: 0),
    ];

    internal static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static IEnumerable<Figure> Run()
    {
        if (!HasDisplay)
            return [];
        using var window = Open(Small);
        if (window is null)
            return [];
        List<Figure> figures = [];
        using (var game = StartFight(window))
        {
            var (samples, every, calls) = DrawRaid(game, window, [Default, .. Others]);
            figures.AddRange(Timed("draw_raid", samples[Default.Name]));
            figures.Add(new("draw_raid_p99_ms", every.PercentileMs(99)));
            figures.Add(new("draw_raid_p99_work_ms", every.PercentileWorkMs(99)));
            figures.Add(new("draw_calls", calls));
            figures.AddRange(Others.SelectMany(other => Timed(other.Name, samples[other.Name])));

            window.Resize(Large);
            if (Display.Size == new Vector2(Large.Width, Large.Height))
                figures.AddRange(Timed("draw_raid_1080", DrawRaid(game, window, [Default]).Rounds[Default.Name]));
            else
                Console.Error.WriteLine($"The screen cannot hold a window of {Large.Width}x{Large.Height}.");
        }
        figures.AddRange(Timed("draw_ground", DrawGround(Small)));
        figures.AddRange(Timed("draw_ground_1080", DrawGround(Large)));
        return figures;
    }

    /// <summary>
    /// The time that each pass of a default raid frame takes, when the driver is waited for after each, and how much
    /// of it the drawing thread spent itself, which no other core can take over.
    /// </summary>
    public static IEnumerable<Figure> Passes()
    {
        if (!HasDisplay)
            return [];
        using var window = Open(Small);
        if (window is null)
            return [];
        using var game = StartFight(window);
        PassClock.IsOn = true;
        PassClock.Reset();
        const int frames = 60;
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            window.Draw();
        }
        PassClock.IsOn = false;
        return PassClock.Totals.SelectMany(pass =>
            (Figure[])
                [
                    new($"pass_{pass.Key}_ms", pass.Value.Wall / frames),
                    new($"pass_{pass.Key}_work_ms", pass.Value.Work / frames),
                    new($"pass_{pass.Key}_own_ms", pass.Value.Own / frames),
                    new($"pass_{pass.Key}_vertices", pass.Value.Vertices / frames),
                ]
        );
    }

    private static Figure[] Timed(string name, (Sample Quickest, Sample LeastWork) rounds) =>
        [new(name + "_ms", rounds.Quickest.MeanMs), new(name + "_work_ms", rounds.LeastWork.MeanWorkMs)];

    /// <summary>A window of the given size, or none if the screen cannot hold it.</summary>
    internal static GameWindow? Open(PixelSize size)
    {
        var window = new GameWindow(new HostOptions { Window = size }, isSilent: true);
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        if (Display.Size == new Vector2(size.Width, size.Height))
            return window;
        Console.Error.WriteLine($"The screen cannot hold a window of {size.Width}x{size.Height}.");
        window.Dispose();
        return null;
    }

    internal static HeadlessGame StartFight(GameWindow window)
    {
        var game = new HeadlessGame();
        window.Attach();
        game.Enter(SceneIds.OrchardRoad);
        Skirmish.Start(game, Fighters);
        Default.Apply();
        window.Draw();
        return game;
    }

    /// <summary>
    /// For each setting its quickest round and the one of least processor time, which need not be the same on a busy
    /// machine; then every frame of the default setting, and the most draw calls in these.
    /// </summary>
    private static (Dictionary<string, (Sample, Sample)> Rounds, Sample Every, int MostCalls) DrawRaid(
        HeadlessGame game,
        GameWindow window,
        Setting[] settings
    )
    {
        var (mostCalls, every) = (0, new Sample());
        var (quickest, leastWork) = (new Dictionary<string, Sample>(), new Dictionary<string, Sample>());
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var setting in settings)
            {
                setting.Apply();
                game.Step();
                window.Draw();
                var frames = new Sample();
                for (var frame = 0; frame < FramesARound; frame++)
                {
                    game.Step();
                    frames.Take(window.Draw);
                    if (setting == Default)
                        mostCalls = Math.Max(mostCalls, window.DrawCalls);
                }
                if (!quickest.TryGetValue(setting.Name, out var best) || frames.MeanMs < best.MeanMs)
                    quickest[setting.Name] = frames;
                if (!leastWork.TryGetValue(setting.Name, out var least) || frames.MeanWorkMs < least.MeanWorkMs)
                    leastWork[setting.Name] = frames;
                if (setting == Default)
                    every.Include(frames);
            }
        }
        Default.Apply();
        var timed = quickest.ToDictionary(pair => pair.Key, pair => (pair.Value, leastWork[pair.Key]));
        return (timed, every, mostCalls);
    }

    /// <summary>Goes straight to the painter, because the window never draws without its post pass.</summary>
    private static (Sample Quickest, Sample LeastWork) DrawGround(PixelSize size)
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
        using var target = RenderTarget.ForScene(size.Width, size.Height);
        var list = new DrawList();
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Sample.Of(FramesARound, Draw)).ToList();
        return (rounds.MinBy(round => round.MeanMs)!, rounds.MinBy(round => round.MeanWorkMs)!);

        void Draw()
        {
            using (new BorrowedContext())
            {
                RenderWorld.Compose(camera, size.Width, size.Height, list);
                painter.Paint(list, target);
            }
            Raylib.EndDrawing();
        }
    }

    /// <summary>A choice of the quality level and of the options screen's grass and ambient occlusion.</summary>
    private sealed record Setting(string Name, int Quality, int Grass, int Occlusion)
    {
        public void Apply()
        {
            Display.QualityLevel = Quality;
            Option<GrassOptions>().Set(Grass);
            Option<HBAOSettings>().Set(Occlusion);
        }

        private static T Option<T>()
            where T : OptionsProviderBase =>
            Component.FindFirst<T>() ?? throw new HarnessException($"There is no {typeof(T).Name}.");
    }
}
