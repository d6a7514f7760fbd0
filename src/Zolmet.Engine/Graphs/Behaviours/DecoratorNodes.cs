/*
 * Wraps one child to change its result, gate it behind a condition, or build it from another tree.
 * Abort and Pause are passed down, so that an interruption reaches whichever leaf is running.
 */
namespace Zolmet.Engine.Graphs.Behaviours;

/// <summary>The nodes with one child; <see cref="Behave"/> says what each does.</summary>
internal static class DecoratorNodes
{
    /// <summary>Reports the child's success and failure as something else.</summary>
    public sealed class Remap(BehaviourNode child, NodeStatus onSuccess, NodeStatus onFailure) : BehaviourNode
    {
        /// <summary>
        /// A child that has ended starts again on the next tick if its result is mapped to Running,
        /// which is how Repeat loops.
        /// </summary>
        public override NodeStatus Tick(GraphContext context) =>
            child.Tick(context) switch
            {
                NodeStatus.Success => onSuccess,
                NodeStatus.Failure => onFailure,
                _ => NodeStatus.Running,
            };

        public override void Abort() => child.Abort();

        public override void Pause() => child.Pause();
    }

    public sealed class Guard(GraphCondition condition, BehaviourNode child) : BehaviourNode
    {
        /// <summary>
        /// Lets Reactive test the condition without starting the child.
        /// </summary>
        public bool Admits(GraphContext context) => condition.Holds(context);

        public override NodeStatus Tick(GraphContext context)
        {
            if (Admits(context))
                return child.Tick(context);
            // The child may still be running from an earlier tick; aborting it makes the next
            // admission start it afresh.
            child.Abort();
            return NodeStatus.Failure;
        }

        public override void Abort() => child.Abort();

        public override void Pause() => child.Pause();
    }

    public sealed class Subtree(BehaviourTree? tree) : BehaviourNode
    {
        private BehaviourNode? root;

        /// <summary>
        /// Built on the first tick and then kept, so a tree may contain itself without building
        /// forever.
        /// </summary>
        public override NodeStatus Tick(GraphContext context) =>
            (root ??= tree?.Build(context))?.Tick(context) ?? NodeStatus.Failure;

        public override void Abort() => root?.Abort();

        public override void Pause() => root?.Pause();
    }
}
