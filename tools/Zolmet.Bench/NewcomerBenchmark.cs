namespace Zolmet.Bench;

/// <summary>
/// Ten newcomers, one to a seed, each from a new game through the first walk and then out to the first raid with
/// what they have, again and again until they come back alive.
/// </summary>
internal static class NewcomerBenchmark
{
    private const int Runs = 10;

    /// <summary>A newcomer still dying after this many raids has given up; the run counts as one more.</summary>
    private const int MostRaids = 8;

    public static IEnumerable<Figure> Run()
    {
        var (firstRaidExtractions, raidsInAll) = (0, 0);
        for (var seed = 1; seed <= Runs; seed++)
        {
            var (raids, lowestHealth) = RaidsToExtract(seed);
            yield return new($"newcomer_seed_{seed}_raids", raids);
            yield return new($"newcomer_seed_{seed}_first_raid_lowest_health", lowestHealth);
            firstRaidExtractions += raids == 1 ? 1 : 0;
            raidsInAll += raids;
        }
        yield return new("newcomer_runs", Runs);
        yield return new("newcomer_first_raid_extractions", firstRaidExtractions);
        yield return new("newcomer_raids_to_extract", (double)raidsInAll / Runs);
    }

    /// <summary>How many raids it took to come back, and the least health in the first of them.</summary>
    private static (int Raids, int LowestHealth) RaidsToExtract(int seed)
    {
        using var game = HeadlessGame.AtTitle(seed);
        var newcomer = new Newcomer(game, seed);
        newcomer.StartNewGame();
        newcomer.SettleIn();
        var lowestHealth = 0;
        for (var raids = 1; raids <= MostRaids; raids++)
        {
            var extracted = newcomer.Raid(SceneIds.OrchardRoad);
            lowestHealth = raids == 1 ? newcomer.LowestHealth : lowestHealth;
            newcomer.HandInWhatIsDone();
            if (extracted)
                return (raids, lowestHealth);
        }
        return (MostRaids + 1, lowestHealth);
    }
}
