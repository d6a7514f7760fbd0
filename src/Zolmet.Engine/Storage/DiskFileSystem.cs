/*
 * Carries out the storage operations on the real disk by resolving each relative path against one
 * absolute root. Reading and deleting treat a missing file or folder as an ordinary result. Access
 * refusals are rethrown as I/O exceptions, because callers such as Preferences catch only those.
 * DataFolder.Write combines Write, Move and FlushFolder, in that order, to replace a file.
 */
using System.IO;

namespace Zolmet.Engine.Storage;

/// <summary>The real files under one folder.</summary>
public sealed class DiskFileSystem(string root) : IFileSystem
{
    /// <summary>
    /// Made absolute once, so a later change of the working directory does not move the data.
    /// </summary>
    private readonly string root = Path.GetFullPath(root);

    /// <summary>The folder in which this user's system keeps an application's data.</summary>
    public static string UserFolder(string applicationName) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            applicationName
        );

    public string FullPath(string path) => Path.Combine(root, path);

    public byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(FullPath(path));
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // A missing folder counts as a missing file; other I/O errors pass through, so null
            // never hides an unreadable file.
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            throw Denied(error);
        }
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            var file = new FileInfo(FullPath(path));
            file.Directory?.Create();
            // Create mode empties an existing file first, so a shorter content leaves no old tail.
            using var handle = File.OpenHandle(file.FullName, FileMode.Create, FileAccess.Write);
            RandomAccess.Write(handle, bytes, fileOffset: 0);
            // The bytes must be on the medium before the caller renames the file, or a power cut
            // could leave the new name on incomplete content.
            RandomAccess.FlushToDisk(handle);
        }
        catch (UnauthorizedAccessException error)
        {
            throw Denied(error);
        }
    }

    public void Move(string from, string to)
    {
        try
        {
            File.Move(FullPath(from), FullPath(to), overwrite: true);
        }
        catch (UnauthorizedAccessException error)
        {
            throw Denied(error);
        }
    }

    public void FlushFolder(string path) => FolderFlush.Flush(FullPath(path));

    public void Delete(string path)
    {
        try
        {
            File.Delete(FullPath(path));
        }
        catch (DirectoryNotFoundException)
        {
            // No folder, so no file either.
        }
        catch (UnauthorizedAccessException error)
        {
            throw Denied(error);
        }
    }

    /// <summary>
    /// The Exists test is needed because FileInfo gives a missing file a date in 1601 instead of
    /// failing.
    /// </summary>
    public DateTime? LastWriteTime(string path) =>
        new FileInfo(FullPath(path)) is { Exists: true } file ? file.LastWriteTime : null;

    public bool HasFolder(string path) => Directory.Exists(FullPath(path));

    public void CreateFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(FullPath(path));
        }
        catch (UnauthorizedAccessException error)
        {
            throw Denied(error);
        }
    }

    /// <summary>
    /// UnauthorizedAccessException does not derive from IOException, hence the wrapping; the
    /// original stays as the inner exception.
    /// </summary>
    private static IOException Denied(UnauthorizedAccessException error) => new(error.Message, error);
}
