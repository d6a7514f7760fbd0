using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Game.Items.Player;

/// <summary>
/// The quick slots, each bound to an item in the player's bag. A slot whose item is gone remembers the type and takes
/// the next item of it.
/// </summary>
public sealed class ItemShortcut : Component
{
    private const string SaveKey = "ItemShortcut_Data";
    private const int NoType = -1;

    public int maxIndex = 3;

    private readonly List<Item?> items = [];
    private readonly List<int> itemTypes = [];
    private readonly HashSet<int> dirtyIndexes = [];

    /// <summary>The binding of the slot with this index changed.</summary>
    public static event Action<int>? OnSetItem;

    public static ItemShortcut? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static int MaxIndex => Instance?.maxIndex ?? 0;
    public CharacterMainControl? Master => CharacterMainControl.Main;
    public Inventory? MainInventory => ItemUtilities.CharacterInventory;

    public static Item? Get(int index) => Instance?.Get_Local(index);

    public static bool Set(int index, Item? item) => Instance?.Set_Local(index, item) ?? false;

    /// <summary>The type that the slot is bound to, which it keeps while no item of it is in the bag; -1 for none.</summary>
    public static int BoundType(int index) =>
        Instance is { } shortcut && index >= 0 && index < shortcut.itemTypes.Count ? shortcut.itemTypes[index] : NoType;

    public bool IsItemValid([NotNullWhen(true)] Item? item) =>
        item.IsAlive() && !item.IsBeingDestroyed && MainInventory is { } bag && item.InInventory == bag;

    /// <summary>Binds an item, which takes it and its type out of every other slot.</summary>
    public bool Set_Local(int index, Item? item)
    {
        if (index < 0 || index > maxIndex || !IsItemValid(item))
            return false;

        while (items.Count <= index)
        {
            items.Add(null);
            itemTypes.Add(NoType);
        }

        Bind(index, item, item.TypeID);
        for (var other = 0; other < items.Count; other++)
        {
            if (other != index && itemTypes[other] == item.TypeID)
                Bind(other, null, NoType);
        }

        return true;
    }

    public Item? Get_Local(int index)
    {
        if (index < 0 || index >= items.Count)
            return null;

        if (!items[index].IsAlive() && MainInventory?.Find(itemTypes[index]) is { } next)
            items[index] = next;
        if (IsItemValid(items[index]))
            return items[index];

        // A slot that is empty already has nothing to announce; its listeners would read it again, for ever.
        if (items[index] is not null)
            SetDirty(index);
        return null;
    }

    /// <summary>Has the slot checked in the next frame.</summary>
    public void SetDirty(int index) => dirtyIndexes.Add(index);

    public void Save()
    {
        var data = new SaveData();
        data.Generate(this);
        SavesSystem.Save(SaveKey, data);
    }

    public void Load()
    {
        if (SavesSystem.Load<SaveData>(SaveKey) is not { } data || MainInventory is not { } bag)
            return;

        foreach (var (index, cell) in data.inventoryIndexes.Index())
            Set_Local(index, bag.Content.ElementAtOrDefault(cell));
    }

    protected override void WhenCreated()
    {
        if (Instance is not null)
        {
            Log.Error("检测到多个ItemShortcut");
            return;
        }

        Instance = this;
        SavesSystem.OnCollectSaveData += Save;
        SavesSystem.OnSetFile += Load;
        LevelManager.OnLevelInitialized += Load;
    }

    protected override void WhenStarted() => Load();

    protected override void Update()
    {
        if (dirtyIndexes.Count == 0)
            return;

        for (var index = 0; index < items.Count; index++)
        {
            if (dirtyIndexes.Remove(index) && !IsItemValid(items[index]))
                Bind(index, null, itemTypes[index]);
        }

        dirtyIndexes.Clear();
    }

    protected override void WhenDestroyed()
    {
        SavesSystem.OnCollectSaveData -= Save;
        SavesSystem.OnSetFile -= Load;
        LevelManager.OnLevelInitialized -= Load;
    }

    private void Bind(int index, Item? item, int typeID)
    {
        items[index] = item;
        itemTypes[index] = typeID;
        OnSetItem?.Invoke(index);
    }

    /// <summary>For each slot, the bag cell of its item or -1.</summary>
    public sealed class SaveData
    {
        public List<int> inventoryIndexes = [];

        public int Count => inventoryIndexes.Count;

        public void Generate(ItemShortcut shortcut) =>
            inventoryIndexes = shortcut.MainInventory is { } bag ? [.. shortcut.items.Select(bag.GetIndex)] : [];
    }
}
