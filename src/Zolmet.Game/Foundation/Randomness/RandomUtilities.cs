namespace Zolmet.Game.Foundation.Randomness;

/// <summary>Random picks, subsets and shuffles of lists and arrays.</summary>
public static class RandomUtilities
{
    /// <summary>A uniform pick; the default value when the list is empty.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Rand.Range(0, list.Count)];

    /// <summary>A weighted pick, or a uniform one when there is no weight to go by.</summary>
    public static T? GetRandomWeighted<T>(this IReadOnlyList<T> list, Func<T, float>? weightFunction)
    {
        float[] weights = weightFunction is null ? [] : [.. list.Select(weightFunction)];
        return weights.Sum() <= 0 ? list.GetRandom() : list[PickIndex(weights)];
    }

    /// <summary>Distinct elements in draw order, or all in list order if that many are asked for; null for an empty list.</summary>
    public static T[]? GetRandomSubSet<T>(this IReadOnlyList<T> list, int amount)
    {
        if (list.Count == 0)
            return null;
        if (amount >= list.Count)
            return [.. list];

        var subset = new T[amount];
        HashSet<int> taken = [];
        for (var drawsLeft = amount * 100 - 1; taken.Count < amount; drawsLeft--)
        {
            if (drawsLeft == 0)
            {
                Log.Error("在选取子集的时候尝试了过多次数，选取失败");
                return null;
            }
            var index = Rand.Range(0, list.Count);
            if (taken.Add(index))
                subset[taken.Count - 1] = list[index];
        }
        return subset;
    }

    public static void RandomizeOrder<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var drawn = Rand.Range(i, list.Count);
            var element = list[drawn];
            list.RemoveAt(drawn);
            list.Insert(i, element);
        }
    }

    /// <summary>The first index whose running sum of weights reaches a draw between zero and their total.</summary>
    internal static int PickIndex(ReadOnlySpan<float> weights)
    {
        var total = 0f;
        foreach (var weight in weights)
            total += weight;

        var draw = Rand.Range(0f, total);
        var sum = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (sum >= draw)
                return i;
        }
        return weights.Length - 1;
    }
}
