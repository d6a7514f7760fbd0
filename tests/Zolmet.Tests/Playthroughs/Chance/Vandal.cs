using System.Text.Json.Nodes;

namespace Zolmet.Tests.Playthroughs.Chance;

/// <summary>Spoils the files of a data folder at random.</summary>
internal sealed class Vandal(MemoryFileSystem files, int seed)
{
    private static readonly string[] OddValues =
    [
        .. new[] { "null", "true", "\"\"", "\"text\"", "[]", "{}", "[null]", "[[1]]", "\"NaN\"", "\"-Infinity\"" },
        .. new[] { "0", "-1", "0.5", "77", "2147483647", "-2147483648", "9223372036854775807", "1e38", "1e999" },
    ];

    private readonly Random random = new(seed);

    public List<string> Deeds { get; } = [];

    /// <summary>Leaves a file that fails its checksum.</summary>
    public void SpoilBytes(string path)
    {
        var bytes = files[path];
        var at = random.Next(bytes.Length);
        var noise = new byte[random.Next(1, 200)];
        random.NextBytes(noise);
        files[path] = random.Next(6) switch
        {
            0 => [],
            1 => bytes[..at],
            2 => [.. bytes[..at], (byte)~bytes[at], .. bytes[(at + 1)..]],
            3 => [.. bytes[..at], .. noise, .. bytes[at..]],
            4 => new byte[bytes.Length],
            _ => noise,
        };
        Deeds.Add($"{path}: bytes spoilt");
    }

    /// <summary>Leaves an intact file in which one record, or one value inside it, makes no sense.</summary>
    public void SpoilRecord(string path)
    {
        var image = KeyValueImage.Read(path)!;
        var key = Any([.. image.Keys]);
        var record = new JsonArray(image.Get<JsonNode>(key));
        var odd = JsonNode.Parse(Any(OddValues));
        Deeds.Add($"{path}: {key}{Replace(record, odd)} = {odd?.ToJsonString() ?? "null"}");
        image.Set(key, record[0]);
        image.Write(path);
    }

    /// <summary>Puts a value somewhere below a list or an object, and tells where.</summary>
    private string Replace(JsonNode parent, JsonNode? odd)
    {
        var index = random.Next(CountOf(parent));
        var place = parent is JsonObject fields ? "." + fields.GetAt(index).Key : $"[{index}]";
        if (parent[index] is { } child && CountOf(child) > 0 && random.Next(5) > 0)
            return place + Replace(child, odd);
        parent[index] = odd;
        return place;

        static int CountOf(JsonNode node) => (node as JsonArray)?.Count ?? (node as JsonObject)?.Count ?? 0;
    }

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}
