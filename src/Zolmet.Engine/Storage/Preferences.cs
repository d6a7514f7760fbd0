using System.IO;
using System.Text.Json;

namespace Zolmet.Engine.Storage;

/// <summary>Small choices that outlive a run, such as the language; trouble with their file never stops the game.</summary>
public static class Preferences
{
    private const string FileName = "Preferences.json";

    private static KeyValueImage? image;

    private static KeyValueImage Image => image ??= Read();

    /// <summary>The stored value, or <paramref name="fallback"/> when it is missing or of another type.</summary>
    public static T Get<T>(string key, T fallback)
    {
        try
        {
            return Image.Get(key, fallback) ?? fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }

    public static void Set<T>(string key, T value)
    {
        Image.Set(key, value);
        try
        {
            Image.Write(FileName);
        }
        catch (IOException error)
        {
            Log.Warning($"The preferences could not be stored: {error.Message}");
        }
    }

    private static KeyValueImage Read()
    {
        try
        {
            return KeyValueImage.Read(FileName) ?? new KeyValueImage();
        }
        catch (IOException error)
        {
            Log.Warning($"The preferences could not be read: {error.Message}");
            return new KeyValueImage();
        }
    }
}
