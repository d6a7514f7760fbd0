/*
 * Fixes the order and timing of component hooks as entities are created, switched, moved and
 * destroyed. HookProbe components write their hooks into the shared calls list, and AssertCalls
 * compares that list and empties it, so a check covers what happened since the last one. Creating
 * and enabling happen at once on an active entity, while started waits for the next engine step.
 * Tests therefore step the engine before they expect started.
 */
namespace Zolmet.Tests.Engine.Objects;

public sealed class LifecycleTests : EngineTests<HeadlessEngine>
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_starts_physics_updates_routines_and_late_updates_in_order()
    {
        Entity.Create("a").Add(new HookProbe(calls, perFrame: true));
        // Runs up to its first await here. It resumes in the frame below after a's update, so b
        // misses that update but is still started in time for the late one.
        SpawnFromRoutine().Forget();

        // Long enough for one physics step to fall into the frame.
        engine.Step(frameSeconds: 0.025f);

        AssertCalls("a.created a.enabled a.started a.physics a.update b.created b.enabled b.started a.late b.late");

        async Routine SpawnFromRoutine()
        {
            await Wait.NextFrame();
            Entity.Create("b").Add(new HookProbe(calls, perFrame: true));
        }
    }

    [Fact]
    public void Hooks_wait_for_first_activation_and_follow_an_ancestors_toggle()
    {
        var parent = Entity.Create("parent");
        // Switched off before the child exists, so even "created" is held back until the parent is
        // first activated.
        parent.SetActive(false);
        var probe = parent.Child("a").Add(new HookProbe(calls));
        engine.Step();
        Assert.Null(Component.FindFirst<HookProbe>());
        Assert.Same(probe, Component.FindFirst<HookProbe>(includeInactive: true));
        AssertCalls("");

        parent.SetActive(true);
        // Off again before a frame has run, so started is not reached. The later activation
        // repeats enabled but not created, and the second step does not repeat started.
        parent.SetActive(false);
        engine.Step();
        AssertCalls("a.created a.enabled a.disabled");

        parent.SetActive(true);
        engine.Step(2);
        AssertCalls("a.enabled a.started");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_component_may_switch_itself_off_while_it_is_created(bool wholeEntity)
    {
        var probe = new HookProbe(calls);
        // Set before the probe is added, so that it is in place for "created".
        probe.During = _ =>
        {
            Assert.False(probe.IsActiveAndEnabled);
            // One of the two switches goes off in either case: the entity for true, the component
            // for false. Enabled must then not follow, nor disabled, since the probe was never
            // enabled.
            probe.Entity.SetActive(!wholeEntity);
            probe.IsEnabled = wholeEntity;
        };
        Entity.Create("a").Add(probe);
        engine.Step();

        AssertCalls("a.created");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_inactive_descendants()
    {
        var root = Entity.Create("a").Add(new HookProbe(calls));
        var child = root.Entity.Child("b").Add(new HookProbe(calls));
        var other = Entity.Create("other");
        engine.Step();
        // Already inactive, so b is destroyed without a disabled hook of its own, unlike a.
        child.Entity.SetActive(false);
        // Both objects still count as alive inside the hook. Leaving the parent here neither saves
        // the child nor repeats its destruction, and "b.parent" is noted while destruction is
        // under way. Another entity destroyed from within the hook goes in the same frame.
        child.During = _ =>
        {
            Assert.True(root.IsAlive() && child.IsAlive());
            child.Entity.SetParent(null);
            other.Destroy();
        };
        calls.Clear();

        root.Entity.Destroy();
        // Destroy only marks the entity; it stays usable until the step below ends the frame.
        Assert.True(root.IsAlive());
        Assert.Same(root, root.OrNone());
        engine.Step();

        AssertCalls("a.disabled a.destroyed b.destroyed b.parent");
        Assert.All<object>([root, child, child.Entity, other], dead => Assert.Null(dead.OrNone()));
        // Asked of a component's own type as well as of an object.
        Assert.Null(root.OrNone());
        Assert.Null(child.Entity.OrNone());
        Assert.Empty(Stage.Active.Roots);
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        Entity.Create("a").Add(new HookProbe(calls)).During = hook =>
        {
            // Thrown in the update phase of a, which was added before b. If the exception escaped,
            // "b.update" would be missing.
            if (hook == "update")
                throw new InvalidOperationException("boom");
        };
        Entity.Create("b").Add(new HookProbe(calls, perFrame: true));

        engine.Step();

        engine.Logged.ExpectError("boom");
        Assert.Contains("b.update", calls);
    }

    [Fact]
    public void Reparenting_keeps_the_chosen_pose_and_tells_descendants()
    {
        var parent = Entity.Create("parent");
        parent.SetPose(new Vector3(10, 0, 0), Quaternion.Yaw(90));
        parent.LocalScale = new Vector3(2);
        var entity = Entity.Create("entity");
        entity.Position = new Vector3(0, 0, 1);
        var below = entity.Child("a", Vector3.Up).Add(new HookProbe(calls)).Entity;
        calls.Clear();

        entity.SetParent(parent);
        // The world pose is kept: the child still stands at (0, 1, 1), although the new parent is
        // turned and doubled in size.
        Near.Equal(new Vector3(0, 1, 1), below.Position);
        entity.SetParent(null);
        // Now the local pose is kept. (0, 0, 1) is doubled and turned to the right, which gives
        // (12, 0, 0) from the parent's x = 10, and the child's height of 1 becomes 2.
        entity.SetParent(parent, keepWorldPose: false);

        Near.Equal(new Vector3(12, 2, 0), below.Position);
        AssertCalls("a.parent a.parent a.parent");
        // below already hangs under parent, so this move would close a circle.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(below));
    }

    [Fact]
    public void Components_join_a_live_tree_in_order_and_are_found_above_below_first_and_in_another_scene()
    {
        var root = Entity.Create("a");
        var middle = root.Child("b");
        var leaf = middle.Child("c");
        var first = root.Add(new HookProbe(calls));
        var deep = leaf.Add(new HookProbe(calls));
        var second = root.Add(new HookProbe(calls));
        // Each probe is created and enabled as it is added, and the starts follow that same order
        // of adding, not the order of the tree.
        AssertCalls("a.created a.enabled c.created c.enabled a.created a.enabled");
        engine.Step();
        AssertCalls("a.started c.started a.started");

        Assert.Equal([first, second], root.GetAll<HookProbe>());
        Assert.Same(first, middle.GetInParents<HookProbe>());
        Assert.Same(first, root.GetInChildren<HookProbe>());
        Assert.Same(first, Component.FindFirst<HookProbe>());
        root.Remove(first);
        // deep was added before second, so it is the next first, although it sits lower in the
        // tree.
        Assert.Same(deep, Component.FindFirst<HookProbe>());
        middle.SetActive(false);
        Assert.Equal([second], root.GetAllInChildren<HookProbe>());
        // This search goes down the tree instead: second on the root comes before deep, which was
        // added earlier.
        Assert.Equal([second, deep], root.GetAllInChildren<HookProbe>(includeInactive: true));
        AssertCalls("a.disabled a.destroyed c.disabled");

        var other = engine.Await(Stage.Load(new SceneRecipe("other", _ => { }), LoadMode.Additive).Completion.Routine);
        Stage.Move(root, other);
        // Made in the active scene, it changes scene merely by taking a parent in the other one.
        var adopted = Entity.Create("adopted");
        adopted.SetParent(middle);
        Assert.All([root, middle, leaf, adopted], entity => Assert.Same(other, entity.Scene));
        Assert.NotSame(other, Stage.Active);

        // Entities and components draw on one set of numbers, and first still has its own after
        // its removal.
        int[] ids = [root.InstanceId, middle.InstanceId, leaf.InstanceId, first.InstanceId, deep.InstanceId];
        Assert.Equal(ids.Length, ids.Distinct().Count());
    }

    [Fact]
    public void An_idle_frame_of_five_thousand_entities_allocates_nothing()
    {
        for (var i = 0; i < 5000; i++)
            Entity.Create("idle").Add(new HookProbe(calls));
        Spin().Forget();
        // Takes the starts and the entries they write out of the measurement; the probes'
        // per-frame hooks still run but record nothing.
        engine.Step(5);

        Assert.Equal(0, Garbage.Of(() => engine.Step(20)));

        // Keeps a routine waiting through the measured frames, so that resuming it is weighed as
        // well.
        static async Routine Spin()
        {
            while (true)
                await Wait.NextFrame();
        }
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }
}
