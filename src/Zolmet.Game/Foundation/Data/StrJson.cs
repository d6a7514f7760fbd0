using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zolmet.Game.Foundation.Data;

/// <summary>Builds a flat JSON object whose keys and values are all texts.</summary>
public sealed class StrJson
{
    private readonly List<Entry> entries = [];

    /// <summary>Takes keys and values in turn; an odd last text is dropped.</summary>
    public static StrJson Create(params string?[] contentPairs)
    {
        var json = new StrJson();
        for (var i = 0; i + 1 < contentPairs.Length; i += 2)
            json.Add(contentPairs[i], contentPairs[i + 1]);
        return json;
    }

    public StrJson Add(string? key, string? value)
    {
        entries.Add(new Entry(key, value));
        return this;
    }

    public override string ToString() =>
        "{" + string.Join(',', entries.Select(entry => $"\"{Escape(entry.key)}\":\"{Escape(entry.value)}\"")) + "}";

    private static string Escape(string? text) =>
        JsonEncodedText.Encode(text ?? "", JavaScriptEncoder.UnsafeRelaxedJsonEscaping).Value;

    private readonly record struct Entry(string? key, string? value);
}
