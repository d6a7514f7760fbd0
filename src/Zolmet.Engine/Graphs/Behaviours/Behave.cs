using System.Runtime.CompilerServices;

namespace Zolmet.Engine.Graphs.Behaviours;

/// <summary>The vocabulary in which behaviour trees are written; meant for <c>using static</c>.</summary>
public static class Behave
{
    /// <summary>Runs the steps in turn and fails with the first that fails.</summary>
    public static BehaviourNode Sequence(params BehaviourNode[] steps) =>
        steps is [var only] ? only : new CompositeNodes.Series(steps, NodeStatus.Success);

    /// <summary>Tries the options in turn and succeeds with the first that succeeds.</summary>
    public static BehaviourNode FirstOf(params BehaviourNode[] options) =>
        new CompositeNodes.Series(options, NodeStatus.Failure);

    /// <summary>As <see cref="FirstOf"/>, but an earlier <c>While</c> option takes over as soon as it holds.</summary>
    public static BehaviourNode Reactive(params BehaviourNode[] options) => new CompositeNodes.Reactive(options);

    /// <summary>Runs the branches side by side until all have succeeded or one fails.</summary>
    public static BehaviourNode Parallel(params BehaviourNode[] branches) =>
        new CompositeNodes.Together(branches, endsWithFirst: false);

    /// <summary>Runs the branches side by side and ends as the first of them does.</summary>
    public static BehaviourNode Race(params BehaviourNode[] branches) =>
        new CompositeNodes.Together(branches, endsWithFirst: true);

    /// <summary>Runs the steps, but interrupts them and fails on any tick at which the condition does not hold.</summary>
    public static BehaviourNode While(GraphCondition condition, params BehaviourNode[] steps) =>
        new DecoratorNodes.Guard(condition, Sequence(steps));

    /// <summary>Runs the steps over and over, whatever their result, and at most once a frame.</summary>
    public static BehaviourNode Repeat(params BehaviourNode[] steps) =>
        new DecoratorNodes.Remap(Sequence(steps), NodeStatus.Running, NodeStatus.Running);

    /// <summary>Runs the steps and succeeds even when one fails.</summary>
    public static BehaviourNode Optional(params BehaviourNode[] steps) =>
        new DecoratorNodes.Remap(Sequence(steps), NodeStatus.Success, NodeStatus.Success);

    public static BehaviourNode Invert(BehaviourNode node) =>
        new DecoratorNodes.Remap(node, NodeStatus.Failure, NodeStatus.Success);

    /// <summary>Runs another tree for the same agent and blackboard; fails when there is none.</summary>
    public static BehaviourNode Subtree(BehaviourTree? tree) => new DecoratorNodes.Subtree(tree);

    /// <summary>Waits for scaled seconds.</summary>
    public static BehaviourNode Delay(Param<float> seconds) => new Timer(() => seconds.Value);

    /// <summary>Waits for a time drawn afresh at each start.</summary>
    public static BehaviourNode Delay(float min, float max) => new Timer(() => Rand.Range(min, max));

    /// <summary>Waits for a time drawn afresh at each start, between the range's x and y.</summary>
    public static BehaviourNode Delay(Param<Vector2> range) =>
        new Timer(() => Rand.Range(range.Value.X, range.Value.Y));

    /// <summary>Runs until the condition holds.</summary>
    public static BehaviourNode Until(GraphCondition condition) =>
        new DecoratorNodes.Remap(condition, NodeStatus.Success, NodeStatus.Running);

    /// <summary>Calls the code and succeeds.</summary>
    public static BehaviourNode Do(Action action) =>
        Is(() =>
        {
            action();
            return true;
        });

    public static GraphCondition Is(Func<bool> test) => new GraphCondition.Predicate(_ => test());

    /// <summary>Holds with a probability between 0 and 1, drawn at each test.</summary>
    public static GraphCondition Chance(Param<float> probability) =>
        Is(() => probability.Value >= 1 || Rand.Range(0f, 1f) < probability.Value);

    /// <summary>Holds once that many seconds have passed since a moment of scaled time.</summary>
    public static GraphCondition TimeSince(Param<float> moment, Param<float> seconds) =>
        Is(() => Time.Now - moment.Value >= seconds.Value);

    /// <summary>A variable that stands for a field or an expression; read-only without <paramref name="write"/>.</summary>
    public static Variable<T> Bind<T>(
        Func<T> read,
        Action<T>? write = null,
        [CallerArgumentExpression(nameof(read))] string name = ""
    ) => new(name.Replace("() => ", ""), read, write);

    private sealed class Timer(Func<float> draw) : GraphAction
    {
        private float duration;

        protected override void WhenStarted()
        {
            duration = draw();
            Update();
        }

        protected override void Update()
        {
            if (Elapsed >= duration)
                End(success: true);
        }
    }
}
