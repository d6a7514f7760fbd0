using System.IO;

namespace Zolmet.Harness;

/// <summary>A data folder in memory, which outlives an engine restart and can be made to fail.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, (byte[] Bytes, DateTime WrittenAt)> files = [];

    /// <summary>What a power cut leaves: a file's bytes are there once written, its name once its folder is flushed.</summary>
    private readonly Dictionary<string, (byte[] Bytes, DateTime WrittenAt)> onMedium = [];
    private readonly HashSet<string> folders = [];
    private int failingOperation;

    /// <summary>How many operations have been asked for, failed ones included.</summary>
    public int Operations { get; private set; }

    /// <summary>Paths on which every operation fails, as if another program held them.</summary>
    public HashSet<string> Locked { get; } = [];

    /// <summary>A full disk cuts every write short; it still renames and deletes.</summary>
    public bool IsFull { get; set; }

    /// <summary>A read-only disk refuses every change.</summary>
    public bool IsReadOnly { get; set; }

    public IEnumerable<string> Paths => files.Keys.Order(StringComparer.Ordinal);

    /// <summary>The paths given new content by a write or a rename that went through, in order.</summary>
    public List<string> Written { get; } = [];

    /// <summary>A file's bytes, for tests to inspect or to spoil; this counts as no operation, and is on the medium.</summary>
    public byte[] this[string path]
    {
        get => files[path].Bytes;
        set => files[path] = onMedium[path] = (value, WallClock.Now);
    }

    /// <summary>Fails the Nth operation from now, counting from 1. A failed write leaves half of its bytes.</summary>
    public void FailOperation(int nth) => failingOperation = Operations + nth;

    public string FullPath(string path) => "/memory/" + path;

    public byte[]? Read(string path)
    {
        Begin(path);
        return files.TryGetValue(path, out var file) ? [.. file.Bytes] : null;
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsFull || Operations + 1 == failingOperation)
            Put(path, bytes[..(bytes.Length / 2)].ToArray());
        Begin(path, isRefused: IsFull || IsReadOnly);
        Put(path, bytes.ToArray());
        Written.Add(path);
    }

    public void Move(string from, string to)
    {
        Begin(to, IsReadOnly);
        files[to] = files.Remove(from, out var file) ? file : throw new FileNotFoundException(null, from);
        Written.Add(to);
    }

    public void FlushFolder(string path)
    {
        Begin(path);
        foreach (var name in onMedium.Keys.Where(name => DataFolder.FolderOf(name) == path).ToArray())
            onMedium.Remove(name);
        foreach (var (name, file) in files.Where(file => DataFolder.FolderOf(file.Key) == path))
            onMedium[name] = file;
    }

    /// <summary>Leaves only what had reached the medium, as a power cut would.</summary>
    public void CutPower()
    {
        files.Clear();
        foreach (var (name, file) in onMedium)
            files[name] = file;
    }

    public void Delete(string path)
    {
        Begin(path, IsReadOnly);
        files.Remove(path);
    }

    public DateTime? LastWriteTime(string path)
    {
        Begin(path);
        return files.TryGetValue(path, out var file) ? file.WrittenAt : null;
    }

    public bool HasFolder(string path) =>
        folders.Contains(path) || files.Keys.Any(file => file.StartsWith(path + "/", StringComparison.Ordinal));

    public void CreateFolder(string path)
    {
        Begin(path, IsReadOnly);
        folders.Add(path);
    }

    // The bytes are written in place, so a name that was already on the medium now leads to them.
    private void Put(string path, byte[] bytes)
    {
        files[path] = (bytes, WallClock.Now);
        if (onMedium.ContainsKey(path))
            onMedium[path] = files[path];
    }

    private void Begin(string path, bool isRefused = false)
    {
        if (++Operations == failingOperation || isRefused || Locked.Contains(path))
            throw new IOException($"Injected fault on {path}.");
    }
}
