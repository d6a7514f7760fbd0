/*
 * Keeps tags in a plain list that is searched linearly, with two tags counting as the same when
 * their Hash values match. Add refuses null and duplicates, but the list is public and can be
 * filled directly, so the readers allow for unset and repeated entries. Check is built on
 * Contains, which goes through the list once for each tag asked about.
 */
using System.Collections;

namespace Zolmet.Game.Foundation.Tagging;

/// <summary>An item's tags in authored order; queries skip entries that were left unset.</summary>
public sealed class TagCollection : ICollection<Tag>
{
    public List<Tag> list = [];

    /// <summary>
    /// Counts raw entries, unset ones included, so it can exceed the number of usable tags.
    /// </summary>
    public int Count => list.Count;
    public bool IsReadOnly => false;

    /// <summary>The entry at an index, or null outside the list.</summary>
    public Tag? Get(int index) => index >= 0 && index < list.Count ? list[index] : null;

    /// <summary>Whether every required tag is here and no excluded one is.</summary>
    public bool Check(IEnumerable<Tag?> requireTags, IEnumerable<Tag?> excludeTags)
    {
        foreach (var required in requireTags)
        {
            if (required is not null && !Contains(required))
                return false;
        }
        foreach (var excluded in excludeTags)
        {
            // A null exclusion needs no test here, since Contains answers false for null.
            if (Contains(excluded))
                return false;
        }
        return true;
    }

    public bool Contains(Tag? item)
    {
        if (item is null)
            return false;
        foreach (var tag in list)
        {
            if (tag?.Hash == item.Hash)
                return true;
        }
        return false;
    }

    public bool Contains(string tagName)
    {
        foreach (var tag in list)
        {
            if (tag is not null && tag.name == tagName)
                return true;
        }
        return false;
    }

    public void Add(Tag? item)
    {
        if (item is not null && !Contains(item))
            list.Add(item);
    }

    /// <summary>
    /// Removes every entry with the same hash, so a tag repeated in the list goes in one call.
    /// </summary>
    public bool Remove(Tag? item) => item is not null && list.RemoveAll(tag => tag?.Hash == item.Hash) > 0;

    public void Clear() => list.Clear();

    public void CopyTo(Tag[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);

    /// <summary>
    /// Unlike the queries, enumeration also yields unset entries, so callers must allow for null.
    /// </summary>
    public List<Tag>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<Tag> IEnumerable<Tag>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
