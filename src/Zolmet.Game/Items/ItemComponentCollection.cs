using System.Collections;

namespace Zolmet.Game.Items;

/// <summary>An item part that is an ordered list of authored elements.</summary>
public abstract class ItemComponentCollection<T> : ItemComponent, ICollection<T>
{
    public List<T> list = [];

    public int Count => list.Count;
    public bool IsReadOnly => false;

    public void Add(T item) => list.Add(item);

    public virtual void Clear() => list.Clear();

    public virtual bool Remove(T item) => list.Remove(item);

    public bool Contains(T item) => list.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Maps name hashes to elements; of two with one hash, the later wins.</summary>
    protected Dictionary<int, T> IndexBy(Func<T, string> keyOf)
    {
        var index = new Dictionary<int, T>(list.Count);
        foreach (var element in list)
            index[NameHash.Of(keyOf(element))] = element;
        return index;
    }
}
