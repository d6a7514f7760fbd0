/*
 * Exercises the player's storage and its incoming buffer on the test ground, where a storage
 * exists only if a test creates one. CreateStorage returns it before it has loaded, and Loaded
 * steps the game until it has, so a test can act on either side of that moment. The buffer is
 * reached through PlayerStorage itself and outlives a storage that is destroyed.
 */
namespace Zolmet.Tests.Game.Base;

public sealed class PlayerStorageTests() : GameTests(HeadlessGame.OnTestGround())
{
    private static IEnumerable<int> Buffered => PlayerStorage.IncomingItemBuffer.Select(item => item.TypeID);

    [Fact]
    public void A_push_or_a_save_ahead_of_the_load_costs_nothing()
    {
        var (spoon, radio, teacup) = (game.Make(ItemIds.Spoon), game.Make(ItemIds.Radio), game.Make(ItemIds.Teacup));
        var earlier = Loaded(CreateStorage());
        PlayerStorage.Push(spoon);
        PlayerStorage.Push(radio, toBufferDirectly: true);
        earlier.Save();
        earlier.Entity.DestroyNow();

        var storage = CreateStorage();
        // The new storage has not loaded yet, so the teacup has to wait in the buffer, and the
        // save that follows must not replace the stored spoon with an empty inventory.
        PlayerStorage.Push(teacup);
        storage.Save();
        Loaded(storage);

        Assert.Equal(ItemIds.Spoon, Assert.Single(storage.inventory).TypeID);
        Assert.Equal([ItemIds.Radio, ItemIds.Teacup], Buffered);
    }

    [Fact]
    public void A_push_tops_up_stacks_first_and_buffers_only_what_finds_no_cell()
    {
        var storage = Loaded(CreateStorage(capacity: 1));
        var stack = game.Make(ItemIds.SmallRound);
        stack.StackCount = stack.MaxStackCount - 10;
        PlayerStorage.Push(stack);

        // The stack has room for 10. Four fit, leaving 6, so of the next nine 3 are left over;
        // taking them from the buffer fails while the only cell is full.
        PlayerStorage.Push(game.Make(ItemIds.SmallRound, count: 4));
        Assert.Empty(Buffered);
        PlayerStorage.Push(game.Make(ItemIds.SmallRound, count: 9));
        PlayerStorage.TakeBufferItem(0);

        Assert.Equal(stack.MaxStackCount, stack.StackCount);
        Assert.Equal(3, Assert.Single(PlayerStorage.IncomingItemBuffer).StackCount);
        storage.SetCapacity(2);
        PlayerStorage.FlushBuffer();
        Assert.Equal(3, storage.inventory[1]?.StackCount);
        Assert.Empty(Buffered);
    }

    [Fact]
    public void Items_beyond_a_lowered_capacity_are_loaded_all_the_same()
    {
        var roomy = Loaded(CreateStorage(capacity: 40));
        // Cell 39 is the last of 40 and far outside the later capacity of 8, yet its item must be
        // loaded there.
        roomy.inventory.AddAt(game.Make(ItemIds.Spoon), 39);
        roomy.Save();
        roomy.Entity.DestroyNow();

        var cells = Loaded(CreateStorage(capacity: 8)).inventory;

        Assert.Equal((8, ItemIds.Spoon), (cells.Capacity, cells.Content[39]?.TypeID));
    }

    [Fact]
    public void Away_from_home_a_push_goes_to_the_character()
    {
        PlayerStorage.Push(game.Make(ItemIds.Spoon));

        Assert.Contains(ItemIds.Spoon, game.CarriedTypeIds);
    }

    private static PlayerStorage CreateStorage(int capacity = 32)
    {
        var chest = Entity.Create("Storage");
        return chest.Add(new PlayerStorage { inventory = chest.Add(new Inventory()), defaultCapacity = capacity });
    }

    private PlayerStorage Loaded(PlayerStorage storage)
    {
        game.StepUntil(storage.HasInitialized);
        return storage;
    }
}
