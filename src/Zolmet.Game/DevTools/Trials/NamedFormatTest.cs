/*
 * Runs the same two texts through both ways of formatting in one shared timing loop, and logs the
 * milliseconds that each takes.
 */
using System.Diagnostics;
using System.Globalization;

namespace Zolmet.Game.DevTools.Trials;

/// <summary>Times named placeholders against positional ones.</summary>
public sealed class NamedFormatTest : Component
{
    public string format = "Displaying {textA} {textB}";
    public string format2 = "Displaying {0} {1}";
    public Content content = new("", "");
    public int loopCount = 100;

    public void Test()
    {
        Measure("Time Consumed 1:", loopCount, () => format.Format(content));
        var text = Measure(
            "Time Consumed 2:",
            loopCount,
            () => string.Format(CultureInfo.InvariantCulture, format2, content.textA, content.textB)
        );
        Log.Info(text);
    }

    /// <summary>
    /// The anonymous object is built inside the timed call, so its cost counts too.
    /// </summary>
    public void Test2() =>
        Log.Info(Measure("Time Consumed:", 1, () => format.Format(new { content.textA, content.textB })));

    /// <summary>
    /// Returns the text of the last run, or an empty one when times is zero or less. Only whole
    /// milliseconds are logged, so a faster run shows 0.
    /// </summary>
    private static string Measure(string heading, int times, Func<string> makeText)
    {
        var text = "";
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < times; i++)
            text = makeText();
        Log.Info(heading + watch.ElapsedMilliseconds);
        return text;
    }

    /// <summary>The two texts to fill in.</summary>
    public readonly record struct Content(string textA, string textB);
}
