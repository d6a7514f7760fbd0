using System.IO;
using System.Text.Json;

namespace Zolmet.Game.Foundation.Saves;

/// <summary>The player's options, one key each, in a file apart from the slots. Every call touches the disk.</summary>
public static class OptionsManager
{
    public const string FileName = "Options.json";

    private static readonly KeyValueFile _saveSettings = new(FileName);

    /// <summary>Options set while the file could not be written: in force until the game closes.</summary>
    private static readonly KeyValueImage unsaved = new();

    private static bool failureLogged;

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
            if (unsaved.Contains(key))
                return unsaved.Get<T>(key);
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
            if (unsaved.Contains(key))
                return unsaved.Get<T>(key);
            var options = SaveSettings.Read();
            return options.Contains(key) ? options.Get<T>(key) : defaultValue;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return defaultValue;
        }
    }

    /// <summary>
    /// Stores an option and has its listeners apply it. On a disk that refuses the write, the option is in force all
    /// the same until the game closes, so that the screen and the game agree; the first such failure is logged.
    /// </summary>
    public static void Save<T>(string? key, T obj)
    {
        if (string.IsNullOrEmpty(key))
            return;
        try
        {
            SaveSettings.Set(key, obj);
            unsaved.Remove(key);
            failureLogged = false;
        }
        catch (IOException error)
        {
            unsaved.Set(key, obj);
            if (!failureLogged)
                Log.Warning($"The options cannot be stored, so changes last until the game closes: {error.Message}");
            failureLogged = true;
        }
        OnOptionsChanged?.Invoke(key);
    }

    public static void Clear()
    {
        foreach (var key in unsaved.Keys.ToArray())
            unsaved.Remove(key);
        SaveSettings.Delete();
    }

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
