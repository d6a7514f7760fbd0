/*
 * Makes the log file impossible to write in two ways and checks that LogFile then sends everything
 * to the console writer it was given.
 */
using System.IO;

namespace Zolmet.Desktop.Tests;

public sealed class LogFileTests
{
    [Theory]
    [InlineData("a folder that cannot be made")]
    [InlineData("a full disk")]
    public void A_log_that_cannot_be_written_goes_whole_to_the_console_after_a_line_that_says_where_it_should_be(
        string trouble
    )
    {
        using var data = new ScratchFolder();
        // Either the file opens but refuses every write, or a plain file named Logs stands where
        // the folder should be made.
        if (trouble == "a full disk")
            File.CreateSymbolicLink(data.Info.CreateSubdirectory("Logs").FullName + "/zolmet.log", "/dev/full");
        else
            File.WriteAllText(data.PathOf("Logs"), "");
        var console = new StringWriter();

        using (new LogFile(data.Info.FullName, console))
        {
            Log.Info("First");
            Log.Error("Broken");
            Log.Warning("Last");
        }

        var lines = console.ToString().TrimEnd().Split(Environment.NewLine);
        // One line of complaint and the three messages, in the order in which they were logged.
        Assert.Equal(4, lines.Length);
        Assert.Contains($"the log cannot be written to {data.PathOf("Logs/zolmet.log")}", lines[0]);
        Assert.Equal(["First", "Broken", "Last"], lines[1..]);
    }
}
