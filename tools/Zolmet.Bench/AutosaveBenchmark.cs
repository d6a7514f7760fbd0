using System.IO;

namespace Zolmet.Bench;

/// <summary>A save at home with a full storage, on a real disk, against the bare writing of the files that it makes.</summary>
internal static class AutosaveBenchmark
{
    private const int Saves = 100;

    public static IEnumerable<Figure> Run()
    {
        // Not the temporary folder, which many systems keep in memory.
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, Path.GetRandomFileName()));
        try
        {
            return MeasureIn(new DiskFileSystem(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Figure[] MeasureIn(DiskFileSystem disk)
    {
        using var game = new HeadlessGame();
        DataFolder.Mount(disk);
        game.Enter(SceneIds.Base);
        StorageBenchmark.FillStorage(game);
        var autosave = game.Player.Find<BaseSceneUtilities>();

        var (saves, writes) = (new Sample(), new Sample());
        for (var save = 0; save < Saves; save++)
        {
            game.StepSeconds(1);
            saves.Take(autosave.Save);
            var bytes = disk.Read(SavesSystem.CurrentFilePath) ?? throw new HarnessException("Nothing was saved.");
            writes.Take(() =>
            {
                disk.Write("raw.bac", bytes);
                disk.Write("raw", bytes);
            });
        }
        return [new("autosave_ms", saves.PercentileMs(50)), new("raw_write_ms", writes.PercentileMs(50))];
    }
}
