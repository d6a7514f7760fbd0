namespace Zolmet.Engine.Storage;

/// <summary>The one folder in which the game keeps its files; all paths are relative to it.</summary>
public static class DataFolder
{
    private static IFileSystem? mounted;

    private static IFileSystem Files => mounted ?? throw new InvalidOperationException("No data folder is mounted.");

    /// <summary>The host calls this once, before the first frame.</summary>
    public static void Mount(IFileSystem files) => mounted = files;

    /// <inheritdoc cref="IFileSystem.FullPath"/>
    public static string FullPath(string path = "") => Files.FullPath(path);

    public static bool Exists(string path) => LastWriteTime(path) is not null;

    /// <inheritdoc cref="IFileSystem.LastWriteTime"/>
    public static DateTime? LastWriteTime(string path) => Files.LastWriteTime(path);

    /// <inheritdoc cref="IFileSystem.Read"/>
    public static byte[]? Read(string path) => Files.Read(path);

    /// <summary>
    /// Replaces the file in one step: however this ends, the file is wholly old or wholly new, and once this returns
    /// a power cut does not bring the old one back.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        Files.Write(temporary, bytes);
        Files.Move(temporary, path);
        Files.FlushFolder(FolderOf(path));
    }

    /// <summary>The folder that holds a file, "" for the data folder itself.</summary>
    public static string FolderOf(string path) => path.LastIndexOf('/') is var slash and >= 0 ? path[..slash] : "";

    /// <inheritdoc cref="IFileSystem.Delete"/>
    public static void Delete(string path) => Files.Delete(path);

    public static bool HasFolder(string path) => Files.HasFolder(path);

    /// <inheritdoc cref="IFileSystem.CreateFolder"/>
    public static void CreateFolder(string path) => Files.CreateFolder(path);
}
