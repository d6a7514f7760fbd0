/*
 * Combines the results of several children into one status. Series keeps its place in Current
 * between ticks, Reactive adds a look back at earlier options before it resumes, and Together
 * ticks each unfinished branch. Their progress is cleared when they end or are aborted, so the
 * next tick begins afresh.
 */
namespace Zolmet.Engine.Graphs.Behaviours;

/// <summary>The nodes with several children; <see cref="Behave"/> says what each does.</summary>
internal static class CompositeNodes
{
    /// <summary>Runs children in turn for as long as they end with <paramref name="goOnAfter"/>.</summary>
    public class Series(BehaviourNode[] children, NodeStatus goOnAfter) : BehaviourNode
    {
        protected BehaviourNode[] Children => children;

        protected int Current { get; set; }

        public override NodeStatus Tick(GraphContext context)
        {
            var status = goOnAfter;
            // Children that end at once share a tick: in a sequence, two successes and then a
            // running step leave Current at 2, where the next tick resumes. With no children the
            // result is goOnAfter.
            while (Current < children.Length && (status = children[Current].Tick(context)) == goOnAfter)
                Current++;
            if (status != NodeStatus.Running)
                Current = 0;
            return status;
        }

        public override void Abort()
        {
            // Without children Current equals the length, so there is nothing to abort.
            if (Current < children.Length)
                children[Current].Abort();
            Current = 0;
        }

        public override void Pause()
        {
            if (Current < children.Length)
                children[Current].Pause();
        }
    }

    public sealed class Reactive(BehaviourNode[] children) : Series(children, NodeStatus.Failure)
    {
        public override NodeStatus Tick(GraphContext context)
        {
            // Current is above 0 only while a later option runs, so a fresh start skips this loop.
            // Earlier options that are not guards are not tried again until this node ends or is
            // aborted.
            for (var index = 0; index < Current; index++)
            {
                if (Children[index] is DecoratorNodes.Guard guard && guard.Admits(context))
                {
                    // The loser stops first, or its clean-up would undo the winner's start.
                    Abort();
                    // Set after Abort, which resets Current to 0. It also ends the loop, so the
                    // earliest admitting guard wins. Its condition is tested once more in the tick
                    // below.
                    Current = index;
                }
            }
            return base.Tick(context);
        }
    }

    public sealed class Together(BehaviourNode[] children, bool endsWithFirst) : BehaviourNode
    {
        /// <summary>
        /// Marks branches that have succeeded, because another tick would start them again while
        /// the rest still run.
        /// </summary>
        private readonly bool[] isDone = new bool[children.Length];

        public override NodeStatus Tick(GraphContext context)
        {
            var isAnyRunning = false;
            for (var index = 0; index < children.Length; index++)
            {
                if (isDone[index])
                    continue;
                var status = children[index].Tick(context);
                if (status == NodeStatus.Running)
                    isAnyRunning = true;
                else if (endsWithFirst || status == NodeStatus.Failure)
                    return End(status);
                else
                    isDone[index] = true;
            }
            return isAnyRunning ? NodeStatus.Running : End(NodeStatus.Success);
        }

        public override void Abort()
        {
            // Finished and idle branches are called too, so Abort must be harmless on a node that
            // is not running.
            foreach (var child in children)
                child.Abort();
            Array.Clear(isDone);
        }

        public override void Pause()
        {
            foreach (var child in children)
                child.Pause();
        }

        private NodeStatus End(NodeStatus status)
        {
            // Interrupts the branches still running and clears the marks, so that nothing carries
            // over into the next start.
            Abort();
            return status;
        }
    }
}
