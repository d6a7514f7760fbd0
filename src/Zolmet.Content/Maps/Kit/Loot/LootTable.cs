namespace Zolmet.Content.Maps.Kit.Loot;

/// <summary>What a box or a patch of ground yields: a number of draws, each of a weighted category and quality.</summary>
public sealed record LootTable((int Min, int Max) Draws, params (Tag Category, float Weight)[] Categories)
{
    public static readonly float[] Common = [58, 32, 9, 1];
    public static readonly float[] Good = [25, 40, 27, 7, 1];
    public static readonly float[] Rich = [0, 25, 40, 27, 8];

    /// <summary>The weights of the qualities from 1 upwards.</summary>
    public float[] Qualities { get; init; } = Common;

    internal T Configure<T>(T source)
        where T : LootSource
    {
        source.randomCount = (Draws.Min, Draws.Max + 1);
        source.tags = new(Categories);
        source.qualities = new(Qualities.Select((weight, i) => (i + 1, weight)).Where(entry => entry.weight > 0));
        source.excludeTags = [ItemTags.Special];
        return source;
    }
}
