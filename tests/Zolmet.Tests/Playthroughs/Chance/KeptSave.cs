using System.IO;

namespace Zolmet.Tests.Playthroughs.Chance;

/// <summary>The data folder of a game that was played with version 1.0. Its files are never made anew.</summary>
internal static class KeptSave
{
    /// <summary>A game that is installed on those files, and has not loaded its first scene.</summary>
    public static HeadlessGame Install(int seed = 1)
    {
        var game = new HeadlessGame(seed);
        foreach (var file in new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Version1")).GetFiles())
            game.Files[file.Name] = File.ReadAllBytes(file.FullName);
        game.Relaunch();
        return game;
    }
}
