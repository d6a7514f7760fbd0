using System.IO;

namespace Zolmet.Game.Foundation.Saves;

public static partial class SavesSystem
{
    public const int BackupListCount = 10;

    private static readonly TimeSpan IndexedBackupInterval = TimeSpan.FromMinutes(10);

    public static void CreateBackup() => Write(Current, BackupPathOf(CurrentFilePath));

    /// <summary>Writes what memory holds of a file to that file's ".bac" copy.</summary>
    public static void CreateBackup(string path) => Write(images[path], BackupPathOf(path));

    public static void RestoreBackup() => RestoreCurrentFrom(BackupPathOf(CurrentFilePath));

    /// <summary>Takes a file's ".bac" copy as its content in memory, when there is one.</summary>
    public static void RestoreBackup(string path)
    {
        if (KeyValueImage.Read(BackupPathOf(path)) is { } backup)
            images[path] = backup;
    }

    public static string GetBackupPathByIndex(int index) => IndexedBackupPathOf(CurrentFilePath, index);

    /// <summary>The current slot's indexed backups; one that cannot be read counts as missing.</summary>
    public static BackupInfo[] GetBackupList() => [.. Enumerable.Range(0, BackupListCount).Select(DescribeBackup)];

    public static int GetEmptyOrOldestBackupIndex() =>
        GetBackupList().MinBy(backup => backup.exists ? backup.time_raw : long.MinValue).index;

    /// <summary>-1 when there is no backup.</summary>
    public static int GetOldestBackupIndex() => FirstExistingBackupBy(backup => backup.time_raw);

    /// <summary>-1 when there is no backup.</summary>
    public static int GetNewestBackupIndex() => FirstExistingBackupBy(backup => -backup.time_raw);

    /// <summary>A negative index stands for the first free backup, or else the oldest.</summary>
    public static void CreateIndexedBackup(int index = -1) =>
        Current.Write(GetBackupPathByIndex(index < 0 ? GetEmptyOrOldestBackupIndex() : index));

    /// <summary>Takes a backup as the slot's content in memory; it reaches the disk with the next save.</summary>
    public static void RestoreIndexedBackup(int index)
    {
        if (!cached)
            CacheFile();
        images[CurrentFilePath] = ReadIndexedBackup(CurrentFilePath, index);
    }

    private static string BackupPathOf(string path) => path + ".bac";

    private static string IndexedBackupPathOf(string path, int index) => $"{path}.bac.{index + 1:00}";

    private static void RestoreCurrentFrom(string backupPath)
    {
        if (!cached)
            CacheFile();
        images[CurrentFilePath] =
            KeyValueImage.Read(backupPath) ?? throw new FileNotFoundException($"There is no backup {backupPath}.");
    }

    private static KeyValueImage ReadIndexedBackup(string path, int index) =>
        KeyValueImage.Read(IndexedBackupPathOf(path, index))
        ?? throw new FileNotFoundException($"There is no backup {IndexedBackupPathOf(path, index)}.");

    /// <summary>The latest of a slot's older states that can still be read, for when the slot and its copy cannot.</summary>
    private static KeyValueImage? NewestReadableIndexedBackup(string path)
    {
        var newestFirst = Enumerable
            .Range(0, BackupListCount)
            .Select(index => (index, time: TimeOfReadable(IndexedBackupPathOf(path, index))))
            .Where(backup => backup.time is not null)
            .OrderByDescending(backup => backup.time);
        foreach (var (index, time) in newestFirst)
        {
            try
            {
                var image = ReadIndexedBackup(path, index);
                Log.Warning(
                    $"{path} and its copy cannot be read; the state saved at {time:yyyy-MM-dd HH:mm} in "
                        + $"{IndexedBackupPathOf(path, index)} is taken."
                );
                return image;
            }
            catch (IOException)
            {
                // Changed since it was listed; an older one may still serve.
            }
        }
        return null;
    }

    // An extra copy that cannot be made must not stand in the way of the save itself.
    private static void TryCreateIndexedBackup()
    {
        try
        {
            CreateIndexedBackup();
        }
        catch (IOException error)
        {
            Log.Warning($"No indexed backup was made: {error.Message}");
        }
    }

    private static int FirstExistingBackupBy(Func<BackupInfo, long> order) =>
        GetBackupList().Where(backup => backup.exists).OrderBy(order).Select(backup => backup.index).FirstOrDefault(-1);

    private static BackupInfo DescribeBackup(int index)
    {
        var path = GetBackupPathByIndex(index);
        var time = TimeOfReadable(path);
        return new BackupInfo(CurrentSlot, index, path, time is not null, (time ?? DateTime.MaxValue).Ticks);
    }

    private static DateTime? TimeOfReadable(string path)
    {
        try
        {
            return KeyValueImage.Read(path) is null ? null : DataFolder.LastWriteTime(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>One indexed backup of a slot; a missing one has the latest possible time.</summary>
    public readonly record struct BackupInfo(int slot, int index, string path, bool exists, long time_raw)
    {
        public DateTime Time => new(time_raw);
    }
}
