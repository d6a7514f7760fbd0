/*
 * Offers one list of keys to foreach and as a read-only view, neither of them a copy.
 */
using System.Collections;

namespace Zolmet.Game.Foundation.Settings;

/// <summary>An authored list of known keys.</summary>
public sealed class StringList : IEnumerable<string>
{
    public List<string> strings = [];

    private IReadOnlyList<string>? strings_ReadOnly;

    /// <summary>
    /// Later additions to strings show in this view, but a new list assigned to strings after the
    /// first read does not.
    /// </summary>
    public IReadOnlyList<string> Strings => strings_ReadOnly ??= strings.AsReadOnly();

    public IEnumerator<string> GetEnumerator() => strings.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
