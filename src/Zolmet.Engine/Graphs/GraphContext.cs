namespace Zolmet.Engine.Graphs;

/// <summary>What a graph runs for: an entity, on or above which its nodes find their agents, and its variables.</summary>
public sealed record GraphContext(Entity Entity, Blackboard Blackboard)
{
    /// <summary>The entity itself, or its nearest component of that type.</summary>
    public TAgent? Find<TAgent>()
        where TAgent : class => Entity as TAgent ?? Entity.GetInParents<TAgent>();
}
