/*
 * Keeps the entries in a list, which is the real content, and a dictionary from key hash to entry,
 * which is only derived from it. Adding, removing or clearing just marks the dictionary dirty, and
 * GetEntry rebuilds it at the next lookup. Typed getters go through GetEntry and typed setters
 * through EntryToWrite, and the entry itself then checks the type. Setters by name can create a
 * missing entry; those by hash can't, since a name can't be recovered from its hash.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Game.Foundation.Data;

/// <summary>An ordered list of named values, indexed by the hash of their keys; it is stored as its entries.</summary>
public sealed class CustomDataCollection : ICollection<CustomData>
{
    private readonly List<CustomData> entries = [];
    private bool dirty = true;
    private Dictionary<int, CustomData>? _dictionary;

    public int Count => entries.Count;
    public bool IsReadOnly => false;

    public CustomData? GetEntry(string key) => GetEntry(NameHash.Of(key));

    public CustomData? GetEntry(int hash)
    {
        if (dirty || _dictionary is null)
            RebuildIndex();
        return _dictionary.TryGetValue(hash, out var entry) ? entry : null;
    }

    public byte[]? GetRawCopied(string key, byte[]? defaultResult = null) =>
        GetRawCopied(NameHash.Of(key), defaultResult);

    public byte[]? GetRawCopied(int hash, byte[]? defaultResult = null) =>
        GetEntry(hash)?.GetRawCopied() ?? defaultResult;

    public float GetFloat(string key, float defaultResult = 0) => GetFloat(NameHash.Of(key), defaultResult);

    /// <summary>
    /// The default answers only for a missing entry. If an Int entry is found under this hash, the
    /// result is 0 even with a default of 5.
    /// </summary>
    public float GetFloat(int hash, float defaultResult = 0) => GetEntry(hash)?.GetFloat() ?? defaultResult;

    public int GetInt(string key, int defaultResult = 0) => GetInt(NameHash.Of(key), defaultResult);

    public int GetInt(int hash, int defaultResult = 0) => GetEntry(hash)?.GetInt() ?? defaultResult;

    public bool GetBool(string key, bool defaultResult = false) => GetBool(NameHash.Of(key), defaultResult);

    public bool GetBool(int hash, bool defaultResult = false) => GetEntry(hash)?.GetBool() ?? defaultResult;

    /// <summary>
    /// An entry's GetString never returns null, so null comes back only when the entry is missing
    /// and the default is null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultResult))]
    public string? GetString(string key, string? defaultResult = null) => GetString(NameHash.Of(key), defaultResult);

    [return: NotNullIfNotNull(nameof(defaultResult))]
    public string? GetString(int hash, string? defaultResult = null) => GetEntry(hash)?.GetString() ?? defaultResult;

    /// <summary>
    /// A new name gets an empty Float entry that SetFloat then fills; an existing entry of another
    /// type keeps its value and logs a warning.
    /// </summary>
    public void SetFloat(string key, float value, bool createNewIfNotExist = true) =>
        EntryToWrite(key, CustomDataType.Float, createNewIfNotExist)?.SetFloat(value);

    public void SetFloat(int hash, float value) => EntryToWrite(hash)?.SetFloat(value);

    public void SetInt(string key, int value, bool createNewIfNotExist = true) =>
        EntryToWrite(key, CustomDataType.Int, createNewIfNotExist)?.SetInt(value);

    public void SetInt(int hash, int value) => EntryToWrite(hash)?.SetInt(value);

    public void SetBool(string key, bool value, bool createNewIfNotExist = true) =>
        EntryToWrite(key, CustomDataType.Bool, createNewIfNotExist)?.SetBool(value);

    public void SetBool(int hash, bool value) => EntryToWrite(hash)?.SetBool(value);

    public void SetString(string key, string? value, bool createNewIfNotExist = true) =>
        EntryToWrite(key, CustomDataType.String, createNewIfNotExist)?.SetString(value);

    public void SetString(int hash, string? value) => EntryToWrite(hash)?.SetString(value);

    /// <summary>
    /// The argument's type picks the overload, and nothing converts between them: Set(key, 1) on a
    /// Float entry is an Int write and is refused, while Set(key, 1f) works.
    /// </summary>
    public void Set(string key, float value, bool createNewIfNotExist = true) =>
        SetFloat(key, value, createNewIfNotExist);

    public void Set(int hash, float value) => SetFloat(hash, value);

    public void Set(string key, int value, bool createNewIfNotExist = true) => SetInt(key, value, createNewIfNotExist);

    public void Set(int hash, int value) => SetInt(hash, value);

    public void Set(string key, bool value, bool createNewIfNotExist = true) =>
        SetBool(key, value, createNewIfNotExist);

    public void Set(int hash, bool value) => SetBool(hash, value);

    public void Set(string key, string? value, bool createNewIfNotExist = true) =>
        SetString(key, value, createNewIfNotExist);

    public void Set(int hash, string? value) => SetString(hash, value);

    /// <summary>An existing entry keeps its own type; <paramref name="type"/> serves a new one.</summary>
    public void SetRaw(string key, CustomDataType type, byte[] bytes, bool createNewIfNotExist = true) =>
        EntryToWrite(key, type, createNewIfNotExist)?.SetRaw(bytes);

    public void SetRaw(int hash, CustomDataType type, byte[] bytes)
    {
        if (GetEntry(hash) is { } entry)
            entry.SetRaw(bytes);
        else
            Log.Error($"Data with hash {hash} doesn't exist.");
    }

    public void Add(CustomData item)
    {
        // Duplicates are not checked for: a second entry with the same key is listed too, and
        // lookups find the later one.
        entries.Add(item);
        SetDirty();
    }

    public bool Remove(CustomData item)
    {
        SetDirty();
        // CustomData defines no equality of its own, so this looks for the same instance, not for
        // an equal key or value.
        return entries.Remove(item);
    }

    public void Clear()
    {
        entries.Clear();
        SetDirty();
    }

    /// <summary>Has the index rebuilt before the next lookup.</summary>
    public void SetDirty() => dirty = true;

    public bool Contains(CustomData item) => entries.Contains(item);

    public void CopyTo(CustomData[] array, int arrayIndex) => entries.CopyTo(array, arrayIndex);

    /// <summary>
    /// The struct enumerator spares foreach an allocation. Setting an existing entry inside the
    /// loop is fine, but creating, adding or removing one makes the list's next step throw.
    /// </summary>
    public List<CustomData>.Enumerator GetEnumerator() => entries.GetEnumerator();

    IEnumerator<CustomData> IEnumerable<CustomData>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    [MemberNotNull(nameof(_dictionary))]
    private void RebuildIndex()
    {
        _dictionary ??= new Dictionary<int, CustomData>(entries.Count);
        _dictionary.Clear();
        foreach (var entry in entries)
        {
            // Entries with a blank key stay in the list but can't be looked up. The indexer
            // overwrites where Add would throw on a repeated hash.
            if (!string.IsNullOrWhiteSpace(entry?.Key))
                _dictionary[NameHash.Of(entry.Key)] = entry;
        }
        dirty = false;
    }

    private CustomData? EntryToWrite(string key, CustomDataType type, bool create)
    {
        if (GetEntry(key) is { } existing)
            return existing;
        if (!create)
        {
            Log.Error("Data with key " + key + " doesn't exist.");
            return null;
        }
        // It starts without bytes, and the caller's setter fills it; the type given here must
        // match a typed setter, or the write would be refused.
        var created = new CustomData(key, type, []);
        Add(created);
        return created;
    }

    private CustomData? EntryToWrite(int hash)
    {
        var entry = GetEntry(hash);
        if (entry is null)
            Log.Error($"Data with hash {hash} not found");
        return entry;
    }
}
