using System.Diagnostics;
using System.Globalization;

namespace Zolmet.Harness;

/// <summary>Runs a test that is driven by chance: with a few fixed seeds, or with fresh ones for as long as asked.</summary>
/// <remarks><c>ZOLMET_SOAK_MINUTES</c> makes it long, and <c>ZOLMET_SEED</c> repeats the one seed of a failure.</remarks>
public static class Trials
{
    public static void Run(IEnumerable<int> fixedSeeds, Action<int> trial)
    {
        List<string> failures = [];
        var count = 0;
        foreach (var seed in Seeds(fixedSeeds))
        {
            count++;
            try
            {
                trial(seed);
            }
            catch (Exception failure)
            {
                failures.Add($"ZOLMET_SEED={seed} fails: {failure}");
            }
        }

        var summary = $"{failures.Count} of {count} trials failed.";
        Console.WriteLine(summary);
        if (failures.Count > 0)
            throw new HarnessException(string.Join("\n\n", failures.Prepend(summary)));
    }

    private static IEnumerable<int> Seeds(IEnumerable<int> fixedSeeds) =>
        Setting("ZOLMET_SEED") is { } seed ? [(int)seed]
        : Setting("ZOLMET_SOAK_MINUTES") is { } minutes ? FreshSeeds(TimeSpan.FromMinutes(minutes))
        : fixedSeeds;

    private static IEnumerable<int> FreshSeeds(TimeSpan length)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < length; )
            yield return Random.Shared.Next(1_000_000);
    }

    private static double? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } text
            ? double.Parse(text, CultureInfo.InvariantCulture)
            : null;
}
