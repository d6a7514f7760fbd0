/*
 * Leaves out empty and dying entries, checks that the rest can stack together, then walks them
 * backwards, pouring each into the last stack of the result. What does not fit becomes the new
 * last stack.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Game.Items.Containers;

/// <summary>Pours stacks of one type together, from the last to the first, so that all but one end up full.</summary>
internal static class StackMerger
{
    public static bool TryMerge(IEnumerable<Item?> items, bool detach, [NotNullWhen(true)] out List<Item>? result)
    {
        result = null;
        var stacks = items.OfType<Item>().Where(item => !item.IsBeingDestroyed).ToList();
        if (!CanMerge(stacks))
            return false;

        result = [];
        foreach (var stack in Enumerable.Reverse(stacks))
        {
            // A lone stack has nothing to merge with and keeps its place.
            if (detach && stacks.Count > 1)
                stack.Detach();
            if (result is [.., var open])
                open.Combine(stack);
            // With a limit of 10, stacks of 6, 7 and 5 become 10 and 8: the 5 takes 5 of the 7,
            // and the remaining 2 take the 6.
            if (stack.StackCount > 0)
                result.Add(stack);
        }

        return true;
    }

    private static bool CanMerge(List<Item> stacks)
    {
        if (stacks is not [var first, ..])
            return false;

        if (stacks.Exists(stack => stack.TypeID != first.TypeID))
            Log.Error("尝试融合的Item具有不同的TypeID,已取消");
        else if (!first.Stackable)
            Log.Error("此类物品不可堆叠，已取消");
        else
            return true;

        return false;
    }
}
