/*
 * Turns a yes-or-no test into a node: Tick maps Holds to Success or Failure and so does not report
 * Running. The operators wrap their operands in a Predicate whose lambda asks them anew on each
 * call.
 */
namespace Zolmet.Engine.Graphs.Behaviours;

/// <summary>A leaf that answers at once. Conditions combine with <c>!</c>, <c>&amp;</c> and <c>|</c>.</summary>
public abstract class GraphCondition : BehaviourNode
{
    public static GraphCondition operator !(GraphCondition condition) =>
        new Predicate(context => !condition.Holds(context));

    /// <summary>
    /// The second condition is asked only when the first holds, so it may go unasked on a given
    /// tick.
    /// </summary>
    public static GraphCondition operator &(GraphCondition first, GraphCondition second) =>
        new Predicate(context => first.Holds(context) && second.Holds(context));

    public static GraphCondition operator |(GraphCondition first, GraphCondition second) =>
        new Predicate(context => first.Holds(context) || second.Holds(context));

    public abstract bool Holds(GraphContext context);

    public sealed override NodeStatus Tick(GraphContext context) =>
        Holds(context) ? NodeStatus.Success : NodeStatus.Failure;

    internal sealed class Predicate(Func<GraphContext, bool> test) : GraphCondition
    {
        public override bool Holds(GraphContext context) => test(context);
    }
}
