/*
 * Runs the picture tour from the command line. Main parses the arguments and hands them to Walk,
 * whose result becomes the exit code. Walk opens one silent window for the whole run, gathers the
 * stops by reflection and gives each chosen one a fresh Guide with its own subfolder. TryVisit
 * turns an exception or a reported fault into a failed stop, so the rest are still visited.
 */
using System.CommandLine;
using System.IO;

namespace Zolmet.Tour;

/// <summary>Plays the game in the real window and saves a picture of every screen and place.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        StaticState.Restore();
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var size = new Option<PixelSize?>("--window")
        {
            Description = "The size of the window, if not 1280x720.",
            HelpName = "WxH",
            CustomParser = Desktop.Shell.CommandLine.ParseSize,
        };
        var language = new Option<LanguageCode>("--language") { DefaultValueFactory = _ => LanguageCode.English };
        var only = new Option<string[]>("--only")
        {
            Description = "The stops to visit, by name.",
            AllowMultipleArgumentsPerToken = true,
        };

        var command = new RootCommand("Saves a picture of every screen and place.") { folder, size, language, only };
        command.SetAction(given =>
            Walk(
                given.GetRequiredValue(folder),
                given.GetValue(size),
                given.GetValue(language),
                given.GetValue(only) ?? []
            )
        );
        return command.Parse(arguments).Invoke();
    }

    private static int Walk(DirectoryInfo folder, PixelSize? size, LanguageCode language, string[] only)
    {
        folder.Create();
        using var window = new GameWindow(new HostOptions { Window = size ?? new(1280, 720) }, isSilent: true);
        var stops = AllStops()
            .Where(stop => only.Length == 0 || only.Contains(NameOf(stop), StringComparer.OrdinalIgnoreCase))
            .ToList();
        // The count does the visiting: its predicate runs each stop once, in list order.
        var failures = stops.Count(stop =>
            !TryVisit(stop, new Guide(window, language, Path.Combine(folder.FullName, NameOf(stop))))
        );
        Console.WriteLine($"{stops.Count - failures} of {stops.Count} stops visited.");
        // A name in --only that matches nothing leaves zero stops, and that counts as failure too.
        return failures == 0 && stops.Count > 0 ? 0 : 1;
    }

    private static bool TryVisit(ITourStop stop, Guide guide)
    {
        try
        {
            // The guide is disposed inside the try, so an error while closing it also fails the
            // stop, and its faults are read only afterwards.
            using (guide)
                stop.Visit(guide);
            return !guide.HasSeenFaults;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{NameOf(stop)}: {failure}");
            return false;
        }
    }

    /// <summary>
    /// A new stop needs only a parameterless constructor to be found. Sorting by name keeps the
    /// order the same from run to run.
    /// </summary>
    private static IEnumerable<ITourStop> AllStops() =>
        typeof(Program)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourStop)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .OfType<ITourStop>();

    /// <summary>
    /// ArmouryStop becomes "armoury", which serves both --only and the folder name.
    /// </summary>
    private static string NameOf(ITourStop stop) => stop.GetType().Name.Replace("Stop", "").ToLowerInvariant();
}
