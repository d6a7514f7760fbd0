using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Game.Items;

/// <summary>Walks over item trees, and their destruction.</summary>
public static class ItemTreeExtensions
{
    private const int MaxDepth = 512;

    /// <summary>The items below an item in order of discovery, slots before cells, and the item itself last.</summary>
    public static List<Item> GetAllChildren(
        this Item? item,
        bool includingGrandChildren = true,
        bool excludeSelf = false
    )
    {
        List<Item> found = [];
        if (!item.IsAlive())
            return found;

        var unexpanded = new Stack<Item>();
        Expand(item);
        while (includingGrandChildren && unexpanded.TryPop(out var next))
            Expand(next);

        if (!excludeSelf)
            found.Add(item);
        return found;

        void Expand(Item parent)
        {
            if (parent.Slots is { } slots)
            {
                foreach (var slot in slots)
                    Discover(slot.Content);
            }

            if (parent.Inventory is { } inventory)
            {
                foreach (var stored in inventory)
                    Discover(stored);
            }
        }

        void Discover(Item? child)
        {
            if (child == item)
            {
                Log.Warning("Item Loop Detected! Aborting!");
            }
            else if (child is not null)
            {
                found.Add(child);
                unexpanded.Push(child);
            }
        }
    }

    /// <summary>The item, its parent and so on up to the root.</summary>
    public static List<Item> GetAllParents(this Item? item, bool excludeSelf = false)
    {
        List<Item> parents = [];
        if (!item.IsAlive())
            return parents;

        for (var parent = item.ParentItem; parent is not null; parent = parent.ParentItem)
        {
            if (parents.Contains(parent))
            {
                Log.Error("Item parenting loop detected!");
                break;
            }

            parents.Add(parent);
        }

        if (!excludeSelf)
            parents.Insert(0, item);
        return parents;
    }

    [return: NotNullIfNotNull(nameof(item))]
    public static Item? GetRoot(this Item? item)
    {
        if (item is null)
            return null;

        for (var depth = 0; depth < MaxDepth; depth++)
        {
            if (item.ParentItem is not { } parent)
                return item;
            item = parent;
        }

        Log.Error("Too much layers in Item. Check if item reference loop occurred!");
        return item;
    }

    /// <summary>Every item of the tree that the item belongs to, the root last.</summary>
    [return: NotNullIfNotNull(nameof(item))]
    public static List<Item>? GetAllConnected(this Item? item) => item?.GetRoot().GetAllChildren();

    /// <summary>Whether the item is <paramref name="ancestor"/> itself or lies anywhere beneath it.</summary>
    public static bool IsWithin(this Item? item, Item ancestor)
    {
        while (item is not null && item != ancestor)
            item = item.ParentItem;
        return item is not null;
    }

    /// <summary>Marks the item at once, and destroys it with everything beneath it when the frame ends.</summary>
    public static void DestroyTree(this Item? item)
    {
        if (!item.IsAlive())
            return;

        item.MarkDestroyed();
        item.Entity.Destroy();
    }

    public static void DestroyTreeImmediate(this Item? item) => item.OrNone()?.Entity.DestroyNow();

    /// <summary>Like <see cref="DestroyTree"/>, but frees the item's slot or cell at once.</summary>
    public static void DetachAndDestroy(this Item item)
    {
        item.Detach();
        item.DestroyTree();
    }
}
