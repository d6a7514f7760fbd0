using System.Text;

namespace Zolmet.Game.Items.Snapshots;

/// <summary>
/// The saved form of an item and everything below it: types, variables and the shape of the tree. All else comes from
/// the templates when the tree is rebuilt.
/// </summary>
public sealed class ItemTreeData
{
    public int rootInstanceID;

    /// <summary>One for each item, the root's last.</summary>
    public List<DataEntry> entries = [];

    /// <summary>Raised for every rebuilt item once it has its variables, before it is linked into its tree.</summary>
    public static event Action<Item>? OnItemLoaded;

    /// <summary>Takes a snapshot, leaving out what is being destroyed beneath the item.</summary>
    public static ItemTreeData FromItem(Item item)
    {
        var data = new ItemTreeData { rootInstanceID = item.InstanceId };
        if (item.Slots is not null || item.Inventory is not null)
            data.DescribeDescendants(item);
        data.entries.Add(Describe(item));
        return data;
    }

    /// <summary>Rebuilds the tree as far as possible and gives its root.</summary>
    public static async Routine<Item?> InstantiateAsync(ItemTreeData? data) =>
        data is null ? null : await new ItemTreeBuilder(data, item => OnItemLoaded?.Invoke(item)).Build();

    public DataEntry? GetEntry(int instanceID) => entries.Find(entry => entry.instanceID == instanceID);

    public override string ToString()
    {
        if (GetEntry(rootInstanceID) is not { } root)
        {
            Log.Error("No Root Entry in Tree");
            return "Invalid Item Tree";
        }

        var text = new StringBuilder();
        HashSet<DataEntry> printed = [];
        Print(root, depth: 0);
        return text.ToString();

        void Print(DataEntry? entry, int depth)
        {
            // A damaged record may name a missing entry or run in a circle.
            if (entry is null || !printed.Add(entry))
                return;

            text.Append('\t', depth).Append($"{entry.typeID}-{entry.TypeName} ({entry.instanceID})\n");
            foreach (var pair in entry.slotContents)
            {
                text.Append('\t', depth + 1).Append($"{pair.slot}:\n");
                Print(GetEntry(pair.instanceID), depth + 1);
            }
        }
    }

    /// <summary>Whether a tree that was rebuilt from this snapshot has an item for every entry.</summary>
    internal bool IsWhollyIn(Item? root) => root.IsAlive() && root.GetAllChildren().Count >= entries.Count;

    private static DataEntry Describe(Item item)
    {
        var entry = new DataEntry { instanceID = item.InstanceId, typeID = item.TypeID };
        foreach (var variable in item.Variables)
            entry.variables.Add(new CustomData(variable));

        foreach (var slot in item.Slots ?? Enumerable.Empty<Slot>())
        {
            if (slot.Content is { IsBeingDestroyed: false } part)
                entry.slotContents.Add(new SlotInstanceIDPair(slot.Key, part.InstanceId));
        }

        foreach (var (position, cell) in (item.Inventory?.Content ?? []).Index())
        {
            if (cell is { IsBeingDestroyed: false })
                entry.inventory.Add(new InventoryDataEntry(position, cell.InstanceId));
        }

        return entry;
    }

    private void DescribeDescendants(Item root)
    {
        // The walk meets every parent before its children.
        HashSet<Item?> kept = [root];
        foreach (var child in root.GetAllChildren(excludeSelf: true))
        {
            if (child.IsBeingDestroyed || !kept.Contains(child.ParentItem))
                continue;

            kept.Add(child);
            entries.Add(Describe(child));
        }
    }

    /// <summary>One item. Instance ids mean nothing outside their snapshot.</summary>
    public sealed class DataEntry
    {
        public int instanceID;
        public int typeID;
        public List<CustomData> variables = [];
        public List<SlotInstanceIDPair> slotContents = [];
        public List<InventoryDataEntry> inventory = [];

        public string TypeName => $"TYPE_{typeID}";
    }

    /// <summary>The entry that is plugged into a slot.</summary>
    public struct SlotInstanceIDPair(string slot, int instanceID)
    {
        public string slot = slot;
        public int instanceID = instanceID;
    }

    /// <summary>The entry that lies in a cell.</summary>
    public struct InventoryDataEntry(int position, int instanceID)
    {
        public int position = position;
        public int instanceID = instanceID;
    }
}
