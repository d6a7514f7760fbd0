/*
 * Static calls go to one live component, whose collection is read from the save on first use and
 * then changed in memory. OnCollectSaveData writes the collection out, while OnSetFile replaces it
 * with what the save then holds, dropping values set since the last write. With no live component,
 * sets do nothing and gets return the caller's default.
 */
namespace Zolmet.Game.Foundation.Saves;

/// <summary>Named values of the current slot, for systems too small for a save record of their own.</summary>
public sealed class CommonVariables : Component
{
    private const string saves_prefix = "CommonVariables";
    private const string saves_key = "Data";

    private static CommonVariables? instance;

    private CustomDataCollection? data;

    // Reading on first use serves whoever asks before this component has started.
    public CustomDataCollection Data => data ??= ReadSaved();

    /// <summary>
    /// WhenDestroyed leaves the static field set, so a destroyed component has to be filtered out
    /// here.
    /// </summary>
    private static CustomDataCollection? Current => instance.OrNone()?.Data;

    public static void SetFloat(string key, float value) => Current?.SetFloat(key, value);

    public static void SetInt(string key, int value) => Current?.SetInt(key, value);

    public static void SetBool(string key, bool value) => Current?.SetBool(key, value);

    public static void SetString(string key, string value) => Current?.SetString(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => GetFloat(NameHash.Of(key), defaultValue);

    public static float GetFloat(int hash, float defaultValue = 0) =>
        Current?.GetFloat(hash, defaultValue) ?? defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => GetInt(NameHash.Of(key), defaultValue);

    public static int GetInt(int hash, int defaultValue = 0) => Current?.GetInt(hash, defaultValue) ?? defaultValue;

    public static bool GetBool(string key, bool defaultValue = false) => GetBool(NameHash.Of(key), defaultValue);

    public static bool GetBool(int hash, bool defaultValue = false) =>
        Current?.GetBool(hash, defaultValue) ?? defaultValue;

    public static string GetString(string key, string defaultValue = "") => GetString(NameHash.Of(key), defaultValue);

    public static string GetString(int hash, string defaultValue = "") =>
        Current?.GetString(hash, defaultValue) ?? defaultValue;

    protected override void WhenCreated()
    {
        // A second component stays unsubscribed, so it cannot save its own collection over the
        // first one's; once the first is destroyed, a newly created one takes over.
        if (instance.IsAlive())
        {
            Log.Warning("检测到多个Common Variables");
            return;
        }
        instance = this;
        SavesSystem.OnCollectSaveData += Save;
        SavesSystem.OnSetFile += Load;
    }

    protected override void WhenStarted() => data ??= ReadSaved();

    protected override void WhenDestroyed()
    {
        // Removing a handler that was never added does nothing, so a duplicate can run this too.
        SavesSystem.OnCollectSaveData -= Save;
        SavesSystem.OnSetFile -= Load;
    }

    private static CustomDataCollection ReadSaved() =>
        SavesSystem.Load<CustomDataCollection>(saves_prefix, saves_key) ?? [];

    private void Load() => data = ReadSaved();

    /// <summary>
    /// Goes through Data, not the field, so a save before first use writes the stored record back
    /// instead of null.
    /// </summary>
    private void Save() => SavesSystem.Save(saves_prefix, saves_key, Data);
}
