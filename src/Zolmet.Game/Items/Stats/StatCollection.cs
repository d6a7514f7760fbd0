namespace Zolmet.Game.Items.Stats;

/// <summary>An item's stats, found by the hash of their name.</summary>
public sealed class StatCollection : ItemComponentCollection<Stat>
{
    private Dictionary<int, Stat>? _cachedStatsDictionary;

    // Built once: the template fixes which stats an item has.
    private Dictionary<int, Stat> statsDictionary => _cachedStatsDictionary ??= IndexBy(stat => stat.Key);

    public Stat? this[int hash] => GetStat(hash);
    public Stat? this[string key] => GetStat(key);

    public Stat? GetStat(int hash) => statsDictionary.TryGetValue(hash, out var stat) ? stat : null;

    public Stat? GetStat(string key) => GetStat(NameHash.Of(key)) ?? FindUnindexed(key);

    protected override void OnInitialize()
    {
        foreach (var stat in list)
            stat.Initialize(this);
    }

    private Stat? FindUnindexed(string key) => list.Find(stat => stat.Key == key);
}
