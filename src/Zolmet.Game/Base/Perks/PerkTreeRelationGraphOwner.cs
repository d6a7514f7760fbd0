namespace Zolmet.Game.Base.Perks;

/// <summary>Holds the relation graph of a perk tree.</summary>
public sealed class PerkTreeRelationGraphOwner : Component
{
    public PerkRelationGraph? graph;

    public PerkRelationGraph? RelationGraph => graph;

    public PerkRelationNode? GetRelatedNode(Perk perk) => graph?.GetRelatedNode(perk);

    /// <summary>The perks that must come first; null for a perk with no node or no arrow into it.</summary>
    public List<Perk>? GetRequiredNodes(Perk perk) =>
        GetRelatedNode(perk) is { Incoming.Count: > 0 } node ? [.. node.Parents] : null;
}
