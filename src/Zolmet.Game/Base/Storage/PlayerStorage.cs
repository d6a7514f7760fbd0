namespace Zolmet.Game.Base.Storage;

/// <summary>The chest at the base that receives whatever is sent home, with a buffer for what does not fit.</summary>
public sealed class PlayerStorage : Component, IInitializedQueryHandler
{
    public const string inventorySaveKey = "PlayerStorage";
    public const string bufferSaveKey = "PlayerStorage_Buffer";

    /// <summary>Room for every saved cell, until the perks have had their say.</summary>
    private const int CapacityWhileLoading = 16384;

    private static readonly List<Item> incomingItemBuffer = [];
    private static bool needRecalculateCapacity;

    public required Inventory inventory;
    public InteractableLootbox? interactable;
    public int defaultCapacity = 32;

    private bool initialized;
    private bool isDuplicate;

    public static event Action<PlayerStorage, Inventory, int>? OnPlayerStorageChange;

    /// <summary>Each listener adds its bonus to the holder.</summary>
    public static event Action<StorageCapacityCalculationHolder>? OnRecalculateStorageCapacity;
    public static event Action<Item>? OnItemAddedToBuffer;
    public static event Action? OnTakeBufferItem;
    public static event Action? OnLoadingFinished;

    public static PlayerStorage? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static Inventory? Inventory => Instance?.inventory.OrNone();

    /// <summary>The overflow in order of arrival. Away from the base its entries are destroyed.</summary>
    public static IReadOnlyList<Item> IncomingItemBuffer => incomingItemBuffer;

    public static bool Loading { get; private set; }

    public InteractableLootbox? InteractableLootBox => interactable;

    public int DefaultCapacity => defaultCapacity;

    /// <summary>A slot that no other record covers. Its item is saved with the buffer, and waits there after a crash.</summary>
    public Slot? InsuredSlot { get; set; }

    public static bool IsAccessableAndNotFull() => Inventory?.FindRoom() >= 0;

    /// <summary>Stores an item that lies nowhere. Away from the base the player's character picks it up.</summary>
    public static void Push(Item? item, bool toBufferDirectly = false)
    {
        if (!item.IsAlive())
            return;
        if (Instance is not { } storage || Inventory is not { } cells)
        {
            CharacterMainControl.Main?.PickupItem(item);
            return;
        }

        // Until the load is done, any empty cell may belong to a saved item.
        if (toBufferDirectly || !storage.initialized || !cells.AddAndMerge(item))
            storage.AddToBuffer(item);
    }

    /// <summary>Needs an empty cell, even for an item that would merge into a stack.</summary>
    public static void TakeBufferItem(int index)
    {
        var item = incomingItemBuffer.ElementAtOrDefault(index);
        if (!item.IsAlive() || Loading || !IsAccessableAndNotFull())
            return;
        incomingItemBuffer.RemoveAt(index);
        Inventory.AddAndMerge(item);
        OnTakeBufferItem?.Invoke();
    }

    /// <summary>Moves buffered items into the storage, oldest first, for as long as they fit.</summary>
    public static void FlushBuffer()
    {
        if (Inventory is not { } cells || Loading)
            return;
        while (incomingItemBuffer is [var item, ..] && (!item.IsAlive() || cells.AddAndMerge(item)))
            incomingItemBuffer.RemoveAt(0);
        ItemUtilities.NotifyPlayerItemOperation();
    }

    public static void NotifyCapacityDirty() => needRecalculateCapacity = true;

    public static int RecalculateStorageCapacity()
    {
        if (Instance is not { } storage)
            return 0;
        var holder = new StorageCapacityCalculationHolder { capacity = storage.defaultCapacity };
        OnRecalculateStorageCapacity?.Invoke(holder);
        storage.SetCapacity(holder.capacity);
        needRecalculateCapacity = false;
        return holder.capacity;
    }

    public void SetCapacity(int capacity) => inventory.SetCapacity(capacity);

    public bool HasInitialized() => initialized;

    public async Routine Load()
    {
        Loading = true;
        SetCapacity(CapacityWhileLoading);

        // What was pushed ahead of the first load is in no record yet.
        incomingItemBuffer.RemoveAll(item => initialized || !item.IsAlive() || item.Entity.Parent != Entity);
        await ItemSavesUtilities.LoadInventory(inventorySaveKey, inventory);
        if (!this.IsAlive())
            return;
        RecalculateStorageCapacity();
        await LoadBuffer();
        if (!this.IsAlive())
            return;

        Loading = false;
        initialized = true;
        OnLoadingFinished?.Invoke();
    }

    /// <summary>A storage that is not wholly loaded leaves its records as they are.</summary>
    public void Save()
    {
        if (Loading || !initialized)
            return;
        inventory.Save(inventorySaveKey);
        var buffered = incomingItemBuffer.Where(item => item.IsAlive());
        if (InsuredSlot?.Content.OrNone() is { } insured)
            buffered = buffered.Append(insured);
        SavesSystem.Save(bufferSaveKey, buffered.Select(ItemTreeData.FromItem).ToList());
    }

    protected override void WhenCreated()
    {
        isDuplicate = Instance is not null;
        if (isDuplicate)
        {
            Log.Error("发现了多个Player Storage!");
            return;
        }
        Instance = this;
        interactable ??= Entity.Get<InteractableLootbox>();
        inventory.onContentChanged += OnContentChanged;
        SavesSystem.OnCollectSaveData += Save;
        LevelManager.RegisterWaitForInitialization(this);
    }

    protected override void WhenStarted()
    {
        if (!isDuplicate)
            Load().Forget();
    }

    protected override void Update()
    {
        // Shrinking the inventory under a load would turn saved items away.
        if (needRecalculateCapacity && !Loading)
            RecalculateStorageCapacity();
    }

    protected override void WhenDestroyed()
    {
        if (isDuplicate)
            return;
        Loading = false;
        inventory.onContentChanged -= OnContentChanged;
        SavesSystem.OnCollectSaveData -= Save;
        LevelManager.UnregisterWaitForInitialization(this);
    }

    private void AddToBuffer(Item item)
    {
        var format = "PlayerStorage_Notification_ItemAddedToBuffer".ToPlainText();
        NotificationText.Push(format.Format(new { displayName = item.DisplayName }));
        incomingItemBuffer.Add(item);
        item.Detach();
        item.Entity.SetParent(Entity);
        OnItemAddedToBuffer?.Invoke(item);
    }

    private async Routine LoadBuffer()
    {
        var snapshots = SavesSystem.Load<List<ItemTreeData?>>(bufferSaveKey);
        if (snapshots is null or [])
        {
            Log.Info(snapshots is null ? "Tree Data is null" : "tree data is empty");
            return;
        }

        var restored = 0;
        foreach (var snapshot in snapshots.OfType<ItemTreeData>())
        {
            var item = await ItemTreeData.InstantiateAsync(snapshot);
            if (!this.IsAlive())
            {
                item?.DestroyTree();
                return;
            }
            if (item is null)
                continue;
            item.Entity.SetParent(Entity);
            incomingItemBuffer.Insert(restored++, item);
        }
    }

    private void OnContentChanged(Inventory changed, int position) =>
        OnPlayerStorageChange?.Invoke(this, changed, position);

    /// <summary>The capacity while it is being added up.</summary>
    public sealed class StorageCapacityCalculationHolder
    {
        public int capacity;
    }
}
