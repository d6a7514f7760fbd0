namespace Zolmet.Game.Base.Experience;

/// <summary>Owns the player's experience points and the level that follows from them.</summary>
public sealed class EXPManager : Component, ISaveDataProvider
{
    private const string prefixKey = "EXP";
    private const string key = "Value";
    private const string SaveKey = prefixKey + "_" + key;

    private static EXPManager? instance;

    /// <summary>The experience at which each level begins, ascending.</summary>
    public required List<long> levelExpDefinition;
    public string levelChangeNotificationFormatKey = "UI_LevelChangeNotification";

    private long point;
    private long cachedExp;

    public static event Action<long>? onExpChanged;

    /// <summary>Raised with the old level and the new one.</summary>
    public static event Action<int, int>? onLevelChanged;

    public static EXPManager? Instance => instance.OrNone();

    public static long EXP
    {
        get => Instance?.point ?? 0;
        set => Instance?.SetExp(value);
    }

    public static int Level => Instance?.LevelFromExp(EXP) ?? 0;

    /// <summary>The experience with which the current map was entered.</summary>
    public static long CachedExp => Instance?.cachedExp ?? 0;

    public string LevelChangeNotificationFormat => levelChangeNotificationFormatKey.ToPlainText();

    /// <summary>False when there is no manager to take the points.</summary>
    public static bool AddExp(int amount)
    {
        if (Instance is null)
            return false;
        EXP += amount;
        return true;
    }

    /// <summary>-1 below the first threshold.</summary>
    public int LevelFromExp(long exp)
    {
        var reached = 0;
        while (reached < levelExpDefinition.Count && levelExpDefinition[reached] <= exp)
            reached++;
        return reached - 1;
    }

    /// <summary>The top level ends at <see cref="long.MaxValue"/>; level -1 begins at 0.</summary>
    public (long start, long end) GetLevelExpRange(int level)
    {
        var last = levelExpDefinition.Count - 1;
        level = Math.Clamp(level, -1, last);
        return (
            level < 0 ? 0 : levelExpDefinition[level],
            level < last ? levelExpDefinition[level + 1] : long.MaxValue
        );
    }

    public object GenerateSaveData() => point;

    public void SetupSaveData(object? data) => point = data as long? ?? point;

    protected override void WhenCreated()
    {
        // A duplicate stays inert, or it would save its stale points over the real ones.
        if (Instance is not null)
        {
            Log.Warning("检测到多个ExpManager");
            return;
        }
        instance = this;
        SavesSystem.OnSetFile += Load;
        SavesSystem.OnCollectSaveData += Save;
        LevelManager.OnLevelInitialized += CacheExp;

        // A save may be asked for before this has started, and must not write zero.
        Load();
    }

    protected override void WhenStarted() => CacheExp();

    protected override void WhenDestroyed()
    {
        SavesSystem.OnSetFile -= Load;
        SavesSystem.OnCollectSaveData -= Save;
        LevelManager.OnLevelInitialized -= CacheExp;
    }

    private void SetExp(long value)
    {
        var oldLevel = LevelFromExp(point);
        point = value;
        onExpChanged?.Invoke(value);
        var level = LevelFromExp(value);
        if (level == oldLevel)
            return;
        onLevelChanged?.Invoke(oldLevel, level);
        NotificationText.Push(LevelChangeNotificationFormat.Format(new { level }));
    }

    private void CacheExp() => cachedExp = point;

    private void Load()
    {
        if (SavesSystem.KeyExisits(SaveKey))
            SetupSaveData(SavesSystem.Load<long>(SaveKey));
    }

    private void Save() => SavesSystem.Save(SaveKey, point);
}
