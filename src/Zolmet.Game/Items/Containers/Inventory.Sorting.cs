using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Game.Items.Containers;

// Tidying up.
public sealed partial class Inventory
{
    private const int UntaggedPriority = -1;

    /// <summary>Merges stacks of one type into as few as possible, taking them out of where they lie.</summary>
    public static bool TryMerge(IEnumerable<Item?> itemsOfSameTypeID, [NotNullWhen(true)] out List<Item>? result) =>
        StackMerger.TryMerge(itemsOfSameTypeID, detach: true, out result);

    /// <summary>Groups the items by their first tag, then by type, merges partial stacks and closes the gaps.</summary>
    public void Sort()
    {
        if (loading)
            return;

        loading = true;
        var items = this.ToList();
        foreach (var item in items)
            item.Detach();

        // What a lowered capacity no longer covers stays in the cells past it.
        foreach (var item in InSortedOrder(items))
            RestoreAt(item, content.Count);

        loading = false;
        onInventorySorted?.Invoke(this);
    }

    /// <summary>Reorders the cells, empty ones included, and tells nobody.</summary>
    public void Sort(Comparison<Item?> comparison) => content.Sort(comparison);

    private static List<Item> InSortedOrder(List<Item> items) =>
        [
            .. items
                .Where(item => !item.IsBeingDestroyed)
                .GroupBy(item => item.Tags.Get(0))
                .OrderBy(category => category.Key?.Priority ?? UntaggedPriority)
                .SelectMany(category => category.GroupBy(item => item.TypeID).OrderBy(type => type.Key))
                .SelectMany(type => type.First().Stackable && TryMerge(type, out var merged) ? merged : [.. type]),
        ];
}
