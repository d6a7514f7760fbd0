namespace Zolmet.Bench;

/// <summary>The cost of a frame without a window: the whole game, and the HUD down to its draw list.</summary>
internal static class FrameBenchmarks
{
    private const int Rounds = 6;
    private const int FramesARound = 600;

    public static IEnumerable<Figure> Fighting()
    {
        // The larger fight goes first and warms the code for both.
        var (large, small) = (Fight(160), Fight(40));
        return
        [
            new("skirmish_40_ms", small.MeanMs),
            new("skirmish_160_ms", large.MeanMs),
            new("skirmish_40_p99_ms", small.PercentileMs(99)),
            new("skirmish_bytes_per_frame", small.MeanBytes),
        ];
    }

    public static IEnumerable<Figure> Standing()
    {
        using var game = HeadlessGame.InLevel(SceneIds.OrchardRoad);
        Play(game, FramesARound);
        return [new("idle_bytes_per_frame", Play(game, Rounds * FramesARound).MeanBytes)];
    }

    private static Sample Fight(int characters)
    {
        using var game = HeadlessGame.InLevel(SceneIds.OrchardRoad);
        Skirmish.Start(game, characters);
        return Sample.Quickest(Rounds, () => Play(game, FramesARound));
    }

    private static Sample Play(HeadlessGame game, int frames) =>
        Sample.Of(
            frames,
            () =>
            {
                game.Step();
                UiSystem.BuildDrawList();
            }
        );
}
