namespace Zolmet.Bench;

/// <summary>
/// How long a new game takes to start in the real window, frame by frame in real time as the game runs: from the main
/// menu's button to the questions of a new game, and from their last button to the first level, ready to play.
/// </summary>
/// <remarks>
/// Each start is timed as the game draws it and again drawing what the black screen hides, as frames did before, the
/// two in turn so that a change in the machine's load reaches both alike; the quickest round of each counts. Before
/// them the process's first start runs without being drawn, which pays for compiling the game's own code, and then
/// the first that is drawn, which pays for what the graphics card meets for the first time; each is given on its own.
/// </remarks>
internal static class NewGameBenchmark
{
    private const int Rounds = 3;
    private const int MostFrames = 5000;
    private static readonly TimeSpan UndrawnFrame = TimeSpan.FromSeconds(1 / 60.0);

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static IEnumerable<Figure> Run()
    {
        if (!HasDisplay)
            return [];
        using var window = new GameWindow(new HostOptions { Window = new PixelSize(1280, 720) }, isSilent: true);
        Raylib_cs.Raylib.ClearWindowState(Raylib_cs.ConfigFlags.VSyncHint);

        var unseen = Start(window, drawsHidden: false, draws: false);
        var first = Start(window, drawsHidden: false);
        var (shown, hidden) = (new List<Legs>(), new List<Legs>());
        for (var round = 0; round < Rounds; round++)
        {
            shown.Add(Start(window, drawsHidden: false));
            hidden.Add(Start(window, drawsHidden: true));
        }
        var (menu, menuBefore) = (Quickest(shown, legs => legs.Menu), Quickest(hidden, legs => legs.Menu));
        var (level, levelBefore) = (Quickest(shown, legs => legs.Level), Quickest(hidden, legs => legs.Level));
        return
        [
            .. Figures("newgame_unseen_menu", unseen.Menu),
            .. Figures("newgame_unseen_level", unseen.Level),
            .. Figures("newgame_first_menu", first.Menu),
            .. Figures("newgame_first_level", first.Level),
            .. Figures("newgame_menu", menu),
            .. Figures("newgame_menu_drawing_hidden", menuBefore),
            new("newgame_menu_ratio", menu.Ms / menuBefore.Ms),
            .. Figures("newgame_level", level),
            .. Figures("newgame_level_drawing_hidden", levelBefore),
            new("newgame_level_ratio", level.Ms / levelBefore.Ms),
        ];
    }

    private static Figure[] Figures(string name, Leg leg) =>
        [new(name + "_ms", leg.Ms), new(name + "_work_ms", leg.WorkMs), new(name + "_frames", leg.Frames)];

    private static Leg Quickest(List<Legs> rounds, Func<Legs, Leg> leg) => rounds.Select(leg).MinBy(one => one.Ms);

    /// <summary>A fresh game from its main menu to its first level; the clicks in between are not timed.</summary>
    private static Legs Start(GameWindow window, bool drawsHidden, bool draws = true)
    {
        using var game = new HeadlessGame();
        window.Attach();
        window.DrawsBeneathCover = drawsHidden;
        game.Player.OpenMainMenu();
        if (draws)
            window.Draw();

        game.Player.PressText("新游戏");
        var menu = Run(game, draws ? window : null, () => Stage.Active.Name == SceneIds.Prologue && Settled());

        game.Player.ClickText($"Rule_{RuleIndex.Standard}");
        game.Player.ClickText("NewGame_Next");
        game.Player.ClickText($"Endowmment_{EndowmentIndex.None}");
        game.Player.PressText("NewGame_Begin");
        var level = Run(game, draws ? window : null, () => game.IsPlayable);
        window.DrawsBeneathCover = false;
        return new(menu, level);

        static bool Settled() => !SceneLoader.IsSceneLoading && HeadlessGame.IsScreenClear;
    }

    /// <summary>Runs and draws frames as the window does, each as long as the one before took, until a condition holds.</summary>
    private static Leg Run(HeadlessGame game, GameWindow? window, Func<bool> isDone)
    {
        var (start, work) = (Stopwatch.GetTimestamp(), ProcessorClock.Now());
        var (frames, frameStart) = (0, start);
        while (!isDone())
        {
            if (++frames > MostFrames)
                throw new HarnessException($"The start took more than {MostFrames} frames.");
            var (previous, now) = (frameStart, frameStart = Stopwatch.GetTimestamp());
            game.Step(1, (float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            if (window is not null)
                window.Draw();
            else
                WaitOutFrame(frameStart);
        }
        return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, (ProcessorClock.Now() - work) / 1e6, frames);
    }

    /// <summary>An undrawn frame takes as long as one at the display's pace, so the start's waits cost it as many frames.</summary>
    private static void WaitOutFrame(long frameStart)
    {
        var left = UndrawnFrame - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            System.Threading.Thread.Sleep(left);
    }

    private readonly record struct Leg(double Ms, double WorkMs, int Frames);

    private readonly record struct Legs(Leg Menu, Leg Level);
}
