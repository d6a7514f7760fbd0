using System.Diagnostics;
using Zolmet.Desktop;

namespace Zolmet.Bench;

/// <summary>
/// What opening the map costs in the real window, against an ordinary frame of the same raid: the longest frame after
/// the key, the first time and again, and how much of the first is the map's picture made from the level.
/// </summary>
internal static class MapOpenBenchmark
{
    private const int FramesAfterTheKey = 20;

    public static IEnumerable<Figure> Run()
    {
        if (!DrawBenchmark.HasDisplay)
            return [];
        using var window = DrawBenchmark.Open(new PixelSize(1280, 720));
        if (window is null)
            return [];
        using var game = DrawBenchmark.StartFight(window);
        var ordinary = Sample.Of(16, () => Frame(game, window));
        var first = OpenAndClose(game, window);
        var again = OpenAndClose(game, window);
        var picture = MiniMapView.Instance?.display.Entity.GetInChildren<MiniMapDisplayEntry>()?.image.Sprite?.Texture;
        var composing = picture is StillPicture still ? Sample.Of(3, () => still.Compose(new DrawList())).MeanMs : 0;
        return
        [
            new("map_ordinary_frame_ms", ordinary.MeanMs),
            new("map_first_open_longest_frame_ms", first),
            new("map_reopen_longest_frame_ms", again),
            new("map_picture_compose_ms", composing),
            new("map_first_open_per_ordinary_frame", first / ordinary.MeanMs),
            new("map_picture_compose_share_of_first_open", composing / first),
        ];
    }

    private static void Frame(HeadlessGame game, GameWindow window)
    {
        game.Step();
        window.Draw();
    }

    /// <summary>The longest frame from the key that opens the map until it has faded in, then the key that shuts it.</summary>
    private static double OpenAndClose(HeadlessGame game, GameWindow window)
    {
        game.Input.Press(Key.M);
        var longest = 0.0;
        for (var frame = 0; frame < FramesAfterTheKey; frame++)
        {
            var clock = Stopwatch.StartNew();
            Frame(game, window);
            longest = Math.Max(longest, clock.Elapsed.TotalMilliseconds);
        }
        game.Input.Press(Key.M);
        for (var frame = 0; frame < FramesAfterTheKey; frame++)
            Frame(game, window);
        return longest;
    }
}
