/*
 * Checks row pooling, the per-frame invoker and loading assets by address. Pool tests read a row's
 * history and its place under the shared list entity to see how it was reused. The invoker and
 * loader tests depend on engine steps, because callbacks are run and loads completed there.
 */
namespace Zolmet.Tests.Game.Foundation;

public sealed class SceneUtilityTests : EngineTests<HeadlessEngine>
{
    private readonly Entity list;

    public SceneUtilityTests() => list = Entity.Create("List");

    [Fact]
    public void A_pool_reuses_the_last_released_row_as_the_last_child()
    {
        var pool = NewPool();
        Row first = pool.Get(),
            second = pool.Get();
        pool.Release(second);
        pool.Release(first);
        // Releasing a row twice must not store it twice, or the second Get below would hand out
        // first again instead of second.
        pool.Release(first);
        Assert.False(first.Entity.IsActive);

        Assert.Same(first, pool.Get());
        // The first row was created ahead of the second, so being the last child shows that Get
        // moves a reused row to the end.
        Assert.Same(first.Entity, list.Children[^1]);
        Assert.Same(second, pool.Get());
        Assert.Equal("created pooled released pooled", string.Join(' ', first.History));
    }

    [Fact]
    public void A_pool_forgets_destroyed_rows_and_destroys_its_surplus()
    {
        var pool = NewPool(maxSize: 1);
        Row lost = pool.Get(),
            kept = pool.Get(),
            surplus = pool.Get();
        // The pool is not told of this, so ReleaseAll must leave the dead row out by itself. With
        // room for one, it then keeps the next row and destroys the surplus.
        lost.Entity.DestroyNow();

        pool.ReleaseAll();
        engine.Step();

        Assert.Empty(pool.ActiveEntries);
        Assert.Equal((true, false), (kept.IsAlive(), surplus.IsAlive()));
        // A pooled row remains a child of the list and is destroyed along with it.
        list.DestroyAllChildren();
        engine.Step();
        Assert.False(kept.IsAlive());
    }

    [Fact]
    public void The_invoker_takes_newcomers_next_frame_and_skips_one_after_a_leaver()
    {
        var calls = "";
        var newcomer = new Updatable(_ => calls += "n");
        UpdatableInvoker.Register(null);
        UpdatableInvoker.Register(
            new Updatable(self =>
            {
                calls += "a";
                // Leaving during the walk moves b into the place just visited, so b misses this
                // frame. The newcomer waits as well, hence "a" first and then "b" and "n" in the
                // second frame.
                UpdatableInvoker.Unregister(self);
                UpdatableInvoker.Register(newcomer);
            })
        );
        UpdatableInvoker.Register(new Updatable(_ => calls += "b"));

        engine.Step();
        Assert.Equal("a", calls);
        engine.Step();
        Assert.Equal("abn", calls);
    }

    [Fact]
    public void An_asset_loads_by_address_and_a_missing_one_fails_its_routine()
    {
        Resources.Register("Keys", () => new StringList());
        List<StringList> loaded = [];

        var found = AssetLoader.LoadAsync<StringList>("Keys", loaded.Add);
        // Nobody awaits this routine, so its failure can show only in the log.
        AssetLoader.LoadAsync<StringList>("Nothing", loaded.Add).Forget();
        engine.Step(2);

        Assert.Equal([found.Result], loaded);
        engine.Logged.ExpectError("No StringList at Nothing");
    }

    /// <summary>
    /// The creation callback runs before the first NotifyPooled, which is why each history starts
    /// with "created pooled".
    /// </summary>
    private PrefabPool<Row> NewPool(int maxSize = 10) =>
        new(
            Template.Of("Row", root => root.Add(new Row())),
            list,
            maxSize: maxSize,
            onCreate: row => row.History.Add("created")
        );

    private sealed class Row : Component, IPoolable
    {
        public List<string> History { get; } = [];

        public void NotifyPooled() => History.Add("pooled");

        public void NotifyReleased() => History.Add("released");
    }

    private sealed class Updatable(Action<IUpdatable> update) : IUpdatable
    {
        public void OnUpdate() => update(this);
    }
}
