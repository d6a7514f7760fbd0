/*
 * Saves a filled storage once, then in each round empties it, loads it back from that save and
 * sorts it. Only the load and the sort are timed; emptying and the game steps between fall outside
 * the samples. The sort depends on the load before it, which gives it the saved order again
 * instead of an already sorted storage.
 */
namespace Zolmet.Bench;

/// <summary>Loading and sorting a full storage, each of which happens within one frame.</summary>
internal static class StorageBenchmark
{
    private const string Key = "Benchmark";
    private const int StoredItems = 600;
    private const int Rounds = 20;

    public static IEnumerable<Figure> Run()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var storage = FillStorage(game);
        storage.Save(Key);

        var (loads, sorts) = (new Sample(), new Sample());
        for (var round = 0; round < Rounds; round++)
        {
            storage.DestroyAllContent();
            game.Step();
            loads.Take(() => game.Await(ItemSavesUtilities.LoadInventory(Key, storage)));
            game.Step();
            sorts.Take(storage.Sort);
        }
        // With 20 rounds, index 20 * 50 / 100 = 10 picks the eleventh quickest.
        return [new("storage_load_ms", loads.PercentileMs(50)), new("storage_sort_ms", sorts.PercentileMs(50))];
    }

    /// <summary>Enlarges the player's storage and fills it with every type of item in turn.</summary>
    public static Inventory FillStorage(HeadlessGame game)
    {
        // Must be subscribed before the recalculation below, which applies the extra room.
        PlayerStorage.OnRecalculateStorageCapacity += holder => holder.capacity += StoredItems;
        PlayerStorage.RecalculateStorageCapacity();
        var storage = PlayerStorage.Inventory ?? throw new HarnessException("This level has no storage.");
        for (var cell = 0; cell < StoredItems; cell++)
        {
            // The remainder starts the types over: with 250 of them, cell 250 takes the first
            // again.
            var type = ItemCatalogue.Types[cell % ItemCatalogue.Types.Count];
            if (!storage.AddItem(game.Make(type.Id)))
                throw new HarnessException($"Item {type.Id} cannot be stored.");
        }
        return storage;
    }
}
