using System.IO;
using System.Text.Json;

namespace Zolmet.Game.Foundation.Saves;

/// <summary>The player's options, one key each, in a file apart from the slots. Every call touches the disk.</summary>
public static class OptionsManager
{
    public const string FileName = "Options.json";

    private static readonly KeyValueFile _saveSettings = new(FileName);

    /// <summary>Raised with the option's key once its new value is on disk.</summary>
    public static event Action<string>? OnOptionsChanged;

    public static KeyValueFile SaveSettings => _saveSettings;

    /// <summary>The first read of an option stores its default. An unreadable file or value resets all options.</summary>
    public static T? Load<T>(string? key, T? defaultValue = default)
    {
        if (string.IsNullOrEmpty(key))
            return default;

        try
        {
            var options = SaveSettings.Read();
            if (options.Contains(key))
                return options.Get<T>(key);
            Seed(key, defaultValue);
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            TryClear();
        }
        return defaultValue;
    }

    /// <summary>Reads an option without storing the default or repairing the file.</summary>
    public static T? Peek<T>(string key, T defaultValue)
    {
        try
        {
            var options = SaveSettings.Read();
            return options.Contains(key) ? options.Get<T>(key) : defaultValue;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return defaultValue;
        }
    }

    public static void Save<T>(string? key, T obj)
    {
        if (string.IsNullOrEmpty(key))
            return;
        SaveSettings.Set(key, obj);
        OnOptionsChanged?.Invoke(key);
    }

    public static void Clear() => SaveSettings.Delete();

    // A full disk is no reason to throw away the options that it holds.
    private static void Seed<T>(string key, T defaultValue)
    {
        try
        {
            SaveSettings.Set(key, defaultValue);
        }
        catch (IOException error)
        {
            Log.Warning($"The option {key} could not be stored: {error.Message}");
        }
    }

    private static void TryClear()
    {
        try
        {
            Clear();
        }
        catch (IOException)
        {
            // The caller gets its default either way, and the next read tries again.
        }
    }
}
