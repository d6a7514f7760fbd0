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
        ["newcomer"] = NewcomerBenchmark.Run,
    };

    private static int Main(string[] names)
    {
        if (!names.All(Benchmarks.ContainsKey))
        {
            Console.Error.WriteLine($"Choose among: {string.Join(' ', Benchmarks.Keys)}");
            return 2;
        }

        StaticState.Restore();
        IEnumerable<string> chosen = names is [] ? Benchmarks.Keys : names;
        foreach (var (name, value) in chosen.SelectMany(benchmark => Benchmarks[benchmark]()))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));
        return 0;
    }
}
