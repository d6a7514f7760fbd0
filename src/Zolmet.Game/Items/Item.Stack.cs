namespace Zolmet.Game.Items;

// Stack count, weight and value.
public sealed partial class Item
{
    public const string StackCountVariableKey = "Count";

    private static readonly int StackCountVariableHash = NameHash.Of(StackCountVariableKey);

    private float _cachedWeight;
    private float? _cachedTotalWeight;

    public event Action<Item>? onSetStackCount;

    public int MaxStackCount => maxStackCount;
    public bool Stackable => maxStackCount > 1;
    public float SelfWeight => weight * StackCount;

    /// <summary>The number of units. Writing 0 or less destroys the item.</summary>
    public int StackCount
    {
        get => Stackable ? variables.GetInt(StackCountVariableHash, 1) : 1;
        set => SetStackCount(value);
    }

    /// <summary>The weight of the stack with everything plugged into it and stored in it.</summary>
    public float TotalWeight
    {
        get
        {
            var selfWeight = SelfWeight;
            if (_cachedTotalWeight is { } total && _cachedWeight == selfWeight)
                return total;

            _cachedWeight = selfWeight;
            return RecalculateTotalWeight();
        }
    }

    /// <summary>Writes the count with no check, no weight update and no destruction at 0.</summary>
    public void ForceSetStackCount(int value)
    {
        Log.Warning($"正在强制将物品 {DisplayName} 的 Stack Count 设置为 {value}。");
        variables.SetInt(StackCountVariableHash, value);
        onSetStackCount?.Invoke(this);
    }

    /// <summary>Moves as many units as fit from another stack into this one; an emptied stack is destroyed.</summary>
    public void Combine(Item? incomingItem)
    {
        // A stack that is on its way out would take the units with it, or bring spent ones back.
        if (!incomingItem.IsAlive() || incomingItem == this || isBeingDestroyed || incomingItem.isBeingDestroyed)
            return;

        if (!Stackable)
        {
            Log.Error($"正在尝试组合物品，但物品 {DisplayName} 不能堆叠。");
            return;
        }

        if (typeID != incomingItem.typeID)
        {
            Log.Error($"物品 {DisplayName} 与 {incomingItem.DisplayName} 类型不同，无法组合。");
            return;
        }

        var room = maxStackCount - StackCount;
        if (room <= 0)
            return;

        var offered = incomingItem.StackCount;
        var moved = Math.Min(room, offered);
        StackCount += moved;
        incomingItem.StackCount = offered - moved;
        if (moved == offered)
            incomingItem.DetachAndDestroy();
    }

    public void CombineInto(Item otherItem) => otherItem.Combine(this);

    /// <summary>Takes some of the units into a new stack, which lies nowhere until the caller places it.</summary>
    public async Routine<Item?> Split(int count)
    {
        if (!CanSplit(count))
            return null;

        StackCount -= count;
        var part = await ItemAssetsCollection.InstantiateAsync(typeID);
        if (part is null)
        {
            Log.Warning($"物体 ID:{typeID} ({DisplayName}) 创建失败。");
            StackCount += count;
            return null;
        }

        part.Initialize();
        part.StackCount = count;
        return part;
    }

    public float RecalculateTotalWeight()
    {
        var total = SelfWeight + (inventory?.CachedWeight ?? 0);
        if (slots is not null)
        {
            foreach (var slot in slots)
                total += slot.Content?.TotalWeight ?? 0;
        }

        _cachedTotalWeight = total;
        return total;
    }

    /// <summary>The basis of shop prices: the value, lowered by wear, of the stack and all that it holds.</summary>
    public int GetTotalRawValue()
    {
        var unitValue = UseDurability ? value * (Durability / MaxDurability) : value;
        var plugged = slots?.Sum(slot => slot.Content?.GetTotalRawValue() ?? 0) ?? 0;
        var stored = inventory?.Sum(item => item.GetTotalRawValue()) ?? 0;
        return StackCount * (int)MathF.Floor(unitValue) + plugged + stored;
    }

    private void SetStackCount(int count)
    {
        if (!Stackable)
        {
            Log.Error($"该物品 {DisplayName} 不可堆叠。无法设置数量。");
            return;
        }

        if (count > maxStackCount)
        {
            Log.Warning(
                $"尝试将数量设为{count},但该物品 {DisplayName} 的数量最多为{maxStackCount}。将改为设为{maxStackCount}。"
            );
            count = maxStackCount;
        }

        variables.SetInt(StackCountVariableHash, count);
        onSetStackCount?.Invoke(this);
        InInventory?.RecalculateWeight();
        NotifyChildChanged();
        InInventory?.NotifyContentChanged(this);
        if (StackCount <= 0)
            this.DestroyTree();
    }

    private bool CanSplit(int count)
    {
        if (!Stackable)
            Log.Error($"物品 {DisplayName} 无法被分割。");
        else if (count <= 0)
            return false;
        else if (count > StackCount)
            Log.Error($"物品 {DisplayName} 数量为{StackCount}，不足以分割出 {count} 。");
        else if (count == StackCount)
            Log.Error($"正在尝试分割物品 {DisplayName} ，但目标数量 {count} 与该物品总数量相同。无法分割。");
        else
            return true;

        return false;
    }
}
