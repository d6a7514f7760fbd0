using System.IO;

namespace Zolmet.Game.Foundation.Saves;

public static partial class SavesSystem
{
    private static readonly Dictionary<string, KeyValueImage> images = [];

    /// <summary>
    /// Files whose last read failed, with the word that names the copy kept of them. They may hold the player's only
    /// copy, so none is simply replaced.
    /// </summary>
    private static readonly Dictionary<string, string> unread = [];

    /// <summary>Reads the current slot from disk, dropping whatever was not yet saved.</summary>
    public static void CacheFile()
    {
        CacheFile(CurrentFilePath);
        cached = true;
    }

    /// <summary>Reads another slot from disk; the current one is left as it is in memory.</summary>
    public static void CacheFile(int slot)
    {
        if (slot != CurrentSlot)
            CacheFile(GetFilePath(slot));
    }

    /// <summary>Reads a file, or else its backup, or else starts it empty; trouble is logged and never thrown.</summary>
    public static void CacheFile(string path) =>
        images[path] = TryRead(path, out var failure) ?? (failure is null ? CreateFile(path) : Recover(path, failure));

    private static KeyValueImage Recover(string path, IOException failure)
    {
        if (TryRead(BackupPathOf(path), out var backupFailure) is { } backup)
            return backup;

        if (!IsBeyondRepair(failure) || !IsBeyondRepair(backupFailure))
        {
            // A lock or a missing permission may pass, so the disk is left alone.
            Log.Error($"{path} cannot be read: {failure.Message}");
            return NewImage(created: true);
        }

        // The first save of every run adds an older state, so starting empty would soon push out the last good one.
        if (path != GlobalSaveDataFilePath && NewestReadableIndexedBackup(path) is { } older)
            return older;

        Log.Error(
            failure is NewerFormatException
                ? $"{path} comes from a newer version of the game, and no older copy of it can be read; it starts anew."
            : path == GlobalSaveDataFilePath ? "文件损坏，且无法修复。创建了新的存档文件。"
            : "文件损坏，且无法修复。创建了新存档。"
        );
        return CreateFile(path);
    }

    private static bool IsBeyondRepair(IOException? failure) =>
        failure is null or DamagedFileException or NewerFormatException;

    private static KeyValueImage? TryRead(string path, out IOException? failure)
    {
        try
        {
            var image = KeyValueImage.Read(path);
            unread.Remove(path);
            failure = null;
            return image;
        }
        catch (IOException error)
        {
            unread[path] = error is NewerFormatException ? "newer" : "damaged";
            failure = error;
            return null;
        }
    }

    private static KeyValueImage CreateFile(string path)
    {
        var image = NewImage(created: true);
        try
        {
            SetAsideIfUnread(BackupPathOf(path));
            Write(image, path);
        }
        catch (IOException error)
        {
            Log.Error($"{path} cannot be created: {error.Message}");
        }
        return image;
    }

    private static KeyValueImage NewImage(bool created)
    {
        var image = new KeyValueImage();
        image.Set("Created", created);
        return image;
    }

    private static void Write(KeyValueImage image, string path)
    {
        SetAsideIfUnread(path);
        image.Write(path);
    }

    // A copy, not a rename: with the slot file missing for a moment, a crash would make its backup look like no save.
    private static void SetAsideIfUnread(string path)
    {
        if (unread.TryGetValue(path, out var kind) && DataFolder.Read(path) is { } bytes)
        {
            var number = 1;
            while (DataFolder.Exists($"{path}.{kind}.{number}"))
                number++;
            DataFolder.Write($"{path}.{kind}.{number}", bytes);
            if (kind == "newer")
                Log.Warning($"{path} comes from a newer version of the game; it is kept as {path}.{kind}.{number}.");
        }
        unread.Remove(path);
    }
}
