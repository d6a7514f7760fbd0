using System.Globalization;

namespace Zolmet.Game.Foundation.Randomness;

/// <summary>A weighted table of values to draw from.</summary>
public sealed class RandomContainer<T>() : IPercentRefreshable
{
    public List<Entry> entries = [];

    public RandomContainer(params IEnumerable<(T Value, float Weight)> table)
        : this() => entries = [.. table.Select(row => new Entry(row.Value, row.Weight))];

    /// <summary>One weighted pick; the default value when the table is empty.</summary>
    public T? GetRandom() => entries.Count == 0 ? default : entries[Pick(entries)].value;

    /// <summary>Picks in draw order; without repetition, no more than there are entries.</summary>
    public List<T> GetRandomMultiple(int count, bool repeatable = true)
    {
        List<T> drawn = [];
        List<Entry> candidates = [.. entries];
        while (drawn.Count < count && candidates.Count > 0)
        {
            var index = Pick(candidates);
            drawn.Add(candidates[index].value);
            if (!repeatable)
                candidates.RemoveAt(index);
        }
        return drawn;
    }

    public void RefreshPercent()
    {
        var total = entries.Sum(entry => entry.weight);
        for (var i = 0; i < entries.Count; i++)
        {
            var share = entries[i].weight * 100 / total;
            var digits = share.ToString(share >= 0.01f ? "0.00" : "0.000", CultureInfo.InvariantCulture);
            entries[i] = entries[i] with { percent = digits + "%" };
        }
    }

    private static int Pick(List<Entry> candidates) =>
        RandomUtilities.PickIndex([.. candidates.Select(entry => entry.weight)]);

    /// <summary>A value and its relative weight.</summary>
    public struct Entry(T value, float weight)
    {
        public T value = value;
        public float weight = weight;
        public string? percent;
    }
}
