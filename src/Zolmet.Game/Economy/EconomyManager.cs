namespace Zolmet.Game.Economy;

/// <summary>The player's money and the item types that shops may sell; without an instance there is none of either.</summary>
public sealed class EconomyManager : Component, ISaveDataProvider
{
    private const string saveKey = "EconomyData";

    public string itemUnlockNotificationTextMainFormat = "物品 {itemDisplayName} 已解锁";
    public string itemUnlockNotificationTextSubFormat = "请在对应商店中查看";

    /// <summary>What a new game starts with; from then on use <see cref="Money"/>.</summary>
    public long money;
    public List<int> unlockedItemIds = [];

    /// <summary>Unlocked types that the player has yet to confirm in a shop.</summary>
    public List<int> unlockesWaitingForConfirm = [];

    /// <summary>Raised with the old and the new amount on every write, changed or not, but not on a load.</summary>
    public static event Action<long, long>? OnMoneyChanged;
    public static event Action<int>? OnItemUnlockStateChanged;
    public static event Action<int>? OnMoneyPaid;
    public static event Action<Cost>? OnCostPaid;

    public static EconomyManager? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static long Money
    {
        get => Instance?.money ?? 0;
        set
        {
            if (Instance is not { } manager)
                return;
            var old = manager.money;
            manager.money = value;
            OnMoneyChanged?.Invoke(old, value);
        }
    }

    public static string? ItemUnlockNotificationTextMainFormat => Instance?.itemUnlockNotificationTextMainFormat;
    public static string? ItemUnlockNotificationTextSubFormat => Instance?.itemUnlockNotificationTextSubFormat;

    public IReadOnlyList<int> UnlockedItemIds => unlockedItemIds;

    /// <summary>False when there is no manager to take the money.</summary>
    public static bool Add(int amount)
    {
        Money += amount;
        return Instance is not null;
    }

    public static bool IsEnough(Cost cost)
    {
        if (cost.money > 0 && Money < cost.money)
            return false;

        var items = cost.items ?? [];
        foreach (var entry in items)
        {
            if (ItemUtilities.GetItemCount(entry.id) < TotalOfType(items, entry.id))
                return false;
        }
        return true;
    }

    public static bool Pay(int amount)
    {
        if (amount > 0 && Money < amount)
        {
            Log.Info($"钱不够 {Money}<{amount}");
            return false;
        }

        Money -= amount;
        if (amount > 0)
            OnMoneyPaid?.Invoke(amount);
        return true;
    }

    /// <summary>Takes the money and then the items, or nothing at all.</summary>
    public static bool Pay(Cost cost)
    {
        if (!IsEnough(cost) || !Pay(cost.money) || !ItemUtilities.ConsumeItems(cost))
            return false;
        OnCostPaid?.Invoke(cost);
        return true;
    }

    public static bool IsUnlocked(int itemTypeID) =>
        IsUnlockedByDefault(itemTypeID) || Instance?.unlockedItemIds.Contains(itemTypeID) == true;

    public static bool IsWaitingForUnlockConfirm(int itemTypeID) =>
        !IsUnlockedByDefault(itemTypeID) && Instance?.unlockesWaitingForConfirm.Contains(itemTypeID) == true;

    /// <summary>Does nothing for a type that is already unlocked or waiting.</summary>
    public static void Unlock(int itemTypeID, bool needConfirm = true, bool showUI = true)
    {
        if (
            Instance is not { } manager
            || manager.unlockedItemIds.Contains(itemTypeID)
            || manager.unlockesWaitingForConfirm.Contains(itemTypeID)
        )
            return;

        (needConfirm ? manager.unlockesWaitingForConfirm : manager.unlockedItemIds).Add(itemTypeID);
        OnItemUnlockStateChanged?.Invoke(itemTypeID);

        var displayName = ItemAssetsCollection.GetMetaData(itemTypeID).DisplayName;
        Log.Info(manager.itemUnlockNotificationTextMainFormat);
        Log.Info(displayName);
        if (showUI)
            NotificationText.Push("Notification_StockShoopItemUnlockFormat".ToPlainText().Format(new { displayName }));
    }

    public static void ConfirmUnlock(int itemTypeID)
    {
        if (Instance is not { } manager)
            return;
        manager.unlockesWaitingForConfirm.Remove(itemTypeID);
        manager.unlockedItemIds.Add(itemTypeID);
        OnItemUnlockStateChanged?.Invoke(itemTypeID);
    }

    public object GenerateSaveData() => new SaveData(money, [.. unlockedItemIds], [.. unlockesWaitingForConfirm]);

    public void SetupSaveData(object? data)
    {
        if (data is not SaveData saved)
            return;
        money = saved.money;
        unlockedItemIds.Clear();
        unlockedItemIds.AddRange(saved.unlockedItems ?? []);
        unlockesWaitingForConfirm.Clear();
        unlockesWaitingForConfirm.AddRange(saved.unlockesWaitingForConfirm ?? []);
    }

    protected override void WhenCreated()
    {
        // A second manager stays out of the saves, where it would write its stale lists over the real ones.
        if (Instance is not null)
            return;
        Instance = this;
        SavesSystem.OnCollectSaveData += Save;
        SavesSystem.OnSetFile += Load;
        Load();
    }

    protected override void WhenDestroyed()
    {
        SavesSystem.OnCollectSaveData -= Save;
        SavesSystem.OnSetFile -= Load;
    }

    private static bool IsUnlockedByDefault(int itemTypeID) =>
        GameplayDataSettings.Economy.UnlockedItemByDefault.Contains(itemTypeID);

    // A cost may list one type several times.
    private static long TotalOfType(Cost.ItemEntry[] items, int typeID)
    {
        long total = 0;
        foreach (var entry in items)
        {
            if (entry.id == typeID)
                total += Math.Max(0, entry.amount);
        }
        return total;
    }

    private void Save() => SavesSystem.Save(saveKey, (SaveData)GenerateSaveData());

    private void Load()
    {
        if (SavesSystem.KeyExisits(saveKey))
            SetupSaveData(SavesSystem.Load<SaveData>(saveKey));
    }

    /// <summary>The economy as a slot stores it.</summary>
    public readonly record struct SaveData(long money, int[]? unlockedItems, int[]? unlockesWaitingForConfirm);
}
