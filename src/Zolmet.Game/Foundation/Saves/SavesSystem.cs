namespace Zolmet.Game.Foundation.Saves;

/// <summary>The store of every persisting system: keyed records of the current slot, and global values.</summary>
/// <remarks>Save and Load work in memory; the slot reaches the disk with <see cref="CollectSaveData"/>.</remarks>
public static partial class SavesSystem
{
    public const string GlobalSaveDataFilePath = "Global.csv";

    private const string SlotPreference = "CurrentSlot";
    private const string IsOldGameKey = "IsOldGame";

    private static int? _currentSlot;
    private static bool saving;
    private static bool cached;
    private static bool globalCached;
    private static DateTime lastSavedTime = DateTime.MinValue;

    /// <summary>Raised after the current slot changed.</summary>
    public static event Action? OnSetFile;

    public static event Action? OnSaveDeleted;

    /// <summary>Raised at the start of a requested save, for each system to store its records.</summary>
    public static event Action? OnCollectSaveData;

    /// <summary>The slot in play, remembered between runs. Setting it drops whatever was not yet saved.</summary>
    public static int CurrentSlot
    {
        get => _currentSlot ??= Math.Max(1, Preferences.Get(SlotPreference, 1));
        set
        {
            _currentSlot = value;
            Preferences.Set(SlotPreference, value);
            CacheFile();
        }
    }

    public static string CurrentFilePath => GetFilePath(CurrentSlot);
    public static bool IsSaving => saving;
    public static TimeSpan TimeSinceLastSave => WallClock.Now - lastSavedTime;

    private static KeyValueImage Current
    {
        get
        {
            if (!cached)
                CacheFile();
            return images[CurrentFilePath];
        }
    }

    private static KeyValueImage Global
    {
        get
        {
            if (!globalCached)
                CacheFile(GlobalSaveDataFilePath);
            globalCached = true;
            return images[GlobalSaveDataFilePath];
        }
    }

    public static string GetFilePath(int slot) =>
        $"Save{(GameMetaData.Instance is { IsTestVersion: true } ? "" : "_R")}_{slot}.sav";

    /// <summary>Switches to a slot and has the persisting systems reload.</summary>
    public static void SetFile(int index)
    {
        cached = false;
        CurrentSlot = index;
        OnSetFile?.Invoke();
    }

    /// <summary>How the game asks for a save: every system stores its records, then the slot is written.</summary>
    public static void CollectSaveData()
    {
        // A system that fails keeps its last record; it must not cost the player all the others.
        OnCollectSaveData.RaiseEach();
        SaveFile();
    }

    /// <summary>Writes the current slot, after its backups. A failed write reaches the caller.</summary>
    public static void SaveFile()
    {
        saving = true;
        try
        {
            CreateBackup();
            if (TimeSinceLastSave > IndexedBackupInterval)
                TryCreateIndexedBackup();
            Current.Set(IsOldGameKey, true);
            Write(Current, CurrentFilePath);
            lastSavedTime = WallClock.Now;
        }
        finally
        {
            saving = false;
        }
    }

    /// <summary>Empties the current slot; its backups stay.</summary>
    public static void DeleteCurrentSave()
    {
        CacheFile();
        var emptied = NewImage(created: false);
        Write(emptied, CurrentFilePath);
        images[CurrentFilePath] = emptied;
        Log.Info($"已删除存档{CurrentSlot}");
        OnSaveDeleted?.Invoke();
    }

    public static void Save<T>(string realKey, T value) => Current.Set(realKey, value);

    public static void Save<T>(string prefix, string key, T value) => Save(prefix + key, value);

    /// <summary>A fresh copy of the stored value, or the type's default when it is missing or of another type.</summary>
    public static T? Load<T>(string realKey) => ReadRecord<T>(Current, realKey);

    /// <inheritdoc cref="Load{T}(string)"/>
    public static T? Load<T>(string prefix, string key) => Load<T>(prefix + key);

    /// <summary>Loads like <see cref="Load{T}(string)"/>, and is false when the record was of another type.</summary>
    public static bool TryLoad<T>(string realKey, out T? value) => TryReadRecord(Current, realKey, out value);

    /// <summary>Reads from any slot; another slot's file is read on every call.</summary>
    public static T? Load<T>(string realKey, int slotIndex) => ReadRecord<T>(ImageOfSlot(slotIndex), realKey);

    public static bool KeyExisits(string realKey) => Current.Contains(realKey);

    public static bool KeyExisits(string prefix, string key) => KeyExisits(prefix + key);

    public static bool KeyExisits(string realKey, int slotIndex) => ImageOfSlot(slotIndex).Contains(realKey);

    /// <summary>Copies a record that could not be used to a spare key, where the next save will not replace it.</summary>
    public static void KeepSpareCopy(string realKey) => KeepSpareCopy(Current, realKey);

    /// <summary>Whether the current slot has ever been saved.</summary>
    public static bool IsOldGame() => Load<bool>(IsOldGameKey);

    public static bool IsOldGame(int index) => Load<bool>(IsOldGameKey, index);

    /// <summary>Stores a value shared by all slots and writes it to disk at once.</summary>
    public static void SaveGlobal<T>(string key, T value)
    {
        Global.Set(key, value);
        CreateBackup(GlobalSaveDataFilePath);
        Write(Global, GlobalSaveDataFilePath);
    }

    public static T LoadGlobal<T>(string key, T defaultValue) =>
        TryReadRecord(Global, key, out T? value) && Global.Contains(key) ? value ?? defaultValue : defaultValue;

    private static KeyValueImage ImageOfSlot(int slot)
    {
        CacheFile(slot);
        return slot == CurrentSlot ? Current : images[GetFilePath(slot)];
    }
}
