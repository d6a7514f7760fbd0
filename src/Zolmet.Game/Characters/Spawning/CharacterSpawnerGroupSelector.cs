namespace Zolmet.Game.Characters.Spawning;

/// <summary>Starts a random few of its groups.</summary>
public sealed class CharacterSpawnerGroupSelector : TimedCharacterSource
{
    /// <summary>When left empty, the groups below the selector.</summary>
    public List<CharacterSpawnerGroup> groups = [];

    /// <summary>The upper end is excluded, unless both ends are equal.</summary>
    public (int X, int Y) spawnGroupCountRange = (1, 1);

    private int finalCount;

    public void RandomSpawn(int count)
    {
        List<CharacterSpawnerGroup> remaining = [.. groups];
        for (var i = 0; i < count && remaining.Count > 0; i++)
        {
            var index = Rand.Range(0, remaining.Count);
            var group = remaining[index];
            remaining.RemoveAt(index);
            group.OrNone()?.StartSpawn();
        }
    }

    /// <summary>Lists the groups below the selector and takes charge of them.</summary>
    public void Collect()
    {
        groups = Entity.GetAllInChildren<CharacterSpawnerGroup>(includeInactive: true);
        foreach (var group in groups)
        {
            group.Collect();
            group.Subordinate();
        }
    }

    protected override void WhenAuthored()
    {
        spawnGroupCountRange.Y = Math.Max(spawnGroupCountRange.Y, spawnGroupCountRange.X);
        if (groups.Count == 0)
            Collect();
    }

    protected override void WhenCreated() => groups.ForEach(group => group.Subordinate());

    protected override void WhenDue() => StartSpawn();

    private void StartSpawn()
    {
        spawnGroupCountRange.Y = Math.Min(spawnGroupCountRange.Y, groups.Count);
        spawnGroupCountRange.X = Math.Min(spawnGroupCountRange.X, groups.Count);
        if (!RollChance())
            return;

        finalCount = Rand.Range(spawnGroupCountRange.X, spawnGroupCountRange.Y);
        RecordId();
        RandomSpawn(finalCount);
    }
}
