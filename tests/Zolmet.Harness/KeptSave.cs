using System.IO;

namespace Zolmet.Harness;

/// <summary>The data folder of a game played with version 1.0, which every later version must load. It is never made anew.</summary>
public static class KeptSave
{
    public const string Slot = "Save_R_1.sav";

    public static DirectoryInfo Folder => new(Path.Combine(AppContext.BaseDirectory, "SaveFiles"));

    /// <summary>A game on a copy of those files, or of another folder's, that has not loaded its first scene.</summary>
    public static HeadlessGame Install(int seed = 1, DirectoryInfo? folder = null)
    {
        var game = new HeadlessGame(seed);
        foreach (var file in (folder ?? Folder).GetFiles())
            game.Files[file.Name] = File.ReadAllBytes(file.FullName);
        game.Relaunch();
        return game;
    }
}
