using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Game.Items.Containers;

/// <summary>A named socket of an item that holds at most one other item, chosen by its tags.</summary>
public sealed class Slot
{
    public string key = "";
    public Sprite? slotIcon;

    /// <summary>An item needs all of these. The first one names the slot on screen.</summary>
    public List<Tag> requireTags = [];
    public List<Tag> excludeTags = [];

    private SlotCollection? collection;
    private Item? content;

    public event Action<Slot>? onSlotContentChanged;

    public string Key => key;
    public Sprite? SlotIcon => slotIcon;
    public Item? Content => content.OrNone();
    public Item? Master => collection?.Master;
    public string DisplayName => requireTags is [{ } first, ..] ? first.DisplayName : "?";

    public void Initialize(SlotCollection collection) => this.collection = collection;

    public bool CanPlug([NotNullWhen(true)] Item? item) => item.IsAlive() && CheckAbleToPlug(item);

    public bool CheckAbleToPlug(Item otherItem) =>
        !Master.IsWithin(otherItem) && otherItem.Tags.Check(requireTags, excludeTags);

    /// <summary>Takes the item from wherever it is. What the slot held is handed back, lying nowhere.</summary>
    public bool Plug(Item otherItem, out Item? unpluggedItem)
    {
        unpluggedItem = null;
        if (Master is not { } master || !CheckAbleToPlug(otherItem))
        {
            Log.Info("Unable to Plug");
            return false;
        }

        unpluggedItem = Unplug();
        otherItem.Detach();
        content = otherItem;
        otherItem.Entity.SetParent(master.Entity, keepWorldPose: true);
        otherItem.NotifyPluggedTo(this);
        master.NotifySlotPlugged(this);
        otherItem.InitiateNotifyItemTreeChanged();
        onSlotContentChanged?.Invoke(this);
        return true;
    }

    public Item? Unplug()
    {
        var item = Content;
        content = null;
        if (item is null)
            return null;

        if (!item.IsBeingDestroyed)
            item.Entity.SetParent(null, keepWorldPose: true);
        item.NotifyUnpluggedFrom(this);
        Master?.NotifySlotUnplugged(this);
        item.InitiateNotifyItemTreeChanged();
        Master?.InitiateNotifyItemTreeChanged();
        onSlotContentChanged?.Invoke(this);
        return item;
    }
}
