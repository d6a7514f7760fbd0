namespace Zolmet.Game.Base.MasterKeys;

/// <summary>The key types that the player has handed in, whose locks open for ever without a key.</summary>
public sealed class MasterKeysManager : Component
{
    public const string SaveKey = "MasterKeys";

    private static List<int>? _cachedKeyItemIds;

    private List<Status> keysStatus = [];

    public static event Action<int>? OnMasterKeyUnlocked;

    public static MasterKeysManager? Instance
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>The item types that are tagged as keys, in catalogue order.</summary>
    public static IReadOnlyList<int> AllPossibleKeys => (_cachedKeyItemIds ??= FindKeyTypes()) ?? [];

    public int Count => keysStatus.Count;

    public static bool IsActive(int id) => Instance?.IsActive_Local(id) ?? false;

    public static Status? GetStatus(int id) => Instance?.GetStatus_Local(id);

    public static void Activate(int id) => Instance?.Activate_Local(id);

    /// <summary>Registers a key's type for one unit of it. A refusal consumes nothing.</summary>
    public static bool SubmitAndActivate(Item? item)
    {
        if (Instance is null || !item.IsAlive() || IsActive(item.TypeID) || !AllPossibleKeys.Contains(item.TypeID))
            return false;
        var id = item.TypeID;
        item.ConsumeOne();
        Activate(id);
        return true;
    }

    public bool IsActive_Local(int id) => GetStatus_Local(id) is { active: true };

    public Status? GetStatus_Local(int id)
    {
        foreach (var status in keysStatus)
        {
            if (status.id == id)
                return status;
        }
        return null;
    }

    public void Activate_Local(int id)
    {
        if (id < 0 || !AllPossibleKeys.Contains(id))
            return;
        GetOrCreateStatus(id).active = true;
        OnMasterKeyUnlocked?.Invoke(id);
    }

    public Status GetOrCreateStatus(int id)
    {
        if (GetStatus_Local(id) is not { } status)
            keysStatus.Add(status = new Status { id = id });
        return status;
    }

    protected override void WhenCreated()
    {
        // A duplicate stays inert, or it would save its stale list over the real one.
        if (Instance is not null)
            return;
        Instance = this;
        SavesSystem.OnCollectSaveData += Save;
        keysStatus = SavesSystem.Load<List<Status>>(SaveKey) ?? [];
    }

    protected override void WhenDestroyed() => SavesSystem.OnCollectSaveData -= Save;

    private static List<int>? FindKeyTypes() =>
        ItemAssetsCollection
            .Instance?.entries.Where(entry => entry.metaData.tags?.Any(tag => Tag.Match(tag, "Key")) ?? false)
            .Select(entry => entry.typeID)
            .ToList();

    private void Save() => SavesSystem.Save(SaveKey, keysStatus);

    /// <summary>Whether one key type is registered.</summary>
    public sealed class Status
    {
        public int id;
        public bool active;
    }
}
