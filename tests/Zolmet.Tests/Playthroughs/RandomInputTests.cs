/*
 * Lets a random player loose on seven seeded games and gathers the screens and places it came
 * across. The seed settles the kind of game, the touchscreen, the starting scene and the moves, so
 * a failing run can be repeated.
 */
using Zolmet.Tests.Playthroughs.Chance;

namespace Zolmet.Tests.Playthroughs;

public sealed class RandomInputTests
{
    [Fact]
    public void No_run_of_input_logs_an_error_loses_belongings_or_leaves_the_player_stuck()
    {
        SortedSet<string> seen = [];

        Trials.Run(
            Enumerable.Range(0, 7),
            seed =>
            {
                // Seeds 0, 3 and 6 start a new game and the others the kept save; seeds 0 and 5
                // have a touchscreen.
                using var game = seed % 3 == 0 ? new HeadlessGame(seed) : KeptSave.Install(seed);
                game.Host.IsDebugBuild = false;
                Touchscreen.IsPresent = seed % 5 == 0;
                string[] starts = [SceneIds.Boot, SceneIds.Base, .. Monkey.Levels];
                Stage.Load(Stage.RecipeNamed(starts[seed % starts.Length])!);
                var monkey = new Monkey(game, seed);
                monkey.Play(moves: 700);
                seen.UnionWith(monkey.Seen);
            }
        );

        var screens = typeof(View)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(View)) && !type.IsAbstract);
        var places = GameScenes.Levels.SelectMany(level => level.Scenes.Skip(1)).Select(scene => scene.Name);
        // Only a report: what was never seen is printed and fails nothing.
        Console.WriteLine(
            $"Never seen: {string.Join(' ', screens.Select(type => type.Name).Concat(places).Except(seen))}"
        );
    }
}
