using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Game.Items.Containers;

/// <summary>
/// A row of numbered cells that hold one item each: an item's bag or magazine, or a free container such as a loot box.
/// Positions are stable, and items beyond a lowered capacity stay where they are.
/// </summary>
public sealed partial class Inventory : Component, ISelfValidator
{
    private const string defaultDisplayNameKey = "UI_InventoryDefault";

    // Far above any capacity; keeps a garbled save from asking for billions of empty cells.
    private const int RestorablePositions = 1 << 16;

    public string displayNameKey = "";
    public int defaultCapacity = 64;
    public Item? attachedToItem;

    /// <summary>Items lying here are hidden until the player has searched them.</summary>
    public bool needInspection;

    private readonly List<Item?> content = [];
    private bool loading;
    private float? cachedWeight;

    public event Action<Inventory, int>? onContentChanged;
    public event Action<Inventory>? onInventorySorted;
    public event Action<Inventory>? onCapacityChanged;

    /// <summary>Set while the inventory is being filled or sorted; whoever reacts to its content waits meanwhile.</summary>
    public bool Loading
    {
        get => loading;
        set => loading = value;
    }

    public string DisplayNameKey
    {
        get => string.IsNullOrWhiteSpace(displayNameKey) ? defaultDisplayNameKey : displayNameKey;
        set => displayNameKey = value;
    }

    public bool NeedInspection
    {
        get => needInspection;
        set => needInspection = value;
    }

    public string DisplayName => DisplayNameKey.ToPlainText();
    public int Capacity => defaultCapacity;
    public Item? AttachedToItem => attachedToItem.OrNone();

    /// <summary>The cells up to the last occupied one.</summary>
    public List<Item?> Content => content;

    /// <summary>Renewed when a cell or the count of a stack here changes, but not by changes deeper down.</summary>
    public float CachedWeight => cachedWeight ??= SumWeights();

    public Item? this[int position] => GetItemAt(position);

    public void SetCapacity(int capacity)
    {
        defaultCapacity = capacity;
        onCapacityChanged?.Invoke(this);
    }

    /// <summary>False for the item that owns this inventory and for everything above it.</summary>
    public bool CanHold(Item item) => !AttachedToItem.IsWithin(item);

    /// <summary>Puts an item that lies nowhere into the first empty cell.</summary>
    public bool AddItem(Item item)
    {
        var position = FindRoom();
        if (position >= 0)
            return AddAt(item, position);

        Log.Info($"添加物品失败，Inventory {Entity.Name} 已满。");
        return false;
    }

    /// <summary>Puts an item that lies nowhere into an empty cell below the capacity.</summary>
    public bool AddAt(Item item, int atPosition) => TryPlace(item, atPosition, limit: Capacity);

    public bool RemoveItem(Item item)
    {
        var position = content.IndexOf(item);
        if (position >= 0)
            return RemoveAt(position, out _);

        Log.Error($"正在尝试从Inventory {Entity.Name} 中删除 {item.DisplayName}，但它并不在这个Inventory中。");
        return false;
    }

    /// <summary>Empties a cell. The item's object stays beneath the inventory's until it is placed elsewhere.</summary>
    public bool RemoveAt(int position, [NotNullWhen(true)] out Item? removedItem)
    {
        removedItem = null;
        if (IsOutOfRange(position))
        {
            Log.Error("位置超出Inventory容量。");
            return false;
        }

        removedItem = GetItemAt(position);
        if (removedItem is null)
            return false;

        content[position] = null;
        removedItem.NotifyRemovedFromInventory(this);
        removedItem.InitiateNotifyItemTreeChanged();
        AttachedToItem?.InitiateNotifyItemTreeChanged();
        while (content is [.., null])
            content.RemoveAt(content.Count - 1);
        RecalculateWeight();
        onContentChanged?.Invoke(this, position);
        return true;
    }

    public void DestroyAllContent()
    {
        for (var position = 0; position < content.Count; position++)
        {
            if (RemoveAt(position, out var item))
                item.DestroyTree();
        }
    }

    public void RecalculateWeight() => cachedWeight = SumWeights();

    public void Validate(ValidationResult result)
    {
        var neighbour = Entity.Get<Item>();
        if (attachedToItem is not { } owner)
        {
            if (neighbour is not null)
                result
                    .Error("同一GameObject上存在Item，但AttachedToItem变量留空。")
                    .WithFix("设为本物体上的Item。", AttachToNeighbour);
            return;
        }

        if (owner.Entity != Entity)
            result
                .Error("AttachedItem引用了另一个Game Object上的Item。")
                .WithFix("引用本物体上的Item。", AttachToNeighbour);
        if (owner.Inventory is null)
            result
                .Error("AttachedItem没有引用此Inventory。")
                .WithFix("使AttachedItem引用此Inventory。", () => owner.Inventory = this);
        else if (owner.Inventory != this)
            result.Error("AttachedItem引用了其他的Inventory。请检查Item内的配置。");

        void AttachToNeighbour() => attachedToItem = neighbour;
    }

    /// <summary>Puts a saved item back into its cell, even one that the present capacity does not reach.</summary>
    internal bool RestoreAt(Item item, int position) => TryPlace(item, position, limit: RestorablePositions);

    internal void NotifyContentChanged(Item item)
    {
        if (item.IsAlive())
            onContentChanged?.Invoke(this, GetIndex(item));
    }

    protected override void WhenAuthored() => attachedToItem ??= Entity.Get<Item>();

    /// <summary>Links the items that a recipe wrote straight into the cells.</summary>
    protected override void WhenStarted()
    {
        for (var position = 0; position < content.Count; position++)
            content[position]?.NotifyAddedToInventory(this);
    }

    private bool TryPlace(Item item, int position, int limit)
    {
        if (!CanPlace(item, position, limit))
            return false;

        while (content.Count <= position)
            content.Add(null);
        content[position] = item;
        item.Entity.SetParent(Entity, keepWorldPose: true);
        item.NotifyAddedToInventory(this);
        item.InitiateNotifyItemTreeChanged();
        RecalculateWeight();
        onContentChanged?.Invoke(this, position);
        return true;
    }

    private bool CanPlace(Item item, int position, int limit)
    {
        if (position < 0 || position >= limit)
            Log.Error($"向 Inventory {Entity.Name} 加入物品时位置 {position} 超出最大容量 {Capacity}。");
        else if (item.ParentObject is { } parent)
            ReportStillAttached(item, parent);
        else if (content.ElementAtOrDefault(position) is { } occupant)
            Log.Error(
                $"正在尝试将物品 {item.DisplayName} 放入 Inventory {Entity.Name} 的 {position} 位置。但此位置已经存在另一物体 {occupant.DisplayName}。"
            );
        else if (!CanHold(item))
            Log.Error($"无法将物品 {item.DisplayName} 放入它自己包含的 Inventory {Entity.Name}。");
        else
            return true;

        return false;
    }

    private static void ReportStillAttached(Item item, Component parent)
    {
        Log.Info(
            $"{item.Entity.Name} \nParent: {item.ParentItem} \n"
                + $"Inventory: {item.InInventory?.Entity.Name} \nPlug: {item.PluggedIntoSlot?.DisplayName}"
        );
        Log.Error(
            $"正在尝试将一个有父物体的物品 {item.DisplayName} 放入Inventory。请先使其脱离其父物体 {parent.Entity.Name} 再进行此操作。"
        );
    }

    private float SumWeights()
    {
        var sum = 0f;
        foreach (var item in this)
            sum += item.RecalculateTotalWeight();
        return sum;
    }
}
