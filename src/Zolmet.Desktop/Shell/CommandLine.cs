/*
 * Turns the arguments into HostOptions and hands them to the play callback, whose result becomes
 * the exit code. Run declares the options, parses, and stops with one line of error if anything
 * was refused; only then does it invoke the action, which plays or answers a request for help or
 * the version. RefuseBlank and ParseSize run as part of the parsing and report through AddError.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO;

namespace Zolmet.Desktop.Shell;

/// <summary>Reads the host's options from the command line.</summary>
public static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that Program returns after a crash, so a script can tell the two apart.
    /// </summary>
    public const int BadUsage = 2;

    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    /// <summary>Plays with the options given, or answers a request for help or the version; gives the exit code.</summary>
    public static int Run(string[] arguments, Func<HostOptions, int> play, TextWriter output, TextWriter errors)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Keep saves, options and logs here",
        };
        var window = new Option<PixelSize?>("--window")
        {
            HelpName = "WxH",
            Description = "Play in a window of this size, whatever the stored options say",
            CustomParser = ParseSize,
        };
        var touch = new Option<bool>("--touch")
        {
            Description = "Show the on-screen controls; the mouse is the finger",
        };
        var scene = new Option<string>("--scene") { HelpName = "ID", Description = "Start in this scene" };
        dataFolder.Validators.Add(RefuseBlank);

        var command = new RootCommand($"{App.Name}, a top-down extraction shooter")
        {
            dataFolder,
            window,
            touch,
            scene,
        };
        // The library adds directives of its own, written in square brackets; without them such an
        // argument is treated like any other.
        command.Directives.Clear();
        command.SetAction(result =>
        {
            var options = new HostOptions
            {
                Window = result.GetValue(window),
                Touch = result.GetValue(touch),
                Scene = result.GetValue(scene),
            };
            // DataFolder is set only when a folder was given, so that the default in HostOptions
            // survives. The full path keeps a relative folder fixed even if the working directory
            // changes later.
            return play(
                result.GetValue(dataFolder) is { } folder
                    ? options with
                    {
                        DataFolder = Path.GetFullPath(folder),
                    }
                    : options
            );
        });

        var parsed = command.Parse(arguments);
        // Only the first error is shown, and the library's own error output is never reached.
        if (parsed.Errors is [var error, ..])
        {
            errors.WriteLine($"{App.Name}: {error.Message} Try --help.");
            return BadUsage;
        }
        return parsed.Invoke(
            new InvocationConfiguration
            {
                Output = output,
                Error = errors,
                EnableDefaultExceptionHandler = false,
            }
        );
    }

    private static void RefuseBlank(OptionResult result)
    {
        if (result.Tokens is [var token] && string.IsNullOrWhiteSpace(token.Value))
            result.AddError($"{result.Option.Name} takes a folder.");
    }

    /// <summary>Reads a window size written as WxH.</summary>
    public static PixelSize? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // "1280x720" splits into two sides that both pass. "1280", "1280x", "1280x720x2" and
        // "100x720" all fail here and end in the same message.
        if (text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return new PixelSize(width, height);
        result.AddError(
            $"--window takes a size such as 1280x720, each side from {SmallestSide} to {LargestSide}, not '{text}'."
        );
        // The null goes unused, since the error added above makes Run return BadUsage before it
        // plays.
        return null;
    }

    /// <summary>
    /// Both limits are allowed, so 200 and 8192 pass and 199 does not; text that is no number, or
    /// too large for an int, gives null.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
