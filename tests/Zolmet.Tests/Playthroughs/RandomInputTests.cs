using Zolmet.Tests.Playthroughs.Chance;

namespace Zolmet.Tests.Playthroughs;

public sealed class RandomInputTests
{
    [Fact]
    public void No_run_of_input_logs_an_error_loses_belongings_or_leaves_the_player_stuck()
    {
        string?[] starts = [null, SceneIds.Base, .. GameScenes.Levels.Select(level => level.Id)];
        SortedSet<string> seen = [];

        Trials.Run(
            Enumerable.Range(0, starts.Length),
            seed =>
            {
                using var game = starts[seed % starts.Length] is { } level
                    ? HeadlessGame.InLevel(level, seed)
                    : HeadlessGame.AtTitle(seed);
                game.Host.IsDebugBuild = false;
                var monkey = new Monkey(game, seed);
                monkey.Play(moves: 700);
                seen.UnionWith(monkey.Seen);
            }
        );

        Console.WriteLine($"Seen: {string.Join(' ', seen)}");
    }
}
