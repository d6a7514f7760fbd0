namespace Zolmet.Game.Items.Containers;

/// <summary>An item's slots, found by the hash of their key or by their position.</summary>
public sealed class SlotCollection : ItemComponentCollection<Slot>
{
    private Dictionary<int, Slot>? _cachedSlotsDictionary;

    // Built once: the template fixes which slots an item has.
    private Dictionary<int, Slot> slotsDictionary => _cachedSlotsDictionary ??= IndexBy(slot => slot.Key);

    public Slot this[int index] => GetSlotByIndex(index);
    public Slot? this[string key] => GetSlot(key);

    public Slot? GetSlot(int hash) => slotsDictionary.TryGetValue(hash, out var slot) ? slot : null;

    public Slot? GetSlot(string key) => GetSlot(NameHash.Of(key)) ?? FindUnindexed(key);

    public Slot GetSlotByIndex(int index) => list[index];

    protected override void OnInitialize()
    {
        foreach (var slot in list)
            slot.Initialize(this);
    }

    private Slot? FindUnindexed(string key) => list.Find(slot => slot.Key == key);
}
