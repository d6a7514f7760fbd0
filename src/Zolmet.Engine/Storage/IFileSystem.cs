namespace Zolmet.Engine.Storage;

/// <summary>The few file operations that storage is built from; each reports failure as an I/O exception.</summary>
public interface IFileSystem
{
    /// <summary>Where a path relative to the data folder really is, for showing to the player.</summary>
    string FullPath(string path);

    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Creates or replaces the file and its folder, and returns once the bytes are on the medium.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, replacing any file at <paramref name="to"/>.</summary>
    void Move(string from, string to);

    /// <summary>
    /// Returns once the folder's entries (new names, renames, deletions) are on the medium, where the system allows a
    /// program to ask for it; until then a power cut may undo them.
    /// </summary>
    void FlushFolder(string path);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);

    /// <summary>The local time of the file's last write, or null when there is no such file.</summary>
    DateTime? LastWriteTime(string path);

    bool HasFolder(string path);

    /// <summary>Makes a folder, if it is missing, for files that the host writes itself.</summary>
    void CreateFolder(string path);
}
