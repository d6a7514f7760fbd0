/*
 * Runs behaviour trees, a state machine and a dialogue in a headless engine and compares the order
 * in which their nodes act. Nodes write into the shared calls list, mostly through Probe, an
 * action that stays running until the test answers it or its parent stops it. Behaviour trees
 * advance with the engine's steps, whereas the state machine and the dialogue also need Begin.
 */
using static Zolmet.Engine.Graphs.Behaviours.Behave;

namespace Zolmet.Tests.Engine.Graphs;

public sealed class GraphTests : EngineTests<HeadlessEngine>
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_reactive_selector_stops_the_running_option_before_it_starts_a_better_one()
    {
        var isAlarmed = false;
        // The guarded option comes first and its condition is read again while patrol runs, so
        // raising the flag interrupts patrol. The interrupted probe must note its stop before the
        // other notes its start.
        Run(Reactive(While(Is(() => isAlarmed), new Probe("fight", calls)), new Probe("patrol", calls)));

        engine.Step(2);
        isAlarmed = true;
        engine.Step(2);
        isAlarmed = false;
        engine.Step();

        Assert.Equal(["start patrol", "stop patrol", "start fight", "stop fight", "start patrol"], calls);
    }

    [Fact]
    public void An_answer_between_ticks_writes_its_linked_variable_and_ends_the_action_once()
    {
        var found = 0;
        var search = new Probe("search", calls) { result = Bind(() => found, value => found = value) };
        // After the answer, the inverted delay turns its success at 0.1 s into a failure. That
        // ends the parallel and stops move, so the sequence fails before it reaches "never", and
        // the tree starts over with search.
        Run(Sequence(search, Parallel(new Probe("move", calls), Invert(Delay(0.1f))), new Probe("never", calls)));
        engine.Step();

        search.Answer(7);
        // The second answer still writes through the link, hence 8, but the action has already
        // ended and notes no second stop.
        search.Answer(8);
        engine.StepSeconds(0.5f);

        Assert.Equal(8, found);
        Assert.Equal(["start search", "stop search", "start move", "stop move", "start search"], calls);
    }

    [Fact]
    public void Ticking_allocates_nothing()
    {
        var count = new Variable<int>("count", 0);
        var context = new GraphContext(Entity.Create("Agent"), new Blackboard());
        // Built outside the measured function, so only ticking is weighed. The first branch adds
        // one per tick, which the expected 100 per run confirms; the second keeps restarting a
        // random choice and its delays.
        var tree = Parallel(
            Repeat(Do(() => count.Value++), Delay(0)),
            Repeat(Reactive(While(Chance(0.5f) & !Is(() => false), Delay(1, 2)), Optional(Delay(1))))
        );
        void Tick()
        {
            for (var tick = 0; tick < 100; tick++)
                tree.Tick(context);
        }

        Assert.Equal(0, Garbage.Of(Tick));
        Assert.Equal(100 * Garbage.Runs, count.Value);
    }

    [Fact]
    public void A_state_machine_runs_until_a_state_with_no_way_out_is_done()
    {
        var isSkipped = false;
        // With neither Then nor When, this state ends the machine once its action is done.
        var last = new MachineState(Do(() => calls.Add("last")));
        // The first state moves on when its delay is over. The probe in the second does not end by
        // itself, so the condition is the one way out of it.
        var first = new MachineState(Delay(0.1f)).Then(
            new MachineState(new Probe("show", calls)).When(Is(() => isSkipped), last)
        );
        var runner = Entity.Create("Scene").Add(new StateMachineRunner { FirstState = first });

        runner.Begin();
        engine.StepSeconds(1);
        isSkipped = true;
        engine.StepUntil(() => !runner.IsRunning);

        Assert.Equal(["start show", "stop show", "last"], calls);
    }

    [Fact]
    public void A_dialogue_waits_for_the_screen_and_finishes_once_even_when_destroyed_mid_line()
    {
        SubtitleRequest? shown = null;
        // Keeps the newest request for the test to answer and notes its text in the same
        // expression.
        DialogueRunner.SubtitleRequested += request => calls.Add((shown = request).Statement.text);
        DialogueRunner.Finished += finished => calls.Add($"finished {finished.Succeeded}");
        var first = new DialogueAction(Do(() => calls.Add("act")))
        {
            Connections = { new Line("a") { Connections = { new Line("b") } } },
        };
        var runner = Entity.Create("Talk").Add(new DialogueRunner { Tree = new(first) });

        runner.Begin();
        // Continuing "a" shows "b", which replaces the request held in shown. The second call
        // therefore answers "b", which leads nowhere, and the dialogue succeeds.
        shown?.Continue();
        shown?.Continue();
        runner.Begin();
        // Destroying the runner in the middle of "a" finishes the dialogue as failed, and the late
        // Continue that follows must add nothing.
        runner.Entity.DestroyNow();
        shown?.Continue();

        Assert.Equal(["act", "a", "b", "finished True", "act", "a", "finished False"], calls);
    }

    /// <summary>
    /// The builder ignores its argument and hands back the given root. No Begin is called: the tree
    /// runs once the engine steps.
    /// </summary>
    private static void Run(BehaviourNode root) =>
        Entity.Create("Agent").Add(new BehaviourTreeRunner { Tree = BehaviourTree.Of<Entity>("Test", _ => root) });

    /// <summary>
    /// Notes its start and stop under its name. It has no step of its own that ends it, so without
    /// Answer it runs until something above stops it.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : GraphAction<Entity>
    {
        public Param<int> result;

        public void Answer(int value)
        {
            // Written before the end is reported, so the value is in place when the tree moves on.
            result.Value = value;
            End(success: true);
        }

        protected override void WhenStarted() => calls.Add($"start {name}");

        protected override void WhenStopped() => calls.Add($"stop {name}");
    }

    private sealed class Line(string words) : DialogueNode, IStatement
    {
        public string text => words;

        public SoundClip? audio => null;

        public string meta => "";

        /// <summary>
        /// Shows the line and reports Running; the node moves on to its connection only when the
        /// request's Continue calls back.
        /// </summary>
        protected override NodeStatus Execute()
        {
            Say(this, () => Continue());
            return NodeStatus.Running;
        }
    }
}
