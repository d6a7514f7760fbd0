using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Game.Foundation.Localization;

/// <summary>One language and its tables; of two rows with one key, the later wins.</summary>
public sealed class LanguageSettings
{
    public required string displayName;
    public LanguageCode language = LanguageCode.English;
    public List<TextTable> assets = [];

    private Dictionary<string, Entry>? _dictionary;

    public LanguageCode Language => language;
    public IReadOnlyList<TextTable> Assets => assets;

    /// <summary>The name of the folder that holds this language's tables.</summary>
    public string ExportDataFolder => language.ToString();

    public string GetDisplayName() => displayName;

    /// <summary>The key's text; null when this language lacks it, and empty for an empty key.</summary>
    public string? GetPlainText(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (_dictionary is null)
            RebuildDictionary();
        return _dictionary.TryGetValue(key.Trim(), out var entry) ? entry.value : null;
    }

    [MemberNotNull(nameof(_dictionary))]
    public void RebuildDictionary()
    {
        _dictionary = [];
        foreach (var table in assets)
        {
            foreach (var row in CsvText.Read(table.Text).Skip(1))
            {
                if (row is [not "" and var key, not "" and var text, ..])
                    _dictionary[key] = new Entry(key, text, table.Name);
            }
        }
    }

    private readonly record struct Entry(string key, string value, string fileName);
}
