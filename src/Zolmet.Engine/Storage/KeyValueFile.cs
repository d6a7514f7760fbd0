namespace Zolmet.Engine.Storage;

/// <summary>A small key-value file that keeps nothing in memory: every call reads it, and every change writes it.</summary>
public sealed class KeyValueFile(string path)
{
    /// <summary>The file's present content; empty when there is no file.</summary>
    public KeyValueImage Read() => KeyValueImage.Read(path) ?? new KeyValueImage();

    public void Set<T>(string key, T value)
    {
        var image = Read();
        image.Set(key, value);
        image.Write(path);
    }

    public void Delete() => DataFolder.Delete(path);
}
