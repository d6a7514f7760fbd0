namespace Zolmet.Engine.Graphs;

/// <summary>A component that runs one graph for its entity.</summary>
public abstract class GraphRunner : Component
{
    public Blackboard Blackboard { get; } = new();

    public bool IsRunning { get; protected set; }

    protected GraphContext Context => field ??= new(Entity, Blackboard);
}
