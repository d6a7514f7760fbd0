/*
 * Checks loading, unloading and swapping of scenes through Stage, above all the order in which
 * their components hear about it. Scenes come from recipes whose root carries a probe that writes
 * its hooks into the shared calls list, to which tests add entries of their own. The Load helper
 * runs the engine until a load has finished, while tests that look at a load halfway through keep
 * its handle and step the engine themselves.
 */
namespace Zolmet.Tests.Engine.Scenes;

public sealed class StageTests : EngineTests<HeadlessEngine>
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_held_load_waits_and_its_awaiter_resumes_between_created_and_started()
    {
        var load = Stage.Load(Probed("a"), LoadMode.Additive);
        load.AllowActivation = false;
        // However many frames pass, a held load stops at 0.9 and creates nothing until activation
        // is allowed.
        engine.Step(3);
        Assert.Equal(0.9f, load.Progress);
        Assert.Empty(calls);

        engine.Await(Activate());

        Assert.Equal(["a.created", "a.enabled", "resumed", "a.started"], calls);

        // The code after the await runs once the scene is created and enabled but before its
        // components start, so a caller can still set things up ahead of the start hooks.
        async Routine Activate()
        {
            load.AllowActivation = true;
            await load;
            calls.Add("resumed");
        }
    }

    [Fact]
    public void A_swap_destroys_the_old_scene_before_it_creates_the_new()
    {
        var old = Load(Probed("old"), LoadMode.Additive);
        // Drops the hooks from loading the old scene, so that the list covers the swap alone.
        calls.Clear();

        // The unload is still pending when the next load is requested, yet the old scene must be
        // gone before the new one is created.
        Assert.False(Stage.Unload(old).IsCompleted);
        Load(Probed("new"), LoadMode.Additive);

        Assert.Equal(["old.disabled", "old.destroyed", "new.created", "new.enabled", "new.started"], calls);
        Assert.False(old.IsLoaded);
    }

    [Fact]
    public void A_single_load_takes_all_but_what_was_kept_and_becomes_active()
    {
        SceneRecipe first = Probed("first"),
            second = Probed("second");
        // The build index follows the order of registration, so second gets 1.
        Stage.Register(first, second);
        Load(first, LoadMode.Single);
        Entity kept = Entity.Create("kept"),
            lost = Entity.Create("lost"),
            adopted = Entity.Create("adopted");
        Stage.KeepAcrossLoads(kept);
        // The child is attached after its parent was marked as kept, and must still survive with
        // it.
        adopted.SetParent(kept);
        Stage.ActiveSceneChanged += (from, to) => calls.Add($"{from}>{to}");

        var scene = Load(second, LoadMode.Single);

        Assert.True(kept.IsAlive() && adopted.IsAlive() && !lost.IsAlive());
        Assert.Equal([scene], Stage.Loaded);
        Assert.Equal(1, scene.BuildIndex);
        Assert.Same(scene, Entity.Create("new").Scene);
        // The list also holds the probes' hooks, so the test looks for this entry instead of
        // comparing the whole.
        Assert.Contains("first>second", calls);
    }

    [Fact]
    public void What_a_dying_scene_leaves_behind_does_not_outlive_a_single_load()
    {
        var wreck = new Wreck();
        Load(new SceneRecipe("area", root => root.Add(wreck)), LoadMode.Additive);

        Load(Probed("next"), LoadMode.Single);

        // A null Debris fails this too, so the assertion also proves that the destroy hook ran.
        Assert.True(wreck.Debris?.IsDestroyed);
    }

    [Fact]
    public void A_recipe_that_throws_fails_its_load_and_leaves_the_stage_as_it_was()
    {
        var bystander = Entity.Create("bystander");
        var broken = new SceneRecipe("broken", _ => throw new FormatException());

        Assert.Throws<FormatException>(() => Load(broken, LoadMode.Single));

        // The failure may reach the log as well as the caller, so errors naming this exception are
        // accepted.
        engine.Logged.AllowErrors(nameof(FormatException));
        Assert.True(bystander.IsAlive());
    }

    private SceneRecipe Probed(string name) => new(name, root => root.Add(new HookProbe(calls)));

    private Scene Load(SceneRecipe recipe, LoadMode mode) => engine.Await(Stage.Load(recipe, mode).Completion.Routine);

    /// <summary>
    /// Creates an entity while its own scene is being torn down, when a single load could easily
    /// miss it.
    /// </summary>
    private sealed class Wreck : Component
    {
        public Entity? Debris { get; private set; }

        protected override void WhenDestroyed() => Debris = Entity.Create("debris");
    }
}
