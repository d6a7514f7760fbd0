using System.Collections;

namespace Zolmet.Game.Items.Containers;

// Reading the cells.
public sealed partial class Inventory : IEnumerable<Item>
{
    public Item? GetItemAt(int position)
    {
        if (IsOutOfRange(position))
        {
            Log.Error("访问的位置超出Inventory容量。");
            return null;
        }

        return position < content.Count ? content[position] : null;
    }

    /// <summary>
    /// The first empty cell from the preferred one on, wrapping round, or -1. The answer may lie beyond the capacity:
    /// to place an item, ask <see cref="FindRoom"/>.
    /// </summary>
    public int GetFirstEmptyPosition(int preferedFirstPosition = 0)
    {
        var start = Math.Max(preferedFirstPosition, 0);
        if (content.Count <= start)
            return start;

        var gap = content.IndexOf(null, start);
        if (gap >= 0)
            return gap;
        return content.Count < Capacity ? content.Count : content.IndexOf(null, 0, start);
    }

    /// <summary>An empty cell that takes an item, from the preferred one on if possible; -1 when the inventory is full.</summary>
    public int FindRoom(int preferredPosition = 0)
    {
        var position = GetFirstEmptyPosition(preferredPosition);
        if (position >= Capacity)
            position = GetFirstEmptyPosition();
        return position < Capacity ? position : -1;
    }

    public int GetLastItemPosition() => content.FindLastIndex(item => item is not null);

    public int GetItemCount()
    {
        var count = 0;
        foreach (var _ in this)
            count++;
        return count;
    }

    public bool IsEmpty() => GetLastItemPosition() < 0;

    public int GetIndex(Item? item) => item is null ? -1 : content.IndexOf(item);

    /// <summary>The first item of a type that is not being destroyed.</summary>
    public Item? Find(int typeID)
    {
        foreach (var item in this)
        {
            if (item.TypeID == typeID && !item.IsBeingDestroyed)
                return item;
        }

        return null;
    }

    /// <summary>The cells that match. Empty cells are offered to the predicate too.</summary>
    public List<Item?> FindAll(Predicate<Item?> match) => content.FindAll(match);

    public Enumerator GetEnumerator() => new(content);

    IEnumerator<Item> IEnumerable<Item>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool IsOutOfRange(int position) => position < 0 || (position >= Capacity && position >= content.Count);

    /// <summary>Walks the occupied cells without allocating, and fails when the cells change under it.</summary>
    public struct Enumerator(List<Item?> content) : IEnumerator<Item>
    {
        private List<Item?>.Enumerator cells = content.GetEnumerator();

        public Item Current => cells.Current!;
        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (cells.MoveNext())
            {
                if (cells.Current is not null)
                    return true;
            }

            return false;
        }

        readonly void IEnumerator.Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}
