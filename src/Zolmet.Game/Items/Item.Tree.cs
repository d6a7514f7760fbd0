namespace Zolmet.Game.Items;

// The item's place in its tree, and the notifications that slots and inventories send through it.
public sealed partial class Item
{
    private Slot? pluggedIntoSlot;
    private Inventory? inInventory;

    /// <summary>Something was plugged, unplugged, stored or taken out anywhere in the item's tree.</summary>
    public event Action<Item>? onItemTreeChanged;

    /// <summary>Something at or below the item changed, and its total weight has been renewed.</summary>
    public event Action<Item>? onChildChanged;
    public event Action<Item>? onParentChanged;
    public event Action<Item>? onPluggedIntoSlot;
    public event Action<Item>? onUnpluggedFromSlot;
    public event Action<Item, Slot>? onSlotContentChanged;

    public Slot? PluggedIntoSlot => pluggedIntoSlot?.Master is null ? null : pluggedIntoSlot;
    public Inventory? InInventory => inInventory.OrNone();
    public bool IsCharacter => tags.Contains("Character");

    /// <summary>The item whose slot holds this one, or else the inventory that it lies in.</summary>
    public Component? ParentObject
    {
        get
        {
            if (PluggedIntoSlot is not { } slot)
                return InInventory;

            if (InInventory is not null)
                Log.Error($"物品 {DisplayName} ({InstanceId})同时存在于Slot和Inventory中。");
            return slot.Master;
        }
    }

    public Item? ParentItem =>
        ParentObject switch
        {
            Item master => master,
            Inventory holder => holder.AttachedToItem,
            _ => null,
        };

    /// <summary>The nearest character item, starting with this one.</summary>
    public Item? GetCharacterItem()
    {
        var item = this;
        while (item is { IsCharacter: false })
            item = item.ParentItem;
        return item;
    }

    /// <summary>Whether the item, or what it is part of, is equipped by a character rather than carried in the bag.</summary>
    public bool IsInCharacterSlot()
    {
        if (IsCharacter)
            return false;

        for (var item = this; item.ParentItem is { } parent; item = parent)
        {
            if (parent.IsCharacter)
                return item.PluggedIntoSlot is not null;
        }

        return false;
    }

    /// <summary>Takes the item out of its slot or inventory.</summary>
    public void Detach()
    {
        PluggedIntoSlot?.Unplug();
        InInventory?.RemoveItem(this);
    }

    internal void NotifyPluggedTo(Slot slot)
    {
        pluggedIntoSlot = slot;
        onPluggedIntoSlot?.Invoke(this);
        onParentChanged?.Invoke(this);
    }

    internal void NotifyUnpluggedFrom(Slot slot)
    {
        if (slot != pluggedIntoSlot)
        {
            Log.Error(
                $"物品 {DisplayName} 被通知从Slot移除，但当前Slot {Describe(pluggedIntoSlot)} 与通知Slot {Describe(slot)} 不匹配。"
            );
            return;
        }

        pluggedIntoSlot = null;
        onUnpluggedFromSlot?.Invoke(this);
        onParentChanged?.Invoke(this);

        static string Describe(Slot? slot) => slot is null ? "空" : $"{slot.Master?.DisplayName}/{slot.Key}";
    }

    internal void NotifySlotPlugged(Slot slot) => NotifySlotContentChanged(slot);

    internal void NotifySlotUnplugged(Slot slot) => NotifySlotContentChanged(slot);

    internal void NotifyAddedToInventory(Inventory holder)
    {
        inInventory = holder;
        onParentChanged?.Invoke(this);
    }

    internal void NotifyRemovedFromInventory(Inventory holder)
    {
        if (holder == inInventory)
        {
            inInventory = null;
            onParentChanged?.Invoke(this);
        }
        else if (InInventory is not null)
        {
            Log.Error("尝试从不是当前的Inventory中移除，已取消。");
        }
    }

    internal void NotifyChildChanged()
    {
        for (var item = this; item is not null; item = item.ParentItem)
        {
            item.RecalculateTotalWeight();
            item.onChildChanged?.Invoke(item);
        }
    }

    internal void InitiateNotifyItemTreeChanged()
    {
        foreach (var item in this.GetAllConnected())
            item.NotifyItemTreeChanged();
    }

    private bool EffectsShouldRun => PluggedIntoSlot is not null || IsCharacter;

    private void NotifyItemTreeChanged()
    {
        // Effects go on before the event and off after it, so that they hear both the equipping and the unequipping.
        if (effects.Count > 0 && EffectsShouldRun)
            HandleEffectsActive();
        onItemTreeChanged?.Invoke(this);
        HandleEffectsActive();
    }

    private void HandleEffectsActive()
    {
        foreach (var effect in effects)
            effect.OrNone()?.Entity.SetActive(EffectsShouldRun);
    }

    private void NotifySlotContentChanged(Slot slot)
    {
        NotifyChildChanged();
        onSlotContentChanged?.Invoke(this, slot);
    }
}
