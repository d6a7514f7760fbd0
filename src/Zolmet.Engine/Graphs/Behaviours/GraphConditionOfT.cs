namespace Zolmet.Engine.Graphs.Behaviours;

/// <summary>A condition on a component of the graph's entity. Without that agent it does not hold.</summary>
public abstract class GraphCondition<TAgent> : GraphCondition
    where TAgent : class
{
    private TAgent? agent;

    protected TAgent Agent => agent ?? throw new InvalidOperationException($"{Description} has not run yet.");

    public sealed override bool Holds(GraphContext context) => (agent ??= context.Find<TAgent>()).IsAlive() && Check();

    protected abstract bool Check();
}
