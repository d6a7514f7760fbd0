namespace Zolmet.Game.Base.Perks;

/// <summary>Which perks lead to which: an arrow's source must be unlocked before its target is offered.</summary>
public sealed class PerkRelationGraph : NodeGraph<PerkRelationNodeBase>
{
    public static List<PerkRelationNode> GetIncomingNodes(PerkRelationNode node) =>
        [.. node.Incoming.Select(arrow => arrow.Source).OfType<PerkRelationNode>()];

    public static List<PerkRelationNode> GetOutgoingNodes(PerkRelationNode node) =>
        [.. node.Outgoing.Select(arrow => arrow.Target).OfType<PerkRelationNode>()];

    public PerkRelationNode? GetRelatedNode(Perk perk) => NodesOf(perk).FirstOrDefault();

    /// <summary>Removing one of two nodes of a perk has the other looked at again.</summary>
    public override void Remove(PerkRelationNodeBase node)
    {
        if (node is PerkRelationNode removed && NodesOf(removed.relatedNode).ToList() is { Count: <= 2 } twins)
            twins.ForEach(twin => twin.dirty = true);
        base.Remove(node);
    }

    private IEnumerable<PerkRelationNode> NodesOf(Perk? perk) =>
        Nodes.OfType<PerkRelationNode>().Where(node => node.relatedNode == perk);
}
