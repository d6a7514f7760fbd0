/*
 * Turns a face into JSON text and back, behind DataToJson and JsonToData of CustomFaceSettingData.
 * Write and TryRead share one set of options, so both agree on the form of fields and colours.
 * Malformed text makes TryRead return false instead of throwing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zolmet.Game.Characters.Faces;

/// <summary>The text form of a face. Text comes from the clipboard, so nothing about it is trusted.</summary>
internal static class CustomFaceJson
{
    /// <summary>Several times the length of a face, to leave room for one that was indented by hand.</summary>
    private const int MaxLength = 16 * 1024;

    /// <summary>
    /// IncludeFields is essential: the face records keep their data in public fields, which the
    /// serializer skips by default, so a face would be written as an empty object.
    /// </summary>
    [ProcessWide]
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new FiniteFloatConverter(), new ColorConverter() },
    };

    public static string Write(CustomFaceSettingData face) => JsonSerializer.Serialize(face, Options);

    public static bool TryRead(string? text, out CustomFaceSettingData face)
    {
        // Set before the first check, so that a refusal on any path leaves all zeros.
        face = default;
        // The length is checked before any parsing; 16384 characters still pass and 16385 do not.
        if (text is null || text.Length > MaxLength)
            return false;
        try
        {
            face = JsonSerializer.Deserialize<CustomFaceSettingData>(text, Options);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return false;
        }
    }

    private readonly record struct Channels(float r, float g, float b, float a);

    private sealed class FiniteFloatConverter : JsonConverter<float>
    {
        /// <summary>
        /// A number too large for a float, such as 1e39, is refused here, so infinity never gets
        /// into a face.
        /// </summary>
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Handing on the options sends each channel through FiniteFloatConverter as well. A
            // channel missing from the text reads as 0.
            var (r, g, b, a) = JsonSerializer.Deserialize<Channels>(ref reader, options);
            return new Color(r, g, b, a);
        }

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Channels(value.R, value.G, value.B, value.A), options);
    }
}
