namespace Zolmet.Engine.Graphs.Machines;

/// <summary>A state of a state machine: steps that run in turn on entering it, and its ways out.</summary>
public sealed class MachineState(params BehaviourNode[] steps)
{
    private readonly BehaviourNode body = Behave.Sequence(steps);
    private readonly List<(GraphCondition Condition, MachineState Target)> transitions = [];
    private MachineState? following;
    private bool isDone;

    /// <summary>Goes on to another state once the steps are done.</summary>
    public MachineState Then(MachineState next)
    {
        following = next;
        return this;
    }

    /// <summary>Leaves as soon as the condition holds, interrupting the steps.</summary>
    public MachineState When(GraphCondition condition, MachineState target)
    {
        transitions.Add((condition, target));
        return this;
    }

    /// <summary>The state to be in next; none when this one is done and has no way out.</summary>
    internal MachineState? Tick(GraphContext context)
    {
        isDone = isDone || body.Tick(context) != NodeStatus.Running;
        foreach (var (condition, target) in transitions)
        {
            if (condition.Holds(context))
                return LeaveFor(target);
        }
        return isDone && (following is not null || transitions.Count == 0) ? LeaveFor(following) : this;
    }

    internal MachineState? LeaveFor(MachineState? next)
    {
        body.Abort();
        isDone = false;
        return next;
    }
}
