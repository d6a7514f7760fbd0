namespace Zolmet.Engine.Graphs.Behaviours;

/// <summary>A node of a behaviour tree. Every agent has its own nodes, so they keep their state in fields.</summary>
public abstract class BehaviourNode
{
    /// <summary>What the node does, in a few words.</summary>
    public virtual string Description => GetType().Name;

    /// <summary>Starts the node, or advances it when its last tick left it running.</summary>
    public abstract NodeStatus Tick(GraphContext context);

    /// <summary>Interrupts the node if it runs, so that the next tick starts it afresh.</summary>
    public virtual void Abort() { }

    /// <summary>Tells the node, if it runs, that ticks will stay away for a while.</summary>
    public virtual void Pause() { }
}
