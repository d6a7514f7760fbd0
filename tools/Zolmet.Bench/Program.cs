/*
 * Looks up command-line names in two tables of functions and prints the figures they return, one
 * to a line. Names are checked before anything runs, so a mistyped one ends the program with code
 * 2 and no measuring. Without names, the first table runs in its order; otherwise the names run in
 * the order given.
 */
using System.Globalization;

namespace Zolmet.Bench;

/// <summary>Measures the shipped game and prints one figure a line. Arguments choose among the benchmarks by name.</summary>
internal static class Program
{
    private static readonly OrderedDictionary<string, Func<IEnumerable<Figure>>> Benchmarks = new()
    {
        ["skirmish"] = FrameBenchmarks.Fighting,
        ["idle"] = FrameBenchmarks.Standing,
        ["autosave"] = AutosaveBenchmark.Run,
        ["storage"] = StorageBenchmark.Run,
        ["heap"] = HeapBenchmark.Run,
        ["draw"] = DrawBenchmark.Run,
        ["newgame"] = NewGameBenchmark.Run,
        ["newcomer"] = NewcomerBenchmark.Run,
        ["mapopen"] = MapOpenBenchmark.Run,
        ["firstsight"] = FirstSightBenchmark.Run,
    };

    /// <summary>Run only when named, as they change what they measure.</summary>
    private static readonly OrderedDictionary<string, Func<IEnumerable<Figure>>> Probes = new()
    {
        ["passes"] = DrawBenchmark.Passes,
    };

    private static int Main(string[] names)
    {
        if (!names.All(name => Benchmarks.ContainsKey(name) || Probes.ContainsKey(name)))
        {
            Console.Error.WriteLine($"Choose among: {string.Join(' ', Benchmarks.Keys.Concat(Probes.Keys))}");
            return 2;
        }

        StaticState.Restore();
        IEnumerable<string> chosen = names is [] ? Benchmarks.Keys : names;
        // The check above ensures that a name missing from the first table is in Probes.
        // SelectMany is lazy, so a benchmark written as an iterator has each figure printed before
        // it measures the next.
        foreach (var (name, value) in chosen.SelectMany(name => (Benchmarks.GetValueOrDefault(name) ?? Probes[name])()))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));
        return 0;
    }
}
