namespace Zolmet.Engine.Graphs.Behaviours;

/// <summary>An action for a component of the graph's entity. Without that agent it fails and no hook runs.</summary>
public abstract class GraphAction<TAgent> : GraphAction
    where TAgent : class
{
    private TAgent? agent;

    protected TAgent Agent => agent ?? throw new InvalidOperationException($"{Description} has not run yet.");

    private protected override bool FindAgent(GraphContext context) => (agent ??= context.Find<TAgent>()).IsAlive();
}
