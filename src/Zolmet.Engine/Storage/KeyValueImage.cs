namespace Zolmet.Engine.Storage;

/// <summary>The content of one key-value file, held in memory; only Read and Write touch the disk.</summary>
/// <remarks>Values are kept serialised, so each load is a fresh copy and a bad value spoils no other.</remarks>
public sealed class KeyValueImage
{
    private readonly OrderedDictionary<string, byte[]> values;
    private byte[]? encoded;

    public KeyValueImage()
        : this([]) { }

    private KeyValueImage(OrderedDictionary<string, byte[]> values) => this.values = values;

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>Reads a file of the data folder; null when there is none.</summary>
    /// <exception cref="DamagedFileException">The file is empty, cut short or garbled.</exception>
    public static KeyValueImage? Read(string path) =>
        DataFolder.Read(path) is { } bytes ? new KeyValueImage(KeyValueFormat.Decode(bytes, path)) : null;

    /// <summary>Writes a file of the data folder. Writing the same content under several names encodes it once.</summary>
    public void Write(string path) => DataFolder.Write(path, encoded ??= KeyValueFormat.Encode(values));

    public bool Contains(string key) => values.ContainsKey(key);

    /// <summary>A fresh copy of the stored value, or <paramref name="fallback"/> when the key is missing.</summary>
    public T? Get<T>(string key, T? fallback = default) =>
        values.TryGetValue(key, out var json) ? RecordJson.FromBytes<T>(json) : fallback;

    public void Set<T>(string key, T value) => Store(key, RecordJson.ToBytes(value));

    public void Remove(string key)
    {
        values.Remove(key);
        encoded = null;
    }

    /// <summary>Repeats a value under another key without reading it; false when there is none to copy.</summary>
    public bool CopyValue(string fromKey, string toKey)
    {
        if (!values.TryGetValue(fromKey, out var json))
            return false;
        Store(toKey, json);
        return true;
    }

    private void Store(string key, byte[] json)
    {
        values[key] = json;
        encoded = null;
    }
}
