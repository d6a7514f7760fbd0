namespace Zolmet.Game.Levels.Loot;

/// <summary>Lays items on the ground at some of its points, once for each visit of the level.</summary>
public sealed class LootSpawner : LootSource
{
    private const float DropHeight = 0.5f;

    /// <summary>When false, exactly the fixed items are laid out.</summary>
    public bool randomGenrate = true;
    public Points? points;

    private readonly List<int> typeIds = [];

    public bool loading { get; private set; }

    public async Routine Setup()
    {
        typeIds.Clear();
        if (randomGenrate)
            DrawTypes(DrawCount(), typeIds);
        else
            typeIds.AddRange(fixedItems);
        Log.Info($"loots searched: {typeIds.Count}");

        loading = true;
        foreach (var (typeId, spot) in typeIds.Zip(points?.GetRandomPoints(typeIds.Count) ?? []).ToList())
            (await CreateItem(typeId))?.Drop(spot + Vector3.Up * DropHeight, false, Vector3.Up, 0);
        loading = false;
    }

    protected override void WhenStarted()
    {
        points ??= Entity.Get<Points>();
        var key = InLevelData.KeyInHierarchy(Entity);
        if (InLevelData.Recall(key) is true)
            return;
        Log.Info("Start Spawn loots");
        Setup().Forget();
        InLevelData.Remember(key, true);
    }
}
