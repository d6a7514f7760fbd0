/*
 * Converts between a map of keys to serialised values and the bytes of a file. Encode writes a
 * header, the entries in map order and a trailer whose checksum covers everything before it.
 * Decode verifies that trailer before it parses anything, then checks the version and copies out
 * each value's raw JSON. Values are not deserialised here, so one of the wrong type fails only
 * when it is asked for.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.IO;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Zolmet.Engine.Storage;

/// <summary>The bytes of a key-value file: JSON with a format version, one key to a line, and a checksum.</summary>
internal static class KeyValueFormat
{
    private const int Version = 1;

    /// <summary>
    /// The same for every body, since the checksum is padded to eight hex digits: 26 bytes.
    /// </summary>
    private static readonly int TrailerLength = Trailer([]).Length;

    /// <summary>The file's bytes; another version than this one's only serves to stand for other versions' files.</summary>
    public static byte[] Encode(OrderedDictionary<string, byte[]> values, int version = Version)
    {
        // The sum is only a starting capacity; the writer grows when keys need more bytes or
        // escapes.
        var output = new ArrayBufferWriter<byte>(values.Sum(pair => pair.Key.Length + pair.Value.Length + 8) + 128);
        Encoding.UTF8.GetBytes($$"""{"format":{{version}},"values":{""", output);
        var separator = "\n"u8;
        foreach (var (key, json) in values)
        {
            output.Write(separator);
            output.Write(RecordJson.ToBytes(key));
            output.Write(":"u8);
            output.Write(json);
            separator = ",\n"u8;
        }
        output.Write(Trailer(output.WrittenSpan));
        return output.WrittenSpan.ToArray();
    }

    public static OrderedDictionary<string, byte[]> Decode(byte[] bytes, string path)
    {
        // Zero or less means that the file has no room for a body, as when it is empty; testing
        // that first keeps the slice from a negative start.
        var bodyLength = bytes.Length - TrailerLength;
        if (bodyLength <= 0 || !bytes.AsSpan(bodyLength).SequenceEqual(Trailer(bytes.AsSpan(0, bodyLength))))
            throw new DamagedFileException(path);

        try
        {
            // Values sit two levels deep and may nest to the serialiser's default limit of 64,
            // which the parser's own default of 64 would then reject.
            using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 128 });
            var version = document.RootElement.GetProperty("format").GetInt32();
            if (version > Version)
                throw new NewerFormatException(path, version, Version);
            if (version != Version)
                throw new IOException($"The file {path} has format {version}; this version reads format {Version}.");

            var values = new OrderedDictionary<string, byte[]>();
            // The copy outlives the document, which is disposed on return; of duplicate keys the
            // last wins.
            foreach (var entry in document.RootElement.GetProperty("values").EnumerateObject())
                values[entry.Name] = JsonMarshal.GetRawUtf8Value(entry.Value).ToArray();
            return values;
        }
        catch (Exception error) when (error is not IOException)
        {
            // Missing properties and wrong JSON kinds also end here, while the version errors
            // above are I/O exceptions and pass the filter.
            throw new DamagedFileException(path, error);
        }
    }

    private static byte[] Trailer(ReadOnlySpan<byte> body) =>
        Encoding.UTF8.GetBytes($"\n}},\"checksum\":\"{Checksum(body):x8}\"}}\n");

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        // Takes eight bytes at a time and the remainder singly: 26 bytes make three words and two
        // single bytes. The fixed little-endian order gives the same checksum on every machine.
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (var rest in bytes)
            crc = BitOperations.Crc32C(crc, rest);
        return ~crc;
    }
}
